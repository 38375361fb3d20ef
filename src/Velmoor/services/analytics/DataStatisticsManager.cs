using Engine;
using Velmoor;

/// <summary>
/// The game's analytics facade. Every report first makes sure the implementation exists, then forwards to it;
/// where the game runs under no host activity it does nothing. Host answers come back through
/// <see cref="OnHostAnswer"/> to the latest callback of their kind.
/// </summary>
public static class DataStatisticsManager
{
    public const string SyncTimeKey = "syncTime";
    public const string ConfigKey = "get_config";

    /// <summary>The analytics bridge of one run.</summary>
    internal sealed class RunState
    {
        public bool bOpenlog;
        public IDataStatistics? dataStatistics;
        public string dateQuit = "";
        public string gameId = "417";
        public Dictionary<string, DataDelegate> _datadelegate = new(StringComparer.Ordinal);
        public Dictionary<string, DataDelegate> _dataAnsyHandle = new(StringComparer.Ordinal);
    }

    private static RunState Run => GameContext.Current.Analytics;

    public static bool bOpenlog
    {
        get => Run.bOpenlog;
        set => Run.bOpenlog = value;
    }
    public static IDataStatistics? dataStatistics
    {
        get => Run.dataStatistics;
        set => Run.dataStatistics = value;
    }
    public static string dateQuit
    {
        get => Run.dateQuit;
        set => Run.dateQuit = value;
    }
    /// <summary>The game's id with the publisher, passed to the host at initialisation.</summary>
    public static string gameId
    {
        get => Run.gameId;
        set => Run.gameId = value;
    }

    private static Dictionary<string, DataDelegate> _datadelegate => Run._datadelegate;
    private static Dictionary<string, DataDelegate> _dataAnsyHandle => Run._dataAnsyHandle;

    /// <summary>Creates the implementation once and starts it; also hands the progress rules their report hooks.</summary>
    public static void Init()
    {
        GameConfigUtil.requestGameDictionary = callback => getGameDictionary((ok, text) => callback(ok, text));
        GameDataUtil.customEvent = CustomEvent;
        if (!HostPlatform.isHosted || dataStatistics != null) return;
        dataStatistics = new LocalDataStatisticsDesktop(gameId);
        dataStatistics.InitStatistics();
    }

    public static void EventComplete(DataStatisticsType type, string userName, string level)
    {
        if (bOpenlog) EngineLog.Info(string.Format("DataStatisticsManager editor EventComplete---type:{0}--name:{1}--lv:{2}", type, userName, level));
        Implementation()?.EventComplete(type, userName, level);
    }

    public static void AdsEvent(string eventType, string slotId, string slotName, string level) =>
        Implementation()?.AdsEvent(eventType, slotId, slotName, level);

    public static void AdsShowComplete(AdsType adsType, string slotId, string slotName, string platform) =>
        Implementation()?.AdsShowComplete(adsType, slotId, slotName, platform);

    public static void CustomEvent(string code, string value) => Implementation()?.CustomEvent(code, value);

    public static void levelEvent(string level, long startTime, long endTime, string passStatus) =>
        Implementation()?.levelEvent(level, startTime, endTime, passStatus);

    public static void ErrorLog(string id, string type, string name, string code, string info)
    {
        if (bOpenlog) EngineLog.Info(string.Format("DataStatisticsManager editor ErrorLog---type:{0}--name:{1}--code:{2}", type, name, code));
        Implementation()?.ErrorLog(id, type, name, code, info);
    }

    /// <summary>Asks the host for the server time; the answer is 13-digit milliseconds since 1970.</summary>
    public static void synchronisedTime(DataDelegate handle) => Request(SyncTimeKey, handle, static s => s.synchronisedTime());

    /// <summary>Asks the host for the remote configuration text.</summary>
    public static void getGameDictionary(DataDelegate handle) => Request(ConfigKey, handle, static s => s.getGameDictionary());

    /// <summary>Where the host's answers arrive (on the main loop): the latest callback of the key receives it.</summary>
    public static void OnHostAnswer(string key, bool success, string text)
    {
        if (_datadelegate.TryGetValue(key, out var handle)) handle(success, text);
        else EngineLog.Warning($"host answer {key} has no request waiting");
    }

    private static void Request(string key, DataDelegate handle, Action<IDataStatistics> send)
    {
        var implementation = Implementation();
        if (implementation == null) return;
        send(implementation);
        _datadelegate[key] = handle;
    }

    private static IDataStatistics? Implementation()
    {
        if (!HostPlatform.isHosted) return null;
        IsNull();
        return dataStatistics;
    }

    private static void IsNull()
    {
        if (dataStatistics == null) Init();
    }
}
