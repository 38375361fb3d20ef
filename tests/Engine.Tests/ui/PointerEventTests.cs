/*
 * Drives a simulated pointer over a UiScene and checks which objects receive events and in what
 * order. Press, MoveTo and Release take a point in canvas units from the canvas centre, turn it
 * into window pixels (0.75 per unit in the default window) and step one frame each. Recorders on
 * the objects write "object:event" to one shared log, so its order is the order of delivery across
 * objects. Later siblings lie on top, which is why a covering object is created after the one it
 * covers.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>The event system turns pointer frames into down, up, click, hover and drag events on the right targets.</summary>
public sealed class PointerEventTests
{
    /// <summary>
    /// In canvas units: a target centred at the origin spans -100..100 across and -50..50 up, which
    /// decides whether the points below hit or miss.
    /// </summary>
    private static readonly Vector2 Size = new(200, 100);

    [Fact]
    public void A_tap_gives_down_then_up_then_click_on_the_same_target()
    {
        var ui = new UiScene();
        ui.Target("button", null, Vector2.Zero, Size);

        ui.Press(new Vector2(10, 10));
        ui.Release(new Vector2(12, 10));

        // Hover is updated after the press within the same frame, so enter follows down. The 2
        // unit shift before the release does not cost the click.
        Assert.Equal(new[] { "button:down", "button:enter", "button:up", "button:click" }, ui.Log);
    }

    [Fact]
    public void Releasing_outside_gives_up_without_click()
    {
        var ui = new UiScene();
        ui.Target("button", null, Vector2.Zero, Size);

        ui.Press(Vector2.Zero);
        ui.MoveTo(new Vector2(0, 300));
        ui.Release(new Vector2(0, 300));

        Assert.Contains("button:up", ui.Log);
        Assert.DoesNotContain("button:click", ui.Log);
        // The pointer left in the frame before the release, so exit must come directly before up.
        // Up still goes to the pressed button although the pointer is no longer over it.
        Assert.Equal("button:exit", ui.Log[ui.Log.IndexOf("button:up") - 1]);
    }

    [Fact]
    public void A_target_under_a_group_that_blocks_no_raycasts_is_skipped()
    {
        var ui = new UiScene();
        ui.Target("below", null, Vector2.Zero, Size);
        var above = ui.Target("above", null, Vector2.Zero, Size);
        // Being the later sibling, this object would win the hit; the group on it is what lets the
        // pointer fall through to the one below.
        above.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);

        Assert.Contains("below:click", ui.Log);
        Assert.DoesNotContain(ui.Log, e => e.StartsWith("above:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_faded_out_group_still_blocks()
    {
        var ui = new UiScene();
        ui.Target("below", null, Vector2.Zero, Size);
        var cover = ui.Target("cover", null, Vector2.Zero, Size);
        // Both the image colour and the group alpha are fully transparent, yet neither takes part
        // in the hit test; blocking depends on BlocksRaycasts, which is left at its default here.
        cover.Color = Color.Clear;
        cover.SceneObject.AddComponent<CanvasGroup>().Alpha = 0f;

        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);

        Assert.Contains("cover:click", ui.Log);
        Assert.DoesNotContain("below:click", ui.Log);
    }

    [Fact]
    public void The_later_sibling_is_on_top_and_moving_it_first_hands_the_touch_over()
    {
        var ui = new UiScene();
        var first = ui.Target("first", null, Vector2.Zero, Size);
        ui.Target("second", null, new Vector2(50, 0), Size);

        // The first spans -100..100 and the second -50..150, so x = 20 lies on both and only the
        // sibling order decides.
        ui.Press(new Vector2(20, 0));
        ui.Release(new Vector2(20, 0));
        Assert.Contains("second:click", ui.Log);
        Assert.DoesNotContain("first:click", ui.Log);

        // Without clearing, the click of the first tap would still be in the log and fail the last
        // check.
        ui.Log.Clear();
        first.Transform.SetAsLastSibling();
        ui.Press(new Vector2(20, 0));
        ui.Release(new Vector2(20, 0));
        Assert.Contains("first:click", ui.Log);
        Assert.DoesNotContain("second:click", ui.Log);
    }

    [Fact]
    public void Inactive_objects_and_non_targets_let_the_pointer_through()
    {
        var ui = new UiScene();
        ui.Target("back", null, Vector2.Zero, Size);
        var hidden = ui.Target("hidden", null, Vector2.Zero, Size);
        hidden.SceneObject.SetActive(false);
        var label = ui.Target("label", null, Vector2.Zero, Size);
        label.RaycastTarget = false;

        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);

        Assert.Contains("back:click", ui.Log);
        // Checks all events, not just clicks: the two objects in front must not get hover either.
        Assert.DoesNotContain(ui.Log, e => !e.StartsWith("back:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drag_past_the_threshold_begins_drags_and_ends_without_a_click()
    {
        var ui = new UiScene();
        var cell = ui.Target("cell", null, Vector2.Zero, Size);
        // The cell now carries two recorders writing to the same log, so pointer and drag events
        // can be checked in one sequence.
        var drag = ui.Record<DragRecorder>(cell.SceneObject);

        ui.Press(Vector2.Zero);
        ui.MoveTo(new Vector2(5, 0)); // 3.75 px: below the 10 px threshold
        ui.MoveTo(new Vector2(20, 0)); // 15 px from the press
        ui.MoveTo(new Vector2(40, 0));
        ui.Release(new Vector2(40, 0));

        // Each row is one frame that logged something; the move to 5 logs nothing and so has no
        // row. Once a drag has begun, the release gives up and end but no click.
        Assert.Equal(new[]
        {
            "cell:down", "cell:potential", "cell:enter",
            "cell:begin", "cell:drag",
            "cell:drag",
            "cell:up", "cell:end",
        }, ui.Log);
        // A delta is the movement since the previous frame, not since the press: the first drag
        // event carries 15 - 3.75 = 11.25 px, the second (40 - 20) * 0.75 = 15 px.
        Assert.Equal(new[] { new Vector2(11.25f, 0), new Vector2(15, 0) }, drag.DragDeltas);
        // The press position stays at the window centre through the whole drag, even after the
        // release.
        Assert.Equal(ui.Screen(Vector2.Zero), drag.LastPointer!.PressPosition);
    }

    [Fact]
    public void A_wobble_below_the_threshold_is_still_a_click()
    {
        var ui = new UiScene();
        var cell = ui.Target("cell", null, Vector2.Zero, Size);
        ui.Record<DragRecorder>(cell.SceneObject);

        ui.Press(Vector2.Zero);
        ui.MoveTo(new Vector2(8, 0)); // 6 px
        ui.Release(new Vector2(8, 0));

        Assert.Contains("cell:click", ui.Log);
        Assert.DoesNotContain("cell:begin", ui.Log);
    }

    [Fact]
    public void Dragging_a_list_from_a_button_inside_it_releases_the_button_at_once()
    {
        var ui = new UiScene();
        // The strip has no graphic of its own, so it can be reached only through the button inside
        // it, by bubbling.
        var strip = ui.Rect("strip", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(600, 300));
        ui.Record<DragRecorder>(strip.SceneObject);
        ui.Target("button", strip, Vector2.Zero, Size);

        ui.Press(Vector2.Zero);
        ui.MoveTo(new Vector2(-30, 0));
        // Copied because the log keeps growing, and the release must be checked apart from the
        // drag start.
        var atDragStart = ui.Log.ToArray();
        ui.Release(new Vector2(-30, 0));

        // The move is 22.5 px, past the threshold. The button gets its up between begin and the
        // first drag event, because the strip, another object, takes over the pointer.
        Assert.Equal(new[] { "button:down", "strip:potential", "button:enter", "strip:begin", "button:up", "strip:drag" }, atDragStart);
        // The pointer is still over the button at the release, yet the button gets neither a
        // second up nor a click.
        Assert.Equal(new[] { "strip:end" }, ui.Log.Skip(atDragStart.Length));
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_that_handles_them()
    {
        var ui = new UiScene();
        var panel = ui.Rect("panel", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(600, 600));
        var grand = ui.Rect("grand", panel, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(600, 600));
        // The recorder sits on the middle object only. The icon is what the pointer hits but
        // handles nothing, so the events climb one level to here.
        ui.Record(grand.SceneObject);
        ui.Target("icon", grand, Vector2.Zero, Size, recordEvents: false);
        panel.SceneObject.AddComponent<Image>();

        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);

        Assert.Equal(new[] { "grand:down", "grand:enter", "grand:up", "grand:click" }, ui.Log);
    }

    [Fact]
    public void Hover_enters_and_exits_each_object_on_the_chain_once()
    {
        var ui = new UiScene();
        var panel = ui.Rect("panel", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(600, 600));
        panel.SceneObject.AddComponent<Image>();
        ui.Record(panel.SceneObject);
        // Target a spans -250..-50 and b 50..250, both inside the panel's -300..300, so moving
        // from one to the other never leaves the panel.
        ui.Target("a", panel, new Vector2(-150, 0), Size);
        ui.Target("b", panel, new Vector2(150, 0), Size);

        ui.MoveTo(new Vector2(-150, 0));
        ui.MoveTo(new Vector2(150, 0));
        ui.MoveTo(new Vector2(0, 500));

        // The panel stays entered while the pointer passes from a to b, as it is on both chains.
        // Children come before their parent, on entering and on leaving.
        Assert.Equal(new[] { "a:enter", "panel:enter", "a:exit", "b:enter", "b:exit", "panel:exit" }, ui.Log);
    }

    [Fact]
    public void A_press_selects_a_selectable_and_a_press_elsewhere_deselects_it()
    {
        var ui = new UiScene();
        var field = ui.Target("field", null, Vector2.Zero, Size);
        field.SceneObject.AddComponent<SelectOnDown>();
        ui.Target("plain", null, new Vector2(0, 300), Size, recordEvents: false);

        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);
        Assert.Equal(field.SceneObject, ui.Events.CurrentSelectedGameObject);
        // This lands on an object without a select handler, and pressing it is enough to clear the
        // selection.
        ui.Press(new Vector2(0, 300));
        ui.Release(new Vector2(0, 300));

        Assert.Null(ui.Events.CurrentSelectedGameObject);
        // The filter matches both names, since "deselect" contains "select"; the exact pair also
        // proves that neither event comes twice.
        Assert.Equal(new[] { "field:select", "field:deselect" }, ui.Log.Where(e => e.Contains("select", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_pointer_over_ui_test_sees_only_raycast_targets()
    {
        var ui = new UiScene();
        ui.Target("hud", null, new Vector2(0, 500), Size, recordEvents: false);

        ui.MoveTo(new Vector2(0, 500));
        Assert.True(ui.Events.IsPointerOverGameObject());
        // The centre lies on the canvas but on no graphic, since the hud covers only y 450..550; a
        // canvas alone does not count as UI under the pointer.
        ui.MoveTo(Vector2.Zero);
        Assert.False(ui.Events.IsPointerOverGameObject());
    }

    [Fact]
    public void A_mask_hides_the_clipped_part_from_the_pointer()
    {
        var ui = new UiScene();
        var viewport = ui.Rect("viewport", null, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(300, 300));
        viewport.SceneObject.AddComponent<RectMask2D>();
        ui.Target("page", viewport, new Vector2(300, 0), new Vector2(600, 300));

        // The page spans x 0..600 and the viewport -150..150, so 200 is on the page but clipped,
        // while 100 is on both.
        ui.Press(new Vector2(200, 0)); // on the page, outside the viewport
        ui.Release(new Vector2(200, 0));
        Assert.Empty(ui.Log);
        ui.Press(new Vector2(100, 0));
        ui.Release(new Vector2(100, 0));
        Assert.Contains("page:click", ui.Log);
    }

    [Fact]
    public void A_canvas_without_a_raycaster_is_never_touched()
    {
        var ui = new UiScene();
        // The raycaster is switched off rather than removed; the button must then get no event at
        // all, not even hover.
        ui.Raycaster.Enabled = false;
        ui.Target("button", null, Vector2.Zero, Size);

        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);

        Assert.Empty(ui.Log);
    }

    [Fact]
    public void A_second_tap_soon_after_counts_as_a_double_click()
    {
        var ui = new UiScene();
        var button = ui.Target("button", null, Vector2.Zero, Size);
        var recorder = button.GetComponent<EventRecorder>()!;

        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);
        ui.Press(Vector2.Zero);
        // The count is already 2 when down is delivered, before the second release.
        Assert.Equal(2, recorder.LastPointer!.ClickCount);
        ui.Release(Vector2.Zero);
        // Half a second without input is long enough for the next press to start again at 1.
        ui.Test.StepSeconds(0.5f);
        ui.Press(Vector2.Zero);
        Assert.Equal(1, recorder.LastPointer.ClickCount);
    }

    private sealed class SelectOnDown : Behaviour, IPointerDownHandler, ISelectHandler
    {
        /// <summary>
        /// Selects its own object while down is being delivered. The log entries for select and
        /// deselect come from the EventRecorder on the same object, so OnSelect here has nothing to
        /// do.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData) => eventData.EventSystem.SetSelectedGameObject(SceneObject, eventData);
        public void OnSelect(BaseEventData eventData) { }
    }
}
