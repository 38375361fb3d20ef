using System.Numerics;

namespace Engine.Painting;

/// <summary>Axis-aligned box in image pixels (y down), used to bound the pixels a shape can touch.</summary>
public readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
{
    public static Box Around(Vector2 center, float radius) =>
        new(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);

    public Box Grow(float by) => new(MinX - by, MinY - by, MaxX + by, MaxY + by);
    public Box Union(Box o) => new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));
    public Box Offset(Vector2 by) => new(MinX + by.X, MinY + by.Y, MaxX + by.X, MaxY + by.Y);
}

/// <summary>
/// A region given by its signed distance in pixels: negative inside, zero on the edge. Outside
/// <see cref="Bounds"/> the distance is positive, so painters only visit the pixels inside it.
/// </summary>
public abstract class Shape
{
    public abstract float Distance(Vector2 p);
    public abstract Box Bounds { get; }

    /// <summary>Grows the shape by <paramref name="amount"/> pixels (shrinks when negative); corners round off.</summary>
    public Shape Grow(float amount) => new GrownShape(this, amount);
    /// <summary>A band of <paramref name="width"/> pixels centred on the edge.</summary>
    public Shape Outline(float width) => new OutlineShape(this, width);
    public Shape Union(Shape other) => new CombinedShape(this, other, CombinedShape.Mode.Union);
    public Shape Subtract(Shape other) => new CombinedShape(this, other, CombinedShape.Mode.Subtract);
    public Shape Intersect(Shape other) => new CombinedShape(this, other, CombinedShape.Mode.Intersect);
    public Shape Offset(Vector2 by) => new OffsetShape(this, by);
}

internal sealed class GrownShape(Shape inner, float amount) : Shape
{
    public override float Distance(Vector2 p) => inner.Distance(p) - amount;
    public override Box Bounds => inner.Bounds.Grow(MathF.Max(0, amount));
}

internal sealed class OutlineShape(Shape inner, float width) : Shape
{
    public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - width * 0.5f;
    public override Box Bounds => inner.Bounds.Grow(width * 0.5f);
}

internal sealed class OffsetShape(Shape inner, Vector2 by) : Shape
{
    public override float Distance(Vector2 p) => inner.Distance(p - by);
    public override Box Bounds => inner.Bounds.Offset(by);
}

internal sealed class CombinedShape(Shape a, Shape b, CombinedShape.Mode mode) : Shape
{
    public enum Mode { Union, Subtract, Intersect }

    public override float Distance(Vector2 p) => mode switch
    {
        Mode.Union => MathF.Min(a.Distance(p), b.Distance(p)),
        Mode.Subtract => MathF.Max(a.Distance(p), -b.Distance(p)),
        _ => MathF.Max(a.Distance(p), b.Distance(p)),
    };

    public override Box Bounds => mode == Mode.Union ? a.Bounds.Union(b.Bounds) : a.Bounds;
}
