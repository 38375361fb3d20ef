/*
 * Encodes 8-bit RGB pixels as a PNG in a single pass. Write checks the buffer size, then emits the
 * signature and three chunks in the order the format demands. Compressed builds the image data in
 * memory first, because Chunk must write a length ahead of the bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Velmoor.LevelTool.Curve;

/// <summary>Writes an RGB picture as a PNG file: one IHDR, one IDAT of unfiltered rows, IEND.</summary>
internal static class PngFile
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static void Write(string file, int width, int height, byte[] rgb)
    {
        // Checked before File.Create, so a buffer of the wrong size leaves an existing file
        // untouched.
        if (rgb.Length != width * height * 3) throw new ArgumentException("three bytes per pixel", nameof(rgb));
        using var stream = File.Create(file);
        stream.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 2; // truecolour
        Chunk(stream, "IHDR", header);
        Chunk(stream, "IDAT", Compressed(width, height, rgb));
        Chunk(stream, "IEND", []);
    }

    private static byte[] Compressed(int width, int height, byte[] rgb)
    {
        using var packed = new MemoryStream();
        // The inner using closes the zlib stream before ToArray; otherwise its last block and
        // checksum would be missing.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            for (var row = 0; row < height; row++)
            {
                // Each row starts with its filter type, so a row two pixels wide takes 1 + 6
                // bytes.
                zlib.WriteByte(0); // no filter
                zlib.Write(rgb, row * width * 3, width * 3);
            }
        return packed.ToArray();
    }

    private static void Chunk(Stream stream, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        stream.Write(number);
        // The checksum covers type and data but not the length, hence the joined array.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        stream.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        stream.Write(number);
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
