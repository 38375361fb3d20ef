/*
 * Gives access to item templates by kind, or by kind and position in that kind's array. GetItem
 * goes through GetItems, which pairs kinds with arrays on first use and keeps the result; failed
 * lookups log an error and return null.
 */
namespace Velmoor;

/// <summary>Authoring catalogue: the item templates of every kind that has a list (door has none).</summary>
public sealed class DataItems
{
    public ItemProperty[] boxItems = [];
    public ItemProperty[] carItems = [];
    public ItemProperty[] carParkItems = [];
    public ItemProperty[] coinItems = [];
    public ItemProperty[] holeItems = [];
    public ItemProperty[] keyItems = [];
    public ItemProperty[] postItems = [];
    public ItemProperty[] truckItems = [];
    public ItemProperty[] wallItems = [];
    public ItemProperty[] torchItems = [];
    public ItemProperty[] explosiveItems = [];

    private Dictionary<HitabledObjectType, ItemProperty[]>? m_Items;

    /// <summary>The arrays in catalogue order; the map and the lookups both follow it.</summary>
    private IEnumerable<(HitabledObjectType kind, ItemProperty[] items)> Lists() =>
        CatalogueMap.Kinds.Zip(new[] { boxItems, carItems, carParkItems, coinItems, holeItems, keyItems, postItems,
            truckItems, wallItems, torchItems, explosiveItems });

    /// <summary>
    /// Returns the catalogue's own array, not a copy, so writing to it changes what later calls
    /// see.
    /// </summary>
    public ItemProperty[]? GetItems(HitabledObjectType type)
    {
        // Assigning a new array to a field after this has run has no effect on lookups.
        m_Items ??= Lists().ToDictionary(l => l.kind, l => l.items);
        if (m_Items.TryGetValue(type, out var items)) return items;
        Trace.LogError("不存在类型", type);
        return null;
    }

    public ItemProperty? GetItem(HitabledObjectType type, int index)
    {
        var items = GetItems(type);
        if (items == null) return null;
        // With 3 items, indexes 0 to 2 are valid; -1 and 3 are logged and give null.
        if (index >= 0 && index < items.Length) return items[index];
        Trace.LogError("类型", type, "不存在物体编号", index, "总编号", items.Length);
        return null;
    }
}
