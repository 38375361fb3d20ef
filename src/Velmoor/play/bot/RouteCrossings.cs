using System.Numerics;

namespace Velmoor;

/// <summary>
/// Where two routes cross on the board, and how far apart in time their cars pass the crossing when both set off
/// together at one speed.
/// </summary>
public static class RouteCrossings
{
    /// <summary>One crossing: the point and the seconds between the two cars passing it.</summary>
    public readonly record struct Crossing(Vector2 At, float Gap);

    public static List<Crossing> Between(IReadOnlyList<Vector2> a, IReadOnlyList<Vector2> b, float speed)
    {
        var found = new List<Crossing>();
        var travelledA = 0f;
        for (var i = 1; i < a.Count; i++)
        {
            var travelledB = 0f;
            for (var j = 1; j < b.Count; j++)
            {
                if (Intersect(a[i - 1], a[i], b[j - 1], b[j]) is var (s, t))
                {
                    var atA = travelledA + s * Vector2.Distance(a[i - 1], a[i]);
                    var atB = travelledB + t * Vector2.Distance(b[j - 1], b[j]);
                    found.Add(new(Vector2.Lerp(a[i - 1], a[i], s), MathF.Abs(atA - atB) / speed));
                }
                travelledB += Vector2.Distance(b[j - 1], b[j]);
            }
            travelledA += Vector2.Distance(a[i - 1], a[i]);
        }
        return found;
    }

    // Proper crossings only: segments that merely touch at an end or run side by side do not count.
    private static (float s, float t)? Intersect(Vector2 p, Vector2 p2, Vector2 q, Vector2 q2)
    {
        var r = p2 - p;
        var d = q2 - q;
        var denominator = Cross(r, d);
        if (MathF.Abs(denominator) < 1e-6f) return null;
        var s = Cross(q - p, d) / denominator;
        var t = Cross(q - p, r) / denominator;
        const float inside = 1e-4f;
        return s > inside && s < 1 - inside && t > inside && t < 1 - inside ? (s, t) : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
