using System.Numerics;
using System.Text;

namespace Engine.Raylib.Fonts;

public enum HorizontalAlign { Left, Center, Right }
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a block of text is set: size in pixels, style, line height, and the width it wraps at (none: it does not).</summary>
public readonly record struct TextSetting(float Size, FontStyle Style = FontStyle.Regular, float LineSpacing = 1f, float WrapWidth = float.PositiveInfinity)
{
    public float LineHeight => Size * TextPainter.LineSpacing * LineSpacing;
}

/// <summary>
/// Draws text in window pixels (origin top left) with a size, colour and alignment, line by line ("\n" breaks,
/// and wrapping when a width is set). Works on spans so per-frame texts need not allocate.
/// </summary>
public sealed partial class TextPainter(FontLibrary fonts)
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    public FontLibrary Fonts => fonts;

    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Regular) =>
        Measure(text, new TextSetting(size, style));

    /// <summary>Width of the widest line and height of all lines.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextSetting setting)
    {
        float widest = 0;
        var lines = 0;
        for (var start = 0; start <= text.Length; lines++)
        {
            var line = NextLine(text, ref start, setting);
            widest = MathF.Max(widest, LineWidth(line, setting.Size, setting.Style));
        }
        return new Vector2(widest, lines * setting.LineHeight);
    }

    /// <summary>Draws the text aligned inside the box (x, y, width, height).</summary>
    public void Draw(ReadOnlySpan<char> text, float x, float y, float width, float height, float size, Color color,
        HorizontalAlign horizontal = HorizontalAlign.Left, VerticalAlign vertical = VerticalAlign.Top, FontStyle style = FontStyle.Regular) =>
        Draw(text, x, y, width, height, new TextSetting(size, style), color, horizontal, vertical);

    public void Draw(ReadOnlySpan<char> text, float x, float y, float width, float height, in TextSetting setting, Color color,
        HorizontalAlign horizontal, VerticalAlign vertical)
    {
        var total = Measure(text, setting).Y;
        var top = vertical switch
        {
            VerticalAlign.Middle => y + (height - total) * 0.5f,
            VerticalAlign.Bottom => y + height - total,
            _ => y,
        };
        var tint = Space.ToRaylib(color);
        var size = setting.Size;
        for (var start = 0; start <= text.Length;)
        {
            var line = NextLine(text, ref start, setting);
            var w = LineWidth(line, size, setting.Style);
            var left = horizontal switch
            {
                HorizontalAlign.Center => x + (width - w) * 0.5f,
                HorizontalAlign.Right => x + width - w,
                _ => x,
            };
            DrawLine(line, new Vector2(left, top + (setting.LineHeight - size) * 0.5f), size, tint, setting.Style);
            top += setting.LineHeight;
        }
    }

    /// <summary>Draws the text with its anchor point at (x, y): the alignment says which point of the text that is.</summary>
    public void DrawAt(ReadOnlySpan<char> text, float x, float y, float size, Color color,
        HorizontalAlign horizontal = HorizontalAlign.Left, VerticalAlign vertical = VerticalAlign.Top, FontStyle style = FontStyle.Regular)
    {
        var fx = horizontal switch { HorizontalAlign.Center => 0.5f, HorizontalAlign.Right => 1f, _ => 0f };
        var fy = vertical switch { VerticalAlign.Middle => 0.5f, VerticalAlign.Bottom => 1f, _ => 0f };
        var box = Measure(text, size, style);
        Draw(text, x - box.X * fx, y - box.Y * fy, box.X, box.Y, size, color, horizontal, VerticalAlign.Top, style);
    }

    private float Advance(Rune rune, float size, FontStyle style)
    {
        var font = fonts.For(rune.Value, style);
        return font == null ? size * 0.5f : font.Advance(rune.Value) * size * font.SizeFactor / font.BaseSize;
    }

    private float LineWidth(ReadOnlySpan<char> line, float size, FontStyle style)
    {
        float width = 0;
        foreach (var rune in line.EnumerateRunes()) width += Advance(rune, size, style);
        return width;
    }

    private void DrawLine(ReadOnlySpan<char> line, Vector2 at, float size, RColor tint, FontStyle style)
    {
        foreach (var rune in line.EnumerateRunes())
        {
            var font = fonts.For(rune.Value, style);
            if (font == null)
            {
                RL.DrawTextCodepoint(RL.GetFontDefault(), rune.Value, at, size, tint);
                at.X += size * 0.5f;
                continue;
            }
            // a family drawn larger keeps its line's middle
            var drawn = size * font.SizeFactor;
            if (rune.Value != ' ') RL.DrawTextCodepoint(font.Font, rune.Value, at with { Y = at.Y - (drawn - size) * 0.5f }, drawn, tint);
            at.X += font.Advance(rune.Value) * drawn / font.BaseSize;
        }
    }
}
