/*
 * Changes the focus of the world or quits it and compares the reports, ad loads and store flushes
 * with counts taken just before. Whether a level has started decides if a focus change is
 * reported, while the store is written in either case.
 */
namespace Velmoor.Tests.Flow;

public sealed class FocusTests
{
    [Fact]
    public void Losing_focus_before_the_first_level_start_sends_nothing_but_still_writes_the_store()
    {
        using var state = new FlowState(waitForFirstLevel: false);
        // One frame runs the set-up, but the first level waits for a short delay and has not
        // started yet.
        state.Host.Step(1);
        var reports = state.Analytics.Calls.Count;
        var flushes = state.Store.Flushes.Count;
        state.Host.World.SetFocus(false);
        state.Host.World.SetFocus(true);
        Assert.Equal(reports, state.Analytics.Calls.Count);
        // Losing and regaining focus together write the store once, not twice.
        Assert.Equal(flushes + 1, state.Store.Flushes.Count);
    }

    [Fact]
    public void After_a_level_start_focus_changes_report_back_and_return_and_the_server_time_is_taken()
    {
        using var state = new FlowState();
        MG.level = 4;
        state.Host.World.SetFocus(false);
        // Levels are reported counting from 1, so index 4 is sent as "5".
        Assert.Equal((DataStatisticsType.Back, "5"), state.UserInfo.Last());
        state.Host.World.SetFocus(true);
        Assert.Equal((DataStatisticsType.Return, "5"), state.UserInfo.Last());
        Assert.Equal("synchronisedTime", state.Analytics.Methods.Last());
        // Counted after the return, so the one extra load below is due to the answer with the
        // server time.
        var loads = state.Ads.Count("load reward " + AdsUtil.UnitId(AdsType.Reward));
        state.Analytics.Answer(DataStatisticsManager.SyncTimeKey, true, "1767225600000");
        Assert.NotNull(GameConfigUtil.sysTime);
        Assert.Equal(loads + 1, state.Ads.Count("load reward " + AdsUtil.UnitId(AdsType.Reward)));
    }

    [Fact]
    public void Quitting_writes_the_store()
    {
        using var state = new FlowState();
        var flushes = state.Store.Flushes.Count;
        state.Host.World.Quit();
        Assert.Equal(flushes + 1, state.Store.Flushes.Count);
    }
}
