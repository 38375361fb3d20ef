using System.Collections.Concurrent;
using System.Text;
using Raylib_cs;

namespace Engine.Raylib.Fonts;

/// <summary>
/// Rasterises lines of text into coverage masks on the CPU with the window's font files (stb_truetype through
/// raylib, no GPU), for pictures painted once such as lettered titles. Each codepoint takes the file the UI
/// would draw it with: Latin from the Latin family in the asked style, Chinese from the Chinese one. Safe to
/// use from several threads at once.
/// </summary>
public sealed unsafe class GlyphRaster(string? latinRegular, string? latinBold, string? chinese, string? chineseBold = null)
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    public static GlyphRaster For(FontLibrary fonts) => new(fonts.LatinPath(FontStyle.Regular), fonts.LatinPath(FontStyle.Bold), fonts.ChinesePathOf(FontStyle.Regular), fonts.ChinesePathOf(FontStyle.Bold));

    /// <summary>Whether some font can draw the text at all.</summary>
    public bool CanDraw(string text) => text.EnumerateRunes().All(r => r.Value == ' ' || PathFor(r.Value, FontStyle.Bold) != null);

    /// <summary>Width in pixels of one line of text drawn at <paramref name="pixelSize"/>.</summary>
    public float Measure(string line, int pixelSize, FontStyle style) => Lay(line, pixelSize, style, null);

    /// <summary>Draws one line into <paramref name="mask"/>, its line box's top left at (x, y); coverage adds up to 1.</summary>
    public void Draw(AlphaMask mask, string line, float x, float y, int pixelSize, FontStyle style) => Lay(line, pixelSize, style, (mask, x, y));

    private float Lay(string line, int pixelSize, FontStyle style, (AlphaMask Mask, float X, float Y)? target)
    {
        float advance = 0;
        foreach (var run in Runs(line, style))
        {
            var bytes = File(run.Path);
            var codepoints = run.Text.EnumerateRunes().Select(r => r.Value).ToArray();
            fixed (byte* data = bytes)
            fixed (int* points = codepoints)
            {
                var glyphs = RL.LoadFontData(data, bytes.Length, pixelSize, points, codepoints.Length, FontType.Default);
                if (glyphs == null) continue;
                try
                {
                    for (var i = 0; i < codepoints.Length; i++)
                    {
                        var glyph = glyphs[i];
                        if (target is { } t) Blit(t.Mask, glyph, t.X + advance + glyph.OffsetX, t.Y + glyph.OffsetY);
                        advance += glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Width;
                    }
                }
                finally
                {
                    RL.UnloadFontData(glyphs, codepoints.Length);
                }
            }
        }
        return advance;
    }

    private static void Blit(AlphaMask mask, GlyphInfo glyph, float left, float top)
    {
        var image = glyph.Image;
        if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale) return;
        var pixels = (byte*)image.Data;
        int x0 = (int)MathF.Round(left), y0 = (int)MathF.Round(top);
        for (var y = 0; y < image.Height; y++)
        {
            var my = y0 + y;
            if (my < 0 || my >= mask.Height) continue;
            for (var x = 0; x < image.Width; x++)
            {
                var mx = x0 + x;
                if (mx < 0 || mx >= mask.Width) continue;
                var i = my * mask.Width + mx;
                mask.Values[i] = MathF.Min(1f, mask.Values[i] + pixels[y * image.Width + x] / 255f);
            }
        }
    }

    /// <summary>The line cut into runs that share one font file; codepoints no file has are left out.</summary>
    private IEnumerable<(string Path, string Text)> Runs(string line, FontStyle style)
    {
        var run = new StringBuilder();
        string? current = null;
        foreach (var rune in line.EnumerateRunes())
        {
            // a space belongs to whichever run it falls in
            var path = rune.Value == ' ' && current != null ? current : PathFor(rune.Value, style);
            if (path == null) continue;
            if (path != current && run.Length > 0)
            {
                yield return (current!, run.ToString());
                run.Clear();
            }
            current = path;
            run.Append(rune.ToString());
        }
        if (run.Length > 0) yield return (current!, run.ToString());
    }

    private string? PathFor(int codepoint, FontStyle style)
    {
        var latin = style == FontStyle.Bold ? latinBold ?? latinRegular : latinRegular;
        var wide = style == FontStyle.Bold ? chineseBold ?? chinese : chinese;
        return codepoint >= FontLibrary.FirstChinese ? wide ?? latin : latin ?? wide;
    }

    private byte[] File(string path) => _files.GetOrAdd(path, static p => FontFiles.Read(p));
}
