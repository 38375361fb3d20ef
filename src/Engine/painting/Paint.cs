using System.Numerics;

namespace Engine.Painting;

/// <summary>The colour a fill lays down at each pixel.</summary>
public abstract class Paint
{
    public abstract Color At(Vector2 p);

    public static implicit operator Paint(Color c) => new SolidPaint(c);

    /// <summary>Top-to-bottom gradient across the rows <paramref name="fromY"/>..<paramref name="toY"/>.</summary>
    public static Paint Vertical(float fromY, Color top, float toY, Color bottom) =>
        new LinearPaint(new Vector2(0, fromY), top, new Vector2(0, toY), bottom);
}

public sealed class SolidPaint(Color color) : Paint
{
    public override Color At(Vector2 p) => color;
}

/// <summary>Colour blends from <paramref name="a"/> at one point to <paramref name="b"/> at another, held beyond them.</summary>
public sealed class LinearPaint(Vector2 from, Color a, Vector2 to, Color b) : Paint
{
    private readonly Vector2 _axis = (to - from) / MathF.Max(1e-6f, (to - from).LengthSquared());

    public override Color At(Vector2 p) => Color.Lerp(a, b, Vector2.Dot(p - from, _axis));
}

public sealed class RadialPaint(Vector2 center, float radius, Color inner, Color outer) : Paint
{
    public override Color At(Vector2 p) => Color.Lerp(inner, outer, Vector2.Distance(p, center) / radius);
}
