/*
 * Runs the desktop host activity, through the analytics facade or directly, and checks what it
 * writes to disk and what it answers. Calls it knows become lines in the analytics file at once,
 * while time, configuration and idle video messages arrive on later frames, so a test must step
 * the world before it reads them. The files sit where the test world's host settings point, and
 * some tests write one there first as input for the host.
 */
using System.Globalization;
using System.Text.Json;
using Engine;

namespace Velmoor.Tests.Services;

public sealed class DesktopHostTests : IDisposable
{
    private readonly ServiceWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Without settings the world's own are used. The advert network is null because no test here
    /// shows an advert.
    /// </summary>
    private DesktopHostActivity Install(DesktopHostSettings? settings = null)
    {
        var host = new DesktopHostActivity(settings ?? _world.HostSettings(), _world.World);
        HostPlatform.Install(host, null);
        return host;
    }

    [Fact]
    public void Reports_become_one_valid_json_line_each_in_call_order()
    {
        Install();
        DataStatisticsManager.Init();
        DataStatisticsManager.AdsShowComplete(AdsType.Reward, "vmreward01", AdsUtil.RWD_MOREGOLD, StatEvents.Platform);
        DataStatisticsManager.levelEvent("3", 10L, 5_000_000_000L, StatEvents.PASS);
        DataStatisticsManager.synchronisedTime((_, _) => { });
        DataStatisticsManager.CustomEvent(StatEvents.BtnClick, StatEvents.main_btn);

        var file = _world.HostSettings().AnalyticsFile;
        // Checks the raw byte because ReadAllLines silently strips a byte order mark, which would
        // otherwise sit in front of the first JSON object unnoticed.
        Assert.Equal((byte)'{', File.ReadAllBytes(file)[0]);
        var lines = File.ReadAllLines(file);
        var docs = lines.Select(line => JsonDocument.Parse(line).RootElement).ToArray();
        Assert.Equal(["initSdk", "getAdConfigByGameIdAndChannelId", "rewardAdSuccess", "levelEvent", "synchronisedTime", "customEvent"],
            docs.Select(d => d.GetProperty("method").GetString()));
        // The raw text is compared, so the Chinese slot name must be written unescaped and the 2
        // must stay a number, not a string.
        Assert.Equal("""[2,"vmreward01","激励视频_结算金币","sunit"]""", docs[2].GetProperty("args").GetRawText());
        // 5,000,000,000 does not fit in 32 bits, so this also shows that times are written as full
        // long values.
        Assert.Equal("""["3",10,5000000000,"PASS"]""", docs[3].GetProperty("args").GetRawText());
        Assert.All(docs, d => Assert.Equal("2026-03-14T09:26:53.589Z", d.GetProperty("time").GetString()));
    }

