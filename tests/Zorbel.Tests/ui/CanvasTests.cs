/*
 * Checks how UICanvas and the Utils helpers turn screen pixels into canvas units based on a 720 ×
 * 1280 reference. SceneCanvas assembles a canvas by hand with a chosen match value, mode and
 * inset, while the later tests let UICanvas.CreateUI build the whole root. Expected sizes come
 * from one scale factor, screen side divided by reference side, which then divides both screen
 * sides. The screen size is fixed when the UiWorld is made, so it must be chosen before the canvas
 * is built.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Zorbel.Tests.UI;

public class CanvasTests
{
    /// <summary>A scene canvas scaled from 720 × 1280 with the given match, its UI layer inset on the right.</summary>
    private static UICanvas SceneCanvas(UiWorld ui, float match, float rightInset = 0f,
        ScreenMatchMode mode = ScreenMatchMode.MatchWidthOrHeight)
    {
        var obj = new SceneObject(ui.World, "Canvas", null, rect: true);
        // Held inactive until the scaler is set up and uiLayer is assigned, so UICanvas does not
        // become active half configured.
        obj.SetActive(false);
        obj.AddComponent<Canvas>();
        var scaler = obj.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720f, 1280f);
        scaler.ScreenMatchMode = mode;
        scaler.MatchWidthOrHeight = match;
        // A recognisable value that tests later look for in pixPerUnit and in a canvas built after
        // this one.
        scaler.ReferencePixelsPerUnit = 64f;
        var layer = new SceneObject(ui.World, "uiLayer", obj.Transform, rect: true).RectTransform!;
        layer.AnchorMin = Vector2.Zero;
        layer.AnchorMax = Vector2.One;
        layer.OffsetMin = Vector2.Zero;
        // The layer is stretched over its parent, so a negative X here pulls its right edge
        // inwards by the inset.
        layer.OffsetMax = new Vector2(-rightInset, 0f);
        var canvas = obj.AddComponent<UICanvas>();
        canvas.uiLayer = layer;
        obj.SetActive(true);
        return canvas;
    }

    /// <summary>
    /// With match 0 the width sets the scale: 1080 / 720 = 1.5, so a height of 2340 becomes 1560.
    /// With match 1 the height does: 1080 / 1280 = 0.84375, so a width of 1920 becomes 2275.5556. A
    /// match of 0.5 gives a size of zero.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 720f, 1280f)]
    [InlineData(1080, 1920, 0f, 720f, 1280f)]
    [InlineData(1080, 2340, 0f, 720f, 1560f)]
    [InlineData(1920, 1080, 0f, 720f, 405f)]
    [InlineData(540, 960, 1f, 720f, 1280f)]
    [InlineData(1920, 1080, 1f, 2275.5556f, 1280f)]
    [InlineData(1080, 1920, 0.5f, 0f, 0f)]
    public void The_usable_size_follows_the_screen_by_the_matched_side(int width, int height, float match, float x, float y)
    {
        using var ui = new UiWorld(width, height);

        var canvas = SceneCanvas(ui, match);

        Assert.Equal(x, canvas.uiSize.X, 3);
        Assert.Equal(y, canvas.uiSize.Y, 3);
        Assert.Same(canvas, UICanvas.Instance);
        Assert.Equal(64f, canvas.pixPerUnit);
        Assert.NotNull(canvas.canvas);
        Assert.NotNull(canvas.canvasScaler);
    }

    [Fact]
    public void An_inset_ui_layer_shrinks_both_sides_of_the_usable_size()
    {
        using var ui = new UiWorld(1080, 2340);

        var canvas = SceneCanvas(ui, 0f, rightInset: 20f);

        // The full size here is 720 × 1560. The 20 units of inset on the right come off the height
        // as well as the width.
        Assert.Equal(new Vector2(700f, 1540f), canvas.uiSize);
    }

    /// <summary>
    /// Shrink uses the larger of the two scales and Expand the smaller. On 1080 × 2340 they are 1.5
    /// by width and 1.828 by height, so Shrink gives 590.7692 × 1280 and Expand 720 × 1560. A match
    /// of 0.5 matters only in MatchWidthOrHeight mode, where it gives zero.
    /// </summary>
    [Theory]
    [InlineData(540, 960, ScreenMatchMode.MatchWidthOrHeight, 0f, 720f, 1280f)]
    [InlineData(1080, 2340, ScreenMatchMode.MatchWidthOrHeight, 1f, 590.7692f, 1280f)]
    [InlineData(1920, 1080, ScreenMatchMode.Shrink, 0.5f, 720f, 405f)]
    [InlineData(1920, 1080, ScreenMatchMode.Expand, 0.5f, 2275.5556f, 1280f)]
    [InlineData(1080, 2340, ScreenMatchMode.Shrink, 0.5f, 590.7692f, 1280f)]
    [InlineData(1080, 2340, ScreenMatchMode.Expand, 0.5f, 720f, 1560f)]
    [InlineData(1080, 1920, ScreenMatchMode.MatchWidthOrHeight, 0.5f, 0f, 0f)]
    public void The_container_size_follows_the_match_mode(int width, int height, ScreenMatchMode mode, float match, float x, float y)
    {
        using var ui = new UiWorld(width, height);
        var scaler = SceneCanvas(ui, match, mode: mode).canvasScaler!;

        var size = Zorbel.UI.Utils.GetContainerSize(scaler);

        Assert.Equal(x, size.X, 3);
        Assert.Equal(y, size.Y, 3);
    }

    /// <summary>
    /// Agrees with the container size at match 0 and 1 but differs in between: 0.3 gives the plain
    /// reference size, where GetContainerSize returns zero for 0.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 720f, 1280f)]
    [InlineData(1920, 1080, 0f, 720f, 405f)]
    [InlineData(1920, 1080, 1f, 2275.5556f, 1280f)]
    [InlineData(1920, 1080, 0.3f, 720f, 1280f)]
    public void The_ugui_size_matches_by_value(int width, int height, float match, float x, float y)
    {
        using var ui = new UiWorld(width, height);
        var scaler = SceneCanvas(ui, match).canvasScaler!;

        var size = Zorbel.UI.Utils.GetUGUISize(scaler);

        Assert.Equal(x, size.X, 3);
        Assert.Equal(y, size.Y, 3);
    }

    [Fact]
    public void The_ugui_size_of_an_unhandled_match_mode_is_the_reference_with_an_error()
    {
        using var ui = new UiWorld(1920, 1080);
        // GetUGUISize does not handle Expand, so it logs an error and returns the reference
        // resolution without looking at the screen.
        var scaler = SceneCanvas(ui, 0f, mode: ScreenMatchMode.Expand).canvasScaler!;

        Assert.Equal(new Vector2(720f, 1280f), Zorbel.UI.Utils.GetUGUISize(scaler));
        Assert.Contains("对齐格式没有FIX", ui.Errors);
    }

    /// <summary>
    /// Pixels are divided by screen width / 720. On a 540-wide screen that is 0.75, so (270, 480)
    /// becomes (360, 640); on a 1920-wide one, 540 pixels up become 202.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270f, 480f, 360f, 640f)]
    [InlineData(1080, 1920, 1080f, 0f, 720f, 0f)]
    [InlineData(1920, 1080, 960f, 540f, 360f, 202.5f)]
    public void A_touch_is_given_in_canvas_units(int width, int height, float px, float py, float x, float y)
    {
        using var ui = new UiWorld(width, height);
        var scaler = SceneCanvas(ui, 0f).canvasScaler!;
        ui.World.Input.MovePointer(new Vector2(px, py));

        var touch = Zorbel.UI.Utils.TouchToUGUI(scaler);

        Assert.Equal(new Vector2(x, y), touch);
        // This property stays in raw screen pixels, with a Z of zero; only TouchToUGUI applies the
        // scale.
        Assert.Equal(new Vector3(px, py, 0f), Zorbel.UI.Utils.getTouchPosition);
    }

    [Fact]
    public void CreateUI_builds_a_camera_drawn_root_scaled_from_720_by_1280()
    {
        using var ui = new UiWorld(1080, 2340);

        var canvas = UICanvas.CreateUI();

        Assert.Same(canvas, UICanvas.Instance);
        Assert.Equal("UICanvas", canvas.SceneObject.Name);
        Assert.Equal("UI", canvas.Transform.Parent!.SceneObject.Name);
        Assert.Equal(LayerMask.UI, canvas.SceneObject.Layer);
        Assert.Equal(new Vector2(720f, 1560f), canvas.uiSize);
        var camera = canvas.uiCamera!;
        Assert.Equal("uiCamera", camera.SceneObject.Name);
        // The mask holds the single bit of the UI layer, so the camera draws nothing else, and as
        // it does not clear the colour, the picture already drawn stays visible behind the UI.
        Assert.Equal((false, 1 << LayerMask.UI, true, 1f, 0.01f, 10f),
            (camera.ClearColor, camera.CullingMask, camera.Orthographic, camera.OrthographicSize, camera.NearClip, camera.Depth));
        Assert.Equal((RenderMode.ScreenSpaceCamera, 100f, true), (canvas.canvas!.RenderMode, canvas.canvas.PlaneDistance, canvas.canvas.PixelPerfect));
        Assert.Same(camera, canvas.canvas.WorldCamera);
        Assert.Equal((new Vector2(720f, 1280f), 0f), (canvas.canvasScaler!.ReferenceResolution, canvas.canvasScaler.MatchWidthOrHeight));
        // The UI layer fills the whole canvas, with no inset, which is why uiSize above equals the
        // full 720 × 1560.
        Assert.Equal(canvas.canvas.RectTransform!.Rect.Size, canvas.uiLayer!.Rect.Size);
        Assert.NotNull(canvas.GetComponent<GraphicRaycaster>());
        Assert.NotNull(UISystem.Of(ui.World).EventSystem);
    }

    [Fact]
    public void CreateUI_reuses_an_existing_event_system_object()
    {
        using var ui = new UiWorld();
        var existing = new SceneObject(ui.World, "EventSystem");
        existing.AddComponent<EventSystem>();
        // Switched off so the test can tell reuse from mere presence: CreateUI has to find the
        // inactive object and turn it on again.
        existing.SetActive(false);

        UICanvas.CreateUI();
        // The second call guards against adding one event system object per canvas.
        UICanvas.CreateUI();

        Assert.True(existing.ActiveSelf);
        var all = ui.World.Scenes.ActiveScene.GetRootGameObjects().Where(o => o.Name == "EventSystem");
        Assert.Single(all);
    }

    [Fact]
    public void CreateUI_keeps_the_pixels_per_unit_of_the_canvas_before_it()
    {
        using var ui = new UiWorld();
        // This canvas has 64 pixels per unit and is the current instance when CreateUI runs; the
        // new scaler takes that number over.
        SceneCanvas(ui, 0f);

        var built = UICanvas.CreateUI();

        Assert.Equal(64f, built.canvasScaler!.ReferencePixelsPerUnit);
    }

    [Fact]
    public void A_rectangle_is_found_at_its_point_in_the_canvas()
    {
        using var ui = new UiWorld();
        var layer = UICanvas.CreateUI().uiLayer!;
        var rect = new SceneObject(ui.World, "icon", layer, rect: true).RectTransform!;
        // Measured from the centre of the layer, and UIToCanvasPoint is expected to return the
        // same offset.
        rect.AnchoredPosition = new Vector2(120f, -300f);

        var point = Zorbel.UI.Utils.UIToCanvasPoint(rect);

        Assert.Equal(120f, point.X, 2);
        Assert.Equal(-300f, point.Y, 2);
    }

    [Fact]
    public void A_world_point_on_the_canvas_maps_to_reference_units()
    {
        using var ui = new UiWorld();
        var layer = UICanvas.CreateUI().uiLayer!;
        var rect = new SceneObject(ui.World, "icon", layer, rect: true).RectTransform!;
        rect.AnchoredPosition = new Vector2(180f, 320f);

        var screen = Zorbel.UI.Utils.WorldToScreenPoint(rect);

        // The result counts from the corner of the 720 × 1280 canvas, not from its centre: 360 +
        // 180 = 540 and 640 + 320 = 960.
        Assert.Equal(540f, screen.X, 1);
        Assert.Equal(960f, screen.Y, 1);
    }

    [Fact]
    public void The_pointer_is_over_the_ui_only_above_a_hittable_graphic()
    {
        using var ui = new UiWorld();
        var layer = UICanvas.CreateUI().uiLayer!;
        var image = new SceneObject(ui.World, "image", layer, rect: true);
        image.RectTransform!.SizeDelta = new Vector2(100f, 100f);
        image.AddComponent<Image>();

        ui.World.Input.MovePointer(new Vector2(270f, 480f));
        // Read right after the move with no frame stepped, so the property has to test the
        // pointer's current position each time it is asked.
        var over = Zorbel.UI.Utils.isPointerOverUIObject;
        ui.World.Input.MovePointer(new Vector2(10f, 10f));

        Assert.True(over);
        Assert.False(Zorbel.UI.Utils.isPointerOverUIObject);
    }
}
