namespace Engine.Tests.Storage;

/// <summary>Whole-store states to write and compare: each differs from the others in values and in keys.</summary>
internal static class StoreStates
{
    public static readonly IReadOnlyDictionary<string, object> First = new Dictionary<string, object>
    {
        ["level"] = "3",
        ["progkey"] = 2,
        ["skinsKey"] = "Shooter&Gun",
        ["spend"] = 0,
    };

    public static readonly IReadOnlyDictionary<string, object> Second = new Dictionary<string, object>
    {
        ["level"] = "7",
        ["progkey"] = 5,
        ["skinsKey"] = "Shooter&Gun&弓箭",
        ["gold"] = "120",
    };

    public static readonly IReadOnlyDictionary<string, object> Third = new Dictionary<string, object>
    {
        ["level"] = "8",
        ["progkey"] = 6,
        ["skinsKey"] = "Shooter&Gun&弓箭&Axe",
        ["game.mute"] = 1,
    };

    private static readonly string[] AllKeys =
        First.Keys.Concat(Second.Keys).Concat(Third.Keys).Distinct().Order(StringComparer.Ordinal).ToArray();

    /// <summary>Makes the store hold exactly the given state.</summary>
    public static void Apply(IKeyValueStore store, IReadOnlyDictionary<string, object> state)
    {
        foreach (var key in AllKeys.Where(k => !state.ContainsKey(k))) store.DeleteKey(key);
        foreach (var (key, value) in state)
        {
            if (value is int number) store.SetInt(key, number);
            else store.SetString(key, (string)value);
        }
    }

    /// <summary>Saves the first state and then the second to the file, so it has a backup of the first.</summary>
    public static void WriteFirstAndSecond(string settingsFile)
    {
        var store = new FileKeyValueStore(settingsFile);
        Apply(store, First);
        store.Flush();
        Apply(store, Second);
        store.Flush();
    }

    /// <summary>Every known key with its type and value, or "absent": two stores compare equal only when whole.</summary>
    public static string Describe(IKeyValueStore store) =>
        string.Join("; ", AllKeys.Select(key => $"{key}={DescribeValue(store, key)}"));

    public static string Describe(IReadOnlyDictionary<string, object> state) =>
        string.Join("; ", AllKeys.Select(key => $"{key}={(state.TryGetValue(key, out var v) ? DescribeValue(v) : "absent")}"));

    private static string DescribeValue(IKeyValueStore store, string key)
    {
        if (!store.HasKey(key)) return "absent";
        const int Sentinel = int.MinValue + 7;
        var number = store.GetInt(key, Sentinel);
        return number != Sentinel ? DescribeValue(number) : DescribeValue(store.GetString(key, "\0default"));
    }

    private static string DescribeValue(object value) => value is int n ? $"int {n}" : $"text \"{value}\"";
}
