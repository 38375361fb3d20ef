using System.Numerics;

namespace Engine.UI;

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

/// <summary>
/// A text drawn inside the rectangle. Sizes are in canvas units. <see cref="GetPreferredSize"/> measures through
/// the world's <see cref="ITextMeasurer"/>: an estimate headless, the real font in the window.
/// </summary>
public sealed class Text : Graphic
{
    private int _fontSize = 14;

    public string Value { get; set; } = "";

    public int FontSize
    {
        get => _fontSize;
        set => _fontSize = value < 0 ? 0 : value;
    }

    /// <summary>Font family the backend looks up; empty means its default UI font.</summary>
    public string FontName { get; set; } = "";
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public float LineSpacing { get; set; } = 1f;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>When on, the backend shrinks the font until the text fits its rectangle.</summary>
    public bool ResizeTextForBestFit { get; set; }

    /// <summary>The size the text needs on one line per line break, in canvas units.</summary>
    public Vector2 GetPreferredSize() => UISystem.Of(World).TextMeasurer.Measure(Value, _fontSize, LineSpacing, FontName);
}

/// <summary>Measures text in canvas units for layout.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, int fontSize, float lineSpacing, string fontName);
}

/// <summary>
/// Headless estimate: a CJK glyph is one em wide, any other glyph a little over half an em; a line is 1.2 em
/// high times the line spacing.
/// </summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    private const float NarrowGlyph = 0.55f;
    private const float LineHeight = 1.2f;

    public Vector2 Measure(string text, int fontSize, float lineSpacing, string fontName)
    {
        if (text.Length == 0) return Vector2.Zero;
        float widest = 0f, line = 0f;
        var lines = 1;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                lines++;
                continue;
            }
            line += IsWide(c) ? 1f : NarrowGlyph;
        }
        widest = MathF.Max(widest, line);
        return new Vector2(widest * fontSize, lines * fontSize * LineHeight * lineSpacing);
    }

    private static bool IsWide(char c) => c >= '\u2E80' && c <= '\uFFEF';
}
