using System.Numerics;
using Engine;
using Engine.Painting;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor.Content;

/// <summary>The glyphs of the pause panel's symbols switch: three of the symbols, struck through when off.</summary>
public static class SymbolIcons
{
    private static readonly Lazy<Sprite> OnIcon = new(() => Icon("icon_symbols_on", p => Glyph(p, Trio())));
    private static readonly Lazy<Sprite> OffIcon = new(() => Icon("icon_symbols_off", p => Glyph(p, Trio().Subtract(Slash(16)).Union(Slash(8)))));

    public static Sprite On => OnIcon.Value;
    public static Sprite Off => OffIcon.Value;

    /// <summary>Circle, triangle and square, as the first three palette colours show them.</summary>
    private static Shape Trio() =>
        SymbolShapes.Build(0, new Vector2(40, 44), 20)
            .Union(SymbolShapes.Build(1, new Vector2(88, 44), 20))
            .Union(SymbolShapes.Build(2, new Vector2(64, 88), 20));

    private static Shape Slash(float width) => new StrokeShape(width, new Vector2(24, 24), new Vector2(104, 104));
}
