namespace Velmoor;

/// <summary>
/// The lazily built "category|id" map of the object and sprite catalogues. Each array is walked from its last
/// element to its first and an existing key is kept, so of two equal ids the later one in array order wins.
/// </summary>
internal static class CatalogueMap
{
    /// <summary>The kinds that have a catalogue list, in field order (door has none).</summary>
    public static readonly HitabledObjectType[] Kinds =
    [
        HitabledObjectType.box, HitabledObjectType.car, HitabledObjectType.carPark, HitabledObjectType.coin,
        HitabledObjectType.hole, HitabledObjectType.key, HitabledObjectType.post, HitabledObjectType.truck,
        HitabledObjectType.wall, HitabledObjectType.torch, HitabledObjectType.explosive,
    ];

    public static Dictionary<string, TValue> Build<TCategory, TValue>(
        IEnumerable<(TCategory category, (string? id, TValue value)[] entries)> lists) where TCategory : struct, Enum
    {
        var map = new Dictionary<string, TValue>(StringComparer.Ordinal);
        foreach (var (category, entries) in lists)
        {
            for (var i = entries.Length - 1; i >= 0; i--)
            {
                var (id, value) = entries[i];
                if (!map.TryAdd(Key(category, id), value)) Trace.LogError("类别", category, "ID", id, "重复！");
            }
        }
        return map;
    }

    public static string Key<TCategory>(TCategory category, string? id) where TCategory : struct, Enum =>
        category + "|" + id;

    public static TValue? Find<TCategory, TValue>(Dictionary<string, TValue> map, TCategory category, string? id)
        where TCategory : struct, Enum where TValue : class
    {
        if (map.TryGetValue(Key(category, id), out var value)) return value;
        Trace.LogError("类别", category, "ID", id, "不存在!");
        return null;
    }
}
