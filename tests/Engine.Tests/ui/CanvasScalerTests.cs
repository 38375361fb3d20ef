/*
 * Checks how window size, scale mode and match rule become a canvas scale factor, and how canvas
 * units map back to pixels. The tests use a UiScene with its own canvas and scaler, change the
 * scaler where needed, and read the factor and rectangles without stepping. The last test builds a
 * second canvas tied to a camera and compares three routes between canvas and screen: the drawn
 * rectangle, the camera's projection and the conversion back to a local point.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>The scaler turns the window size into a scale factor; the root canvas covers the window in canvas units.</summary>
public sealed class CanvasScalerTests
{
    /// <summary>
    /// The factor is window width over 720, and the canvas height is window height over that
    /// factor: for 1080 × 2340, 1080 / 720 = 1.5 and 2340 / 1.5 = 1560.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.75f, 720f, 1280f)]
    [InlineData(1080, 1920, 1.5f, 720f, 1280f)]
    [InlineData(1080, 2340, 1.5f, 720f, 1560f)]
    [InlineData(1280, 720, 1.7777778f, 720f, 405f)] // a wide window keeps the width: the canvas gets short
    public void Matching_the_width_of_720_by_1280(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        var ui = new UiScene(width, height);
        // Anchors from zero to one with no offset or extra size stretch this rectangle over its
        // whole parent, so it must match the root in units and the window in pixels.
        var full = ui.Rect("full", null, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, ui.Root.Rect.Width, 2);
        Assert.Equal(canvasHeight, ui.Root.Rect.Height, 2);
        Assert.Equal(new Vector2(canvasWidth, canvasHeight).X, full.Rect.Width, 2);
        var onScreen = full.GetScreenRect();
        Assert.Equal(width, onScreen.Width, 2);
        Assert.Equal(height, onScreen.Height, 2);
    }

    /// <summary>
    /// A 1280 × 720 window has ratios 1280 / 720 = 1.7778 and 720 / 1280 = 0.5625. Matching the
    /// height or Expand gives the smaller one here, Shrink the larger one.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1f, 1280, 720, 0.5625f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0.5f, 1440, 1280, 1.4142135f)] // geometric mean of 2 and 1
    [InlineData(ScreenMatchMode.Expand, 0f, 1280, 720, 0.5625f)]
    [InlineData(ScreenMatchMode.Shrink, 0f, 1280, 720, 1.7777778f)]
    public void Other_match_rules(ScreenMatchMode mode, float match, int width, int height, float scale)
    {
        var ui = new UiScene(width, height);
        // The rule changes after the scene is built, and the factor read next must already follow
        // it.
        ui.Scaler.ScreenMatchMode = mode;
        ui.Scaler.MatchWidthOrHeight = match;

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(width / scale, ui.Root.Rect.Width, 1);
    }

    [Fact]
    public void Constant_pixel_size_uses_the_set_factor()
    {
        var ui = new UiScene(800, 600);
        ui.Scaler.UiScaleMode = ScaleMode.ConstantPixelSize;
        ui.Scaler.ScaleFactor = 2f;

        // The window is divided by the fixed factor: 800 / 2 by 600 / 2. The reference resolution
        // plays no part.
        Assert.Equal(new Vector2(400, 300), ui.Root.Rect.Size);
    }

    [Fact]
    public void A_screen_space_camera_canvas_sits_in_front_of_its_camera_and_draws_like_an_overlay()
    {
        var ui = new UiScene();
        // The framework's own root: a far-off parent, the camera under the canvas.
        var root = new SceneObject(ui.World, "UI");
        root.Transform.Position = new Vector3(1000, 1000, -1000);
        var canvasObject = new SceneObject(ui.World, "UICanvas", root.Transform, rect: true);
        // The camera is a child of the canvas it renders, so placing the canvas in front of the
        // camera could drag the camera along. The position saved below is compared after the steps
        // to rule that out.
        var cameraObject = new SceneObject(ui.World, "uiCamera", canvasObject.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -100);
        cameraObject.Transform.LocalScale = new Vector3(0.001f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 1f;
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720, 1280);
        var cameraBefore = camera.Transform.Position;
        // Anchored to the top right corner and moved in by 100 units each way, so its centre is at
        // (620, 1180) in a 720 × 1280 canvas.
        var icon = ui.Rect("icon", canvasObject.Transform, new(1, 1), new(1, 1), new(0.5f), new(-100, -100), new(40, 40));
        // The canvas gets a few frames to be placed before anything is measured.
        ui.Test.Step(3);

        Assert.Equal(cameraBefore.X, camera.Transform.Position.X, 2);
        Assert.Equal(cameraBefore.Z, camera.Transform.Position.Z, 2);
        // Far from the origin at a tiny world scale, floats carry about a fiftieth of a pixel.
        var drawn = icon.GetScreenRect();
        // The default window is 540 wide, so the factor is 540 / 720 = 0.75 and the centre lands
        // at pixel (465, 885).
        Assert.Equal((720 - 100) * 0.75f, drawn.Center.X, 1);
        Assert.Equal((1280 - 100) * 0.75f, drawn.Center.Y, 1);
        var projected = camera.WorldToScreenPoint(icon.Position);
        Assert.Equal(drawn.Center.X, projected.X, 1);
        Assert.Equal(drawn.Center.Y, projected.Y, 1);
        // 7.5 pixels right of the centre are 7.5 / 0.75 = 10 canvas units, measured from the pivot
        // in the middle of the icon.
        Assert.True(icon.ScreenPointToLocalPoint(drawn.Center + new Vector2(7.5f, 0), out var local));
        Assert.Equal(10f, local.X, 1);
    }
}
