using System.Globalization;
using Engine;
using Velmoor;

/// <summary>
/// Global functions of the game. This part is the typed value store: every key read or written through it is
/// cached as text in <see cref="m_Dict"/>, so a key is read from the stored settings once per process and an
/// unchanged value is never written again. The settings come from <see cref="Velmoor.GameServices.Settings"/>.
/// </summary>
public partial class MG
{
    protected MG() { }

    /// <summary>The cache of stored values of one run.</summary>
    internal sealed class RunState
    {
        public bool debug;
        public Dictionary<string, string> m_Dict = new(StringComparer.Ordinal);
    }

    private static RunState Run => GameContext.Current.Values;

    /// <summary>Debug build flag, set at start-up from the start-up settings.</summary>
    public static bool debug
    {
        get => Run.debug;
        set => Run.debug = value;
    }

    public const string m_LevelID = "level";
    public const string m_ChalLevelID = "challengelevel";
    public const string m_DiffLevelID = "difflevel";
    public const string m_GoldID = "gold";

    protected static Dictionary<string, string> m_Dict => Run.m_Dict;

    public static int level { get => Count(m_LevelID, 0, StoredCount.LevelMax); set => SetCount(value, m_LevelID, 0, StoredCount.LevelMax); }
    public static int difflevel { get => Count(m_DiffLevelID, 1, int.MaxValue); set => SetCount(value, m_DiffLevelID, 1, int.MaxValue); }
    public static int challengelevel { get => Count(m_ChalLevelID, 1, int.MaxValue); set => SetCount(value, m_ChalLevelID, 1, int.MaxValue); }
    public static int gold { get => Count(m_GoldID, 0, int.MaxValue); set => SetCount(value, m_GoldID, 0, int.MaxValue); }

    public readonly record struct ValueDetail<T>(string key, T value);

    public static ValueDetail<T> GetValue<T>(string key, T defaultValue) where T : IParsable<T>
    {
        if (m_Dict.TryGetValue(key, out var cached)) return new(key, Parse(cached, defaultValue));
        var text = Velmoor.GameServices.Settings.GetString(key, TextOf(defaultValue));
        m_Dict[key] = text;
        return new(key, Parse(text, defaultValue));
    }

    public static ValueDetail<T> SetValue<T>(T value, string key) where T : IParsable<T>
    {
        var text = TextOf(value);
        if (m_Dict.TryGetValue(key, out var cached) && T.TryParse(cached, CultureInfo.InvariantCulture, out var old)
            && EqualityComparer<T>.Default.Equals(old, value))
            return new(key, value);
        m_Dict[key] = text;
        Velmoor.GameServices.Settings.SetString(key, text);
        return new(key, value);
    }

    // A counter starts at its least value; one stored outside its range (an edited file) reads as the nearest end.
    private static int Count(string key, int min, int max) => Math.Clamp(GetValue(key, min).value, min, max);

    private static void SetCount(int value, string key, int min, int max)
    {
        // read without caching, so a first write of a key never read is still stored
        var text = m_Dict.TryGetValue(key, out var cached) ? cached : Velmoor.GameServices.Settings.GetString(key, TextOf(min));
        var before = Math.Clamp(Parse(text, min), min, max);
        SetValue(StoredCount.Settle(before, value, min, max), key);
    }

    private static string TextOf<T>(T value) =>
        value is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : value?.ToString() ?? "";

    // Text that is not a value of T (a damaged store) reads as the fallback instead of failing the game.
    private static T Parse<T>(string text, T fallback) where T : IParsable<T>
    {
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value)) return value;
        Trace.LogError("stored value is not a", typeof(T).Name, text);
        return fallback;
    }
}

/// <summary>Game keys of the typed value store.</summary>
public sealed class G : MG
{
    private G() { }

    public const string m_KeyNumID = "game.keyNum";

    public static int keyNum { get => GetValue(m_KeyNumID, 0).value; set => SetValue(value, m_KeyNumID); }
}
