/*
 * Checks the geometry that images and texts work out for themselves: which part of a rectangle a
 * partial fill shows, the size taken from a sprite, the rectangle left when the aspect is kept,
 * and the measure of a text. Each test builds its graphic in a UiScene, sets properties, calls the
 * geometry method and compares the numbers. No test here moves the pointer or steps a frame, so
 * results must follow directly from the properties just set.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>Fill geometry, native sizes and text measures of the graphics.</summary>
public sealed class GraphicTests
{
    private static Image FilledImage(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        var ui = new UiScene();
        var image = ui.Target("fill", null, Vector2.Zero, new(100, 50), recordEvents: false);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        return image;
    }

    /// <summary>
    /// Rows hold method, origin and amount, then the expected rectangle, then the expected sprite
    /// part as fractions. A fill from the far edge shifts the start as well as the size: Right at
    /// 0.25 is 25 wide and starts at 100 - 25 = 75, or 0.75 of the sprite; Top at 0.6 is 30 high
    /// and starts at 50 - 30 = 20, or 0.4.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, (int)OriginHorizontal.Left, 0.25f, 0f, 0f, 25f, 50f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, (int)OriginHorizontal.Right, 0.25f, 75f, 0f, 25f, 50f, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, (int)OriginVertical.Bottom, 0.6f, 0f, 0f, 100f, 30f, 0f, 0f, 1f, 0.6f)]
    [InlineData(FillMethod.Vertical, (int)OriginVertical.Top, 0.6f, 0f, 20f, 100f, 30f, 0f, 0.4f, 1f, 0.6f)]
    [InlineData(FillMethod.Horizontal, 0, 1.7f, 0f, 0f, 100f, 50f, 0f, 0f, 1f, 1f)] // clamped to full
    public void Linear_fills_cut_the_rectangle_and_the_sprite_alike(FillMethod method, int origin, float amount,
        float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        var image = FilledImage(method, origin, amount);

        var (shown, uv) = image.GetLinearFill(new Rect(0, 0, 100, 50));

        Assert.Equal(x, shown.X, 4);
        Assert.Equal(y, shown.Y, 4);
        Assert.Equal(w, shown.Width, 4);
        Assert.Equal(h, shown.Height, 4);
        Assert.Equal(u, uv.X, 5);
        Assert.Equal(v, uv.Y, 5);
        Assert.Equal(uw, uv.Width, 5);
        Assert.Equal(vh, uv.Height, 5);
    }

    [Fact]
    public void A_quarter_radial_fill_from_the_top_clockwise_covers_the_upper_right()
    {
        var image = FilledImage(FillMethod.Radial360, (int)Origin360.Top, 0.25f);
        var points = new List<Vector2>();

        image.GetRadialFill(new Rect(0, 0, 100, 100), points);

        // The outline starts at the centre, then follows the rim from the top middle through the
        // corner to the right middle, a sweep of 90 degrees. Y grows upwards, so the top edge is
        // at 100.
        var expected = new[] { new Vector2(50, 50), new Vector2(50, 100), new Vector2(100, 100), new Vector2(100, 50) };
        Assert.Equal(expected.Length, points.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, points[i].X, 3);
            Assert.Equal(expected[i].Y, points[i].Y, 3);
        }
    }

    [Fact]
    public void Radial_fills_sweep_the_other_way_counter_clockwise_and_vanish_at_zero()
    {
        var image = FilledImage(FillMethod.Radial360, (int)Origin360.Bottom, 0.5f, clockwise: false);
        var points = new List<Vector2>();

        image.GetRadialFill(new Rect(0, 0, 100, 50), points);
        // From the bottom centre round by the right to the top centre.
        Assert.Equal(new Vector2(50, 25), points[0]);
        Assert.Equal(50f, points[1].X, 3);
        Assert.Equal(0f, points[1].Y, 3);
        Assert.Equal(new Vector2(100, 0), points[2]);
        Assert.Equal(new Vector2(100, 50), points[3]);
        Assert.Equal(50f, points[4].X, 3);
        Assert.Equal(50f, points[4].Y, 3);

        // The setter clamps, so a negative amount reads back as 0.
        image.FillAmount = -0.5f;
        Assert.Equal(0f, image.FillAmount);
        // The list still holds the points of the half fill, so this passes only if the call clears
        // it even when there is nothing to draw.
        image.GetRadialFill(new Rect(0, 0, 100, 50), points);
        Assert.Empty(points);
    }

    [Fact]
    public void Native_size_takes_the_sprite_pixels_and_collapses_the_anchors()
    {
        var ui = new UiScene();
        // Stretched anchors make the size depend on the parent, so a native size can hold only
        // once both anchors meet in one point.
        var rect = ui.Rect("icon", null, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        var image = rect.SceneObject.AddComponent<Image>();
        // The sprite covers 84 × 180 of a 256 × 256 texture, which tells its own size apart from
        // the texture's.
        image.Sprite = new Sprite("icon", new Texture("atlas", 256, 256), new RectInt(0, 0, 84, 180));

        image.SetNativeSize();

        Assert.Equal(rect.AnchorMin, rect.AnchorMax);
        Assert.Equal(new Vector2(84, 180), rect.Rect.Size);
    }

    [Fact]
    public void Preserving_the_aspect_letterboxes_the_sprite()
    {
        var ui = new UiScene();
        var image = ui.Target("icon", null, Vector2.Zero, new(200, 100), recordEvents: false);
        image.Sprite = new Sprite("icon", new Texture("icon", 50, 50));
        image.PreserveAspect = true;

        // A square sprite in 200 × 100 is limited by the height, so it becomes 100 × 100 and is
        // centred with (200 - 100) / 2 = 50 free on each side.
        Assert.Equal(new Rect(50, 0, 100, 100), image.GetDrawRect(new Rect(0, 0, 200, 100)));
    }

    [Fact]
    public void Text_measures_wide_glyphs_wider_and_counts_lines()
    {
        var ui = new UiScene();
        var label = new SceneObject(ui.World, "text", ui.Root, rect: true).AddComponent<Text>();
        label.FontSize = 20;

        label.Value = "关卡";
        var chinese = label.GetPreferredSize();
        label.Value = "ab";
        var latin = label.GetPreferredSize();
        label.Value = "ab\nab";
        var twoLines = label.GetPreferredSize();

        // Two glyphs at font size 20 measure 40, so each takes a full font size in width.
        Assert.Equal(40f, chinese.X, 3);
        Assert.True(latin.X < chinese.X);
        Assert.Equal(latin.X, twoLines.X, 3);
        Assert.Equal(2 * latin.Y, twoLines.Y, 3);
    }
}
