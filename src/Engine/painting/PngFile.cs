/*
 * Encodes a texture into PNG bytes in memory, then writes them to disk in one go. Encode emits the
 * signature, a header chunk, a single data chunk with the whole compressed image and an empty end
 * chunk, in the order PNG requires. Chunk frames each of them and uses the CRC table built once at
 * type initialisation.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Rendering;

namespace Engine.Painting;

/// <summary>Writes a texture as an 8-bit RGBA PNG, rows top first, with no window or native library.</summary>
public static class PngFile
{
    private static readonly uint[] CrcTable = MakeCrcTable();
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Write(Texture texture, string path)
    {
        // The full path gives a bare file name its current directory as folder; the folder is null
        // only for a root path.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, Encode(texture));
    }

    public static byte[] Encode(Texture texture)
    {
        using var png = new MemoryStream();
        png.Write(Signature);
        // Bytes 10 to 12 stay zero: deflate compression, the standard filter set and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", Compress(texture));
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>Each row behind a filter byte of 0 (none), deflated in a zlib stream.</summary>
    private static byte[] Compress(Texture texture)
    {
        using var packed = new MemoryStream();
        // The inner block must end before ToArray, because disposing the zlib stream writes its
        // last block and checksum. A 3 × 2 image feeds it 2 × (1 + 12) = 26 bytes.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            var row = texture.Width * 4;
            for (var y = 0; y < texture.Height; y++)
            {
                zlib.WriteByte(0);
                zlib.Write(texture.Pixels, y * row, row);
            }
        }
        return packed.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        // The CRC covers type and data but not the length. The register starts as all ones, runs
        // on from the type into the data, and is inverted once at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    /// <summary>The CRC-32 of the PNG chunks (ISO 3309), carried on from <paramref name="crc"/>.</summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            // Eight steps, one per bit, low bit first, to match the right shift in Crc.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
