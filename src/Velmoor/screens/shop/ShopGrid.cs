using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>Where cell n of a page sits: rows of three, left to right and top to bottom, around the grid's centre.</summary>
public static class ShopGrid
{
    public const int Columns = 3;
    public static readonly Vector2 CellSize = new(220f, 220f);
    public static readonly Vector2 Spacing = new(12f, 12f);

    public static void Place(RectTransform cell, int index)
    {
        var column = index % Columns;
        var row = index / Columns;
        var step = CellSize + Spacing;
        cell.AnchorMin = cell.AnchorMax = new Vector2(0.5f, 0.5f);
        cell.SizeDelta = CellSize;
        cell.AnchoredPosition = new Vector2((column - 1) * step.X, (1 - row) * step.Y);
    }
}
