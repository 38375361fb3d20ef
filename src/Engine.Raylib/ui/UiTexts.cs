namespace Engine.Raylib.UI;

/// <summary>Draws UI texts in their rectangles: size in canvas units scaled to the window, alignment, wrapping and best fit.</summary>
internal sealed class UiTexts(TextPainter painter)
{
    /// <summary>Smallest size best fit shrinks a text to, in window pixels.</summary>
    private const float SmallestFit = 6f;

    public void Draw(Text text, in UiQuad quad, Rect window, Color color)
    {
        if (text.Value.Length == 0 || text.FontSize == 0) return;
        var scale = quad.Scale;
        var style = StyleOf(text.FontName);
        var wrap = text.HorizontalOverflow == HorizontalWrapMode.Wrap ? window.Width + 0.5f : float.PositiveInfinity;
        var setting = new TextSetting(text.FontSize * scale, style, text.LineSpacing, wrap);
        if (text.ResizeTextForBestFit) setting = Fit(text.Value, setting, window);
        var (horizontal, vertical) = Align(text.Alignment);
        painter.Draw(text.Value, window.X, window.Y, window.Width, window.Height, setting, color, horizontal, vertical);
    }

    /// <summary>Shrinks the size in steps until the text fits the box.</summary>
    private TextSetting Fit(string value, TextSetting setting, Rect box)
    {
        while (setting.Size > SmallestFit)
        {
            var size = painter.Measure(value, setting);
            if (size.X <= box.Width + 0.5f && size.Y <= box.Height + 0.5f) break;
            setting = setting with { Size = setting.Size * 0.92f };
        }
        return setting;
    }

    /// <summary>"Regular" in the font name picks the regular face; the UI's default is the bold one.</summary>
    public static FontStyle StyleOf(string fontName) =>
        fontName.Contains("Regular", StringComparison.OrdinalIgnoreCase) ? FontStyle.Regular : FontStyle.Bold;

    public static (HorizontalAlign, VerticalAlign) Align(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (HorizontalAlign.Left, VerticalAlign.Top),
        TextAnchor.UpperCenter => (HorizontalAlign.Center, VerticalAlign.Top),
        TextAnchor.UpperRight => (HorizontalAlign.Right, VerticalAlign.Top),
        TextAnchor.MiddleLeft => (HorizontalAlign.Left, VerticalAlign.Middle),
        TextAnchor.MiddleCenter => (HorizontalAlign.Center, VerticalAlign.Middle),
        TextAnchor.MiddleRight => (HorizontalAlign.Right, VerticalAlign.Middle),
        TextAnchor.LowerLeft => (HorizontalAlign.Left, VerticalAlign.Bottom),
        TextAnchor.LowerCenter => (HorizontalAlign.Center, VerticalAlign.Bottom),
        _ => (HorizontalAlign.Right, VerticalAlign.Bottom),
    };
}

/// <summary>Measures UI texts with the real fonts, in canvas units (a font size in canvas units measures in them).</summary>
public sealed class FontTextMeasurer(TextPainter painter) : ITextMeasurer
{
    public System.Numerics.Vector2 Measure(string text, int fontSize, float lineSpacing, string fontName) =>
        text.Length == 0 ? System.Numerics.Vector2.Zero : painter.Measure(text, new TextSetting(fontSize, UiTexts.StyleOf(fontName), lineSpacing));
}
