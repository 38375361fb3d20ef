namespace Velmoor;

/// <summary>
/// The one set of rules a level must meet to be played and won: the game's loader skips a level that breaks them
/// (and mends a colour index outside the palette: the item is drawn without a palette colour), the level tool
/// reports every fault, and the editor shows them while a level is made. In order: the fields of every item, the
/// board, unique ids and one palette colour per car; then, on a level without a fault so far, the items on the
/// board's cells, the car-target links as the scene builder makes them, and a way from every car to its targets.
/// </summary>
public static class LevelRules
{
    /// <summary>Boards are a few cells across; a coordinate past this is a slip of the keyboard and breaks the physics.</summary>
    public const float MaxCoordinate = 1000f;

    public const int NoPaletteColour = -1;

    /// <param name="paletteSize">Entries of the palette, or nothing when no palette loaded.</param>
    /// <param name="boards">The board catalogue, or nothing when none loaded (the board checks are then left out).</param>
    /// <param name="challenge">Whether the level is played as a challenge level (its links are read from boundIDs).</param>
    public static List<LevelFault> Check(DataLevel level, int? paletteSize, IReadOnlyList<PlatProperty>? boards, bool challenge)
    {
        var faults = new List<LevelFault>();
        if (level.items == null)
        {
            faults.Add(new(null, "items is missing"));
            return faults;
        }
        ItemFieldRules.Check(level.items, paletteSize, faults);
        var plat = boards == null ? null : CheckBoard(level.platIndex, boards, faults);
        // the checks below read every item; a level with holes in its list has been reported above
        if (level.items.Contains(null!)) return faults;
        ItemIdentityRules.Check(level.items, faults);
        if (faults.Count > 0 || plat == null) return faults;
        var board = new BoardCells(plat);
        if (BoardPlacement.Check(level.items, board, faults)) CarRouteRules.Check(level, challenge, board, faults);
        return faults;
    }

    /// <summary>
    /// The rules as the game applies them with the tuning and boards it loaded: an empty palette is reported with the
    /// tuning and items are then drawn without one; with no boards the board checks are left out.
    /// </summary>
    public static List<LevelFault> CheckAsPlayed(DataLevel level, DataGame? game, IReadOnlyList<PlatProperty>? boards, bool challenge) =>
        Check(level, PaletteOf(game), boards is { Count: > 0 } ? boards : null, challenge);

    /// <summary>Entries of the tuning's palette, or nothing when it has none.</summary>
    public static int? PaletteOf(DataGame? game) => game?.carColors is { Length: > 0 } colours ? colours.Length : null;

    /// <summary>Puts every colour index outside the palette to no palette colour.</summary>
    public static void MendColours(DataLevel level, int? paletteSize)
    {
        foreach (var item in level.items)
            if (!IsColourIndex(item.colorIndex, paletteSize)) item.colorIndex = NoPaletteColour;
    }

    internal static bool IsColourIndex(int index, int? paletteSize) =>
        index >= NoPaletteColour && (paletteSize == null || index < paletteSize);

    private static PlatTemplate? CheckBoard(int platIndex, IReadOnlyList<PlatProperty> boards, List<LevelFault> faults)
    {
        if (platIndex < 0 || platIndex >= boards.Count)
            faults.Add(new(null, $"platIndex {platIndex} names no board (there are {boards.Count})"));
        else if (boards[platIndex].plat is not { IsUsable: true })
            faults.Add(new(null, $"platIndex {platIndex} names a board without cells or cell size"));
        else return boards[platIndex].plat;
        return null;
    }
}
