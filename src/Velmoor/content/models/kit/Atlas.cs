using System.Numerics;

namespace Velmoor.Content;

/// <summary>
/// The cells of a character's skin texture. The first four follow the palette colour of the figure or monster
/// (so one texture per palette colour recolours the whole character); the rest are the character's own fixed
/// colours. Every piece of a body samples exactly one cell.
/// </summary>
public enum Swatch
{
    Primary, Pattern, Shade, Light,
    Skin, Hair, Hat, Trim,
    Metal, Wood, Leather, Cloth,
    Eye, Dark, Glow, White,
}

/// <summary>Where a swatch lies in the 64 × 64 skin texture: a 4 × 4 grid of 16-pixel cells.</summary>
public static class Atlas
{
    public const int Size = 64;
    public const int CellPixels = 16;
    public const int PerRow = Size / CellPixels;

    public static (int X, int Y) Origin(Swatch swatch) =>
        ((int)swatch % PerRow * CellPixels, (int)swatch / PerRow * CellPixels);

    /// <summary>
    /// The cell in mesh texture coordinates, whose v runs up from the texture's bottom row as the engine's meshes
    /// take it (pixel rows run down from the top), kept two pixels inside its edges so filtering never reaches a neighbour.
    /// </summary>
    public static UvRect Cell(Swatch swatch)
    {
        var (x, y) = Origin(swatch);
        const float inset = 2f;
        var bottom = Size - (y + CellPixels);
        return new UvRect((x + inset) / Size, (bottom + inset) / Size, (CellPixels - 2 * inset) / Size, (CellPixels - 2 * inset) / Size);
    }
}

/// <summary>A rectangle of texture space that a primitive's 0..1 coordinates are squeezed into.</summary>
public readonly record struct UvRect(float U, float V, float Width, float Height)
{
    public static readonly UvRect Whole = new(0, 0, 1, 1);

    public Vector2 Map(Vector2 uv) => new(U + Math.Clamp(uv.X, 0f, 1f) * Width, V + Math.Clamp(uv.Y, 0f, 1f) * Height);
}
