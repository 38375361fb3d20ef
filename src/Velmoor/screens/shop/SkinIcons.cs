/*
 * Paints one icon per figure look, in code, from layered shapes whose y grows downwards. All maps
 * each look through Icon, which picks Bust or, for the default skin, FullLength, and FullLength
 * reuses Bust for the head. Later shapes cover earlier ones, so the order of the painting calls
 * matters.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using Velmoor.Content;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor;

/// <summary>
/// Shop icons of the shooter skins, named after the skins: each a bust in the skin's shirt colour under its own
/// headwear, beard and eye patch. The default "Shooter" is drawn full length on a tall canvas.
/// </summary>
internal static class SkinIcons
{
    private static readonly Color EyeInk = Color.FromHex("#2A2230");

    /// <summary>
    /// Lazy: each enumeration paints again, so ShopSprites keeps the result in an array.
    /// </summary>
    public static IEnumerable<Sprite> All() => FigureLooks.All.Select(Icon);

    private static Sprite Icon(FigureLook look)
    {
        var tall = look.Skin == GameDataUtil.normalKey;
        // The sprite carries the skin's name because ShopItem.getSpr finds it by that. The tall
        // canvas, 128 / 274 = 0.467, matches the shop's 84 by 180 icon size.
        return Painted(look.Skin, 128, tall ? 274 : 128, painter =>
        {
            if (tall) FullLength(painter, look);
            else Bust(painter, look, Vector2.Zero);
        });
    }

    private static void FullLength(Painter p, FigureLook look)
    {
        var shirt = UIPanelSkin.ShooterColor(look.Skin);
        Sticker(p, new RoundedRectShape(40, 200, 20, 64, 8).Union(new RoundedRectShape(68, 200, 20, 64, 8)),
            look.Colors[Swatch.Leather], Darker(look.Colors[Swatch.Leather], 0.3f));
        Sticker(p, new RoundedRectShape(30, 120, 68, 92, 18), Lighter(shirt, 0.15f), Darker(shirt, 0.25f));
        // The torso already shows the shirt, so the bust comes without shoulders, moved down 20.
        Bust(p, look, new Vector2(0, 20), shoulders: false);
    }

    private static void Bust(Painter p, FigureLook look, Vector2 at, bool shoulders = true)
    {
        var c = look.Colors;
        var shirt = UIPanelSkin.ShooterColor(look.Skin);
        // Runs to y = 142, past the 128 canvas, so the shirt is cut by the lower edge.
        if (shoulders) Sticker(p, new RoundedRectShape(22, 92, 84, 50, 22).Offset(at), Lighter(shirt, 0.15f), Darker(shirt, 0.25f));
        var face = new CircleShape(new Vector2(64, 66) + at, 28);
        Sticker(p, face, Lighter(c[Swatch.Skin], 0.1f), Darker(c[Swatch.Skin], 0.12f));
        // The intersection gives the beard a flat top at y = 76, clear of the eyes, which end at
        // 70.
        if (look.Beard) Sticker(p, new CircleShape(new Vector2(64, 84) + at, 20).Intersect(new RoundedRectShape(30, 76, 68, 40, 4).Offset(at)),
            c[Swatch.Hair], Darker(c[Swatch.Hair], 0.3f), 3f, false);
        p.Fill(new CircleShape(new Vector2(54, 66) + at, 4).Union(new CircleShape(new Vector2(74, 66) + at, 4)), EyeInk);
        if (look.EyePatch) p.Fill(new CircleShape(new Vector2(74, 66) + at, 8).Union(new StrokeShape(3, new Vector2(40, 52) + at, new Vector2(90, 60) + at)), EyeInk);
        Headwears.Paint(p, look, at);
    }
}
