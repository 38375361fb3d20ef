using System.Numerics;
using System.Text;

namespace Engine.Raylib;

public enum HorizontalAlign { Left, Center, Right }
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>
/// Draws text in window pixels (origin top left) with a size, colour and alignment, line by line ("\n" breaks).
/// Works on spans so per-frame texts need not allocate.
/// </summary>
public sealed class TextPainter(FontLibrary fonts)
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    public FontLibrary Fonts => fonts;

    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Regular)
    {
        float widest = 0;
        var lines = 0;
        foreach (var line in text.EnumerateLines())
        {
            widest = MathF.Max(widest, LineWidth(line, size, style));
            lines++;
        }
        return new Vector2(widest, lines * size * LineSpacing);
    }

    /// <summary>Draws the text aligned inside the box (x, y, width, height).</summary>
    public void Draw(ReadOnlySpan<char> text, float x, float y, float width, float height, float size, Color color,
        HorizontalAlign horizontal = HorizontalAlign.Left, VerticalAlign vertical = VerticalAlign.Top, FontStyle style = FontStyle.Regular)
    {
        var total = Measure(text, size, style).Y;
        var top = vertical switch
        {
            VerticalAlign.Middle => y + (height - total) * 0.5f,
            VerticalAlign.Bottom => y + height - total,
            _ => y,
        };
        var tint = Space.ToRaylib(color);
        foreach (var line in text.EnumerateLines())
        {
            var w = LineWidth(line, size, style);
            var left = horizontal switch
            {
                HorizontalAlign.Center => x + (width - w) * 0.5f,
                HorizontalAlign.Right => x + width - w,
                _ => x,
            };
            DrawLine(line, new Vector2(left, top + size * (LineSpacing - 1f) * 0.5f), size, tint, style);
            top += size * LineSpacing;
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

    private float LineWidth(ReadOnlySpan<char> line, float size, FontStyle style)
    {
        float width = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var font = fonts.For(rune.Value, style);
            width += font == null ? size * 0.5f : font.Advance(rune.Value) * size / font.BaseSize;
        }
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
            if (rune.Value != ' ') RL.DrawTextCodepoint(font.Font, rune.Value, at, size, tint);
            at.X += font.Advance(rune.Value) * size / font.BaseSize;
        }
    }
}
