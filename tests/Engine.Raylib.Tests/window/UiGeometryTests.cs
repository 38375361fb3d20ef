/*
 * Checks the arithmetic that places UI content in the window: local rectangle to window pixel,
 * sprite or raw image to texture coordinates, and text anchor to alignment. It also checks how the
 * scene light is chosen. The geometry tests build plain values and compare them with hand-worked
 * numbers, while the light test needs a World to hold its sun and settings.
 */
using System.Numerics;

namespace Engine.Raylib.Tests.Window;

/// <summary>Where UI rectangles and their pictures land in the window, worked out without drawing.</summary>
public class UiGeometryTests
{
    /// <summary>
    /// Centred on the local origin, so x runs from -50 to 50 and y from -20 to 20; the tests pass
    /// these corners to Map.
    /// </summary>
    private static readonly Rect Local = new(-50, -20, 100, 40);

    [Fact]
    public void Local_corners_map_onto_the_screen_quad_with_rows_running_down()
    {
        // A 100 x 40 rectangle drawn at twice its size with its lower left at window point (10, 30), origin lower left.
        var quad = new ScreenQuad(new Vector2(10, 30), new Vector2(10, 110), new Vector2(210, 110), new Vector2(210, 30));
        // The quad counts y upwards and the window downwards, so the lower left lands at 200 - 30
        // = 170 and the upper right at 200 - 110 = 90. The scale is 200 / 100 = 2.
        var ui = new UiQuad(quad, Local, windowHeight: 200);
        Assert.Equal(new Vector2(10, 170), ui.Map(new Vector2(-50, -20)));
        Assert.Equal(new Vector2(210, 90), ui.Map(new Vector2(50, 20)));
        Assert.Equal(new Vector2(110, 130), ui.Map(Vector2.Zero));
        Assert.Equal(2f, ui.Scale, 4);
    }

    [Fact]
    public void A_turned_rectangle_maps_along_its_own_sides()
    {
        // Turned a quarter anticlockwise: its local +X runs up the window, its local +Y to the left.
        var quad = new ScreenQuad(new Vector2(100, 0), new Vector2(60, 0), new Vector2(60, 100), new Vector2(100, 100));
        // The corners go lower left, upper left, upper right, lower right in the rectangle's own
        // frame. Local (50, -20) is thus the fourth corner, (100, 100), and flips to row 0.
        var ui = new UiQuad(quad, Local, windowHeight: 100);
        Assert.Equal(new Vector2(100, 100), ui.Map(new Vector2(-50, -20)));
        Assert.Equal(new Vector2(100, 0), ui.Map(new Vector2(50, -20)));
        Assert.Equal(new Vector2(60, 100), ui.Map(new Vector2(-50, 20)));
        Assert.Equal(1f, ui.Scale, 4);
    }

    [Fact]
    public void A_sprite_region_becomes_texture_coordinates_with_its_top_at_the_smaller_v()
    {
        var sprite = new Sprite("s", new Texture("t", 200, 100), new RectInt(50, 20, 100, 40));
        var window = UvWindow.Of(sprite);
        // The region's y counts from the top of the texture: its top is 20 / 100 = 0.2 and its
        // bottom (20 + 40) / 100 = 0.6. Across, it runs from 50 / 200 to 150 / 200.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.25f, 0.6f), window.At(0, 0)), 5); // lower left of the picture
        Assert.Equal(0, Vector2.Distance(new Vector2(0.75f, 0.2f), window.At(1, 1)), 5); // upper right
    }

    [Theory]
    [InlineData(false, 0.1f, 0.8f, 0.6f, 0.3f)]
    [InlineData(true, 0.1f, 0.2f, 0.6f, 0.7f)]
    public void A_raw_image_window_follows_the_texture_rows(bool rowsUp, float u0, float v0, float u1, float v1)
    {
        // With rows running up, v is the window's own 0.2 to 0.7. Otherwise it is taken from 1,
        // giving 0.8 to 0.3.
        var window = UvWindow.Of(new Rect(0.1f, 0.2f, 0.5f, 0.5f), rowsUp);
        Assert.Equal(new Vector2(u0, v0), window.At(0, 0));
        Assert.Equal(u1, window.At(1, 1).X, 5);
        Assert.Equal(v1, window.At(1, 1).Y, 5);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, HorizontalAlign.Left, VerticalAlign.Top)]
    [InlineData(TextAnchor.MiddleCenter, HorizontalAlign.Center, VerticalAlign.Middle)]
    [InlineData(TextAnchor.LowerRight, HorizontalAlign.Right, VerticalAlign.Bottom)]
    [InlineData(TextAnchor.MiddleLeft, HorizontalAlign.Left, VerticalAlign.Middle)]
    [InlineData(TextAnchor.UpperCenter, HorizontalAlign.Center, VerticalAlign.Top)]
    public void Text_anchors_become_the_painter_alignments(TextAnchor anchor, HorizontalAlign horizontal, VerticalAlign vertical) =>
        Assert.Equal((horizontal, vertical), UiTexts.Align(anchor));

    [Fact]
    public void The_scene_light_comes_from_its_sun_or_the_default_when_it_has_none()
    {
        var world = new World();
        // This must come before the sun is added, while the world has no light.
        Assert.Equal(Lighting.Default, Lighting.For(world.Rendering));
        var sun = new SceneObject(world, "sun").AddComponent<Light>();
        // A quarter turn about X points the light straight down, hence the expected -Y direction.
        sun.Transform.Rotation = Rotations.ToQuaternion(new Vector3(90, 0, 0));
        sun.Intensity = 0.5f;
        world.Rendering.Settings.AmbientColor = new Color(0.2f, 0.3f, 0.4f);
        var lighting = Lighting.For(world.Rendering);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitY, lighting.Direction), 4);
        Assert.Equal(0.5f, lighting.Intensity);
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f), lighting.SkyAmbient);
    }
}
