/*
 * Drives the advert facade between a recording SDK and a recording host, with each test playing
 * the SDK's part. A test marks a unit ready, displays a placement, then calls the listener the SDK
 * was handed. It then compares the SDK's calls, the host's calls and the answers given to the
 * placement's callback. The constructor initialises both facades and clears both recordings, so a
 * trace holds only what the test itself caused.
 */
using Engine;

namespace Velmoor.Tests.Services;

public sealed class AdsUtilTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the service world exists before the
    /// host is installed and the facades start.
    /// </summary>
    private readonly ServiceWorld _world = new();
    private readonly RecordingAdNetwork _sdk = new();
    private readonly RecordingHost _host;
    /// <summary>
    /// An empty list means the callback was never called, which is a different outcome from an
    /// answer of false.
    /// </summary>
    private readonly List<bool> _answers = new();

    public AdsUtilTests()
    {
        _host = RecordingHost.Install(_sdk);
        AdsUtil.Init();
        DataStatisticsManager.Init();
        // This number comes back as the last argument of the advert events, the "4" expected in
        // the reward test.
        MG.level = 4;
        // Init asks for permissions and shows a banner, and the analytics start-up calls the host;
        // without clearing, the exact comparisons would include those calls.
        _sdk.Calls.Clear();
        _host.Calls.Clear();
    }

    public void Dispose() => _world.Dispose();

    private void Display(AdsPlacement placement) => placement.Display(_answers.Add);

    private string[] AdEvents => _host.Calls.Where(c => c.method == "statAdEvent").Select(c => (string)c.args[0]).ToArray();

    /// <summary>
    /// With no unit marked ready, a display turns into a load request: the callback is not called,
    /// not even with false, and the host gets no report.
    /// </summary>
    [Fact]
    public void A_rewarded_video_not_loaded_requests_exactly_one_load_and_calls_nothing()
    {
        Display(AdsPlacement.Skip);

        Assert.Equal(["load reward vmreward01"], _sdk.Calls);
        Assert.Empty(_host.Calls);
        Assert.Empty(_answers);
    }

    [Fact]
    public void An_interstitial_not_loaded_requests_an_interstitial_load()
    {
        Display(AdsPlacement.Pass);

        Assert.Equal(["load inter vminter001"], _sdk.Calls);
        Assert.Empty(_answers);
    }

    [Fact]
    public void A_rewarded_video_watched_to_the_reward_answers_true_once_and_its_close_adds_nothing()
    {
        _sdk.ReadyUnits.Add("vmreward01");
        Display(AdsPlacement.MoreGold);
        var show = _sdk.LastShow!;

        show.onAdImpression("vmreward01", "src");
        show.onAdRewarded("vmreward01", "src");
        // The count is taken between reward and close, so a second report sent by the close would
        // show as a difference.
        var reportsAtReward = _host.Calls.Count;
        show.onAdClosed("vmreward01", "src", true);

        Assert.Equal([true], _answers);
        Assert.Equal(reportsAtReward, _host.Calls.Count);
        Assert.Equal([StatEvents.ShowRewardAd, StatEvents.CompletedRewardAd], AdEvents);
        Assert.Equal(["ShowRewardAd_sunit", "激励视频_结算金币", "vmreward01", "4"], _host.Calls[0].args);
        var complete = Assert.Single(_host.Calls, c => c.method == "rewardAdSuccess");
        Assert.Equal([2, "vmreward01", "激励视频_结算金币", "sunit"], complete.args);
    }

    /// <summary>
    /// An early close leaves the callback silent instead of answering false; only the show event
    /// reaches the host, with no completion.
    /// </summary>
    [Fact]
    public void A_rewarded_video_closed_before_the_reward_calls_back_nothing()
    {
        _sdk.ReadyUnits.Add("vmreward01");
        Display(AdsPlacement.Sign);

        _sdk.LastShow!.onAdImpression("vmreward01", "src");
        _sdk.LastShow.onAdClosed("vmreward01", "src", false);

        Assert.Empty(_answers);
        Assert.Equal([StatEvents.ShowRewardAd], AdEvents);
        Assert.True(_world.Log.Contains("Rewarded onAdClosed unitId=vmreward01 adSourceName=src hasRewarded=False"));
    }

    [Fact]
    public void A_rewarded_video_that_fails_to_show_answers_false_and_reports_the_error()
    {
        _sdk.ReadyUnits.Add("vmreward01");
        Display(AdsPlacement.OpenBox);

        _sdk.LastShow!.onAdShowFailed("vmreward01", 7, "decoder");

        Assert.Equal([false], _answers);
        // The show event is present although onAdImpression was never called, so it does not
        // depend on that callback.
        Assert.Equal([StatEvents.ShowRewardAd, StatEvents.FailedRewardAd], AdEvents);
        var error = Assert.Single(_host.Calls, c => c.method == "SendErrorLog");
        // The error code goes in as the integer 7 and reaches the host as text.
        Assert.Equal(["vmreward01", "Reward", "激励视频_打开宝箱", "7", "decoder"], error.args);
    }

    [Fact]
    public void An_interstitial_closed_by_the_player_answers_true_and_reports_completion_as_reward_kind()
    {
        _sdk.ReadyUnits.Add("vminter001");
        Display(AdsPlacement.Pass);

        // hasRewarded is false, yet the answer is true: for an interstitial the close itself is
        // the completion, while a rewarded video needs onAdRewarded.
        _sdk.LastShow!.onAdClosed("vminter001", "src", false);

        Assert.Equal([true], _answers);
        Assert.Equal([StatEvents.ShowInterstitialAd, StatEvents.CompletedInterstitialAd], AdEvents);
        var complete = Assert.Single(_host.Calls, c => c.method == "rewardAdSuccess");
        // The leading 2 is the value the rewarded video test expects as well, so only the unit id
        // and the slot name tell the two formats apart here.
        Assert.Equal([2, "vminter001", "插屏广告_过关", "sunit"], complete.args);
    }

    [Fact]
    public void An_interstitial_that_fails_answers_false_with_the_inter_kind_in_the_error_report()
    {
        _sdk.ReadyUnits.Add("vminter001");
        Display(AdsPlacement.Pass);

        _sdk.LastShow!.onAdShowFailed("vminter001", 3, "timeout");

        Assert.Equal([false], _answers);
        var error = Assert.Single(_host.Calls, c => c.method == "SendErrorLog");
        Assert.Equal(["vminter001", "Inter", "插屏广告_过关", "3", "timeout"], error.args);
        Assert.True(_world.Log.Contains("Interstitial onAdShowFailed unitId=vminter001 errCode=3 errMessage=timeout"));
    }

    [Theory]
    [InlineData(true, "tbanner001", "tinter0001", "treward001")]
    [InlineData(false, "vmbanner01", "vminter001", "vmreward01")]
    public void Every_unit_id_comes_from_the_map_of_the_mode(bool test, string banner, string inter, string reward)
    {
        // The mode is switched after Init has run, so ids must be looked up at each call and not
        // kept from start-up.
        AdsUtil.bTest = test;

        AdsUtil.LoadBanner();
        AdsUtil.CacheAds(AdsType.Inter, AdsUtil.INT_STOP);
        AdsUtil.CacheAds(AdsType.Reward, AdsUtil.RWD_MOREGOLD);
        // Only the rewarded unit is marked ready, which makes the display below end in a show
        // instead of another load.
        _sdk.ReadyUnits.Add(reward);
        Display(AdsPlacement.ShopGold);

        Assert.Equal([$"banner {banner} 2", "load inter " + inter, "load reward " + reward, "show reward " + reward], _sdk.Calls);
    }

    [Fact]
    public void Init_asks_for_permissions_then_shows_the_banner_at_placement_code_2()
    {
        // The constructor's Init was cleared from the trace; this second run records the same SDK
        // calls again, so Init is not limited to one run.
        AdsUtil.Init();

        Assert.Equal(["permissions", "banner vmbanner01 2"], _sdk.Calls);
    }

    [Fact]
    public void Level_reports_and_badge_entries_reach_the_sdk()
    {
        AdsUtil.DataUp("5", true);
        AdsUtil.DataUp("5", false);
        AdsPlacement.UnlockTrace.ReportEntry();

        // The flag given to DataUp picks start or end. The True in the end line is therefore not
        // that flag, which was false in that call.
        Assert.Equal(["level start 5", "level end 5 True", "badge rewarded_unlocktrace unlocktrace"], _sdk.Calls);
    }

    /// <summary>
    /// Each value selects a callback sequence in the switch below, so one theory can check the log
    /// level of several endings.
    /// </summary>
    public enum AdOutcome
    {
        RewardPaid,
        ClosedAfterReward,
        ClosedEarly,
        LoadFailed,
        InterstitialFailed,
    }

    [Theory]
    [InlineData(AdOutcome.RewardPaid, "Rewarded onAdRewarded", LogLevel.Info)]
    [InlineData(AdOutcome.ClosedAfterReward, "Rewarded onAdClosed", LogLevel.Info)]
    [InlineData(AdOutcome.ClosedEarly, "Rewarded onAdClosed", LogLevel.Info)]
    [InlineData(AdOutcome.LoadFailed, "Rewarded onAdError", LogLevel.Warning)]
    [InlineData(AdOutcome.InterstitialFailed, "Interstitial onAdShowFailed", LogLevel.Warning)]
    public void Ordinary_advert_outcomes_are_logged_below_the_error_level(AdOutcome outcome, string line, LogLevel level)
    {
        // Both units are ready, so the display always reaches a show and LastShow is set, even in
        // the load case that does not use it.
        _sdk.ReadyUnits.Add("vmreward01");
        _sdk.ReadyUnits.Add("vminter001");
        Display(outcome == AdOutcome.InterstitialFailed ? AdsPlacement.Pass : AdsPlacement.Sign);
        var show = _sdk.LastShow!;
        switch (outcome)
        {
            case AdOutcome.RewardPaid:
                show.onAdRewarded("vmreward01", "src");
                break;
            case AdOutcome.ClosedAfterReward:
                show.onAdRewarded("vmreward01", "src");
                show.onAdClosed("vmreward01", "src", true);
                break;
            case AdOutcome.ClosedEarly:
                show.onAdClosed("vmreward01", "src", false);
                break;
            case AdOutcome.LoadFailed:
                // The display went straight to a show, so a load is requested here to give
                // LastLoad a listener to call.
                AdsUtil.CacheAds(AdsType.Reward, AdsUtil.RWD_SKIP);
                _sdk.LastLoad!.onAdError("vmreward01", 3, "no fill");
                break;
            case AdOutcome.InterstitialFailed:
                show.onAdShowFailed("vminter001", 3, "timeout");
                break;
        }

        Assert.Empty(_world.Log.Messages(LogLevel.Error));
        Assert.Contains(_world.Log.Messages(level), m => m.StartsWith(line, StringComparison.Ordinal));
    }

    [Fact]
    public void Load_callbacks_only_write_to_the_log()
    {
        AdsUtil.CacheAds(AdsType.Reward, AdsUtil.RWD_SKIP);

        _sdk.LastLoad!.onAdLoaded("vmreward01", "w1");
        _sdk.LastLoad.onAdError("vmreward01", 3, "no fill");

        Assert.True(_world.Log.Contains("Rewarded onAdLoaded and start show unitId=vmreward01 adWrapperId = w1"));
        Assert.True(_world.Log.Contains("Rewarded onAdError unitId=vmreward01 errCode=3 errMessage=no fill"));
        Assert.Empty(_host.Calls);
    }

    [Fact]
    public void Before_init_every_operation_only_logs()
    {
        // The constructor has already run Init; beginning a new run context leaves the facade
        // without its SDK, as the "no ad SDK" errors below confirm.
        RunContext.Begin();

        Display(AdsPlacement.Skip);
        AdsUtil.LoadBanner();
        AdsUtil.AdsDataUp("rewarded_skip", "skip");
        AdsUtil.DataUp("1", true);

        Assert.False(AdsUtil.IsReady(AdsType.Reward, "rewarded_skip", "skip"));
        Assert.Empty(_sdk.Calls);
        Assert.Empty(_answers);
        Assert.Equal(4, _world.Log.Messages(LogLevel.Error).Count(m => m.Contains("no ad SDK")));
    }

    [Theory]
    [InlineData(AdsType.Banner)]
    [InlineData(AdsType.Video)]
    public void Kinds_other_than_interstitial_and_rewarded_are_never_ready_and_never_loaded(AdsType type)
    {
        // The unit is marked ready on purpose: the refusal must come from the advert kind, not
        // from a missing load.
        _sdk.ReadyUnits.Add(AdsUtil.UnitId(type));

        AdsUtil.DisplayAds(type, "x", "s", "b", _answers.Add);

        Assert.False(AdsUtil.IsReady(type, "s", "b"));
        Assert.Empty(_sdk.Calls);
        Assert.Empty(_answers);
    }
}
