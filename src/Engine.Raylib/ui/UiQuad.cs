using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.UI;

/// <summary>
/// A graphic's rectangle as it lands in the window: maps points of its local rectangle (canvas units) onto its
/// screen quad (window pixels, origin top left), so rotated and scaled rectangles draw as they are laid out.
/// </summary>
internal readonly struct UiQuad
{
    private readonly Vector2 _origin, _alongX, _alongY;
    private readonly Rect _local;

    public UiQuad(in ScreenQuad quad, Rect local, float windowHeight)
    {
        _local = local;
        _origin = Flip(quad.BottomLeft, windowHeight);
        _alongX = Flip(quad.BottomRight, windowHeight) - _origin;
        _alongY = Flip(quad.TopLeft, windowHeight) - _origin;
    }

    public Rect Local => _local;

    /// <summary>Window pixels per canvas unit, measured up the rectangle.</summary>
    public float Scale => _local.Height > 0 ? _alongY.Length() / _local.Height : _local.Width > 0 ? _alongX.Length() / _local.Width : 1f;

    /// <summary>The window pixel of a local point.</summary>
    public Vector2 Map(Vector2 local)
    {
        var a = _local.Width > 0 ? (local.X - _local.X) / _local.Width : 0f;
        var b = _local.Height > 0 ? (local.Y - _local.Y) / _local.Height : 0f;
        return _origin + _alongX * a + _alongY * b;
    }

    /// <summary>
    /// Draws the part <paramref name="shown"/> of the local rectangle with the part <paramref name="part"/> of the
    /// picture (0..1, origin lower left). Call between the begin and end of quads.
    /// </summary>
    public void Patch(Rect shown, Rect part, in UvWindow picture)
    {
        if (shown.Width <= 0 || shown.Height <= 0) return;
        Vertex(new Vector2(shown.X, shown.YMax), picture.At(part.X, part.YMax));
        Vertex(new Vector2(shown.X, shown.Y), picture.At(part.X, part.Y));
        Vertex(new Vector2(shown.XMax, shown.Y), picture.At(part.XMax, part.Y));
        Vertex(new Vector2(shown.XMax, shown.YMax), picture.At(part.XMax, part.YMax));
    }

    public void Vertex(Vector2 local, Vector2 uv)
    {
        var p = Map(local);
        RlGl.TexCoord2f(uv.X, uv.Y);
        RlGl.Vertex2f(p.X, p.Y);
    }

    private static Vector2 Flip(Vector2 p, float height) => new(p.X, height - p.Y);
}

/// <summary>A picture inside a texture: maps picture fractions (origin lower left) to texture coordinates.</summary>
internal readonly record struct UvWindow(float Left, float Right, float Bottom, float Top)
{
    public Vector2 At(float s, float t) => new(Left + (Right - Left) * s, Bottom + (Top - Bottom) * t);

    /// <summary>A sprite's region; texture rows run downwards, so its top is the smaller V.</summary>
    public static UvWindow Of(Sprite sprite)
    {
        var r = sprite.Region;
        float w = sprite.Texture.Width, h = sprite.Texture.Height;
        return new UvWindow(r.X / w, (r.X + r.Width) / w, (r.Y + r.Height) / h, r.Y / h);
    }

    /// <summary>A raw image's UV rectangle (origin lower left), in a texture whose rows run down, or up when <paramref name="rowsUp"/>.</summary>
    public static UvWindow Of(Rect uv, bool rowsUp) => rowsUp
        ? new UvWindow(uv.X, uv.XMax, uv.Y, uv.YMax)
        : new UvWindow(uv.X, uv.XMax, 1f - uv.Y, 1f - uv.YMax);
}
