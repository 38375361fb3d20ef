using System.Numerics;
using Engine.Painting;

namespace Velmoor.Content;

/// <summary>
/// One outline per palette index, chosen so that no two can be told apart only by colour: filled and hollow,
/// round and pointed, few and many corners. Each shape fits a circle of the given radius.
/// </summary>
public static class SymbolShapes
{
    private static readonly (string name, Func<Vector2, float, Shape> build)[] All =
    [
        ("circle", (c, r) => new CircleShape(c, r * 0.82f)),
        ("triangle", (c, r) => PolygonShape.Regular(c + new Vector2(0, r * 0.12f), r * 1.02f, 3)),
        ("square", (c, r) => new RoundedRectShape(c.X - r * 0.72f, c.Y - r * 0.72f, r * 1.44f, r * 1.44f, r * 0.12f)),
        ("star", (c, r) => PolygonShape.Star(c + new Vector2(0, r * 0.06f), r, r * 0.42f)),
        ("diamond", (c, r) => PolygonShape.Regular(c, r, 4)),
        ("cross", (c, r) => Bar(c, r, vertical: true).Union(Bar(c, r, vertical: false))),
        ("heart", Heart),
        ("hourglass", Hourglass),
        ("crescent", (c, r) => new CircleShape(c, r * 0.86f).Subtract(new CircleShape(c + new Vector2(r * 0.45f, -r * 0.22f), r * 0.7f))),
        ("ring", (c, r) => new CircleShape(c, r * 0.86f).Subtract(new CircleShape(c, r * 0.44f))),
    ];

    /// <summary>How many palette indices have a symbol of their own.</summary>
    public static int Count => All.Length;

    public static string NameOf(int index) => All[index].name;

    public static Shape Build(int index, Vector2 center, float radius) => All[index].build(center, radius);

    private static Shape Bar(Vector2 c, float r, bool vertical)
    {
        float thick = r * 0.56f, length = r * 1.8f;
        return vertical
            ? new RoundedRectShape(c.X - thick / 2, c.Y - length / 2, thick, length, r * 0.1f)
            : new RoundedRectShape(c.X - length / 2, c.Y - thick / 2, length, thick, r * 0.1f);
    }

    /// <summary>Two triangles meeting at their points in the centre.</summary>
    private static Shape Hourglass(Vector2 c, float r)
    {
        var w = r * 0.82f;
        var top = new PolygonShape([c + new Vector2(-w, -r * 0.9f), c + new Vector2(w, -r * 0.9f), c + new Vector2(0, r * 0.08f)]);
        var bottom = new PolygonShape([c + new Vector2(-w, r * 0.9f), c + new Vector2(0, -r * 0.08f), c + new Vector2(w, r * 0.9f)]);
        return top.Union(bottom);
    }

    /// <summary>Two lobes over a point, y pointing down.</summary>
    private static Shape Heart(Vector2 c, float r)
    {
        var lobe = r * 0.5f;
        var left = new CircleShape(c + new Vector2(-lobe * 0.9f, -r * 0.3f), lobe);
        var right = new CircleShape(c + new Vector2(lobe * 0.9f, -r * 0.3f), lobe);
        var point = new PolygonShape([c + new Vector2(-r * 0.92f, -r * 0.12f), c + new Vector2(r * 0.92f, -r * 0.12f), c + new Vector2(0, r * 0.92f)]);
        return left.Union(right).Union(point);
    }
}
