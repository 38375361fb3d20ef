/*
 * Pins the calls that the static analytics facade makes on the host activity, by method name,
 * argument order and argument values. A table of reports goes through Send one at a time. The
 * other tests cover what the facade keeps between calls: whether it has started, which activity it
 * holds and which callback waits for an answer. RecordingHost.Install sets up a hosted platform,
 * while tests of a missing host or activity set the HostPlatform fields by hand.
 */
using Engine;

namespace Velmoor.Tests.Services;

public sealed class AnalyticsBridgeTests : IDisposable
{
    private readonly ServiceWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The first value is the label that Send switches on, the other two are the expected host
    /// call. A row whose label has no case there ends in an ArgumentException.
    /// </summary>
    public static TheoryData<string, string, object[]> Reports => new()
    {
        { "start game", "statUserInfo", ["0", "", "5", ""] },
        { "focus back", "statUserInfo", ["3", "", "5", ""] },
        { "ad event", "statAdEvent", ["ShowRewardAd_sunit", "激励视频_跳过关卡", "treward001", "4"] },
        { "ad complete", "rewardAdSuccess", [2, "treward001", "激励视频_跳过关卡", "sunit"] },
        { "custom", "customEvent", ["SKIP_TZ", "7"] },
        { "level", "levelEvent", ["6", 1_700_000_000L, 1_700_000_042L, "PASS"] },
        { "error", "SendErrorLog", ["treward001", "Reward", "激励视频_跳过关卡", "3", "no fill"] },
        { "time", "synchronisedTime", [] },
        { "config", "getGameDictionary", [] },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_report_calls_its_host_method_with_the_arguments_in_host_order(string report, string method, object[] args)
    {
        var host = RecordingHost.Install();
        DataStatisticsManager.Init();
        // Init has already called the host, so its calls are dropped to leave a single report for
        // the assertion.
        host.Calls.Clear();

        Send(report);

        var call = Assert.Single(host.Calls);
        Assert.Equal(method, call.method);
        Assert.Equal(args, call.args);
    }

    private static void Send(string report)
    {
        switch (report)
        {
            // The event type travels as a number in text, "0" for StartGame and "3" for Return,
            // and the host gets a fourth, empty argument that the caller does not pass.
            case "start game": DataStatisticsManager.EventComplete(DataStatisticsType.StartGame, "", "5"); break;
            case "focus back": DataStatisticsManager.EventComplete(DataStatisticsType.Return, "", "5"); break;
            case "ad event": DataStatisticsManager.AdsEvent(StatEvents.ShowRewardAd, "treward001", AdsUtil.RWD_SKIP, "4"); break;
            // Here the advert kind is sent as the integer 2, whereas the error report below
            // carries the kind as the text "Reward".
            case "ad complete": DataStatisticsManager.AdsShowComplete(AdsType.Reward, "treward001", AdsUtil.RWD_SKIP, StatEvents.Platform); break;
            case "custom": DataStatisticsManager.CustomEvent(StatEvents.SKIP_TZ, "7"); break;
            case "level": DataStatisticsManager.levelEvent("6", 1_700_000_000L, 1_700_000_042L, StatEvents.PASS); break;
            case "error": DataStatisticsManager.ErrorLog("treward001", "Reward", AdsUtil.RWD_SKIP, "3", "no fill"); break;
            // The callback stays on this side: the host method is called with no arguments and
            // answers later by key.
            case "time": DataStatisticsManager.synchronisedTime((_, _) => { }); break;
            case "config": DataStatisticsManager.getGameDictionary((_, _) => { }); break;
            default: throw new ArgumentException(report);
        }
    }

    [Fact]
    public void Init_starts_the_host_sdk_once_with_the_game_id()
    {
        var host = RecordingHost.Install();
        // The id must be set before Init, which passes it on in the second host call; the repeated
        // Init adds no calls.
        DataStatisticsManager.gameId = "123";

        DataStatisticsManager.Init();
        DataStatisticsManager.Init();

        Assert.Equal(["initSdk", "getAdConfigByGameIdAndChannelId"], host.Methods);
        Assert.Equal(["123"], host.Calls[1].args);
    }

    [Fact]
    public void The_first_report_creates_the_implementation_when_init_never_ran()
    {
        var host = RecordingHost.Install();

        DataStatisticsManager.CustomEvent(StatEvents.UNDO, "3");

        Assert.Equal(["initSdk", "getAdConfigByGameIdAndChannelId", "customEvent"], host.Methods);
    }

    [Fact]
    public void Off_host_a_custom_event_does_nothing_and_raises_nothing()
    {
        var host = new RecordingHost();
        // The activity is assigned without setting isHosted, so its presence alone must not make
        // the facade send anything.
        HostPlatform.currentActivity = host;

        DataStatisticsManager.CustomEvent(StatEvents.SKIP, "1");
        // This callback throws when called, so the answer delivered on the next line would fail
        // the test if the request had been stored.
        DataStatisticsManager.synchronisedTime((_, _) => throw new InvalidOperationException());
        DataStatisticsManager.OnHostAnswer(DataStatisticsManager.SyncTimeKey, true, "1");

        Assert.Empty(host.Calls);
        Assert.Null(DataStatisticsManager.dataStatistics);
    }

    [Fact]
    public void Two_time_requests_keep_only_the_second_callback()
    {
        var host = RecordingHost.Install();
        var answers = new List<string>();
        // Time requests share one slot. The newer callback replaces the older, so the single
        // answer gives only the "second" entry and the first caller hears nothing.
        DataStatisticsManager.synchronisedTime((_, text) => answers.Add("first " + text));
        DataStatisticsManager.synchronisedTime((_, text) => answers.Add("second " + text));

        host.Answer(DataStatisticsManager.SyncTimeKey, true, "1700000000000");

        Assert.Equal(["second 1700000000000"], answers);
    }

    [Fact]
    public void A_call_without_an_activity_takes_it_again_and_is_dropped()
    {
        // Event A starts the facade while there is no activity. B makes it pick up the activity
        // set since then but is itself lost, and C is the first event to arrive. The start-up
        // calls are not repeated for the late activity either.
        HostPlatform.isHosted = true;
        DataStatisticsManager.CustomEvent("A", "1");
        var host = new RecordingHost();
        HostPlatform.currentActivity = host;

        DataStatisticsManager.CustomEvent("B", "2");
        DataStatisticsManager.CustomEvent("C", "3");

        var call = Assert.Single(host.Calls);
        Assert.Equal("customEvent", call.method);
        Assert.Equal(["C", "3"], call.args);
    }

    [Fact]
    public void With_the_log_switch_event_and_error_reports_write_their_editor_lines()
    {
        RecordingHost.Install();
        DataStatisticsManager.bOpenlog = true;

        DataStatisticsManager.EventComplete(DataStatisticsType.Level, "", "9");
        DataStatisticsManager.ErrorLog("u", "Inter", "slot", "5", "info");

        // The empty name still keeps its place in the line, which is why "name:" is followed
        // directly by the separator.
        Assert.True(_world.Log.Contains("DataStatisticsManager editor EventComplete---type:Level--name:--lv:9"));
        Assert.True(_world.Log.Contains("DataStatisticsManager editor ErrorLog---type:Inter--name:slot--code:5"));
    }

    [Fact]
    public void Init_hands_the_progress_rules_their_report_hooks()
    {
        var host = RecordingHost.Install();
        DataStatisticsManager.Init();
        host.Calls.Clear();

        // Init fills this hook; had it not, the call would fail on null.
        GameDataUtil.customEvent!(StatEvents.USE_MOSKIN, "Wood");
        GameConfigUtil.UpdateDictionary();
        // The answer is matched to its request by key, and its JSON ends up in gameConfig.
        host.Answer(DataStatisticsManager.ConfigKey, true, """{"Interstitiallevels":"5"}""");

        Assert.Equal(["customEvent", "getGameDictionary"], host.Methods);
        Assert.Equal("5", GameConfigUtil.gameConfig!.Interstitiallevels);
    }

    [Fact]
    public void An_answer_nobody_asked_for_is_logged()
    {
        DataStatisticsManager.OnHostAnswer("get_config", true, "{}");

        Assert.Contains(_world.Log.Messages(LogLevel.Warning), m => m.Contains("get_config"));
    }

    /// <summary>
    /// The value joins level and seconds with an underscore, and a skipped level reports zero
    /// seconds: 12, 34 and true give "12_0".
    /// </summary>
    [Theory]
    [InlineData(12, 34, false, "12_34")]
    [InlineData(12, 34, true, "12_0")]
    [InlineData(1, 0, false, "1_0")]
    public void Finished_challenge_and_difficult_levels_report_number_and_play_time(int level, int seconds, bool skipped, string expected) =>
        Assert.Equal(expected, StatEvents.LevelFinishValue(level, seconds, skipped));
}
