using System.Numerics;

namespace Engine.Painting;

/// <summary>
/// Paints anti-aliased shapes into an RGBA image in memory (row 0 at the top, pixel centres at +0.5),
/// compositing each fill over what is there. The result becomes an engine <see cref="Texture"/>.
/// </summary>
public sealed class Painter
{
    // Premultiplied RGBA, so "over" is one multiply-add per channel.
    private readonly float[] _pixels;

    private readonly float _scale;

    /// <param name="scale">Pixels per unit of the shapes painted: art drawn for one size painted sharp at another.</param>
    public Painter(int width, int height, float scale = 1f)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "image size must be positive");
        if (!(scale > 0)) throw new ArgumentOutOfRangeException(nameof(scale), "scale must be positive");
        Width = width;
        Height = height;
        _scale = scale;
        _pixels = new float[width * height * 4];
    }

    /// <summary>Size in pixels.</summary>
    public int Width { get; }
    public int Height { get; }
    /// <summary>The middle of the image in shape units.</summary>
    public Vector2 Center => new(Width * 0.5f / _scale, Height * 0.5f / _scale);

    public void Fill(Shape shape, Paint paint, float opacity = 1f) => Cover(shape, paint, opacity, 0.5f);

    /// <summary>A band of <paramref name="width"/> pixels just inside the shape's edge.</summary>
    public void Border(Shape shape, float width, Paint paint) => Fill(shape.Grow(-width * 0.5f).Outline(width), paint);

    /// <summary>A soft copy of the shape under what follows: shifted, blurred over <paramref name="blur"/> pixels.</summary>
    public void Shadow(Shape shape, Vector2 offset, float blur, Color color) =>
        Cover(shape.Offset(offset), color, 1f, MathF.Max(0.5f, blur));

    /// <summary>Darkens or lightens the colour already inside the shape without changing its alpha.</summary>
    public void Tint(Shape shape, Color color)
    {
        Visit(shape, 0.5f, (i, p, coverage) =>
        {
            var a = _pixels[i + 3];
            if (a <= 0) return;
            var t = coverage * color.A;
            _pixels[i] += (color.R * a - _pixels[i]) * t;
            _pixels[i + 1] += (color.G * a - _pixels[i + 1]) * t;
            _pixels[i + 2] += (color.B * a - _pixels[i + 2]) * t;
        });
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        var a = _pixels[i + 3];
        return a <= 0 ? Color.Clear : new Color(_pixels[i] / a, _pixels[i + 1] / a, _pixels[i + 2] / a, a);
    }

    /// <summary>
    /// The image as a texture. Clear pixels take the colour of their painted neighbours (alpha stays 0), so
    /// filtering and mipmaps do not pull dark fringes into the edges.
    /// </summary>
    public Texture ToTexture(string name) => new(name, Width, Height, ToPixels());

    /// <summary>
    /// A texture painted by <paramref name="paint"/> on a fresh painter the first time its pixels are read
    /// (see <see cref="ToTexture"/>); <paramref name="paint"/> may run on any thread.
    /// </summary>
    public static Texture Deferred(string name, int width, int height, Action<Painter> paint, float scale = 1f) =>
        new(name, width, height, () =>
        {
            var painter = new Painter(width, height, scale);
            paint(painter);
            return painter.ToPixels();
        });

    private byte[] ToPixels()
    {
        var texture = new Texture("painting", Width, Height);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++) texture.SetPixel(x, y, GetPixel(x, y));
        EdgeBleed.Apply(texture.Pixels, Width, Height, passes: 4);
        return texture.Pixels;
    }

    /// <summary>Coverage ramps from 1 to 0 over 2 × <paramref name="feather"/> pixels across the edge.</summary>
    private void Cover(Shape shape, Paint paint, float opacity, float feather)
    {
        Visit(shape, feather, (i, p, coverage) =>
        {
            var c = paint.At(p);
            var a = Mathf.Clamp01(c.A * coverage * opacity);
            var keep = 1f - a;
            _pixels[i] = c.R * a + _pixels[i] * keep;
            _pixels[i + 1] = c.G * a + _pixels[i + 1] * keep;
            _pixels[i + 2] = c.B * a + _pixels[i + 2] * keep;
            _pixels[i + 3] = a + _pixels[i + 3] * keep;
        });
    }

    private delegate void PixelAction(int index, Vector2 point, float coverage);

    /// <summary>Visits the pixels near the shape; distances and the feather are in pixels, the point handed on in shape units.</summary>
    private void Visit(Shape shape, float feather, PixelAction action)
    {
        // a blur scales with the art, the half-pixel anti-aliasing edge does not
        if (feather > 0.5f) feather *= _scale;
        var box = shape.Bounds.Grow((feather + 1f) / _scale);
        var x0 = Math.Max(0, (int)MathF.Floor(box.MinX * _scale));
        var y0 = Math.Max(0, (int)MathF.Floor(box.MinY * _scale));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(box.MaxX * _scale));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(box.MaxY * _scale));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) / _scale;
                var d = shape.Distance(p) * _scale;
                if (d >= feather) continue;
                var coverage = feather <= 0.5f ? Mathf.Clamp01(0.5f - d) : Smooth(Mathf.Clamp01(0.5f - d / (2f * feather)));
                action((y * Width + x) * 4, p, coverage);
            }
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
