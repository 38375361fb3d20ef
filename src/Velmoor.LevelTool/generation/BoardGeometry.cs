using System.Numerics;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>Items as rectangles on the board plane (x, z), and distances between them and routes.</summary>
internal static class BoardGeometry
{
    public static Vector2 Flat(ItemProperty item) => new(item.position.X, item.position.Z);

    public static Vector2 HalfSize(ItemProperty item)
    {
        var template = ItemTemplates.Find(ItemTemplates.NameOf(item));
        return template == null ? new Vector2(0.5f) : new Vector2(template.Width, template.Depth) * 0.5f;
    }

    /// <summary>Distance from a point to an item's footprint; 0 inside it.</summary>
    public static float DistanceTo(ItemProperty item, Vector2 p)
    {
        var d = Vector2.Abs(p - Flat(item)) - HalfSize(item);
        return Vector2.Max(d, Vector2.Zero).Length();
    }

    /// <summary>Nearest approach of a polyline to an item's footprint, sampled every twentieth of a unit.</summary>
    public static float DistanceTo(ItemProperty item, IReadOnlyList<Vector2> route)
    {
        var best = float.MaxValue;
        var length = Polyline.Length(route);
        for (var d = 0f; d <= length; d += 0.05f) best = MathF.Min(best, DistanceTo(item, Polyline.PointAt(route, d)));
        return MathF.Min(best, DistanceTo(item, route[^1]));
    }

    /// <summary>Whether the straight segment passes within <paramref name="clearance"/> of any of the items.</summary>
    public static bool SegmentTouches(Vector2 a, Vector2 b, IEnumerable<ItemProperty> items, float clearance)
    {
        var list = items.ToList();
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / 0.05f));
        for (var i = 0; i <= steps; i++)
        {
            var p = Vector2.Lerp(a, b, i / (float)steps);
            if (list.Any(item => DistanceTo(item, p) < clearance)) return true;
        }
        return false;
    }
}
