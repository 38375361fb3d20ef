using System.Text.Json;
using Engine;
using Velmoor;

/// <summary>
/// Values the publisher can change without a new build. The defaults are in force from
/// <see cref="UpdateDictionary"/> on and stay so until the host answers with a well-formed configuration.
/// </summary>
public static class GameConfigUtil
{
    /// <summary>The remote configuration of one run.</summary>
    internal sealed class RunState
    {
        public DateTime? sysTime;
        public string userLanguage = "chinese";
        public TimeJson? gameConfig;
        public bool hasSafe;
        public Action<Action<bool, string>>? requestGameDictionary;
    }

    private static RunState Run => GameContext.Current.Config;

    public static DateTime? sysTime
    {
        get => Run.sysTime;
        set => Run.sysTime = value;
    }
    public static string userLanguage
    {
        get => Run.userLanguage;
        set => Run.userLanguage = value;
    }
    public static readonly TimeJson defaultConfig = new();
    public static TimeJson? gameConfig
    {
        get => Run.gameConfig;
        set => Run.gameConfig = value;
    }
    public static bool hasSafe
    {
        get => Run.hasSafe;
        set => Run.hasSafe = value;
    }

    /// <summary>
    /// Asks the host for the configuration text and hands the answer (success, text) to the callback. The
    /// analytics bridge sets it; without it no request is made and the defaults stay.
    /// </summary>
    public static Action<Action<bool, string>>? requestGameDictionary
    {
        get => Run.requestGameDictionary;
        set => Run.requestGameDictionary = value;
    }

    public static void UpdateDictionary()
    {
        gameConfig = defaultConfig;
        requestGameDictionary?.Invoke(OnGameDictionary);
    }

    /// <summary>
    /// The host's answer: a well-formed configuration replaces the one in force as a whole, its null values and
    /// numbers that are not whole numbers of at least 0 put back to their defaults with one log line.
    /// </summary>
    public static void OnGameDictionary(bool success, string text)
    {
        if (!success || string.IsNullOrEmpty(text)) return;
        try
        {
            var parsed = JsonSerializer.Deserialize(text, DataJson.Default.TimeJson);
            if (parsed == null) return;
            var mended = parsed.MendFrom(defaultConfig);
            if (mended.Count > 0) EngineLog.Warning("remote configuration: " + string.Join(", ", mended) + " unusable; defaults used");
            gameConfig = parsed;
        }
        catch (JsonException ex)
        {
            EngineLog.Error("json error:" + ex.Message);
        }
    }
}
