/*
 * Drives a snapping page list with a simulated pointer and checks which page it settles on.
 * MakePages builds a 400-unit viewport with a probe view linked to it; Drag presses, moves and
 * releases; the tests then step a second so that the snap can finish. The outcome depends on two
 * things, how far the page was pulled and how fast the pointer moved at release, so the tests vary
 * distance, frame count and hold time. Distances are given in canvas units and converted to window
 * pixels for the pointer.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using Zorbel.UI.Tools;

namespace Zorbel.Tests.UI;

/// <summary>Pages are plain images, made on demand or recycled; page changes and release speeds are recorded.</summary>
internal sealed class ProbePageView : UIPageView
{
    public readonly List<int> PageChanges = new();
    public float VelocityAtRelease;
    /// <summary>
    /// Counts newly built pages only; a recycled page leaves it unchanged, so it shows how many
    /// page objects exist.
    /// </summary>
    public int Made;

    public override SnapListItem? OnGetItemByIndex(SnapListView listView, int pageIndex)
    {
        // A free item is preferred and a new one is built only when there is none. The index is
        // ignored because the pages all look alike.
        var item = listView.TakeFreeItem();
        if (item != null) return item;
        Made++;
        var page = new SceneObject(World, "page", listView.Transform, rect: true);
        page.AddComponent<Image>();
        return page.AddComponent<UIPageViewItem>();
    }

    /// <summary>
    /// Reads the index from the list because the item may be null. The first layout is recorded
    /// too, so a fresh view already holds one entry, 0.
    /// </summary>
    public override void OnSnapNearestChanged(SnapListView listView, SnapListItem? item) => PageChanges.Add(listView.CurSnapNearestItemIndex);

    public override void OnEndDrag()
    {
        // Taken before the base call, so the recorded speed is the one the release handling starts
        // from.
        VelocityAtRelease = m_ListView!.Velocity;
        base.OnEndDrag();
    }
}

public class PageViewTests
{
    // At 540 × 960 one canvas unit is 0.75 window pixels.
    private const float PixelsPerUnit = 0.75f;
    private const float PageWidth = 400f;

    private static (SnapListView list, ProbePageView view) MakePages(UiWorld ui, int pages = 5)
    {
        var layer = UICanvas.CreateUI().uiLayer!;
        var viewport = new SceneObject(ui.World, "mObjPages", layer, rect: true);
        viewport.RectTransform!.SizeDelta = new Vector2(PageWidth, 300f);
        viewport.AddComponent<Image>();
        var list = viewport.AddComponent<SnapListView>();
        var view = UIPageView.OnLink<ProbePageView>(list, pages);
        // One step lets the list lay out its first page; the tests rely on that page being there.
        ui.Step();
        return (list, view);
    }

    /// <summary>Presses in the middle of the view, moves by <paramref name="units"/> in <paramref name="frames"/>
    /// frames, holds still for <paramref name="holdFrames"/> and releases.</summary>
    private static void Drag(UiWorld ui, SnapListView list, float units, int frames, int holdFrames = 0)
    {
        var start = UiWorld.CentreOf(list.RectTransform!);
        ui.MoveTo(start);
        ui.Press(start);
        var at = start;
        for (var i = 1; i <= frames; i++)
        {
            // Multiplying before dividing by frames ends on the full distance. For 120 units in 3
            // frames the pointer moves 90 pixels, 30 a frame.
            at = start + new Vector2(units * PixelsPerUnit * i / frames, 0f);
            ui.MoveTo(at);
        }
        // Holding the pointer still lets the drag speed die away before the release.
        for (var i = 0; i < holdFrames; i++) ui.MoveTo(at);
        ui.Release(at);
    }

    [Fact]
    public void The_list_shows_only_the_pages_in_view_and_starts_on_the_first()
    {
        using var ui = new UiWorld();
        var (list, view) = MakePages(ui);

        Assert.NotNull(list.GetShownItemByIndex(0));
        Assert.Null(list.GetShownItemByIndex(1));
        Assert.Equal(1, view.Made);
        Assert.Equal([0], view.PageChanges);
    }

    [Fact]
    public void A_slow_drag_snaps_back_to_the_nearest_page()
    {
        using var ui = new UiWorld();
        var (list, view) = MakePages(ui);

        // 150 units is less than half of the 400-unit page, so page 0 remains the nearest, and the
        // 40 held frames bring the speed under 50, so the release does not count as a fling.
        Drag(ui, list, -150f, frames: 10, holdFrames: 40);
        ui.StepSeconds(1f);

        Assert.InRange(MathF.Abs(view.VelocityAtRelease), 0f, 50f);
        Assert.Equal(0, list.CurSnapNearestItemIndex);
        Assert.Equal(0f, list.ItemLeftInViewport(0));
        // The release logs the speed and a 0 separated by a comma. The invariant culture keeps the
        // decimal point the same on any machine.
        Assert.Contains(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{view.VelocityAtRelease:G7},0"), ui.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_fast_fling_left_turns_one_page_on_and_reports_the_page_change()
    {
        using var ui = new UiWorld();
        var (list, view) = MakePages(ui);

        // 120 units is only 30% of a page, so distance alone would snap back to page 0; the speed
        // of 40 units a frame is what turns the page.
        Drag(ui, list, -120f, frames: 3);
        ui.StepSeconds(1f);

        Assert.True(view.VelocityAtRelease < -50f);
        Assert.Equal(1, list.CurSnapNearestItemIndex);
        Assert.Equal(0f, list.ItemLeftInViewport(1), 0.01f);
        Assert.Equal([0, 1], view.PageChanges);
    }

    [Fact]
    public void A_fast_fling_right_from_a_page_pulled_right_goes_one_page_back()
    {
        using var ui = new UiWorld();
        var (list, _) = MakePages(ui);
        list.MoveToItemIndex(2);

        Drag(ui, list, 120f, frames: 3);
        ui.StepSeconds(1f);

        Assert.Equal(1, list.CurSnapNearestItemIndex);
    }

    [Fact]
    public void A_fast_fling_against_the_pull_stays_on_the_page()
    {
        using var ui = new UiWorld();
        var (list, view) = MakePages(ui);
        list.MoveToItemIndex(2);
        var start = UiWorld.CentreOf(list.RectTransform!);
        ui.MoveTo(start);
        ui.Press(start);
        for (var i = 1; i <= 20; i++) ui.MoveTo(start + new Vector2(-150f * PixelsPerUnit * i / 20, 0f));
        var pulled = start + new Vector2(-150f * PixelsPerUnit, 0f);
        // The pointer first goes 150 units left, then 90 back to the right. At release the page is
        // still pulled 60 units left while the speed points right, and this disagreement must
        // cancel the page turn.
        for (var i = 1; i <= 3; i++) ui.MoveTo(pulled + new Vector2(30f * PixelsPerUnit * i, 0f));
        ui.Release(pulled + new Vector2(90f * PixelsPerUnit, 0f));
        ui.StepSeconds(1f);

        Assert.True(view.VelocityAtRelease > 50f);
        Assert.Equal(2, list.CurSnapNearestItemIndex);
        Assert.Equal(0f, list.ItemLeftInViewport(2), 0.01f);
    }

    [Fact]
    public void The_last_page_does_not_fling_past_the_end()
    {
        using var ui = new UiWorld();
        var (list, _) = MakePages(ui, pages: 3);
        // Index 2 is the last of three pages, so the left fling has no next page and must settle
        // back here.
        list.MoveToItemIndex(2);

        Drag(ui, list, -120f, frames: 3);
        ui.StepSeconds(1f);

        Assert.Equal(2, list.CurSnapNearestItemIndex);
        Assert.Equal(0f, list.ItemLeftInViewport(2), 0.01f);
    }

    [Fact]
    public void The_drag_velocity_follows_the_pointer_in_canvas_units_per_second()
    {
        using var ui = new UiWorld();
        var (list, _) = MakePages(ui);
        var start = UiWorld.CentreOf(list.RectTransform!);
        ui.MoveTo(start);
        ui.Press(start);

        // 3 units a frame at 60 frames a second, to the left.
        for (var i = 1; i <= 40; i++) ui.MoveTo(start + new Vector2(-3f * PixelsPerUnit * i, 0f));

        Assert.True(list.IsDragging);
        // 3 units a frame times 60 frames gives 180 units a second, negative for leftward; the
        // tolerance of 3% is 5.4. The pointer is not released, so the list still counts as
        // dragging.
        Assert.Equal(-180f, list.Velocity, 180f * 0.03f);
    }

    [Fact]
    public void Pages_that_leave_the_view_are_recycled()
    {
        using var ui = new UiWorld();
        var (list, view) = MakePages(ui);

        for (var page = 1; page < 5; page++)
        {
            Drag(ui, list, -120f, frames: 3);
            ui.StepSeconds(1f);
        }

        Assert.Equal(4, list.CurSnapNearestItemIndex);
        // Five pages are visited one after another. Without reuse five objects would have been
        // made; here two or three have to be enough.
        Assert.InRange(view.Made, 2, 3);
    }

    [Fact]
    public void Snapping_runs_in_real_time_while_the_game_is_paused()
    {
        using var ui = new UiWorld();
        var (list, _) = MakePages(ui);
        // Paused only after the first layout, so the drag and the snap are what run at time scale
        // 0.
        ui.World.Time.TimeScale = 0f;

        Drag(ui, list, -120f, frames: 3);
        ui.StepSeconds(1f);

        Assert.Equal(0f, list.ItemLeftInViewport(1), 0.01f);
    }
}
