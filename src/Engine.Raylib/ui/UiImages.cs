/*
 * Turns UI images into textured rlgl quads or triangles in window pixels. Each draw resolves its
 * texture through SceneTextures, picks the UvWindow that holds the picture, and lets UiQuad map
 * local points to the screen. Plain, linearly filled and sliced images emit quads between Begin
 * and End, while the radial fill opens its own triangle batch and shares only End.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.UI;

/// <summary>Draws images (simple, sliced, filled along an axis or round) and raw images onto their screen quads.</summary>
internal sealed class UiImages(SceneTextures textures)
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);
    private readonly List<Vector2> _fan = new();

    public void Draw(Image image, in UiQuad quad, RColor tint)
    {
        var sprite = image.Sprite;
        Texture2D texture = textures.White;
        // Bottom 1 and top 0 show the whole texture upright, since its rows run downwards; a
        // sprite replaces this with its own region.
        var picture = new UvWindow(0, 1, 1, 0);
        if (sprite != null)
        {
            if (!textures.TryResolve(sprite.Texture, out texture, out _)) return;
            picture = UvWindow.Of(sprite);
        }
        var rect = quad.Local;
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, quad, image.GetDrawRect(rect), texture, picture, tint);
            return;
        }
        Begin(texture, tint);
        if (image.Type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero)
            DrawSliced(sprite, quad, rect, picture);
        else
        {
            var drawn = image.GetDrawRect(rect);
            var (shown, part) = image.GetLinearFill(drawn);
            quad.Patch(shown, part, picture);
        }
        End();
    }

    public void Draw(RawImage image, in UiQuad quad, RColor tint)
    {
        if (!textures.TryResolve(image.Texture, out var texture, out var rowsUp)) return;
        Begin(texture, tint);
        quad.Patch(quad.Local, Whole, UvWindow.Of(image.UvRect, rowsUp));
        End();
    }

    /// <summary>Nine patches laid out by <see cref="SlicePatches"/>.</summary>
    private static void DrawSliced(Sprite sprite, in UiQuad quad, Rect rect, in UvWindow picture)
    {
        // A rectangle from 0 to 100 with side borders of 10 on a sprite 30 wide gives X 0, 10, 90,
        // 100 and S 0, 1/3, 2/3, 1. Y and T run upwards, so row 0 is the bottom; a zero border
        // gives an empty patch, which Patch skips.
        var slice = SlicePatches.Of(rect, sprite.Border, sprite.Size);
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                quad.Patch(Rect.FromMinMax(new Vector2(slice.X[col], slice.Y[row]), new Vector2(slice.X[col + 1], slice.Y[row + 1])),
                    Rect.FromMinMax(new Vector2(slice.S[col], slice.T[row]), new Vector2(slice.S[col + 1], slice.T[row + 1])), picture);
    }

    /// <summary>The fan of the radial fill, each point showing the part of the picture under it.</summary>
    private void DrawRadial(Image image, in UiQuad quad, Rect drawn, Texture2D texture, in UvWindow picture, RColor tint)
    {
        image.GetRadialFill(drawn, _fan);
        // Fewer than three points make no triangle, and leaving before RlGl.Begin keeps begin and
        // end paired.
        if (_fan.Count < 3) return;
        RlGl.Begin(DrawMode.Triangles);
        RlGl.SetTexture(texture.Id);
        RlGl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        // The triangles share point 0, so five points give 0-1-2, 0-2-3 and 0-3-4.
        for (var i = 1; i + 1 < _fan.Count; i++)
        {
            FanVertex(quad, drawn, _fan[0], picture);
            FanVertex(quad, drawn, _fan[i], picture);
            FanVertex(quad, drawn, _fan[i + 1], picture);
        }
        End();
    }

    private static void FanVertex(in UiQuad quad, Rect drawn, Vector2 local, in UvWindow picture)
    {
        // With drawn running from 10 to 50, a point at X 30 gives s 0.5; a zero size gives 0
        // instead of dividing by zero.
        var s = drawn.Width > 0 ? (local.X - drawn.X) / drawn.Width : 0f;
        var t = drawn.Height > 0 ? (local.Y - drawn.Y) / drawn.Height : 0f;
        quad.Vertex(local, picture.At(s, t));
    }

    /// <summary>The texture is set after the mode: a change of mode starts a draw on rlgl's default texture.</summary>
    private static void Begin(Texture2D texture, RColor tint)
    {
        RlGl.Begin(DrawMode.Quads);
        RlGl.SetTexture(texture.Id);
        RlGl.Color4ub(tint.R, tint.G, tint.B, tint.A);
    }

    private static void End()
    {
        RlGl.End();
        RlGl.SetTexture(0);
    }
}
