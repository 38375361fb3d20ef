namespace Velmoor;

/// <summary>
/// The targets each car of a level is linked to, exactly as the scene builder links them: it walks the items from
/// the last to the first and links an item only to a partner already built.
/// </summary>
public static class CarLinks
{
    public static Dictionary<ItemProperty, List<ItemProperty>> Of(DataLevel level, bool challenge) =>
        challenge ? ChallengeLinks(level.items) : SingleLinks(level.items);

    private static Dictionary<ItemProperty, List<ItemProperty>> SingleLinks(List<ItemProperty> items)
    {
        var bound = new Dictionary<ItemProperty, ItemProperty>();
        var built = new Dictionary<string, ItemProperty>(StringComparer.Ordinal);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!string.IsNullOrEmpty(item.boundID) && built.TryGetValue(item.boundID, out var partner))
            {
                bound[item] = partner;
                bound[partner] = item;
            }
            if (item.id != null) built.TryAdd(item.id, item);
        }
        return bound.Where(kv => kv.Key.type == HitabledObjectType.car).ToDictionary(kv => kv.Key, kv => new List<ItemProperty> { kv.Value });
    }

    private static Dictionary<ItemProperty, List<ItemProperty>> ChallengeLinks(List<ItemProperty> items)
    {
        var aims = new Dictionary<ItemProperty, List<ItemProperty>>();
        var built = new Dictionary<string, ItemProperty>(StringComparer.Ordinal);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.type == HitabledObjectType.car)
                aims[item] = item.boundIDs.Where(built.ContainsKey).Select(id => built[id]).Distinct().ToList();
            else if (item.type == HitabledObjectType.carPark && !string.IsNullOrEmpty(item.boundID)
                     && built.TryGetValue(item.boundID, out var car) && aims.TryGetValue(car, out var list) && !list.Contains(item))
                list.Add(item);
            if (item.id != null) built.TryAdd(item.id, item);
        }
        return aims;
    }
}
