/*
 * Checks each item of a level by itself and appends what is wrong to the caller's fault list,
 * throwing nothing for a null item. Check gathers the level's ids, then sends each item through
 * CheckItem, which ends in CheckLinks. LevelRules runs this first and stops on a fault, so the
 * placement and route checks can count on a registered template and a boundIDs list.
 */
using System.Globalization;
using System.Numerics;

namespace Velmoor;

/// <summary>The fields of each item on their own: a kind and template the game registers, a position near the board, a colour index, links that name items.</summary>
internal static class ItemFieldRules
{
    public static void Check(List<ItemProperty> items, int? paletteSize, List<LevelFault> faults)
    {
        // Ids are gathered before the loop, so a link may name an item later in the list; null
        // items are passed over here and reported below.
        var ids = new HashSet<string>(items.Where(i => i?.id != null).Select(i => i.id!), StringComparer.Ordinal);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item == null) faults.Add(new($"#{i}", "is null"));
            else CheckItem(item, item.id ?? $"#{i}", ids, paletteSize, faults);
        }
    }

    private static void CheckItem(ItemProperty item, string name, HashSet<string> ids, int? paletteSize, List<LevelFault> faults)
    {
        if (!Enum.IsDefined(item.type)) faults.Add(new(name, $"type {(int)item.type} is not an item kind"));
        else if (ItemTemplates.Find(ItemTemplates.NameOf(item)) == null)
            faults.Add(new(name, $"template '{ItemTemplates.NameOf(item)}' is not one the game registers"));
        if (!IsNearBoard(item.position))
            faults.Add(new(name, string.Create(CultureInfo.InvariantCulture,
                $"position ({item.position.X}, {item.position.Y}, {item.position.Z}) is not within {LevelRules.MaxCoordinate} of the board")));
        // With a palette of 4, -1 to 3 pass and 4 is a fault; with none, only values below -1 are.
        // MendColours later sets such an index to -1, hence mendable.
        if (!LevelRules.IsColourIndex(item.colorIndex, paletteSize))
            faults.Add(new(name, paletteSize == null
                ? $"colorIndex {item.colorIndex} is below {LevelRules.NoPaletteColour}, the value for no palette colour"
                : $"colorIndex {item.colorIndex} is outside the palette of {paletteSize} colours", Mendable: true));
        CheckLinks(item, name, ids, faults);
    }

    private static void CheckLinks(ItemProperty item, string name, HashSet<string> ids, List<LevelFault> faults)
    {
        // the builder links an item only to one built before it, so a link to itself is never made
        if (!string.IsNullOrEmpty(item.boundID) && item.boundID == item.id) faults.Add(new(name, "boundID names the item itself"));
        else if (!string.IsNullOrEmpty(item.boundID) && !ids.Contains(item.boundID))
            faults.Add(new(name, $"boundID '{item.boundID}' names no item of the level"));
        if (item.boundIDs == null)
        {
            faults.Add(new(name, "boundIDs is missing"));
            return;
        }
        // Unlike an empty boundID, which means no link, an empty entry here is looked up like any
        // other.
        foreach (var bound in item.boundIDs)
            if (bound != null && bound == item.id) faults.Add(new(name, "boundIDs names the item itself"));
            else if (bound == null || !ids.Contains(bound)) faults.Add(new(name, $"boundIDs entry '{bound}' names no item of the level"));
    }

    /// <summary>
    /// The limit holds per axis and includes 1000 itself.
    /// </summary>
    private static bool IsNearBoard(Vector3 p) =>
        float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z)
        && MathF.Abs(p.X) <= LevelRules.MaxCoordinate && MathF.Abs(p.Y) <= LevelRules.MaxCoordinate && MathF.Abs(p.Z) <= LevelRules.MaxCoordinate;
}
