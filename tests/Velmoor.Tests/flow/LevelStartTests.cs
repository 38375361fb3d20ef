/*
 * Checks what a level start does and in which order, from the set-up of the flow through the
 * delayed first level to a restart. The recording HUD, host and ad network keep their calls in
 * sequence, so the tests compare lists as well as counts. A fresh start in normal mode reports to
 * the host and the ad network, the other modes send a custom event, and a restart reports nothing.
 */
namespace Velmoor.Tests.Flow;

public sealed class LevelStartTests
{
    [Fact]
    public void Set_up_loads_the_catalogues_and_chests_and_the_first_level_follows_the_start_report()
    {
        using var state = new FlowState();
        Assert.NotEmpty(SkinDataUtil.shopSkinItemJsons);
        Assert.NotEmpty(SkinDataUtil.shopMonsterItemJsons);
        Assert.NotEmpty(ProgChestUtil.chestLvs);
        Assert.NotEmpty(ProgChestUtil.dataChestLvs);
        // The comparison also fixes the order, with the start of the game reported before its
        // first level.
        Assert.Equal([(DataStatisticsType.StartGame, "1"), (DataStatisticsType.Level, "1")], state.UserInfo);
        Assert.Contains("badge rewarded_skip skip", state.Ads.Calls);
        Assert.Contains("level start 1", state.Ads.Calls);
        Assert.Equal(1, state.Flow.startedCount);
        Assert.NotEmpty(state.Logic.allVehicles);
    }

    [Fact]
    public void The_first_level_starts_two_hundredths_of_a_second_after_the_start()
    {
        using var state = new FlowState(waitForFirstLevel: false);
        state.Host.Step(1);
        // Taken after the first frame, in which the set-up runs, so the time measured is the delay
        // alone.
        var started = state.Host.GameSeconds;
        Assert.Equal(0, state.Flow.startedCount);
        Assert.Equal([(DataStatisticsType.StartGame, "1")], state.UserInfo);
        Assert.True(state.Host.StepUntil(() => state.Flow.startedCount == 1, 1f));
        var waited = state.Host.GameSeconds - started;
        // A level can start only on a frame, so the delay may run over by up to one frame.
        Assert.InRange(waited, GameManager.FirstLevelDelay, GameManager.FirstLevelDelay + HeadlessHost.FrameTime);
    }

    [Fact]
    public void The_default_configuration_is_in_force_until_the_host_answers()
    {
        using var state = new FlowState();
        // The same object is expected, not just equal values, which shows that no answer has
        // replaced it yet.
        Assert.Same(GameConfigUtil.defaultConfig, GameConfigUtil.gameConfig);
        Assert.Contains("getGameDictionary", state.Analytics.Methods);
        state.Analytics.Answer(DataStatisticsManager.ConfigKey, true, """{"Interstitiallevels":"7"}""");
        Assert.Equal("7", GameConfigUtil.gameConfig!.Interstitiallevels);
    }

    /// <summary>
    /// Each row holds the mode, the custom event it sends and the HUD calls expected in order. A
    /// null event means that none is sent, as in normal mode.
    /// </summary>
    public static TheoryData<GameType, string?, string[]> ModeStarts => new()
    {
        { GameType.Normal, null, ["RefreshDiffUI(True)", "RefreshMainUI(False)", "RefreshChallengeUI(True)", "ShowKeys"] },
        { GameType.Difficult, "TZLevel", ["RefreshDiffUI(False)", "RefreshMainUI(True)", "RefreshChallengeUI(False)", "HideKeys"] },
        { GameType.Challenge, "CHLevel", ["RefreshDiffUI(False)", "RefreshMainUI(True)", "RefreshChallengeUI(False)", "HideKeys"] },
    };

    [Theory]
    [MemberData(nameof(ModeStarts))]
    public void Each_mode_sets_its_entries_and_reports_its_level(GameType mode, string? customEvent, string[] entries)
    {
        using var state = new FlowState(mode);
        // Calls outside the expected list are filtered out, so this checks the order and number of
        // these entries but does not notice additional ones.
        Assert.Equal(entries, state.Hud.Calls.Where(entries.Contains));
        // The skip and undo buttons are hidden before OnInit, and this opening is the same in each
        // mode.
        Assert.Equal(["RefreshSkipUI(False)", "RefreshUndoUI(False)", "OnInit"], state.Hud.Calls.Take(3));
        Assert.Equal(["RefreshSkinUI(True)", "ShowReisdent"], state.Hud.Calls.TakeLast(2));
        var normal = mode == GameType.Normal;
        Assert.Equal(normal, state.UserInfo.Contains((DataStatisticsType.Level, "1")));
        Assert.Equal(normal, state.Ads.Calls.Contains("level start 1"));
        Assert.Equal(customEvent == null ? [] : [(customEvent, "1")], state.CustomEvents);
    }

    [Fact]
    public void A_normal_restart_rebuilds_the_level_without_reporting_a_new_one()
    {
        using var state = new FlowState();
        var reports = state.Analytics.Calls.Count;
        var adCalls = state.Ads.Count("level start 1");
        // Set by hand so that the restart has a finished state to clear.
        state.Logic.gameOver = true;
        state.Flow.RefreshLevel();
        // The count covers restarts too, so it goes from 1 to 2 although no new level is reported.
        Assert.Equal(2, state.Flow.startedCount);
        Assert.False(state.Logic.gameOver);
        Assert.Equal(2, state.Hud.Count("OnInit"));
        // The total number of host calls is compared, so a report of another kind would fail the
        // test as well.
        Assert.Equal(reports, state.Analytics.Calls.Count);
        Assert.Equal(adCalls, state.Ads.Count("level start 1"));
    }
}
