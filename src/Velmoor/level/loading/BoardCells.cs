using System.Numerics;

namespace Velmoor;

/// <summary>The cells of a board and which item covers each of them.</summary>
public sealed class BoardCells
{
    private readonly PlatTemplate _plat;
    private readonly Dictionary<(int, int), ItemProperty> _cover = new();

    public BoardCells(PlatTemplate plat) => _plat = plat;

    public bool IsSolid((int column, int row) cell) => _plat.IsSolid(cell.column, cell.row);

    public ItemProperty? CoverOf((int, int) cell) => _cover.GetValueOrDefault(cell);

    /// <summary>The cells of an item's footprint, centred on its position.</summary>
    public IEnumerable<(int column, int row)> FootprintOf(ItemProperty item, ItemTemplate template)
    {
        var (column, row) = _plat.CellAt(item.position);
        for (var dc = 0; dc < template.Width; dc++)
            for (var dr = 0; dr < template.Depth; dr++)
                yield return (column - (template.Width - 1) / 2 + dc, row - (template.Depth - 1) / 2 + dr);
    }

    /// <summary>Covers the cells; returns the item already on a cell, if any.</summary>
    public ItemProperty? Cover((int, int) cell, ItemProperty item) =>
        _cover.TryAdd(cell, item) ? null : _cover[cell];

    public (int, int) CellOf(ItemProperty item) => _plat.CellAt(item.position);

    /// <summary>Whether a position stands at the centre of its cell across the board (x and z; a little slack for rounding).</summary>
    public bool IsCellCentre(Vector3 position)
    {
        var (column, row) = _plat.CellAt(position);
        var centre = _plat.CellCentre(column, row);
        var slack = CentreSlack * _plat.cellSize;
        return MathF.Abs(position.X - centre.X) <= slack && MathF.Abs(position.Z - centre.Z) <= slack;
    }

    private const float CentreSlack = 1e-3f;

    public IEnumerable<(int, int)> Neighbours((int column, int row) cell)
    {
        yield return (cell.column + 1, cell.row);
        yield return (cell.column - 1, cell.row);
        yield return (cell.column, cell.row + 1);
        yield return (cell.column, cell.row - 1);
    }

    /// <summary>Whether a flight on the board leads from one cell to another, passing only cells it may cross.</summary>
    public bool Reaches((int, int) from, (int, int) to, Func<ItemProperty, bool> crossable)
    {
        var seen = new HashSet<(int, int)> { from };
        var queue = new Queue<(int, int)>();
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == to) return true;
            foreach (var next in Neighbours(cell))
            {
                if (!IsSolid(next) || !seen.Add(next)) continue;
                var cover = CoverOf(next);
                if (next == to || cover == null || crossable(cover)) queue.Enqueue(next);
            }
        }
        return false;
    }
}
