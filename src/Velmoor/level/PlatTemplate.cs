using System.Numerics;
using System.Text.Json.Serialization;

namespace Velmoor;

/// <summary>
/// The board a level stands on, as a grid of cells seen from above. <see cref="cells"/> holds one text per row,
/// the far row (largest z) first; '#' is a solid cell and '.' an empty one that boxes fall through.
/// The grid is centred on the item layer's origin, x across the columns and z along the rows.
/// </summary>
public sealed class PlatTemplate : IJsonOnDeserialized
{
    /// <summary>Name of the board's scene template.</summary>
    public string name = "";
    public float cellSize = 1f;
    public string[] cells = [];

    /// <summary>Cells are about a unit across; a far larger cell breaks the physics' broad phase.</summary>
    public const float MaxCellSize = 100f;

    /// <summary>Whether levels can stand on this board: some cells, and a cell size the physics can use.</summary>
    public bool IsUsable => Rows > 0 && float.IsFinite(cellSize) && cellSize > 0f && cellSize <= MaxCellSize;

    public int Columns => cells.Length == 0 ? 0 : cells.Max(r => r.Length);
    public int Rows => cells.Length;

    public bool IsSolid(int column, int row) =>
        row >= 0 && row < cells.Length && column >= 0 && column < cells[row].Length && cells[row][column] == '#';

    public Vector3 CellCentre(int column, int row) =>
        new((column - (Columns - 1) / 2f) * cellSize, 0f, ((Rows - 1) / 2f - row) * cellSize);

    /// <summary>The cell under a local position (column, row); may lie outside the grid.</summary>
    public (int column, int row) CellAt(Vector3 local) =>
        ((int)MathF.Round(local.X / cellSize + (Columns - 1) / 2f),
         (int)MathF.Round((Rows - 1) / 2f - local.Z / cellSize));

    // A board file with null rows reads as one without them, so every reader of the grid can count on it.
    void IJsonOnDeserialized.OnDeserialized()
    {
        cells = (cells ?? []).Select(row => row ?? "").ToArray();
        name ??= "";
    }
}
