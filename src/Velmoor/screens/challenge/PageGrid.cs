using System.Numerics;
using Engine;

namespace Velmoor.UI;

/// <summary>One page of the map: places the cells added to it row by row, left to right, from the top left.</summary>
public sealed class PageGrid : Behaviour
{
    public Vector2 cellSize = new(140f, 140f);
    public Vector2 spacing = new(16f, 16f);
    public int columns = 4;

    /// <summary>Parents <paramref name="cell"/> to this page, if it is not already there, and places it by its order among the page's cells.</summary>
    public void Add(SceneObject cell)
    {
        if (cell.Transform.Parent != Transform) cell.Transform.SetParent(Transform, false);
        var place = IndexOf(cell.Transform);
        if (cell.RectTransform is not { } rect) return;
        var column = place % columns;
        var row = place / columns;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = cellSize;
        rect.AnchoredPosition = new Vector2(
            column * (cellSize.X + spacing.X) + cellSize.X * 0.5f,
            -(row * (cellSize.Y + spacing.Y) + cellSize.Y * 0.5f));
    }

    private int IndexOf(Transform child)
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] == child) return i;
        return children.Count;
    }

    /// <summary>The width and height a full page of <paramref name="rows"/> rows needs.</summary>
    public Vector2 SizeFor(int rows) =>
        new(columns * cellSize.X + (columns - 1) * spacing.X, rows * cellSize.Y + (rows - 1) * spacing.Y);
}
