namespace Engine.Raylib.Tests.Window;

/// <summary>
/// Line breaking and measuring, with no font files: every glyph is then half an em wide, so widths are easy to
/// reckon (size 10: 5 pixels a glyph, 12 pixels a line).
/// </summary>
public class TextLayoutTests : IDisposable
{
    private readonly FontLibrary _fonts = new(null, null, null);
    private readonly TextPainter _painter;

    public TextLayoutTests() => _painter = new TextPainter(_fonts);

    public void Dispose() => _fonts.Dispose();

    [Theory]
    [InlineData("aaaa bbbb", float.PositiveInfinity, 45, 1)] // no wrapping: one line
    [InlineData("aaaa bbbb", 45, 45, 1)]                      // exactly fits
    [InlineData("aaaa bbbb", 40, 20, 2)]                      // breaks at the space, which is dropped
    [InlineData("aaaa bbbb cc", 50, 45, 2)]                   // as many words as fit
    [InlineData("aaaaaaaaaa", 20, 20, 3)]                     // a word longer than the width is cut
    [InlineData("ab\ncd", 100, 10, 2)]                        // a line break always breaks
    [InlineData("中文字符", 12, 10, 2)]                        // Chinese breaks between any two characters
    [InlineData("", 100, 0, 1)]
    public void Wrapping_breaks_lines_where_the_width_runs_out(string text, float wrap, float widest, int lines)
    {
        var size = _painter.Measure(text, new TextSetting(10, WrapWidth: wrap));
        Assert.Equal(widest, size.X, 3);
        Assert.Equal(lines * 12f, size.Y, 3);
    }

    [Fact]
    public void Line_spacing_scales_the_height_only()
    {
        var size = _painter.Measure("ab\ncd", new TextSetting(10, LineSpacing: 1.5f));
        Assert.Equal(10f, size.X, 3);
        Assert.Equal(2 * 18f, size.Y, 3);
    }

    [Fact]
    public void The_ui_measures_in_canvas_units_through_the_fonts()
    {
        ITextMeasurer measurer = new FontTextMeasurer(_painter);
        Assert.Equal(new System.Numerics.Vector2(20, 24), measurer.Measure("abcd", 10, 2f, ""));
        Assert.Equal(System.Numerics.Vector2.Zero, measurer.Measure("", 10, 1f, ""));
    }
}
