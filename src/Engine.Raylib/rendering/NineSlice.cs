using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>Nine-slicing with the corners drawn at a scale, for UI scaled away from its reference size.</summary>
internal static class NineSlice
{
    public static void Draw(Texture2D texture, RectInt r, Vector4 border, float x, float y, float width, float height, float scale, RColor tint)
    {
        // Source columns and rows (left, middle, right; top, middle, bottom) and their drawn sizes.
        float l = border.X, b = border.Y, rt = border.Z, t = border.W;
        var fit = MathF.Min(1f, MathF.Min(width / MathF.Max(1, (l + rt) * scale), height / MathF.Max(1, (t + b) * scale)));
        var s = scale * fit;
        Span<float> sx = [r.X, r.X + l, r.X + r.Width - rt, r.X + r.Width];
        Span<float> sy = [r.Y, r.Y + t, r.Y + r.Height - b, r.Y + r.Height];
        Span<float> dx = [x, x + l * s, x + width - rt * s, x + width];
        Span<float> dy = [y, y + t * s, y + height - b * s, y + height];
        // Borders that meet leave no middle to stretch: stretch the one texel where they meet.
        WidenMiddle(sx);
        WidenMiddle(sy);
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var src = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var dst = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (src.Width <= 0 || src.Height <= 0 || dst.Width <= 0 || dst.Height <= 0) continue;
                RL.DrawTexturePro(texture, src, dst, Vector2.Zero, 0f, tint);
            }
    }

    private static void WidenMiddle(Span<float> edges)
    {
        if (edges[2] - edges[1] >= 1f) return;
        var mid = (edges[1] + edges[2]) * 0.5f;
        edges[1] = mid - 0.5f;
        edges[2] = mid + 0.5f;
    }
}
