/*
 * Implements concrete shapes as signed distances, negative inside and positive outside, from which
 * a painter derives edge coverage. Circles, rounded rectangles and arcs use closed formulas, while
 * polygons and strokes take the smallest distance over their segments through the shared
 * SegmentDistance. Bounds must enclose every point with a negative distance, since painting is
 * limited to that box and a small margin.
 */
using System.Numerics;

namespace Engine.Painting;

public sealed class CircleShape(Vector2 center, float radius) : Shape
{
    public override float Distance(Vector2 p) => Vector2.Distance(p, center) - radius;
    public override Box Bounds => Box.Around(center, radius);
}

/// <summary>A rectangle (top-left, size) with corners rounded by <paramref name="radius"/>.</summary>
public sealed class RoundedRectShape(float x, float y, float width, float height, float radius) : Shape
{
    private readonly Vector2 _center = new(x + width * 0.5f, y + height * 0.5f);
    private readonly Vector2 _half = new(width * 0.5f, height * 0.5f);
    /// <summary>
    /// Limited to half the shorter side, so a 100 × 40 rectangle asked for radius 30 gets 20 and
    /// ends in half circles.
    /// </summary>
    private readonly float _radius = MathF.Min(radius, MathF.Min(width, height) * 0.5f);

    public override float Distance(Vector2 p)
    {
        // Symmetry folds the point into one quadrant, and q is measured from the centre of that
        // corner's arc. For a 100 × 40 rectangle with radius 10, the middle gives q = (-40, -10)
        // and distance -10 - 10 = -20, the way to the long edge; the square corner gives q = (10,
        // 10) and 14.14 - 10 = 4.14, outside the rounding.
        var q = Vector2.Abs(p - _center) - _half + new Vector2(_radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - _radius;
    }

    public override Box Bounds => new(x, y, x + width, y + height);
}

/// <summary>A closed polygon of any shape (even-odd inside test), exact distance to its edges.</summary>
public sealed class PolygonShape : Shape
{
    private readonly Vector2[] _points;

    public PolygonShape(IEnumerable<Vector2> points)
    {
        // Copied, so the points stay in step with the bounds computed once below.
        _points = points.ToArray();
        if (_points.Length < 3) throw new ArgumentException("a polygon needs three points", nameof(points));
        // Starts inside out, so the first union collapses it onto the first point.
        var box = new Box(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var p in _points) box = box.Union(new Box(p.X, p.Y, p.X, p.Y));
        Bounds = box;
    }

    public override Box Bounds { get; }

    public override float Distance(Vector2 p)
    {
        var best = float.MaxValue;
        var inside = false;
        // j trails i by one and starts at the last point, which closes the outline.
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var a = _points[j];
            var b = _points[i];
            best = MathF.Min(best, SegmentDistance(p, a, b));
            // Each edge crossed by a ray towards +X flips the state. The strict comparison on both
            // ends counts a corner shared by two edges consistently, and it skips horizontal
            // edges, so the division never sees a.Y equal to b.Y.
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside ? -best : best;
    }

    internal static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment: from (0, 0) to (10, 0), the point (13,
        // 4) gives 1.3, held at 1, and distance 5. Two equal points act as a single dot.
        var t = len == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>A star of <paramref name="points"/> tips, the first pointing up.</summary>
    public static PolygonShape Star(Vector2 center, float outer, float inner, int points = 5)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            // Tips and notches alternate, so five tips make ten corners 36 degrees apart; -90
            // degrees is up because y points down.
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return new PolygonShape(corners);
    }

    /// <summary>A regular polygon with a corner pointing at <paramref name="startDegrees"/> (0 = right, y down).</summary>
    public static PolygonShape Regular(Vector2 center, float radius, int sides, float startDegrees = -90f)
    {
        // Fewer than three sides are rejected, at the latest by the PolygonShape constructor.
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = (startDegrees + i * 360f / sides) * Mathf.Deg2Rad;
            corners[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return new PolygonShape(corners);
    }
}

/// <summary>A line through the points, <paramref name="width"/> pixels wide with round caps and joins.</summary>
public sealed class StrokeShape : Shape
{
    private readonly Vector2[] _points;
    private readonly float _halfWidth;

    public StrokeShape(float width, params Vector2[] points)
    {
        if (points.Length < 2) throw new ArgumentException("a stroke needs two points", nameof(points));
        // The caller's array is kept, not copied, so it must not change afterwards: Bounds is
        // computed only here.
        _points = points;
        _halfWidth = width * 0.5f;
        var box = new Box(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var p in points) box = box.Union(new Box(p.X, p.Y, p.X, p.Y));
        Bounds = box.Grow(_halfWidth);
    }

    public override Box Bounds { get; }

    public override float Distance(Vector2 p)
    {
        var best = float.MaxValue;
        for (var i = 1; i < _points.Length; i++) best = MathF.Min(best, PolygonShape.SegmentDistance(p, _points[i - 1], _points[i]));
        return best - _halfWidth;
    }
}

/// <summary>Part of a ring: the band between two radii from one angle to another (degrees, 0 = right, clockwise as y points down).</summary>
public sealed class ArcShape(Vector2 center, float radius, float width, float fromDegrees, float toDegrees) : Shape
{
    public override float Distance(Vector2 p)
    {
        var d = p - center;
        var angle = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
        var mid = (fromDegrees + toDegrees) * 0.5f;
        var half = MathF.Abs(toDegrees - fromDegrees) * 0.5f;
        // Angular distance from the middle of the arc, taken the short way round. For an arc from
        // 300 to 420 degrees, mid is 360 and half is 60; a point at 10 degrees gives -170, wrapped
        // to 190, so off is 10 and the point lies within the arc.
        var off = MathF.Abs(Mathf.Repeat360(angle - mid + 180f) - 180f);
        if (off <= half) return MathF.Abs(d.Length() - radius) - width * 0.5f;
        // Beyond the ends: round caps at the end points.
        var a = (mid - half) * Mathf.Deg2Rad;
        var b = (mid + half) * Mathf.Deg2Rad;
        var ea = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        var eb = center + new Vector2(MathF.Cos(b), MathF.Sin(b)) * radius;
        return MathF.Min(Vector2.Distance(p, ea), Vector2.Distance(p, eb)) - width * 0.5f;
    }

    /// <summary>
    /// Bounds the full ring whatever the angles, which also covers the round caps.
    /// </summary>
    public override Box Bounds => Box.Around(center, radius + width * 0.5f);
}
