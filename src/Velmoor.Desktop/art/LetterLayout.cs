using Engine.Raylib;

namespace Velmoor.Desktop.Art;

/// <summary>How a lettering brief is set: on one line or two, and at which pixel size, to fill its picture.</summary>
internal readonly record struct LetterLayout(string[] Lines, int Size)
{
    private const int Probe = 100;
    /// <summary>Line advance as a multiple of the size.</summary>
    public const float LineStep = 1.02f;

    /// <summary>The larger of the one-line and best two-line settings that fit (width, height).</summary>
    public static LetterLayout Fit(GlyphRaster raster, string text, float width, float height, FontStyle style)
    {
        var single = Sized(raster, [text], width, height, style);
        var split = Split(text);
        if (split == null) return single;
        var two = Sized(raster, split, width, height, style);
        // two lines only when they letter clearly bigger
        return two.Size > single.Size * 1.2f ? two : single;
    }

    private static LetterLayout Sized(GlyphRaster raster, string[] lines, float width, float height, FontStyle style)
    {
        var widest = lines.Max(l => raster.Measure(l, Probe, style)) / Probe;
        var byWidth = widest <= 0 ? height : width / widest;
        var byHeight = height / (lines.Length * LineStep);
        return new LetterLayout(lines, Math.Max(4, (int)MathF.Floor(MathF.Min(byWidth, byHeight))));
    }

    /// <summary>Two lines of about equal length: at the space nearest the middle, after a colon, or at the middle character.</summary>
    internal static string[]? Split(string text)
    {
        var runes = text.EnumerateRunes().Select(r => r.ToString()).ToArray();
        if (runes.Length < 4) return null;
        foreach (var colon in new[] { "：", ":" })
        {
            var at = Array.IndexOf(runes, colon);
            if (at > 0 && at < runes.Length - 1) return Trim(string.Concat(runes[..(at + 1)]), string.Concat(runes[(at + 1)..]));
        }
        var spaces = Enumerable.Range(0, runes.Length).Where(i => runes[i] == " ").ToArray();
        if (spaces.Length > 0)
        {
            var middle = spaces.OrderBy(i => Math.Abs(i - runes.Length / 2f)).First();
            return Trim(string.Concat(runes[..middle]), string.Concat(runes[(middle + 1)..]));
        }
        var half = (runes.Length + 1) / 2;
        return Trim(string.Concat(runes[..half]), string.Concat(runes[half..]));
    }

    private static string[] Trim(string a, string b) => [a.Trim(), b.Trim()];
}
