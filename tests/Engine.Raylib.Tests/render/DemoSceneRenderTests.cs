/*
 * Starts the game's demo scene through ScreenshotRun, takes a screenshot and measures how much of
 * a chosen rectangle has a given hue. Rectangles are given as left, top, right and bottom
 * fractions of the picture, and the hue tests come from Hues. Most checks ask for a least share of
 * an expected colour; others ask that a colour be nearly absent, to show clipping, greying or an
 * unfilled part. The last test compares two screenshots pixel by pixel.
 */
using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// The demo scene drawn by the real pipeline in a window: the board, its meshes, the drawn path, the HUD's
/// images and texts, the clipped shelf and the skin preview that a camera draws into a texture, each checked
/// where the layout puts it.
/// </summary>
[Collection(nameof(DemoSceneRenderTests))]
public class DemoSceneRenderTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_board_its_meshes_and_the_drawn_path_show_where_they_stand()
    {
        using var image = ScreenshotRun.Take(output, 40, "--demo-scene", "--width", "540", "--height", "960", "--lang", "en");
        Assert.Equal((540, 960), (image.Width, image.Height));
        // Guards against a blank or flat frame before the single areas are looked at.
        Assert.True(image.DistinctColours() > 800, "the picture has too few colours to be the drawn scene");
        Assert.True(image.Share(0, 0.16, 0.03, 0.3, Sky) > 0.9, "sky expected beside the shelf");
        // At 540 by 960 this rectangle spans about x 324 to 421 and y 480 to 533. Moving the
        // layout or the camera means working these fractions out again.
        Assert.True(image.Share(0.6, 0.5, 0.78, 0.555, Grass) > 0.75, "the grass texture expected on the board");
        Assert.True(image.Share(0.46, 0.39, 0.54, 0.42, Blue) > 0.4, "the blue target expected at the far side");
        Assert.True(image.Share(0.27, 0.68, 0.33, 0.72, Red) > 0.3, "the red figure expected at the near side");
        Assert.True(image.Share(0.25, 0.525, 0.5, 0.555, Stone) > 0.5, "the stone wall expected across the middle");
        Assert.True(image.Share(0.185, 0.565, 0.22, 0.6, DrawnPath) > 0.2, "the drawn path expected left of the wall");
        // The same rectangle as the grass check: it shows that the path hue does not match plain
        // grass, so the match left of the wall means something.
        Assert.True(image.Share(0.6, 0.5, 0.78, 0.555, DrawnPath) < 0.01, "no path colour expected on open grass");
    }

    [WindowFact]
    public void The_hud_draws_its_bar_texts_fills_buttons_and_the_greyed_button()
    {
        using var image = ScreenshotRun.Take(output, 40, "--demo-scene", "--width", "540", "--height", "960", "--lang", "en");
        Assert.True(image.Share(0.1, 0.02, 0.9, 0.09, Ink) > 0.5, "the dark top bar expected across the top");
        Assert.True(image.Share(0.38, 0.03, 0.62, 0.065, Gold) > 0.08, "the gold level title expected in the bar");
        Assert.True(image.Share(0.16, 0.03, 0.3, 0.065, White) > 0.08, "the white gold count expected in the bar");
        Assert.True(image.Share(0.15, 0.11, 0.85, 0.14, Cream) > 0.5, "the cream hint banner expected under the bar");
        Assert.True(image.Share(0.3, 0.115, 0.7, 0.135, Dark) > 0.1, "the Chinese hint's dark glyphs expected in the banner");
        // The chest ring fills clockwise from the top to about eight o'clock: its upper left is still open.
        Assert.True(image.Share(0.86, 0.213, 0.94, 0.26, Gold) > 0.1, "the radial fill expected at the ring's lower right");
        // Read together with the check before it: gold at the lower right alone would also pass
        // for a full ring.
        Assert.True(image.Share(0.775, 0.166, 0.85, 0.205, Gold) < 0.02, "the radial fill should not reach the ring's upper left");
        Assert.True(image.Share(0.08, 0.885, 0.3, 0.92, Gold) > 0.25, "the yellow undo button expected at the lower left");
        Assert.True(image.Share(0.17, 0.895, 0.29, 0.92, White) > 0.1, "the undo label's white letters expected on it");
        Assert.True(image.Share(0.6, 0.885, 0.62, 0.92, Blue) > 0.4, "the blue skip button expected in the middle");
        // Grey has to fill the button and green has to be gone from the same rectangle, so a grey
        // layer that lets the green face through fails.
        Assert.True(image.Share(0.68, 0.885, 0.93, 0.92, Grey) > 0.9, "the locked button expected in grey");
        Assert.True(image.Share(0.68, 0.885, 0.93, 0.92, Grass) < 0.01, "the locked button's green face should be greyed out");
    }

    [WindowFact]
    public void The_skin_preview_camera_draws_into_the_raw_image_and_the_shelf_clips_its_cards()
    {
        using var image = ScreenshotRun.Take(output, 40, "--demo-scene", "--width", "540", "--height", "960", "--lang", "en");
        Assert.True(image.Share(0.1, 0.19, 0.22, 0.26, Blue) > 0.1, "the preview figure's blue body expected in the first card");
        Assert.True(image.Share(0.08, 0.24, 0.24, 0.28, Gold) > 0.05, "the preview pedestal expected under it");
        // Any of three hues counts, because this narrow strip of the card may show its face, the
        // figure or the pedestal.
        Assert.True(image.Share(0.33, 0.2, 0.37, 0.28, c => White(c) || Blue(c) || Gold(c)) > 0.3, "the second card expected inside the shelf");
        // A strip about 11 pixels wide just past the shelf's edge. A card that was not clipped
        // would cover the sky here.
        Assert.True(image.Share(0.39, 0.17, 0.41, 0.28, Sky) > 0.9, "the second card should be cut at the shelf's edge");
    }

    [WindowFact]
    public void A_window_wider_than_the_layout_shows_the_game_in_a_centred_column_as_a_window_of_its_size_would()
    {
        // The two runs differ in window width alone, so any difference inside the column comes
        // from the wider window.
        using var wide = ScreenshotRun.Take(output, 40, "--demo-scene", "--width", "720", "--height", "900", "--lang", "zh");
        using var column = ScreenshotRun.Take(output, 40, "--demo-scene", "--width", "540", "--height", "900", "--lang", "zh");
        Assert.Equal((720, 900), (wide.Width, wide.Height));
        // 720 × 900 is wider than the portrait layout takes: the game is drawn 540 wide from x = 90, bars beside it
        Assert.True(wide.Share(0, 0, 0.12, 1, c => c.R < 30 && c.G < 30 && c.B < 40) > 0.99, "a bar expected at the left");
        // The column ends at 90 + 540 = 630, and 0.88 * 720 is about 634, so the strip starts just
        // inside the bar.
        Assert.True(wide.Share(0.88, 0, 1, 1, c => c.R < 30 && c.G < 30 && c.B < 40) > 0.99, "a bar expected at the right");
        // Makes sure the narrow picture really shows the game; two empty pictures would match each
        // other as well.
        Assert.True(column.Share(0.08, 0.87, 0.3, 0.92, Gold) > 0.25, "the undo button expected at the lower left");
        // the copy into the column keeps every pixel, translucent labels included
        int differing = 0, total = 0;
        // Every second pixel both ways is enough: 450 rows of 270 give 121,500 samples, of which
        // fewer than 2,430 may differ.
        for (var y = 0; y < 900; y += 2)
            for (var x = 0; x < 540; x += 2)
            {
                RColor a = wide[x + 90, y], b = column[x, y];
                total++;
                // The three channel differences are summed, and up to 45 is let pass as small
                // drawing noise.
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 45) differing++;
            }
        Assert.True(differing < total * 0.02, $"the column expected to match the narrow window: {differing} of {total} pixels differ");
    }
}
