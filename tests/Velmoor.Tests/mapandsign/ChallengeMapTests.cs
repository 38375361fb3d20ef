/*
 * Checks the map of difficult levels: how levels are laid out over pages, how cells look for the
 * stored counter, and how arrows and drags move the strip of pages. MG.difflevel is set before
 * OpenMap, because the map takes its cells' look and its first page from it on opening. Page n
 * rests with the strip at x = -800n, so tests check both the page number and the strip. After a
 * tap or drag they step 0.6 s to let the strip settle before reading it.
 */
using Engine;
using Velmoor.UI;

namespace Velmoor.Tests.MapAndSign;

public sealed class ChallengeMapTests : IDisposable
{
    /// <summary>
    /// Forty levels fill pages of 16, 16 and 8, and the page and cell numbers below depend on that.
    /// </summary>
    private readonly MapSignWorld _w = new(diffLevels: 40);

    public void Dispose() => _w.Dispose();

    private UIPanelChallenge OpenMap() => _w.Open<UIPanelChallenge>(UIPanelChallenge.PanelName);

    private static float StripX(UIPanelChallenge map) => map.mTfMove!.LocalPosition.X;

    /// <summary>
    /// Reads the cells in the order of the grid's children, so the result also shows the order in
    /// which they are laid out.
    /// </summary>
    private static ChallengeItem[] CellsOfPage(UIPanelChallenge map, int page) =>
        map.gridLayoutGroups[page].Transform.Children.Select(c => c.SceneObject.GetComponent<ChallengeItem>()!).ToArray();

    [Fact]
    public void A_page_holds_sixteen_levels_and_the_sixteenth_is_a_gift_without_a_number()
    {
        var map = OpenMap();

        // maxPage is the index of the last page, not a count: level 40 falls on (40 - 1) / 16 = 2.
        Assert.Equal(2, map.maxPage);
        Assert.Equal(40, map.challengeItems.Count);
        var first = CellsOfPage(map, 0);
        Assert.Equal(Enumerable.Range(1, 16), first.Select(c => c.idx));
        Assert.Equal(Enumerable.Range(1, 15).Select(i => i.ToString()), first.Take(15).Select(c => c.mTxtLv!.Value));
        Assert.Equal("", first[15].mTxtLv!.Value);
        Assert.True(first[15].objGift!.ActiveSelf);
        Assert.All(first.Take(15), c => Assert.False(c.objGift!.ActiveSelf));
        var second = CellsOfPage(map, 1);
        // idx and id run on through all the levels, while the number shown starts again on the
        // page: level 17 reads "1".
        Assert.Equal(17, second[0].idx);
        Assert.Equal("1", second[0].mTxtLv!.Value);
        Assert.Equal("H17", second[0].id);
        Assert.Equal(8, CellsOfPage(map, 2).Length);
    }

