using System.Globalization;
using System.Numerics;

namespace Velmoor;

/// <summary>
/// What a level must be for the scene builder to build it: the game skips a level that breaks these rules and mends
/// a colour index outside the palette (the item is drawn without a palette colour); the level tool reports every
/// fault. The kinds, templates, positions and links are checked on their own; the board and the colour index are
/// checked against the board catalogue and the palette when those are given.
/// </summary>
public static class LevelRules
{
    /// <summary>Boards are a few cells across; a coordinate past this is a slip of the keyboard and breaks the physics.</summary>
    public const float MaxCoordinate = 1000f;

    public const int NoPaletteColour = -1;

    /// <param name="paletteSize">Entries of the palette, or nothing when no palette loaded.</param>
    /// <param name="boards">The board catalogue, or nothing when none loaded.</param>
    public static List<LevelFault> Check(DataLevel level, int? paletteSize, IReadOnlyList<PlatProperty>? boards)
    {
        var faults = new List<LevelFault>();
        if (level.items == null)
        {
            faults.Add(new(null, "items is missing"));
            return faults;
        }
        var ids = new HashSet<string>(level.items.Where(i => i?.id != null).Select(i => i.id!), StringComparer.Ordinal);
        for (var i = 0; i < level.items.Count; i++)
        {
            var item = level.items[i];
            if (item == null) faults.Add(new($"#{i}", "is null"));
            else CheckItem(item, item.id ?? $"#{i}", ids, paletteSize, faults);
        }
        if (boards != null) CheckBoard(level.platIndex, boards, faults);
        return faults;
    }

    /// <summary>Puts every colour index outside the palette to no palette colour.</summary>
    public static void MendColours(DataLevel level, int? paletteSize)
    {
        foreach (var item in level.items)
            if (!IsColourIndex(item.colorIndex, paletteSize)) item.colorIndex = NoPaletteColour;
    }

    private static bool IsColourIndex(int index, int? paletteSize) =>
        index >= NoPaletteColour && (paletteSize == null || index < paletteSize);

    private static void CheckItem(ItemProperty item, string name, HashSet<string> ids, int? paletteSize, List<LevelFault> faults)
    {
        if (!Enum.IsDefined(item.type)) faults.Add(new(name, $"type {(int)item.type} is not an item kind"));
        else if (ItemTemplates.Find(ItemTemplates.NameOf(item)) == null)
            faults.Add(new(name, $"template '{ItemTemplates.NameOf(item)}' is not one the game registers"));
        if (!IsNearBoard(item.position))
            faults.Add(new(name, string.Create(CultureInfo.InvariantCulture,
                $"position ({item.position.X}, {item.position.Y}, {item.position.Z}) is not within {MaxCoordinate} of the board")));
        if (!IsColourIndex(item.colorIndex, paletteSize))
            faults.Add(new(name, paletteSize == null
                ? $"colorIndex {item.colorIndex} is below {NoPaletteColour}, the value for no palette colour"
                : $"colorIndex {item.colorIndex} is outside the palette of {paletteSize} colours", Mendable: true));
        if (!string.IsNullOrEmpty(item.boundID) && !ids.Contains(item.boundID))
            faults.Add(new(name, $"boundID '{item.boundID}' names no item of the level"));
        if (item.boundIDs == null) faults.Add(new(name, "boundIDs is missing"));
        else
            foreach (var bound in item.boundIDs)
                if (bound == null || !ids.Contains(bound)) faults.Add(new(name, $"boundIDs entry '{bound}' names no item of the level"));
    }

    private static bool IsNearBoard(Vector3 p) =>
        float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z)
        && MathF.Abs(p.X) <= MaxCoordinate && MathF.Abs(p.Y) <= MaxCoordinate && MathF.Abs(p.Z) <= MaxCoordinate;

    private static void CheckBoard(int platIndex, IReadOnlyList<PlatProperty> boards, List<LevelFault> faults)
    {
        if (platIndex < 0 || platIndex >= boards.Count)
            faults.Add(new(null, $"platIndex {platIndex} names no board (there are {boards.Count})"));
        else if (boards[platIndex].plat is not { IsUsable: true })
            faults.Add(new(null, $"platIndex {platIndex} names a board without cells or cell size"));
    }
}
