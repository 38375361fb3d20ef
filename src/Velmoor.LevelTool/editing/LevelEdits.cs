using System.Numerics;
using Velmoor;

namespace Velmoor.LevelTool.Editing;

/// <summary>
/// The edits a designer makes, each one step of undo: place, move, remove, turn, colour, link, board. Cells are
/// (column, row) of the level's board. Placing a figure or a target links it to an unlinked partner of its colour,
/// which is what a designer means almost every time; a link can be changed by hand after.
/// </summary>
internal static class LevelEdits
{
    /// <summary>Places a new piece; its id, or nothing when the level has no board to place on.</summary>
    public static string? Place(this LevelDocument doc, PaletteEntry entry, (int column, int row) cell, int colour, FreshIds ids)
    {
        if (doc.Board is not { } plat) return null;
        var id = ids.For(doc.Level);
        doc.Edit(level =>
        {
            var item = new ItemProperty
            {
                icon = entry.Type.ToString(),
                size = new Vector2(entry.Template.Width, entry.Template.Depth),
                type = entry.Type,
                hitabledObjectID = entry.Variant,
                position = plat.CellCentre(cell.column, cell.row),
                colorIndex = entry.Coloured ? colour : LevelRules.NoPaletteColour,
                id = id,
                boundID = "",
            };
            level.items.Add(item);
            if (entry.Boss) level.isBoss = true;
            LinkToPartner(level, item, doc.Challenge);
            return true;
        });
        return id;
    }

    public static bool Move(this LevelDocument doc, string id, (int column, int row) cell) =>
        doc.Board is { } plat && doc.Edit(level => Find(level, id) is { } item && Set(ref item.position, plat.CellCentre(cell.column, cell.row)));

    /// <summary>Removes a piece and every link naming it.</summary>
    public static bool Remove(this LevelDocument doc, string id) => doc.Edit(level =>
    {
        if (Find(level, id) is not { } item) return false;
        level.items.Remove(item);
        foreach (var other in level.items)
        {
            if (other.boundID == id) other.boundID = "";
            other.boundIDs?.RemoveAll(b => b == id);
        }
        return true;
    });

    /// <summary>Turns a piece with a direction (a long wall across or down); false for any other piece.</summary>
    public static bool Turn(this LevelDocument doc, string id) => doc.Edit(level =>
    {
        if (Find(level, id) is not { } item || EditorPalette.Turned(ItemTemplates.NameOf(item)) is not { } turned) return false;
        var template = ItemTemplates.Find(turned)!;
        item.hitabledObjectID = turned[(item.type.ToString().Length + 1)..];
        item.size = new Vector2(template.Width, template.Depth);
        return true;
    });

    /// <summary>Gives a figure or target a palette colour; false for a piece without one.</summary>
    public static bool Recolour(this LevelDocument doc, string id, int colour) => doc.Edit(level =>
        Find(level, id) is { type: HitabledObjectType.car or HitabledObjectType.carPark } item && item.colorIndex != colour
        && Set(ref item.colorIndex, colour));

    /// <summary>
    /// Links a figure to a target: in a normal level it becomes the figure's one target, in a challenge level it is
    /// added to the figure's targets, or taken off them when it was there already.
    /// </summary>
    public static bool Link(this LevelDocument doc, string carId, string targetId) => doc.Edit(level =>
    {
        if (Find(level, carId) is not { type: HitabledObjectType.car } car || Find(level, targetId) is not { type: HitabledObjectType.carPark }) return false;
        if (!doc.Challenge) return car.boundID != targetId && Set(ref car.boundID, targetId);
        car.boundIDs ??= new();
        if (!car.boundIDs.Remove(targetId)) car.boundIDs.Add(targetId);
        car.boundID = car.boundIDs.FirstOrDefault() ?? "";
        return true;
    });

    public static bool SetBoard(this LevelDocument doc, int platIndex) =>
        platIndex >= 0 && platIndex < doc.Boards.Count && doc.Edit(level => level.platIndex != platIndex && Set(ref level.platIndex, platIndex));

    /// <summary>The piece covering a cell, the last placed first (as it is drawn on top).</summary>
    public static ItemProperty? PieceAt(this LevelDocument doc, (int column, int row) cell)
    {
        if (doc.Board is not { } plat) return null;
        var board = new BoardCells(plat);
        for (var i = doc.Level.items.Count - 1; i >= 0; i--)
        {
            var item = doc.Level.items[i];
            if (ItemTemplates.Find(ItemTemplates.NameOf(item)) is { } template && board.FootprintOf(item, template).Contains(cell)) return item;
        }
        return null;
    }

    /// <summary>The targets each figure is linked to, as the game will link them.</summary>
    public static Dictionary<ItemProperty, List<ItemProperty>> Links(this LevelDocument doc) => CarLinks.Of(doc.Level, doc.Challenge);

    private static ItemProperty? Find(DataLevel level, string id) => level.items.FirstOrDefault(i => i.id == id);

    private static bool Set<T>(ref T field, T value)
    {
        field = value;
        return true;
    }

    private static void LinkToPartner(DataLevel level, ItemProperty placed, bool challenge)
    {
        if (placed.type == HitabledObjectType.carPark)
        {
            var car = level.items.FirstOrDefault(i => i.type == HitabledObjectType.car && (level.isBoss || i.colorIndex == placed.colorIndex) && !HasTarget(level, i, challenge));
            if (car == null) return;
            if (challenge) car.boundIDs.Add(placed.id!);
            car.boundID = challenge ? car.boundIDs[0] : placed.id!;
        }
        else if (placed.type == HitabledObjectType.car)
        {
            var aimed = level.items.Where(i => i.type == HitabledObjectType.car).SelectMany(c => Named(c, challenge)).ToHashSet(StringComparer.Ordinal);
            var target = level.items.FirstOrDefault(i => i.type == HitabledObjectType.carPark && i.colorIndex == placed.colorIndex && !aimed.Contains(i.id!));
            if (target == null) return;
            if (challenge) placed.boundIDs.Add(target.id!);
            placed.boundID = target.id!;
        }
    }

    private static bool HasTarget(DataLevel level, ItemProperty car, bool challenge) =>
        Named(car, challenge).Any(id => level.items.Any(i => i.id == id && i.type == HitabledObjectType.carPark));

    private static IEnumerable<string> Named(ItemProperty car, bool challenge) =>
        challenge ? car.boundIDs ?? [] : string.IsNullOrEmpty(car.boundID) ? [] : [car.boundID];
}
