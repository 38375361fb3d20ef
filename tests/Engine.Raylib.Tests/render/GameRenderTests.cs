using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// The real game in a window, through the app's screenshot command: it opens on the loading scene, the play
/// scene follows with the board and the HUD, both languages letter their titles, and the bot draws a path mid-drive.
/// Screenshots step the world 1/60 s a frame, so frame N always shows the same moment.
/// </summary>
[Collection(nameof(GameRenderTests))]
public class GameRenderTests(ITestOutputHelper output)
{
    /// <summary>Frames until the play scene has started its first level (loading takes about a second and a half).</summary>
    private const int InPlay = 240;

    [WindowFact]
    public void The_game_opens_on_the_loading_scene_with_its_title_board_and_bar()
    {
        using var image = ScreenshotRun.Take(output, 30, "--width", "540", "--height", "960", "--lang", "en");
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 500, "the picture has too few colours to be the drawn scene");
        Assert.True(image.Share(0, 0, 0.15, 0.05, Sky) > 0.9, "sky expected at the top");
        // the painted title: white letters with a dark outline
        Assert.True(image.Share(0.15, 0.29, 0.85, 0.37, Lettering) > 0.06, "white title letters expected under the logo");
        Assert.True(image.Share(0.15, 0.29, 0.85, 0.37, Ink) > 0.05, "the title's dark outline expected");
        Assert.True(image.Share(0.3, 0.45, 0.7, 0.7, Grass) > 0.85, "the empty board expected in the middle");
        Assert.True(image.Share(0.2, 0.88, 0.3, 0.9, Grass) > 0.5, "the bar's green fill expected at its left end");
    }

    [WindowFact]
    public void After_loading_the_play_scene_shows_the_level_on_its_board_under_the_hud()
    {
        using var image = ScreenshotRun.Take(output, InPlay, "--lang", "en");
        AssertInPlay(image);
    }

    [WindowFact]
    public void By_default_a_screenshot_waits_until_the_first_level_is_playable()
    {
        using var image = ScreenshotRun.Take(output, null, "--lang", "en");
        AssertInPlay(image);
    }

    private static void AssertInPlay(PngImage image)
    {
        Assert.True(image.Share(0.05, 0.1, 0.15, 0.2, Sky) < 0.1, "the loading sky expected gone");
        // the figure, the monster and their shadows stand on it
        Assert.True(image.Share(0.3, 0.32, 0.7, 0.68, Grass) > 0.65, "the level's board expected in the middle");
        Assert.True(image.Share(0.84, 0.02, 0.95, 0.08, LightBlue) > 0.5, "the HUD's pause button expected at the top right");
        Assert.True(image.Share(0.02, 0.02, 0.3, 0.06, Gold) > 0.02, "the HUD's gold counter expected at the top left");
        // a painted label under a HUD entry: outlined lettering, at the letter height of the longest caption beside it
        Assert.True(image.Share(0.6, 0.232, 0.67, 0.246, Ink) > 0.05, "the skins entry's lettered label expected");
    }

    [WindowFact]
    public void Chinese_and_English_letter_the_title_each_in_its_own_script()
    {
        using var english = ScreenshotRun.Take(output, 30, "--lang", "en");
        using var chinese = ScreenshotRun.Take(output, 30, "--lang", "zh");
        foreach (var image in new[] { english, chinese })
        {
            Assert.True(image.Share(0.15, 0.29, 0.85, 0.37, Lettering) > 0.06, "white title letters expected");
            Assert.True(image.Share(0.15, 0.29, 0.85, 0.37, Ink) > 0.03, "the title's outline expected");
        }
        Assert.True(Differing(english, chinese, 0.1, 0.1, 0.9, 0.4) > 0.1, "the two languages expected to letter differently");
        Assert.True(Differing(english, chinese, 0.3, 0.5, 0.7, 0.65) < 0.02, "the board under the titles expected the same");
    }

    [WindowFact]
    public void A_tall_window_too_wide_for_the_portrait_layout_gets_bars_at_the_sides()
    {
        using var image = ScreenshotRun.Take(output, 30, "--width", "800", "--height", "1000", "--lang", "en");
        Assert.Equal((800, 1000), (image.Width, image.Height));
        Assert.True(image.Share(0, 0, 0.1, 1, Bar) > 0.99, "a bar expected on the left");
        Assert.True(image.Share(0.9, 0, 1, 1, Bar) > 0.99, "a bar expected on the right");
        Assert.True(image.Share(0.35, 0, 0.65, 0.05, Sky) > 0.9, "the game's sky expected in the column");
    }

    [WindowFact]
    public void A_landscape_window_is_filled_by_the_scene_and_the_board_is_as_high_as_it_allows()
    {
        using var image = ScreenshotRun.Take(output, InPlay, "--width", "1280", "--height", "720", "--lang", "en");
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(image.Share(0, 0.25, 0.2, 0.75, Bar) < 0.01, "no bar expected on the left");
        Assert.True(image.Share(0.8, 0.25, 1, 0.75, Bar) < 0.01, "no bar expected on the right");
        Assert.True(image.Share(0.02, 0.3, 0.2, 0.7, Water) > 0.6, "the scene's water expected out to the left edge");
        Assert.True(image.Share(0.8, 0.3, 0.98, 0.7, Water) > 0.6, "the scene's water expected out to the right edge");
        var grass = Enumerable.Range(0, image.Height).Where(y => image.Share(0.36, y / (double)image.Height, 0.4, (y + 1) / (double)image.Height, Grass) > 0.5).ToList();
        // the portrait layout in a pillar box leaves the board's grass about half the height
        var span = grass.Count == 0 ? 0 : grass.Max() - grass.Min();
        Assert.True(span > 0.58 * image.Height, $"the board expected over most of the height, {span} of {image.Height} rows");
    }

    [WindowFact]
    public void In_a_landscape_window_the_hud_stands_in_columns_beside_the_board_and_leaves_the_top_middle_to_the_scene()
    {
        using var image = ScreenshotRun.Take(output, InPlay, "--width", "1280", "--height", "720", "--lang", "en");
        Assert.True(image.Share(0.94, 0.02, 0.985, 0.08, LightBlue) > 0.5, "the pause button expected in the window's top right corner");
        Assert.True(image.Share(0.01, 0.03, 0.1, 0.08, Gold) > 0.02, "the gold counter expected in the window's top left corner");
        // the level label, under the gold in the left column, not over the board in the middle
        Assert.True(image.Share(0.015, 0.1, 0.095, 0.145, HudPanel) > 0.5, "the level label expected under the gold, in the left column");
        Assert.True(image.Share(0.35, 0.02, 0.65, 0.12, HudPanel) < 0.01, "no HUD panel expected at the top middle, over the board");
    }

    [WindowFact]
    public void The_bot_in_the_window_draws_the_path_of_the_first_level()
    {
        using var driven = ScreenshotRun.Take(output, 150, "--lang", "en", "--bot");
        using var idle = ScreenshotRun.Take(output, 150, "--lang", "en");
        // the path runs down from the figure to its target
        Assert.True(driven.Share(0.485, 0.45, 0.505, 0.55, Red) > 0.2, "the drawn path expected between figure and target");
        Assert.True(idle.Share(0.485, 0.45, 0.505, 0.55, Red) < 0.01, "no path expected without the bot");
    }

    /// <summary>The painted lettering's face: white at the top, warming to cream at the foot.</summary>
    private static bool Lettering(RColor c) => White(c) || Cream(c);

    private static bool LightBlue(RColor c) => c.B > 200 && c.R < 170 && c.G > 110 && c.B > c.R + 60;

    /// <summary>The HUD's dark translucent panels over the water.</summary>
    private static bool HudPanel(RColor c) => c.R < 50 && c.G < 50 && c.B < 75 && c.B > c.R;

    private static bool Bar(RColor c) => c.R < 30 && c.G < 30 && c.B < 40;

    /// <summary>The calm water round the board.</summary>
    private static bool Water(RColor c) => c.B > c.R + 40 && c.G > c.R + 30 && c.R < 110;

    /// <summary>Share of the pixels in the box whose colours differ clearly between the pictures.</summary>
    private static double Differing(PngImage a, PngImage b, double x0, double y0, double x1, double y1)
    {
        int differing = 0, total = 0;
        for (var y = (int)(y0 * a.Height); y < (int)(y1 * a.Height); y += 2)
            for (var x = (int)(x0 * a.Width); x < (int)(x1 * a.Width); x += 2)
            {
                total++;
                if (PngImage.Differs(a[x, y], b[x, y])) differing++;
            }
        return differing / (double)total;
    }
}
