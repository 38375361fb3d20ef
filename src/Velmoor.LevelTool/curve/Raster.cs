/*
 * Paints into a texture of four bytes per pixel held in memory, which Save writes out as a PNG.
 * Line and Text both draw through Fill, which clips to the picture and writes opaque pixels, so
 * shapes may run over the edges. Nothing blends: a later call covers an earlier one, so paint from
 * back to front.
 */
using Engine.Painting;
using Engine.Rendering;

namespace Velmoor.LevelTool.Curve;

/// <summary>
/// A small opaque picture to paint charts on: filled rectangles, thick lines, and text in a blocky 3×5 letter set
/// (capitals, digits and a few signs), each letter cell drawn <c>scale</c> pixels wide. Origin at the top left.
/// </summary>
internal sealed class Raster
{
    private readonly Texture _picture;
    private byte[] Pixels => _picture.Pixels;

    public Raster(int width, int height, (byte r, byte g, byte b) background)
    {
        (Width, Height) = (width, height);
        _picture = new Texture("curve", width, height);
        // Width and Height must be set by now, as Fill clips to them; this also makes each pixel
        // opaque.
        Fill(0, 0, width, height, background);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Unlike Fill this does not clip: keep x and y inside the picture, since x equal to Width
    /// would index into the next row.
    /// </summary>
    public (byte r, byte g, byte b) At(int x, int y) => (Pixels[(y * Width + x) * 4], Pixels[(y * Width + x) * 4 + 1], Pixels[(y * Width + x) * 4 + 2]);

    public void Save(string file) => PngFile.Write(_picture, file);

    public void Fill(int x, int y, int w, int h, (byte r, byte g, byte b) colour)
    {
        // Clips the rectangle on all sides: x = -2 with w = 5 paints columns 0 to 2, and a zero or
        // negative size paints nothing.
        for (var j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
            for (var i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
            {
                var p = (j * Width + i) * 4;
                (Pixels[p], Pixels[p + 1], Pixels[p + 2], Pixels[p + 3]) = (colour.r, colour.g, colour.b, (byte)255);
            }
    }

    /// <summary>A line <paramref name="thickness"/> pixels wide, stamped as squares along its length.</summary>
    public void Line(float x0, float y0, float x1, float y1, int thickness, (byte r, byte g, byte b) colour)
    {
        // One step per pixel of the longer axis leaves no gaps: (0,0) to (10,4) takes 10 steps, y
        // rising 0.4 each. The minimum of 1 keeps a zero-length line from dividing by zero.
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0))));
        for (var s = 0; s <= steps; s++)
        {
            var t = s / (float)steps;
            // Integer halving centres odd widths: around x = 10, thickness 3 covers 9 to 11, while
            // thickness 2 covers 9 and 10.
            Fill((int)MathF.Round(x0 + (x1 - x0) * t) - thickness / 2, (int)MathF.Round(y0 + (y1 - y0) * t) - thickness / 2, thickness, thickness, colour);
        }
    }

    /// <summary>Text from its top left corner; letters the set lacks are left blank.</summary>
    public void Text(int x, int y, string text, int scale, (byte r, byte g, byte b) colour)
    {
        foreach (var ch in text.ToUpperInvariant())
        {
            if (Glyphs.TryGetValue(ch, out var rows))
                for (var row = 0; row < 5; row++)
                    for (var column = 0; column < 3; column++)
                        if (rows[row * 3 + column] == '1') Fill(x + column * scale, y + row * scale, scale, scale, colour);
            // Three columns plus a blank one; characters without a glyph advance too, which keeps
            // TextWidth right.
            x += 4 * scale;
        }
    }

    /// <summary>
    /// Drops the gap after the last letter: two letters at scale 2 give 2 * 4 * 2 - 2 = 14.
    /// </summary>
    public static int TextWidth(string text, int scale) => text.Length * 4 * scale - scale;

    /// <summary>
    /// Fifteen cells per glyph, row by row from the top: 'L' is 100 100 100 100 111. Text reads all
    /// fifteen and looks up capitals, so a new entry needs that length and an upper-case key.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "111101101101111", ['1'] = "010110010010111", ['2'] = "111001111100111", ['3'] = "111001111001111",
        ['4'] = "101101111001001", ['5'] = "111100111001111", ['6'] = "111100111101111", ['7'] = "111001010010010",
        ['8'] = "111101111101111", ['9'] = "111101111001111",
        ['A'] = "010101111101101", ['B'] = "110101110101110", ['C'] = "011100100100011", ['D'] = "110101101101110",
        ['E'] = "111100110100111", ['F'] = "111100110100100", ['G'] = "011100101101011", ['H'] = "101101111101101",
        ['I'] = "111010010010111", ['J'] = "001001001101010", ['K'] = "101110100110101", ['L'] = "100100100100111",
        ['M'] = "101111111101101", ['N'] = "110101101101101", ['O'] = "010101101101010", ['P'] = "110101110100100",
        ['Q'] = "010101101110011", ['R'] = "110101110101101", ['S'] = "011100010001110", ['T'] = "111010010010010",
        ['U'] = "101101101101111", ['V'] = "101101101101010", ['W'] = "101101111111101", ['X'] = "101101010101101",
        ['Y'] = "101101010010010", ['Z'] = "111001010100111",
        ['.'] = "000000000000010", ['-'] = "000000111000000", [':'] = "000010000010000", ['/'] = "001001010100100",
        ['%'] = "101001010100101", ['('] = "010100100100010", [')'] = "010001001001010", ['='] = "000111000111000",
    };
}
