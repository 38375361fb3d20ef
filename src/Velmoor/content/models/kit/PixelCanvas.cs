using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>
/// A small anti-aliased painter for the few textures the field needs (skin cells, particles, emoji faces):
/// each fill covers pixels by their distance to the shape's edge and is laid over what is there.
/// Row 0 is the top; pixel centres sit at +0.5.
/// </summary>
public sealed class PixelCanvas
{
    private readonly Color[] _pixels;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Color[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public Color this[int x, int y] => _pixels[y * Width + x];

    public void Rect(float x, float y, float width, float height, Color color, float radius = 0f) =>
        Cover(x - 1, y - 1, x + width + 1, y + height + 1, color, p =>
        {
            var half = new Vector2(width, height) * 0.5f;
            var q = Vector2.Abs(p - new Vector2(x, y) - half) - half + new Vector2(radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });

    public void Circle(Vector2 centre, float radius, Color color) => Ellipse(centre, new Vector2(radius), color);

    public void Ellipse(Vector2 centre, Vector2 radii, Color color) =>
        Cover(centre.X - radii.X - 1, centre.Y - radii.Y - 1, centre.X + radii.X + 1, centre.Y + radii.Y + 1, color, p =>
        {
            var d = (p - centre) / radii;
            return (d.Length() - 1f) * MathF.Min(radii.X, radii.Y);
        });

    /// <summary>A thick line with round ends through the points.</summary>
    public void Stroke(float width, Color color, params Vector2[] points)
    {
        var min = points.Aggregate(Vector2.Min) - new Vector2(width);
        var max = points.Aggregate(Vector2.Max) + new Vector2(width);
        Cover(min.X, min.Y, max.X, max.Y, color, p =>
        {
            var best = float.MaxValue;
            for (var i = 0; i + 1 < points.Length; i++) best = MathF.Min(best, SegmentDistance(p, points[i], points[i + 1]));
            return best - width * 0.5f;
        });
    }

    /// <summary>An arc of a circle, angles in degrees clockwise from +X (screen space, y down).</summary>
    public void Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, float width, Color color)
    {
        const int steps = 24;
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        Stroke(width, color, points);
    }

    /// <summary>A filled polygon (even-odd), e.g. a star or a bubble's tail.</summary>
    public void Polygon(Color color, params Vector2[] points)
    {
        var min = points.Aggregate(Vector2.Min) - Vector2.One;
        var max = points.Aggregate(Vector2.Max) + Vector2.One;
        Cover(min.X, min.Y, max.X, max.Y, color, p =>
        {
            var edge = float.MaxValue;
            var inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                edge = MathF.Min(edge, SegmentDistance(p, points[j], points[i]));
                if ((points[i].Y > p.Y) != (points[j].Y > p.Y) &&
                    p.X < (points[j].X - points[i].X) * (p.Y - points[i].Y) / (points[j].Y - points[i].Y) + points[i].X)
                    inside = !inside;
            }
            return inside ? -edge : edge;
        });
    }

    /// <summary>Five- (or more-) pointed star centred on a point.</summary>
    public static Vector2[] StarPoints(Vector2 centre, float outer, float inner, int points = 5)
    {
        var list = new Vector2[points * 2];
        for (var i = 0; i < list.Length; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            list[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner);
        }
        return list;
    }

    public Texture ToTexture(string name)
    {
        var texture = new Texture(name, Width, Height);
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
            texture.SetPixel(x, y, _pixels[y * Width + x]);
        return texture;
    }

    /// <summary>
    /// A texture painted by <paramref name="paint"/> on a fresh canvas the first time its pixels are read;
    /// <paramref name="paint"/> may run on any thread. <paramref name="finish"/> works on the painted texture's pixels.
    /// </summary>
    public static Texture Deferred(string name, int width, int height, Action<PixelCanvas> paint, Action<Texture>? finish = null) =>
        new(name, width, height, () =>
        {
            var canvas = new PixelCanvas(width, height);
            paint(canvas);
            var painted = canvas.ToTexture(name);
            finish?.Invoke(painted);
            return painted.Pixels;
        });

    private void Cover(float x0, float y0, float x1, float y1, Color color, Func<Vector2, float> distance)
    {
        var xs = Math.Max(0, (int)MathF.Floor(x0));
        var ys = Math.Max(0, (int)MathF.Floor(y0));
        var xe = Math.Min(Width - 1, (int)MathF.Ceiling(x1));
        var ye = Math.Min(Height - 1, (int)MathF.Ceiling(y1));
        for (var y = ys; y <= ye; y++)
        for (var x = xs; x <= xe; x++)
        {
            var coverage = Math.Clamp(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f) * color.A;
            if (coverage <= 0) continue;
            ref var dst = ref _pixels[y * Width + x];
            var a = coverage + dst.A * (1 - coverage);
            dst = a <= 0 ? Color.Clear : new Color(
                (color.R * coverage + dst.R * dst.A * (1 - coverage)) / a,
                (color.G * coverage + dst.G * dst.A * (1 - coverage)) / a,
                (color.B * coverage + dst.B * dst.A * (1 - coverage)) / a, a);
        }
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }
}
