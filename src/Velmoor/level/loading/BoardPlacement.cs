using System.Globalization;

namespace Velmoor;

/// <summary>Every item at the centre of a cell, its footprint on solid cells of the board and on no other item.</summary>
internal static class BoardPlacement
{
    /// <summary>Whether every item is placed; each misplaced item adds one fault. The board's cells are covered as placed.</summary>
    public static bool Check(List<ItemProperty> items, BoardCells board, List<LevelFault> faults)
    {
        var ok = true;
        foreach (var item in items)
        {
            var fault = FaultOf(board, item);
            if (fault == null) continue;
            faults.Add(new(item.id, fault));
            ok = false;
        }
        return ok;
    }

    private static string? FaultOf(BoardCells board, ItemProperty item)
    {
        if (!board.IsCellCentre(item.position))
            return string.Create(CultureInfo.InvariantCulture,
                $"position ({item.position.X}, {item.position.Y}, {item.position.Z}) is not at the centre of a cell");
        foreach (var cell in board.FootprintOf(item, ItemTemplates.Find(ItemTemplates.NameOf(item))!))
        {
            if (!board.IsSolid(cell)) return $"cell {cell} is not on the board";
            if (board.Cover(cell, item) is { } other) return $"overlaps item '{other.id}' on cell {cell}";
        }
        return null;
    }
}
