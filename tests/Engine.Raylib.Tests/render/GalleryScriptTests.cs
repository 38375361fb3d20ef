using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>A pointer script taps the gallery's open button; the panel is caught sliding in over its cover, then settled.</summary>
[Collection(nameof(GalleryScriptTests))]
public class GalleryScriptTests(ITestOutputHelper output)
{
    // the open-panel button, in window pixels of the 540 × 960 window
    private static readonly string[] TapOpen = ["--gallery", "--lang", "en", "--script", "tap 157,195@10"];

    [WindowFact]
    public void A_tapped_panel_is_caught_mid_slide_over_its_cover_and_then_settles_in_the_middle()
    {
        using var before = ScreenshotRun.Take(output, 9, TapOpen);
        using var sliding = ScreenshotRun.Take(output, 14, TapOpen);
        using var settled = ScreenshotRun.Take(output, 60, TapOpen);
        // sliding in from the left: the panel's paper reaches the window's left edge, its right part not yet in place
        Assert.True(sliding.Share(0, 0.3, 0.03, 0.6, Cream) > 0.6, "the sliding panel expected at the left edge");
        Assert.True(settled.Share(0, 0.3, 0.03, 0.6, Cream) < 0.05, "the settled panel expected clear of the left edge");
        Assert.True(settled.Share(0.2, 0.3, 0.8, 0.6, Cream) > 0.6, "the settled panel expected in the middle");
        // the cover darkens what lies beside the panel, already while it slides and more once it has settled
        var open = Brightness(before, 0.85, 0.05, 1, 0.1);
        var half = Brightness(sliding, 0.85, 0.05, 1, 0.1);
        var full = Brightness(settled, 0.85, 0.05, 1, 0.1);
        Assert.True(open > half && half > full, $"the cover expected to deepen: {open:F0} > {half:F0} > {full:F0}");
    }

    private static double Brightness(PngImage image, double x0, double y0, double x1, double y1)
    {
        double sum = 0;
        var n = 0;
        for (var y = (int)(y0 * image.Height); y < (int)(y1 * image.Height); y++)
            for (var x = (int)(x0 * image.Width); x < (int)(x1 * image.Width); x++)
            {
                var c = image[x, y];
                sum += 0.3 * c.R + 0.59 * c.G + 0.11 * c.B;
                n++;
            }
        return sum / n;
    }
}