    [Fact]
    public void The_server_time_arrives_on_the_frame_after_the_request_as_13_digit_milliseconds()
    {
        Install();
        var requester = SceneObject.Create<TimeRequester>("requester");
        // The requester asks during this frame's Update, so the answer must still be missing
        // afterwards and arrive in the next step.
        _world.Step();
        Assert.Equal(-1, requester.AnsweredFrame);

        _world.Step();

        Assert.Equal(requester.RequestFrame + 1, requester.AnsweredFrame);
        Assert.Equal(13, requester.Answer.Length);
        Assert.Equal(_world.WallTime.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture), requester.Answer);
    }

    private sealed class TimeRequester : Behaviour
    {
        public int RequestFrame = -1;
        public int AnsweredFrame = -1;
        public string Answer = "";

        protected override void Update()
        {
            // The stored frame number doubles as the "already asked" flag: -1 means not yet, so
            // only the first Update sends a request.
            if (RequestFrame >= 0) return;
            RequestFrame = World.Time.FrameCount;
            DataStatisticsManager.synchronisedTime((ok, text) =>
            {
                AnsweredFrame = World.Time.FrameCount;
                Answer = ok ? text : "failed";
            });
        }
    }

    [Fact]
    public void The_remote_configuration_is_the_data_folder_file_or_a_failed_answer()
    {
        Install();
        var answers = new List<(bool, string)>();
        DataStatisticsManager.getGameDictionary((ok, text) => answers.Add((ok, text)));
        _world.Step(2);
        // The file is missing for the first request and appears before the second, with the same
        // host still installed, so the host must look at the disk for each request.
        File.WriteAllText(_world.HostSettings().RemoteConfigFile, """{"Standbytime":"90"}""");
        DataStatisticsManager.getGameDictionary((ok, text) => answers.Add((ok, text)));
        _world.Step(2);

        Assert.Equal([(false, ""), (true, """{"Standbytime":"90"}""")], answers);
    }

    /// <summary>
    /// A given option wins over the locale, whatever its letter case: "EN" with zh-CN gives 0.
    /// Without one, the zh cultures give 1, the Traditional variant included, and en-US gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, "zh-CN", 1)]
    [InlineData(null, "zh-Hant-TW", 1)]
    [InlineData(null, "en-US", 0)]
    [InlineData(null, "", 0)]
    [InlineData("english", "zh-CN", 0)]
    [InlineData("chinese", "en-GB", 1)]
    [InlineData("zh", "fr-FR", 1)]
    [InlineData("EN", "zh-CN", 0)]
    public void The_language_answer_follows_the_option_else_the_system_locale(string? option, string culture, int expected)
    {
        var settings = new DesktopHostSettings
        {
            DataFolder = _world.DataFolder,
            Language = option,
            SystemCulture = CultureInfo.GetCultureInfo(culture),
        };

        Assert.Equal(expected, Install(settings).CallInt("AndroidLanguage"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_test_flag_comes_from_the_option(bool isTest, int expected) =>
        Assert.Equal(expected, Install(_world.HostSettings(isTest: isTest)).CallInt("isTest"));

    [Fact]
    public void Unknown_methods_are_logged_and_answer_zero()
    {
        var host = Install();

        host.Call("vibrate");
        var answer = host.CallInt("batteryLevel");

        Assert.Equal(0, answer);
        Assert.Equal(2, _world.Log.Messages(LogLevel.Error).Count(m => m.Contains("host activity has no")));
        // An unknown method leaves no analytics line; the file is not even created.
        Assert.False(File.Exists(_world.HostSettings().AnalyticsFile));
    }

    [Theory]
    [InlineData("synchronisedTime")]
    [InlineData("getGameDictionary")]
    [InlineData("ClickReisdent")]
    public void Every_request_to_the_host_is_recorded_in_the_analytics_log_too(string method)
    {
        // No frame is stepped, so the line must be written during the call itself and not when an
        // answer goes out.
        Install().Call(method);

        var line = JsonDocument.Parse(Assert.Single(File.ReadAllLines(_world.HostSettings().AnalyticsFile))).RootElement;
        Assert.Equal(method, line.GetProperty("method").GetString());
    }

    [Fact]
    public void A_tap_on_the_idle_video_is_logged()
    {
        Install().Call("ClickReisdent");

        Assert.True(_world.Log.Contains("ClickReisdent"));
    }

    [Fact]
    public void The_idle_video_option_is_sent_once_on_a_later_frame_after_the_first_listener()
    {
        var host = Install(_world.HostSettings(resident: """{"adName":"Tower","url":"file:///tmp/t.mp4"}"""));
        var received = new List<string>();
        // Both handlers are added before any frame runs, and the check below shows that
        // subscribing does not deliver the message at once.
        host.onResidentMessage += received.Add;
        host.onResidentMessage += received.Add;
        Assert.Empty(received);

        _world.Step(3);

        // One message to two handlers makes two entries; a repeat within the three frames would
        // make four.
        Assert.Equal(2, received.Count);
        var message = ResidentJson.Parse(received[0])!;
        Assert.Equal(("Tower", "file:///tmp/t.mp4"), (message.adName, message.url));
    }

    [Fact]
    public void Without_the_option_the_idle_video_is_the_first_line_of_the_host_file()
    {
        // The file starts with an empty line, so the first line that counts is the first one with
        // text; the line after it is not sent.
        File.WriteAllLines(_world.HostSettings().ResidentFile, ["", """{"adName":"A","url":"u"}""", "ignored"]);
        var host = Install();
        var received = new List<string>();
        host.onResidentMessage += received.Add;

        _world.Step(2);

        Assert.Equal(["""{"adName":"A","url":"u"}"""], received);
    }

    [Fact]
    public void Without_a_message_the_host_never_sends_one()
    {
        var host = Install();
        var received = new List<string>();
        host.onResidentMessage += received.Add;

        // Three frames are as many as the test with the option set needs to receive its message.
        _world.Step(3);

        Assert.Empty(received);
    }
}
