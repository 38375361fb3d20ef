/*
 * Checks the list of items the UI system prepares for drawing: their order, group alpha,
 * interactability and clip rectangles. Tests build a small hierarchy in a UiScene, and Names or
 * ItemOf then ask the UI system for the list, in drawing order or for one graphic. Many tests
 * change the hierarchy or a component and ask again without stepping, so the list must reflect the
 * state at the moment of the call. Names such as "panel/a" are plain object names that make the
 * expected order readable; the parent argument sets the real hierarchy.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>What the backend is handed to draw: order, alpha, clipping.</summary>
public sealed class DrawListTests
{
    private static string[] Names(UiScene ui) => UISystem.Of(ui.World).BuildDrawList().Select(i => i.Graphic.Name).ToArray();

    /// <summary>
    /// Single throws when the graphic is missing or listed twice, so each use also checks that it
    /// is drawn exactly once.
    /// </summary>
    private static UIDrawItem ItemOf(UiScene ui, Graphic graphic) =>
        UISystem.Of(ui.World).BuildDrawList().Single(i => i.Graphic == graphic);

    [Fact]
    public void Graphics_draw_depth_first_with_parents_under_children_and_siblings_in_order()
    {
        var ui = new UiScene();
        var panel = ui.Target("panel", null, Vector2.Zero, new(400, 400), recordEvents: false);
        ui.Target("panel/a", panel.Transform, Vector2.Zero, new(10, 10), recordEvents: false);
        var b = ui.Target("panel/b", panel.Transform, Vector2.Zero, new(10, 10), recordEvents: false);
        ui.Target("panel/b/child", b.Transform, Vector2.Zero, new(10, 10), recordEvents: false);
        ui.Target("top", null, Vector2.Zero, new(10, 10), recordEvents: false);

        Assert.Equal(new[] { "panel", "panel/a", "panel/b", "panel/b/child", "top" }, Names(ui));

        // Moving b to the front takes its child along, because a whole branch is walked before the
        // next sibling.
        b.Transform.SetAsFirstSibling();
        Assert.Equal(new[] { "panel", "panel/b", "panel/b/child", "panel/a", "top" }, Names(ui));
        // Order is the item's index in the list and stays without gaps after the reordering.
        Assert.Equal(Enumerable.Range(0, 5), UISystem.Of(ui.World).BuildDrawList().Select(i => i.Order));
    }

    [Fact]
    public void Canvas_sorting_order_puts_whole_canvases_and_overriding_nested_ones_on_top()
    {
        var ui = new UiScene();
        ui.Canvas.SortingOrder = 5;
        var popup = ui.Target("popup", null, Vector2.Zero, new(100, 100), recordEvents: false);
        var nested = popup.SceneObject.AddComponent<Canvas>();
        // With its own sorting the popup leaves its place among the siblings and takes its label
        // with it. The orders are then 0 for back, 5 for the main canvas and 20 for the popup.
        nested.OverrideSorting = true;
        nested.SortingOrder = 20;
        ui.Target("popup/label", popup.Transform, Vector2.Zero, new(10, 10), recordEvents: false);
        ui.Target("after", null, Vector2.Zero, new(10, 10), recordEvents: false);

        var backObject = new SceneObject(ui.World, "Back", null, rect: true);
        backObject.AddComponent<Canvas>().SortingOrder = 0;
        ui.Target("back", backObject.Transform, Vector2.Zero, new(10, 10), recordEvents: false);

        Assert.Equal(new[] { "back", "after", "popup", "popup/label" }, Names(ui));

        // Without the override its order of 20 no longer counts, and the popup returns to its
        // place in the hierarchy, before "after".
        nested.OverrideSorting = false;
        Assert.Equal(new[] { "back", "popup", "popup/label", "after" }, Names(ui));
    }

    /// <summary>
    /// Orders are d -2, b 1, nested inset 1, main canvas 3 and c 3. On the tie at 1 the root b
    /// comes before the nested inset, although the inset's parent was created earlier; on the tie
    /// at 3 the main canvas comes before c, as created.
    /// </summary>
    [Fact]
    public void Canvases_of_one_sorting_order_keep_their_walking_order_roots_first_then_nested_ones()
    {
        var ui = new UiScene();
        ui.Canvas.SortingOrder = 3;
        ui.Target("a", null, Vector2.Zero, new(10, 10), recordEvents: false);
        var inset = ui.Target("a/inset", null, Vector2.Zero, new(10, 10), recordEvents: false);
        var nested = inset.SceneObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        nested.SortingOrder = 1;
        ui.Target("a/inset/label", inset.Transform, Vector2.Zero, new(10, 10), recordEvents: false);
        ui.Target("a/last", null, Vector2.Zero, new(10, 10), recordEvents: false);
        foreach (var (name, order) in new[] { ("b", 1), ("c", 3), ("d", -2) })
        {
            var root = new SceneObject(ui.World, name, null, rect: true);
            root.AddComponent<Canvas>().SortingOrder = order;
            ui.Target(name + "/x", root.Transform, Vector2.Zero, new(10, 10), recordEvents: false);
            ui.Target(name + "/y", root.Transform, Vector2.Zero, new(10, 10), recordEvents: false);
        }

        Assert.Equal(["d/x", "d/y", "b/x", "b/y", "a/inset", "a/inset/label", "a", "a/last", "c/x", "c/y"], Names(ui));
        Assert.Equal(Enumerable.Range(0, 10), UISystem.Of(ui.World).BuildDrawList().Select(i => i.Order));

        // Now three canvases share order 3. The nested one goes last, after both roots, and so is
        // drawn even behind c's items in the list.
        nested.SortingOrder = 3;
        Assert.Equal(["d/x", "d/y", "b/x", "b/y", "a", "a/last", "c/x", "c/y", "a/inset", "a/inset/label"], Names(ui));
    }

    /// <summary>
    /// In the first case 0.5 × 0.5 = 0.25, and with the icon's own alpha the item is drawn at 0.8 ×
    /// 0.25 = 0.2. With the parents ignored only the inner 0.5 counts.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(0.5f, 1f, false, 0.5f)]
    [InlineData(0.2f, 0.5f, true, 0.5f)] // the inner group ignores the outer one
    [InlineData(0f, 1f, false, 0f)]
    public void Nested_canvas_groups_multiply_their_alpha(float outer, float inner, bool innerIgnoresParents, float expected)
    {
        var ui = new UiScene();
        var panel = ui.Rect("panel", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(400, 400));
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = outer;
        var row = ui.Rect("row", panel, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(400, 100));
        var rowGroup = row.SceneObject.AddComponent<CanvasGroup>();
        rowGroup.Alpha = inner;
        rowGroup.IgnoreParentGroups = innerIgnoresParents;
        var icon = ui.Target("icon", row, Vector2.Zero, new(50, 50), recordEvents: false);
        icon.Color = new Color(1, 0, 0, 0.8f);

        var item = ItemOf(ui, icon);

        Assert.Equal(expected, item.GroupAlpha, 5);
        Assert.Equal(0.8f * expected, item.Color.A, 5);
        // Resolving the groups directly from the object must agree with the value stored in the
        // list.
        Assert.Equal(expected, CanvasGroup.Resolve(icon.SceneObject).Alpha, 5);
    }

    [Fact]
    public void A_non_interactable_group_silences_buttons_below_it_but_not_elsewhere()
    {
        var ui = new UiScene();
        var panel = ui.Rect("panel", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(400, 400));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var image = ui.Target("ok", panel, Vector2.Zero, new(100, 100), recordEvents: false);
        var button = image.SceneObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick += () => clicks++;

        // Only the group changes; the button itself stays enabled. The image stays in the list and
        // is just marked as not interactable.
        group.Interactable = false;
        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);
        Assert.Equal(0, clicks);
        Assert.False(ItemOf(ui, image).Interactable);

        // The same press and release now gives a click, which shows that the silence before came
        // from the group.
        group.Interactable = true;
        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_mask_gives_its_children_its_window_rectangle_as_clip()
    {
        var ui = new UiScene();
        var viewport = ui.Target("viewport", null, Vector2.Zero, new(400, 200), recordEvents: false);
        viewport.SceneObject.AddComponent<RectMask2D>();
        // Moved 300 units to the right, the page covers only the right quarter of the viewport.
        var page = ui.Target("page", viewport.Transform, new Vector2(300, 0), new(400, 200), recordEvents: false);

        var own = ItemOf(ui, viewport);
        var clipped = ItemOf(ui, page);

        // The mask clips what lies below it, not the graphic on its own object.
        Assert.False(own.IsClipped);
        Assert.True(clipped.IsClipped);
        // At a factor of 0.75 the 400 × 200 viewport is 300 × 150 pixels around the window centre
        // (270, 480). The page starts 75 pixels right of that centre, at 345, and the clip ends at
        // 420, so 75 pixels of its width remain visible.
        Assert.Equal(new Rect(270 - 150, 480 - 75, 300, 150), clipped.ClipRect);
        Assert.Equal(new Rect(270 + 75, 480 - 75, 75, 150), clipped.VisibleRect);
    }

    [Fact]
    public void Hidden_and_disabled_graphics_are_not_drawn()
    {
        var ui = new UiScene();
        var hidden = ui.Target("hidden", null, Vector2.Zero, new(10, 10), recordEvents: false);
        // Two ways to hide are covered: here the object is inactive, below only the graphic
        // component is disabled.
        hidden.SceneObject.SetActive(false);
        var off = ui.Target("off", null, Vector2.Zero, new(10, 10), recordEvents: false);
        off.Enabled = false;
        ui.Target("shown", null, Vector2.Zero, new(10, 10), recordEvents: false);

        Assert.Equal(new[] { "shown" }, Names(ui));
        // Disabling the canvas removes the remaining graphic too, although it is still active and
        // enabled itself.
        ui.Canvas.Enabled = false;
        Assert.Empty(Names(ui));
    }
}
