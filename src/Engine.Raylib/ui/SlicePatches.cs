using System.Numerics;

namespace Engine.Raylib.UI;

/// <summary>
/// Where the nine patches of a sliced sprite go: the border keeps its size in canvas units (one sprite pixel
/// each) unless the rectangle is too small for it. A middle narrower than the sprite's shows the centre of the
/// sprite's middle at its own size instead of squeezing it: a squeezed middle is minified far more one way than
/// the other, and its blurred mip levels smear the face into the clear rim above and below it.
/// </summary>
public readonly record struct SlicePatches(Vector4 X, Vector4 Y, Vector4 S, Vector4 T)
{
    /// <param name="border">The sprite's border in its pixels: x and z across, y and w along the rectangle's y, as <see cref="Sprite.Border"/> gives them.</param>
    public static SlicePatches Of(Rect rect, Vector4 border, Vector2 size)
    {
        var shrinkX = MathF.Min(1f, rect.Width / MathF.Max(1e-3f, border.X + border.Z));
        var shrinkY = MathF.Min(1f, rect.Height / MathF.Max(1e-3f, border.Y + border.W));
        var x = new Vector4(rect.X, rect.X + border.X * shrinkX, rect.XMax - border.Z * shrinkX, rect.XMax);
        var y = new Vector4(rect.Y, rect.Y + border.Y * shrinkY, rect.YMax - border.W * shrinkY, rect.YMax);
        var (s1, s2) = Middle(border.X / size.X, 1f - border.Z / size.X, (x.Z - x.Y) / size.X);
        var (t1, t2) = Middle(border.Y / size.Y, 1f - border.W / size.Y, (y.Z - y.Y) / size.Y);
        return new SlicePatches(x, y, new Vector4(0f, s1, s2, 1f), new Vector4(0f, t1, t2, 1f));
    }

    /// <summary>The texture span of a middle drawn <paramref name="drawn"/> wide (in texture units): all of it when it stretches, its centre when it would shrink.</summary>
    private static (float, float) Middle(float from, float to, float drawn)
    {
        if (drawn >= to - from) return (from, to);
        var centre = (from + to) * 0.5f;
        return (centre - drawn * 0.5f, centre + drawn * 0.5f);
    }
}
