using Engine;
using Engine.Painting;

namespace Velmoor.Content;

/// <summary>
/// The painted symbol of each palette index: white with a dark outline and a soft shadow, so it reads on any
/// palette colour and on the board. Painted once per process on first use.
/// </summary>
public static class SymbolSprites
{
    public const int Size = 64;
    private const float Radius = 22f;
    private const float OutlineWidth = 4.5f;

    public static readonly Color Outline = Color.FromHex("#1E1526");

    private static readonly Lazy<Sprite[]> Painted = new(() => Enumerable.Range(0, SymbolShapes.Count).Select(Paint).ToArray());

    /// <summary>The sprite of a palette index; none for an index without a symbol.</summary>
    public static Sprite? For(int index) => index >= 0 && index < SymbolShapes.Count ? Painted.Value[index] : null;

    private static Sprite Paint(int index)
    {
        var name = "symbol_" + SymbolShapes.NameOf(index);
        return SpriteStyle.Painted(name, Size, Size, painter =>
        {
            var shape = SymbolShapes.Build(index, painter.Center, Radius);
            painter.Shadow(shape.Grow(OutlineWidth), new System.Numerics.Vector2(0, 2), 2f, new Color(0f, 0f, 0f, 0.4f));
            painter.Fill(shape.Grow(OutlineWidth), Outline);
            painter.Fill(shape, Color.White);
        });
    }
}
