using System.Numerics;
using Velmoor.LevelTool.Editing;

namespace Velmoor.Desktop.Editor;

/// <summary>A box in the game's pixels, origin at the top left.</summary>
internal readonly record struct Box(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
}

/// <summary>
/// Where the editor's own controls stand: the band over the board (status, board choice, problems, the bot's
/// finding) and the band under it (the palette in two rows, the colours below), the same bands the camera keeps
/// free of the board in play. Sizes follow the game's 720-wide reference.
/// </summary>
internal sealed class EditorLayout
{
    public const int PaletteColumns = 8;
    public const int Colours = 10;

    public EditorLayout(float width, float height)
    {
        (Width, Height) = (width, height);
        Unit = width / FieldLayout.CanvasWidth;
        TopBand = FieldLayout.HudTop * Unit;
        var bottom = FieldLayout.HudBottom * Unit;
        var tileHeight = (bottom - 46f * Unit) / 2f;
        var tileWidth = width / PaletteColumns;
        Tiles = EditorPalette.Entries.Select((_, i) =>
            new Box(i % PaletteColumns * tileWidth, height - bottom + i / PaletteColumns * tileHeight, tileWidth, tileHeight)).ToArray();
        var swatch = width / Colours;
        Swatches = Enumerable.Range(0, Colours).Select(i => new Box(i * swatch, height - 42f * Unit, swatch, 42f * Unit)).ToArray();
        BoardPrevious = new Box(width - 230f * Unit, 8f * Unit, 40f * Unit, 40f * Unit);
        BoardNext = new Box(width - 48f * Unit, 8f * Unit, 40f * Unit, 40f * Unit);
    }

    public float Width { get; }
    public float Height { get; }
    /// <summary>Pixels per reference unit.</summary>
    public float Unit { get; }
    public float TopBand { get; }
    public Box[] Tiles { get; }
    public Box[] Swatches { get; }
    public Box BoardPrevious { get; }
    public Box BoardNext { get; }
    public float PaletteTop => Tiles[0].Y;

    /// <summary>Whether a point is on the editor's controls rather than over the board.</summary>
    public bool OnControls(Vector2 p) => p.Y < TopBand || p.Y >= PaletteTop;

    public int? TileAt(Vector2 p) => Index(Tiles, p);
    public int? SwatchAt(Vector2 p) => Index(Swatches, p);

    private static int? Index(Box[] boxes, Vector2 p)
    {
        for (var i = 0; i < boxes.Length; i++)
            if (boxes[i].Contains(p)) return i;
        return null;
    }
}