    [Fact]
    public void Cells_of_one_page_sit_in_four_rows_of_four_without_overlapping()
    {
        var rects = CellsOfPage(OpenMap(), 0).Select(c => c.RectTransformOf().GetScreenRect()).ToArray();

        // Dividing by 5 and rounding puts centres that differ by a tiny float error into the same
        // row or column.
        Assert.Equal(4, rects.Select(r => MathF.Round(r.Center.Y / 5f)).Distinct().Count());
        Assert.Equal(4, rects.Select(r => MathF.Round(r.Center.X / 5f)).Distinct().Count());
        for (var i = 0; i < rects.Length; i++)
            for (var j = i + 1; j < rects.Length; j++)
                Assert.False(rects[i].X < rects[j].XMax && rects[j].X < rects[i].XMax && rects[i].Y < rects[j].YMax && rects[j].Y < rects[i].YMax);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(16)]
    [InlineData(23)]
    public void Passed_current_and_locked_cells_follow_the_stored_difficult_counter(int difflevel)
    {
        MG.difflevel = difflevel;
        var map = OpenMap();

        foreach (var cell in map.challengeItems)
        {
            // With a counter of 5, cells 1 to 4 are passed and use sprite 1, cell 5 is current and
            // uses sprite 0, and the cells from 6 on are locked and use sprite 2.
            var (sprite, passed, locked) = cell.idx < difflevel ? (1, true, false) : cell.idx == difflevel ? (0, false, false) : (2, false, true);
            Assert.Same(cell.sprites[sprite], cell.mImg!.Sprite);
            Assert.Equal(passed, cell.objhg!.ActiveSelf);
            Assert.Equal(locked, cell.objLock!.ActiveSelf);
            Assert.Equal(!locked, cell.mTxtLv!.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void Reopening_refreshes_the_cells_it_built_the_first_time()
    {
        var map = OpenMap();
        var cells = map.challengeItems.ToArray();
        map.ClosePanel(null);
        // Lets the closing run out, so that the next call really reopens the panel.
        _w.StepSeconds(0.7f);
        MG.difflevel = 3;

        var again = OpenMap();

        Assert.Same(map, again);
        // Compares the whole list, so cells built a second time would show up as extra or
        // different entries.
        Assert.Equal(cells, again.challengeItems);
        Assert.Equal(16, CellsOfPage(again, 0).Length);
        Assert.True(cells[1].objhg!.ActiveSelf);
        Assert.Same(cells[2].sprites[0], cells[2].mImg!.Sprite);
    }

    /// <summary>
    /// The page is (difflevel - 1) / 16, so 16 is still on page 0 and 17 is the first on page 1. 41
    /// means that all forty are passed, and the map stays on the last page.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(16, 0)]
    [InlineData(17, 1)]
    [InlineData(40, 2)]
    [InlineData(41, 2)]
    public void The_map_opens_on_the_page_of_the_current_level_with_its_dot_and_arrows(int difflevel, int page)
    {
        MG.difflevel = difflevel;
        var map = OpenMap();

        Assert.Equal(page, map.page);
        Assert.Equal(page * -800f, StripX(map));
        Assert.Equal(page, map.dToogle!.id);
        // Gathers the indices of all lit dots, so a second lit dot fails as surely as a wrong one.
        Assert.Equal([page], map.dToogle.mImgDui.Select((d, i) => (d, i)).Where(x => x.d.ActiveSelf).Select(x => x.i));
        Assert.Equal(page > 0, map.mBtnLeft!.SceneObject.ActiveSelf);
        Assert.Equal(page < 2, map.mBtnRight!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_arrows_page_one_page_at_a_time_and_stop_at_the_ends()
    {
        var map = OpenMap();

        _w.Tap(map.mBtnRight!);
        _w.StepSeconds(0.6f);
        Assert.Equal(1, map.page);
        Assert.Equal(-800f, StripX(map), 1);
        Assert.True(map.mBtnLeft!.SceneObject.ActiveSelf);

        _w.Tap(map.mBtnRight!);
        _w.StepSeconds(0.6f);
        Assert.Equal(2, map.page);
        Assert.False(map.mBtnRight!.SceneObject.ActiveSelf);
        // The right arrow is hidden on the last page, so the step past the end is asked for
        // directly. It must leave the page as it is.
        map.EndDrag(1);
        Assert.Equal(2, map.page);

        _w.Tap(map.mBtnLeft);
        // The second tap follows without waiting for the strip to settle, and both must count: 2
        // to 1 to 0.
        _w.Tap(map.mBtnLeft);
        _w.StepSeconds(0.6f);
        Assert.Equal(0, map.page);
        Assert.Equal(0f, StripX(map), 1);
        Assert.False(map.mBtnLeft.SceneObject.ActiveSelf);
        map.EndDrag(-1);
        Assert.Equal(0, map.page);
        Assert.Equal(0, map.dToogle!.id);
    }

    /// <summary>
    /// A long drag to the left turns to the next page, and 40 pixels are too few to turn. The drag
    /// to the right starts on page 0, where there is no page before it.
    /// </summary>
    [Theory]
    [InlineData(-300f, 1)]
    [InlineData(-40f, 0)]
    [InlineData(300f, 0)]
    public void A_drag_across_the_pages_turns_one_page_and_a_short_one_springs_back(float pixels, int page)
    {
        var map = OpenMap();
        var viewport = map.mTfMove!.Transform.Parent!.SceneObject.GetComponent<MapDragArea>()!;

        _w.Drag(MapSignWorld.CentreOf(viewport), pixels);
        _w.StepSeconds(0.6f);

        Assert.Equal(page, map.page);
        Assert.Equal(page * -800f, StripX(map), 1);
        Assert.Equal(page, map.dToogle!.id);
    }

    [Fact]
    public void The_strip_follows_the_finger_while_dragging()
    {
        var map = OpenMap();
        var centre = MapSignWorld.CentreOf(map.mTfMove!.Transform.Parent!.SceneObject.GetComponent<MapDragArea>()!);
        _w.World.Input.SetPointer(centre, true);
        _w.Step();
        _w.World.Input.SetPointer(centre + new System.Numerics.Vector2(-150f, 0f), true);
        _w.Step(2);

        // A range, since the strip's units need not equal window pixels: 150 pixels of pointer
        // travel may move it by more than 150 units.
        Assert.InRange(StripX(map), -220f, -150f);
        _w.World.Input.SetPointer(centre + new System.Numerics.Vector2(-150f, 0f), false);
        _w.Step();
    }
}

internal static class ComponentRects
{
    /// <summary>
    /// The cast throws for a component whose transform is not a RectTransform, so this is for UI
    /// components only.
    /// </summary>
    public static RectTransform RectTransformOf(this Component c) => (RectTransform)c.Transform;
}
