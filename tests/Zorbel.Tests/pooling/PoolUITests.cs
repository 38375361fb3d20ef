/*
 * Checks the parts of pooling that apply only to UI templates. A reused panel must regain its
 * rectangle as well as its parent, and parked panels need a canvas root of their own. Both tests
 * register the same Panel template, which also brings that root into being.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using static Zorbel.Tests.Pooling.PoolFixtures;

namespace Zorbel.Tests.Pooling;

public class PoolUITests
{
    /// <summary>
    /// Both anchors sit at the same point, so SizeDelta is the panel's full size of 400 by 300
    /// whatever the size of its parent.
    /// </summary>
    private static Template Panel() => new("Panel", w =>
    {
        var root = new SceneObject(w, "Panel", rect: true);
        var rect = root.RectTransform!;
        rect.AnchorMin = new Vector2(0.5f, 0.5f);
        rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(400, 300);
        return root;
    }, isUI: true);

    [Fact]
    public void A_UI_instance_gets_back_its_created_offsets_and_size_under_a_new_parent()
    {
        using var t = new TestWorld();
        Register(Panel());
        var canvas = new SceneObject("canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var panel = SpawnUnder("Panel", canvas.Transform);
        // The rectangle is read after the first spawn and before the edits, so the later
        // comparison needs no hand-computed offsets.
        var created = (panel.RectTransform!.OffsetMin, panel.RectTransform.OffsetMax, panel.RectTransform.SizeDelta);
        panel.RectTransform.SizeDelta = new Vector2(10, 10);
        panel.RectTransform.AnchoredPosition = new Vector2(77, -33);
        Pool.Remove(panel);

        var again = SpawnUnder("Panel", canvas.Transform);

        Assert.Same(panel, again);
        Assert.Equal(created, (again.RectTransform!.OffsetMin, again.RectTransform.OffsetMax, again.RectTransform.SizeDelta));
        // Comparing with the builder's own numbers catches a first spawn that had already
        // distorted the size, which the comparison above would miss.
        Assert.Equal(new Vector2(400, 300), again.RectTransform.SizeDelta);
    }

    [Fact]
    public void The_UI_pool_root_is_an_inactive_overlay_canvas_scaled_from_720_by_1280_matching_width()
    {
        using var t = new TestWorld();
        Register(Panel());
        // The root exists only because a UI template has just been registered; before that there
        // would be nothing to inspect.
        var root = PoolManager.PoolManager.Instance.uiPool!.SceneObject;
        var canvas = root.GetComponent<Canvas>()!;
        var scaler = root.GetComponent<CanvasScaler>()!;
        Assert.False(root.ActiveSelf);
        Assert.Equal(RenderMode.ScreenSpaceOverlay, canvas.RenderMode);
        Assert.True(canvas.PixelPerfect);
        Assert.Equal(ScaleMode.ScaleWithScreenSize, scaler.UiScaleMode);
        Assert.Equal(new Vector2(720, 1280), scaler.ReferenceResolution);
        // A match value of 0 scales by width alone, so the reference height of 1280 has no
        // influence.
        Assert.Equal(0f, scaler.MatchWidthOrHeight);
    }
}
