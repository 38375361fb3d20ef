using System.Numerics;
using Engine;
using Engine.Painting;

namespace Velmoor.Content;

/// <summary>The look shared by the game's sprites: a plum outline, a soft drop shadow, top-lit gradients and a gloss.</summary>
internal static class SpriteStyle
{
    public const int IconSize = 128;

    public static readonly Color Ink = Color.FromHex("#3A2747");
    public static readonly Color ShadowColor = new(0.1f, 0.05f, 0.15f, 0.35f);
    public static readonly Color Gloss = new(1, 1, 1, 0.35f);

    /// <summary>A sprite of its own texture of the same name, painted when its pixels are first read.</summary>
    public static Sprite Painted(string name, int width, int height, Action<Painter> paint, Vector4 border = default) =>
        new(name, Painter.Deferred(name, width, height, paint), border: border);

    /// <summary>A square sprite, painted when its pixels are first read.</summary>
    public static Sprite Icon(string name, Action<Painter> paint, int size = IconSize) => Painted(name, size, size, paint);

    /// <summary>A coloured part in the house style: shadow, outline, top-to-bottom gradient.</summary>
    public static void Sticker(Painter p, Shape shape, Color light, Color dark, float outline = 5f, bool shadow = true)
    {
        var b = shape.Bounds;
        if (shadow) p.Shadow(shape.Grow(outline), new Vector2(0, 4), 3f, ShadowColor);
        if (outline > 0) p.Fill(shape.Grow(outline), Ink);
        p.Fill(shape, Paint.Vertical(b.MinY, light, b.MaxY, dark));
    }

    /// <summary>A white glyph with a soft shadow, meant to sit on a coloured button.</summary>
    public static void Glyph(Painter p, Shape shape)
    {
        p.Shadow(shape, new Vector2(0, 4), 3f, new Color(0.1f, 0.05f, 0.2f, 0.45f));
        var b = shape.Bounds;
        p.Fill(shape, Paint.Vertical(b.MinY, Color.White, b.MaxY, Color.FromHex("#E9E4F2")));
    }

    /// <summary>A light sheen across the upper part of a shape.</summary>
    public static void Shine(Painter p, Shape shape, float inset, float fraction = 0.45f)
    {
        var b = shape.Bounds;
        var band = new RoundedRectShape(b.MinX, b.MinY, b.MaxX - b.MinX, (b.MaxY - b.MinY) * fraction, (b.MaxY - b.MinY) * fraction * 0.5f);
        p.Fill(shape.Grow(-inset).Intersect(band), Gloss);
    }

    public static Color Lighter(Color c, float t) => Color.Lerp(c, Color.White, t);
    public static Color Darker(Color c, float t) => Color.Lerp(c, Color.Black, t) with { A = c.A };
}
