/*
 * Checks how anchors, pivot, position and size turn into a local rectangle and then into window
 * pixels. Tests place rectangles under the UiScene canvas, change one thing, and read back layout
 * values in canvas units or GetScreenRect in pixels. The canvas is scaled by width alone, so the
 * default 540 pixel window gives 540 / 720 = 0.75 pixels per unit. Y grows upwards from the bottom
 * left of the window. Except in the window resize test, values are read without stepping a frame,
 * so layout must be up to date on reading.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>Anchors, pivot, offsets and sizes resolve to window rectangles through the canvas.</summary>
public sealed class RectLayoutTests
{
    /// <summary>
    /// Compares to two decimals, as the expected values pass through several float products.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    // A 540 × 960 window shows the 720 × 1280 canvas at 0.75 pixels per unit.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 100f, 232.5f, 442.5f, 75f, 75f)] // centred
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 540f, 960f)] // stretched over the canvas
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -10f, 200f, 100f, 7.5f, 877.5f, 150f, 75f)] // top-left corner
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 50f, -40f, 120f, 15f, 37.5f, 510f, 90f)] // bottom strip inset 20 a side
    [InlineData(1f, 0.5f, 1f, 0.5f, 1f, 0.5f, -30f, 100f, 60f, 60f, 472.5f, 532.5f, 45f, 45f)] // right edge, above middle
    [InlineData(0.25f, 0.25f, 0.75f, 0.75f, 0f, 0f, 10f, 20f, 0f, 0f, 142.5f, 255f, 270f, 480f)] // middle half, pivot ignored by a zero offset
    public void Anchors_and_offsets_resolve_to_window_rectangles(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        // Rows list anchors, pivot, position and size, then the expected window rectangle. For the
        // middle half, the anchors span 360 × 640 units from (180, 320); the offset (10, 20) moves
        // that to (190, 340), and times 0.75 it gives 142.5, 255, 270, 480.
        var ui = new UiScene();
        var rect = ui.Rect("r", null, new(aMinX, aMinY), new(aMaxX, aMaxY), new(pivotX, pivotY), new(posX, posY), new(sizeX, sizeY));
        AssertRect(new Rect(x, y, w, h), rect.GetScreenRect());
    }

    [Fact]
    public void Offsets_set_the_corners_from_the_anchors()
    {
        var ui = new UiScene();
        var rect = ui.Rect("r", null, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        rect.OffsetMin = new Vector2(20, 40);
        rect.OffsetMax = new Vector2(-20, -40);

        // The size delta is the upper offset minus the lower: -20 - 20 = -40 and -40 - 40 = -80.
        // The insets are equal on both sides of a centred pivot, so the position stays zero.
        Assert.Equal(new Vector2(-40, -80), rect.SizeDelta);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.Equal(new Vector2(20, 40), rect.OffsetMin);
        Assert.Equal(new Vector2(-20, -40), rect.OffsetMax);
        AssertRect(new Rect(15, 30, 510, 900), rect.GetScreenRect());
        // The local rectangle is measured from the pivot in canvas units: 720 - 40 = 680 wide,
        // starting at -340.
        Assert.Equal(new Rect(-340, -600, 680, 1200), rect.Rect);
    }

    [Fact]
    public void Children_follow_when_the_parent_rectangle_changes()
    {
        var ui = new UiScene();
        var panel = ui.Rect("panel", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(400, 400));
        // With stretched anchors the size delta is added to the parent's size, so -20 means 20
        // less than the panel, whatever its size.
        var fill = ui.Rect("fill", panel, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -20));
        var corner = ui.Rect("corner", panel, Vector2.One, Vector2.One, Vector2.One, new(-5, -5), new(50, 50));

        panel.SizeDelta = new Vector2(600, 200);

        Assert.Equal(new Vector2(580, 180), fill.Rect.Size);
        // The corner's own position is unchanged, but its anchor has moved with the panel. Its top
        // right is at (300 - 5, 100 - 5), so its lower left is at (245, 45).
        Assert.Equal(new Vector2(-5, -5), corner.AnchoredPosition);
        // Canvas units: the panel spans x -300..300, y -100..100 about the centre.
        AssertRect(new Rect(270 + 245 * 0.75f, 480 + 45 * 0.75f, 50 * 0.75f, 50 * 0.75f), corner.GetScreenRect());
    }

    [Fact]
    public void A_window_resize_moves_top_anchored_elements_to_the_new_top()
    {
        var ui = new UiScene();
        var bar = ui.Rect("bar", null, new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 100));
        ui.World.Screen.Width = 1080;
        ui.World.Screen.Height = 2340;
        ui.Test.Step();

        // The scale becomes 1080 / 720 = 1.5, so the canvas is 2340 / 1.5 = 1560 units high and
        // the bar's 100 units take 150 pixels.
        Assert.Equal(new Vector2(720, 1560), ui.Root.Rect.Size);
        AssertRect(new Rect(0, 2340 - 150, 1080, 150), bar.GetScreenRect());
    }

    [Fact]
    public void Writing_the_local_position_moves_the_anchored_position()
    {
        var ui = new UiScene();
        var rect = ui.Rect("r", null, new(0, 0), new(0, 0), new(0.5f), new(100, 100), new(50, 50));
        // Bottom-left anchor of a 720 × 1280 canvas centred on its pivot.
        Assert.Equal(new Vector3(-260, -540, 0), rect.LocalPosition);

        rect.LocalPosition = new Vector3(0, 0, 0);

        // The local position counts from the parent's pivot and the anchored position from the
        // anchor, here 360 left of and 640 below that pivot, so local zero reads as (360, 640).
        Assert.Equal(new Vector2(360, 640), rect.AnchoredPosition);
        AssertRect(new Rect(270 - 18.75f, 480 - 18.75f, 37.5f, 37.5f), rect.GetScreenRect());
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_or_the_anchored_position_as_asked()
    {
        var ui = new UiScene();
        // Spans canvas x 0..200, so the centre anchors of a child moved under it lie at x = 100.
        var left = ui.Rect("left", null, new(0, 0.5f), new(0, 0.5f), new(0, 0.5f), Vector2.Zero, new(200, 200));
        var keepsWorld = ui.Rect("a", null, new(0.5f), new(0.5f), new(0.5f), new(30, 0), new(10, 10));
        var keepsAnchored = ui.Rect("b", null, new(0.5f), new(0.5f), new(0.5f), new(30, 0), new(10, 10));
        var before = keepsWorld.GetScreenRect();

        keepsWorld.SetParent(left, worldPositionStays: true);
        keepsAnchored.SetParent(left, worldPositionStays: false);

        AssertRect(before, keepsWorld.GetScreenRect());
        // The object stood at canvas x 360 + 30 = 390; seen from the new anchor at 100 that is
        // 290. The other one keeps 30 and therefore jumps to x = 130.
        Assert.Equal(new Vector2(30 + 360 - 100, 0), keepsWorld.AnchoredPosition);
        Assert.Equal(new Vector2(30, 0), keepsAnchored.AnchoredPosition);
        AssertRect(new Rect((100 + 30 - 5) * 0.75f, 480 - 3.75f, 7.5f, 7.5f), keepsAnchored.GetScreenRect());
    }

    [Fact]
    public void Local_scale_shrinks_the_drawn_rectangle_about_the_pivot()
    {
        var ui = new UiScene();
        var button = ui.Rect("button", null, new(0.5f), new(0.5f), new(0.5f), new(0, 200), new(200, 100));
        button.LocalScale = new Vector3(0.95f, 0.95f, 1f);

        var r = button.GetScreenRect();
        // The pivot is the middle, so scaling leaves the centre at 200 units, or 150 pixels, above
        // the window centre.
        Assert.Equal(270f, r.Center.X, 3);
        Assert.Equal(480f + 150f, r.Center.Y, 3);
        Assert.Equal(200 * 0.95f * 0.75f, r.Width, 3);
        Assert.Equal(new Vector2(200, 100), button.Rect.Size); // layout size is untouched by scale
    }

    [Fact]
    public void Size_helpers_work_against_the_current_anchors_and_parent_edges()
    {
        var ui = new UiScene();
        var strip = ui.Rect("strip", null, new(0, 0.5f), new(1, 0.5f), new(0.5f), Vector2.Zero, Vector2.Zero);
        strip.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 500);
        strip.SetSizeWithCurrentAnchors(RectAxis.Vertical, 80);
        // Across, the anchors already span 720, so a width of 500 needs a delta of -220. Upwards
        // they coincide, so the delta is the height itself.
        Assert.Equal(new Vector2(500 - 720, 80), strip.SizeDelta);
        Assert.Equal(new Vector2(500, 80), strip.Rect.Size);

        var badge = ui.Rect("badge", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(10, 10));
        // Each call sets one axis and replaces the old size of 10 there. The top edge ends 20
        // below the parent's, so the bottom is at 1280 - 120 = 1160; the right call puts the left
        // side at 720 - 70 = 650.
        badge.SetInsetAndSizeFromParentEdge(RectEdge.Top, 20, 100);
        badge.SetInsetAndSizeFromParentEdge(RectEdge.Right, 10, 60);
        AssertRect(new Rect((720 - 70) * 0.75f, (1280 - 120) * 0.75f, 45, 75), badge.GetScreenRect());
    }

    [Fact]
    public void A_copy_keeps_its_anchors_and_size()
    {
        var ui = new UiScene();
        var original = ui.Rect("tip", null, new(1, 1), new(1, 1), new(1, 1), new(-10, -20), new(120, 40));
        // The copy gets the same parent as the original, so equal layout values must also give the
        // same window rectangle.
        var copy = SceneObject.Instantiate(original.SceneObject, ui.Root).RectTransform!;

        Assert.Equal(original.AnchorMin, copy.AnchorMin);
        Assert.Equal(original.Pivot, copy.Pivot);
        Assert.Equal(original.SizeDelta, copy.SizeDelta);
        Assert.Equal(original.AnchoredPosition, copy.AnchoredPosition);
        AssertRect(original.GetScreenRect(), copy.GetScreenRect());
    }
}
