using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// Runs the desktop app's screenshot command in a real window and checks the picture: its size, that it is not
/// blank, and that the sky, the title, the board and the loading bar are drawn where the layout puts them.
/// </summary>
public class LoadingScreenRenderTests(ITestOutputHelper output)
{
    [WindowFact]
    public void Screenshot_shows_the_loading_look_at_the_window_size()
    {
        using var image = ScreenshotRun.Take(output, 60, "--width", "540", "--height", "960", "--lang", "en");
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 500, "the picture has too few colours to be the drawn scene");
        // Sky in the top corners, the title's white letters with their dark rim in the title band.
        Assert.True(image.Share(0, 0, 0.15, 0.05, Sky) > 0.9, "sky expected at the top");
        Assert.True(image.Share(0.2, 0.27, 0.8, 0.35, White) > 0.1, "white title letters expected under the logo");
        Assert.True(image.Share(0.2, 0.27, 0.8, 0.35, Ink) > 0.05, "the title's dark rim expected under the logo");
        // The board's grass fills the middle of the window.
        Assert.True(image.Share(0.3, 0.45, 0.7, 0.65, Grass) > 0.85, "grass tiles expected in the middle");
        Assert.True(image.Share(0.3, 0.05, 0.7, 0.12, Grass) < 0.2, "no board expected behind the logo");
        // The loading bar's fill has begun on the left.
        Assert.True(image.Share(0.2, 0.885, 0.3, 0.905, Grass) > 0.5, "the bar's green fill expected at its left end");
    }

    [WindowFact]
    public void Screenshot_in_chinese_and_a_resized_window_still_draws_the_board()
    {
        using var image = ScreenshotRun.Take(output, 60, "--width", "720", "--height", "900", "--lang", "zh", "--frame-time");
        Assert.Equal((720, 900), (image.Width, image.Height));
        Assert.True(image.Share(0.35, 0.45, 0.65, 0.62, Grass) > 0.85, "grass tiles expected in the middle");
        // The frame-time read-out: red text at the lower right.
        Assert.True(image.Share(0.7, 0.95, 1, 1, c => c.R > 200 && c.G < 90 && c.B < 90) > 0.01, "red frame-time text expected at the lower right");
    }
}
