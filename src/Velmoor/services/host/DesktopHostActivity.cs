using System.Globalization;
using Engine;

namespace Velmoor;

/// <summary>
/// The desktop's host activity. Reports go to the analytics log; the language and the test flag come from the
/// settings; the server time, the remote configuration and the idle-video message are answered on a later
/// frame of the world's main loop, as a phone's host answers after the call has returned.
/// </summary>
public sealed partial class DesktopHostActivity : IHostActivity
{
    private static readonly HashSet<string> ReportMethods = new(StringComparer.Ordinal)
    {
        "initSdk", "getAdConfigByGameIdAndChannelId", "statUserInfo", "statAdEvent",
        "rewardAdSuccess", "customEvent", "levelEvent", "SendErrorLog",
    };

    // Requests the host answers or acts on; the analytics log keeps them with the reports.
    private static readonly HashSet<string> RequestMethods = new(StringComparer.Ordinal)
    {
        "synchronisedTime", "getGameDictionary", "ClickReisdent",
    };

    private readonly DesktopHostSettings _settings;
    private readonly Func<DateTimeOffset> _wallClock;
    private readonly World _world;
    private readonly AnalyticsLog _analytics;

    public DesktopHostActivity(DesktopHostSettings settings, World world)
    {
        _settings = settings;
        _world = world;
        _wallClock = settings.WallClock ?? (() => new DateTimeOffset(world.Clock.LocalNow));
        _analytics = new AnalyticsLog(settings.AnalyticsFile, _wallClock);
    }

    public event Action<string, bool, string>? onAnswer;

    public void Call(string methodName, params object[] args)
    {
        if (ReportMethods.Contains(methodName) || RequestMethods.Contains(methodName)) _analytics.Write(methodName, args);
        if (ReportMethods.Contains(methodName)) return;
        switch (methodName)
        {
            case "synchronisedTime":
                AnswerNextFrame(DataStatisticsManager.SyncTimeKey, ServerTime);
                return;
            case "getGameDictionary":
                AnswerNextFrame(DataStatisticsManager.ConfigKey, ReadRemoteConfig);
                return;
            case "ClickReisdent":
                EngineLog.Info("host: ClickReisdent");
                return;
            case "AndroidLanguage" or "isTest":
                CallInt(methodName, args);
                return;
        }
        EngineLog.Error($"host activity has no method {methodName}");
    }

    public int CallInt(string methodName, params object[] args)
    {
        switch (methodName)
        {
            case "AndroidLanguage": return _settings.LanguageCode();
            case "isTest": return _settings.IsTest ? 1 : 0;
        }
        EngineLog.Error($"host activity has no integer method {methodName}");
        return 0;
    }

    private (bool, string) ServerTime() =>
        (true, _wallClock().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));

    private (bool, string) ReadRemoteConfig()
    {
        var file = _settings.RemoteConfigFile;
        if (!File.Exists(file)) return (false, "");
        try
        {
            return HostInput.ReadSmallFile(file, "remote configuration") is { } text ? (true, text) : (false, "");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"remote configuration {file} cannot be read: {ex.Message}");
            return (false, "");
        }
    }

    private void AnswerNextFrame(string key, Func<(bool, string)> answer) =>
        PostNextFrame(() =>
        {
            var (success, text) = answer();
            onAnswer?.Invoke(key, success, text);
        });

    // The scheduler's next-frame pass also runs later in the frame that posted; wait until the frame count moves.
    private void PostNextFrame(Action action)
    {
        var postedIn = _world.Time.FrameCount;
        void Run()
        {
            if (_world.Time.FrameCount == postedIn) _world.Scheduler.NextFrame(Run);
            else action();
        }
        _world.Scheduler.NextFrame(Run);
    }
}
