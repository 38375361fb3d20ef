using System.Buffers.Binary;
using System.Text;

namespace Engine.Raylib.Fonts;

/// <summary>
/// Reads font files for raylib, which reads a font at offset 0 only: a plain TrueType or OpenType file is returned
/// as it is; from a collection (.ttc) one face is copied out into a file of its own (its table directory and the
/// tables it points at), chosen by a family name that contains the wanted text, else the first face.
/// </summary>
public static class FontFiles
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const uint NameTag = 0x6E616D65; // "name"

    /// <param name="face">Text the wanted face's family name contains ("SC" picks Simplified Chinese in the Noto CJK collections).</param>
    public static byte[] Read(string path, string? face = null)
    {
        var file = File.ReadAllBytes(path);
        return IsCollection(file) ? Face(file, face) : file;
    }

    public static bool IsCollection(ReadOnlySpan<byte> file) => file.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(file) == CollectionTag;

    /// <summary>The face of a collection whose family name contains <paramref name="wanted"/> (or the first), as a font file of its own.</summary>
    public static byte[] Face(byte[] collection, string? wanted)
    {
        var span = collection.AsSpan();
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(span[8..]);
        if (count <= 0 || 12 + count * 4 > collection.Length) throw new InvalidDataException("a font collection with no faces");
        var offsets = Enumerable.Range(0, count).Select(i => (int)BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(12 + i * 4))).ToArray();
        var chosen = wanted == null ? offsets[0] : offsets.FirstOrDefault(o => Family(collection, o).Contains(wanted, StringComparison.Ordinal), offsets[0]);
        return Standalone(collection, chosen);
    }

    /// <summary>Copies the table directory at <paramref name="at"/> and its tables into a new file, each table 4-byte aligned.</summary>
    private static byte[] Standalone(byte[] collection, int at)
    {
        var span = collection.AsSpan();
        var tables = BinaryPrimitives.ReadUInt16BigEndian(span[(at + 4)..]);
        var header = 12 + tables * 16;
        var records = Enumerable.Range(0, tables).Select(i => at + 12 + i * 16).ToArray();
        var size = header + records.Sum(r => Align((int)BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(r + 12))));
        var font = new byte[size];
        span.Slice(at, 12).CopyTo(font);
        var next = header;
        for (var i = 0; i < tables; i++)
        {
            var record = span.Slice(records[i], 16);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset < 0 || length < 0 || offset + length > collection.Length) throw new InvalidDataException("a font table lies outside the collection");
            record.CopyTo(font.AsSpan(12 + i * 16));
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(12 + i * 16 + 8), (uint)next);
            span.Slice(offset, length).CopyTo(font.AsSpan(next));
            next += Align(length);
        }
        return font;
    }

    /// <summary>The family names (name id 1) of the face at <paramref name="at"/>, joined; empty when it has none.</summary>
    private static string Family(byte[] collection, int at)
    {
        var span = collection.AsSpan();
        var tables = BinaryPrimitives.ReadUInt16BigEndian(span[(at + 4)..]);
        for (var i = 0; i < tables; i++)
        {
            var record = span.Slice(at + 12 + i * 16, 16);
            if (BinaryPrimitives.ReadUInt32BigEndian(record) != NameTag) continue;
            var name = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var count = BinaryPrimitives.ReadUInt16BigEndian(span[(name + 2)..]);
            var strings = name + BinaryPrimitives.ReadUInt16BigEndian(span[(name + 4)..]);
            var found = new StringBuilder();
            for (var n = 0; n < count; n++)
            {
                var entry = span.Slice(name + 6 + n * 12, 12);
                if (BinaryPrimitives.ReadUInt16BigEndian(entry[6..]) != 1) continue;
                var platform = BinaryPrimitives.ReadUInt16BigEndian(entry);
                var text = span.Slice(strings + BinaryPrimitives.ReadUInt16BigEndian(entry[10..]), BinaryPrimitives.ReadUInt16BigEndian(entry[8..]));
                // Windows and Unicode names are UTF-16 big-endian, Macintosh ones one byte a character
                found.Append(platform is 0 or 3 ? Encoding.BigEndianUnicode.GetString(text) : Encoding.Latin1.GetString(text)).Append('|');
            }
            return found.ToString();
        }
        return "";
    }

    /// <summary>
    /// The font's line height (ascender to descender of its horizontal header) over its em: raylib sizes a font by
    /// that height, so two files of different heights drawn at one size have ems of different sizes. 0 when unknown.
    /// </summary>
    public static float LineHeightPerEm(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12 || IsCollection(font)) return 0f;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int head = -1, hhea = -1;
        for (var i = 0; i < tables && 12 + i * 16 + 16 <= font.Length; i++)
        {
            var record = font.Slice(12 + i * 16, 16);
            var tag = BinaryPrimitives.ReadUInt32BigEndian(record);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            if (tag == 0x68656164) head = offset; // "head"
            else if (tag == 0x68686561) hhea = offset; // "hhea"
        }
        if (head < 0 || hhea < 0 || head + 20 > font.Length || hhea + 8 > font.Length) return 0f;
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
        return unitsPerEm == 0 ? 0f : (ascender - descender) / (float)unitsPerEm;
    }

    private static int Align(int length) => (length + 3) & ~3;
}
