/*
 * Checks that text measured by a GlyphRaster matches what it draws into a coverage mask. The tests
 * get their raster from one helper, which fails the test with a readable message when a needed
 * font is absent, then compare the measured width with the mask's inked columns, the size asked
 * for or its covered share.
 */
namespace Engine.Raylib.Tests.Painting;

/// <summary>Lettering rasterised on the CPU from the machine's font files (no window needed).</summary>
public class GlyphRasterTests
{
    private static GlyphRaster Raster()
    {
        var latin = FontFinder.Latin(FontStyle.Bold);
        var chinese = FontFinder.Chinese();
        Assert.True(latin != null && chinese != null, "DejaVu Sans Bold and Droid Sans Fallback are needed (fonts-dejavu-core, fonts-droid-fallback)");
        return new GlyphRaster(FontFinder.Latin(FontStyle.Regular), latin, chinese);
    }

    [Fact]
    public void A_line_draws_where_it_is_put_and_as_wide_as_it_measures()
    {
        var raster = Raster();
        var width = raster.Measure("PLAY", 40, FontStyle.Bold);
        Assert.InRange(width, 80f, 160f);
        var mask = new AlphaMask(300, 80);
        raster.Draw(mask, "PLAY", 100, 10, 40, FontStyle.Bold);
        // A column counts as inked when one of its pixels is more than half covered. The ink may
        // start up to 6 pixels after 100 and end up to 8 short of the measured width, which leaves
        // room for the blank space beside the letters.
        var columns = Enumerable.Range(0, mask.Width).Where(x => Enumerable.Range(0, mask.Height).Any(y => mask[x, y] > 0.5f)).ToList();
        Assert.InRange(columns.Min(), 100, 106);
        Assert.InRange(columns.Max(), 100 + width - 8, 100 + width);
    }

    [Fact]
    public void Chinese_takes_the_chinese_font_and_bigger_sizes_draw_wider()
    {
        var raster = Raster();
        Assert.True(raster.CanDraw("连环挑战"));
        var small = raster.Measure("连环挑战", 30, FontStyle.Bold);
        var big = raster.Measure("连环挑战", 60, FontStyle.Bold);
        Assert.InRange(small, 30 * 4 * 0.6f, 30 * 4 * 1.05f); // square glyphs a little under the line height each
        Assert.InRange(big / small, 1.9f, 2.1f); // advances are whole pixels
        var mask = new AlphaMask(200, 60);
        raster.Draw(mask, "连环", 0, 0, 40, FontStyle.Bold);
        Assert.True(mask.CoveredShare() > 0.05, "the glyphs expected inked");
    }
}
