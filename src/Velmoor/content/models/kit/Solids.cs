using System.Collections.Concurrent;
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>Shapes the engine's primitives lack: flat extruded outlines and boxes with bevelled top edges.</summary>
public static class Solids
{
    private static readonly ConcurrentDictionary<string, Mesh> Made = new(StringComparer.Ordinal);

    /// <summary>
    /// An outline in the XZ plane extruded along Y, centred on the origin. The outline must be star-shaped
    /// about its first point's centroid (fans are cut from it), given counter-clockwise seen from above.
    /// </summary>
    public static Mesh Prism(string name, Vector2[] outline, float height) =>
        Made.GetOrAdd("prism:" + name, _ => BuildPrism(name, outline, height));

    /// <summary>A box whose top edges are cut at 45° by <paramref name="bevel"/>: a soft, toy-like block.</summary>
    public static Mesh BevelBox(Vector3 size, float bevel) =>
        Made.GetOrAdd(FormattableString.Invariant($"bevel:{size.X}:{size.Y}:{size.Z}:{bevel}"), _ => BuildBevelBox(size, bevel));

    private static Mesh BuildPrism(string name, Vector2[] outline, float height)
    {
        var list = new Geometry();
        var centre = outline.Aggregate(Vector2.Zero, (a, p) => a + p) / outline.Length;
        var top = height * 0.5f;
        var min = outline.Aggregate(Vector2.Min);
        var span = Vector2.Max(outline.Aggregate(Vector2.Max) - min, new Vector2(1e-4f));
        Vector2 Uv(Vector2 p) => (p - min) / span;
        foreach (var (y, up) in new[] { (top, 1f), (-top, -1f) })
        {
            var n = new Vector3(0, up, 0);
            var c = list.Vertex(new Vector3(centre.X, y, centre.Y), n, Uv(centre));
            var first = list.Count;
            foreach (var p in outline) list.Vertex(new Vector3(p.X, y, p.Y), n, Uv(p));
            for (var i = 0; i < outline.Length; i++)
            {
                var a = first + i;
                var b = first + (i + 1) % outline.Length;
                if (up > 0) list.Triangle(c, b, a);
                else list.Triangle(c, a, b);
            }
        }
        for (var i = 0; i < outline.Length; i++)
        {
            var p = outline[i];
            var q = outline[(i + 1) % outline.Length];
            var edge = q - p;
            var n = Vector3.Normalize(new Vector3(edge.Y, 0, -edge.X));
            list.Quad(new Vector3(p.X, top, p.Y), new Vector3(q.X, top, q.Y), new Vector3(q.X, -top, q.Y), new Vector3(p.X, -top, p.Y), n);
        }
        return list.Build(name);
    }

    private static Mesh BuildBevelBox(Vector3 size, float bevel)
    {
        var g = new Geometry();
        var h = size * 0.5f;
        var b = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.9f);
        var inner = new Vector3(h.X - b, h.Y, h.Z - b);
        var shoulder = h.Y - b;
        // Top face inset by the bevel.
        g.Quad(new(-inner.X, h.Y, inner.Z), new(inner.X, h.Y, inner.Z), new(inner.X, h.Y, -inner.Z), new(-inner.X, h.Y, -inner.Z), Vector3.UnitY);
        // Four slanted bevels and four straight sides, going round the box.
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (var i = 0; i < 4; i++)
        {
            var a = corners[i];
            var c = corners[(i + 1) % 4];
            var outward = Vector3.Normalize(new Vector3(a.X + c.X, 0, a.Y + c.Y));
            Vector3 At(Vector2 k, float y, float shrink) => new(k.X * (h.X - shrink), y, k.Y * (h.Z - shrink));
            g.Quad(At(a, h.Y, b), At(c, h.Y, b), At(c, shoulder, 0), At(a, shoulder, 0), Vector3.Normalize(outward + Vector3.UnitY));
            g.Quad(At(a, shoulder, 0), At(c, shoulder, 0), At(c, -h.Y, 0), At(a, -h.Y, 0), outward);
        }
        g.Quad(new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), new(-h.X, -h.Y, h.Z), -Vector3.UnitY);
        return g.Build("BevelBox");
    }

    /// <summary>Vertex lists for the shapes above; quads take their winding from the normal they are given.</summary>
    private sealed class Geometry
    {
        private readonly List<Vector3> _v = new(), _n = new();
        private readonly List<Vector2> _uv = new();
        private readonly List<int> _t = new();

        public int Count => _v.Count;

        public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
        {
            _v.Add(p);
            _n.Add(n);
            _uv.Add(uv);
            return _v.Count - 1;
        }

        public void Triangle(int a, int b, int c)
        {
            _t.Add(a);
            _t.Add(b);
            _t.Add(c);
        }

        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            var i = Vertex(a, normal, new Vector2(0, 0));
            Vertex(b, normal, new Vector2(1, 0));
            Vertex(c, normal, new Vector2(1, 1));
            Vertex(d, normal, new Vector2(0, 1));
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0)
            {
                Triangle(i, i + 1, i + 2);
                Triangle(i, i + 2, i + 3);
            }
            else
            {
                Triangle(i, i + 2, i + 1);
                Triangle(i, i + 3, i + 2);
            }
        }

        public Mesh Build(string name) => new(name, _v.ToArray(), _n.ToArray(), _uv.ToArray(), _t.ToArray());
    }
}
