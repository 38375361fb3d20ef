using Velmoor;

namespace Velmoor.LevelTool.Editing;

/// <summary>
/// The order the scene builder needs for links: it builds from the last item to the first and links an item only to
/// one already built, so a car that names its targets must stand before them. A car found after one of its targets
/// moves to just before the first of them; every other item keeps its place.
/// </summary>
internal static class ItemOrder
{
    public static void PutCarsBeforeTargets(DataLevel level, bool challenge)
    {
        var items = level.items;
        foreach (var car in items.Where(i => i.type == HitabledObjectType.car).ToList())
        {
            var named = NamedTargets(car, challenge);
            var first = items.FindIndex(i => i.id != null && named.Contains(i.id));
            var at = items.IndexOf(car);
            if (first < 0 || first > at) continue;
            items.RemoveAt(at);
            items.Insert(first, car);
        }
    }

    private static HashSet<string> NamedTargets(ItemProperty car, bool challenge)
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        if (!string.IsNullOrEmpty(car.boundID) && car.boundID != car.id) named.Add(car.boundID);
        if (challenge && car.boundIDs != null) named.UnionWith(car.boundIDs.Where(id => id != null && id != car.id));
        return named;
    }
}
