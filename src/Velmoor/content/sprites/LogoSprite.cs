/*
 * Draws the badge in a fixed 256-unit layout that serves both the sprite set and the program's
 * icon. Create wraps Paint as a sprite painted on demand at the design size, while PaintAt runs
 * the same Paint at once through a scaled painter. Paint works from back to front: badge, board,
 * dashed path, then the two discs and the sparkles.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor.Content;

/// <summary>The game's badge: a little board with a dashed path from a red figure to its red target.</summary>
internal static class LogoSprite
{
    public const string Name = "logo";

    /// <summary>The size the badge is drawn for, in pixels.</summary>
    public const int DesignSize = 256;

    public static Sprite Create() => Icon(Name, Paint, DesignSize);

    /// <summary>The badge painted sharp at <paramref name="size"/> pixels square: the program's icon.</summary>
    public static Texture PaintAt(int size)
    {
        // The cast keeps the division from being whole-number: 128 pixels gives a scale of 0.5,
        // not 0.
        var painter = new Painter(size, size, size / (float)DesignSize);
        Paint(painter);
        return painter.ToTexture(Name);
    }

    private static void Paint(Painter p)
    {
        var badge = new RoundedRectShape(10, 8, 236, 236, 58);
        p.Shadow(badge.Grow(6), new Vector2(0, 6), 5f, ShadowColor);
        p.Fill(badge.Grow(6), Ink);
        p.Fill(badge, new LinearPaint(new Vector2(40, 8), Color.FromHex("#8E6BFF"), new Vector2(216, 244), Color.FromHex("#3C8EF0")));
        Shine(p, badge, 8f, 0.4f);

        var board = new RoundedRectShape(38, 58, 180, 150, 26);
        p.Fill(board.Offset(new Vector2(0, 8)), Color.FromHex("#2E6B3A"));
        // The full name is needed because Paint alone means this class's method here.
        p.Fill(board, Engine.Painting.Paint.Vertical(58, Color.FromHex("#C2F2A6"), 208, Color.FromHex("#7CCF6E")));
        // Six by five squares of 30 fill the 180 by 150 board exactly. Clipping to the board keeps
        // its corners rounded.
        for (var row = 0; row < 5; row++)
            for (var col = 0; col < 6; col++)
                if ((row + col) % 2 == 0)
                    p.Fill(board.Intersect(new RoundedRectShape(38 + col * 30, 58 + row * 30, 30, 30, 0)), new Color(0.2f, 0.45f, 0.2f, 0.12f));

        var from = new Vector2(74, 176);
        var bend = new Vector2(110, 70);
        var to = new Vector2(184, 104);
        const int dashes = 9;
        for (var i = 0; i < dashes; i++)
        {
            // Each dash fills 45% of its ninth of the curve, the first from t = 0.017 to 0.067.
            // The discs painted later cover the path's ends.
            var a = Bezier(from, bend, to, (i + 0.15f) / dashes);
            var b = Bezier(from, bend, to, (i + 0.6f) / dashes);
            p.Fill(new StrokeShape(9, a, b), Color.White);
        }
        var target = new CircleShape(to, 20);
        Sticker(p, target, Color.FromHex("#FF8080"), Color.FromHex("#D42F4B"), 5f);
        p.Fill(new CircleShape(to, 12).Outline(5), Color.White);
        var figure = new CircleShape(from, 16);
        Sticker(p, figure, Color.FromHex("#FF8080"), Color.FromHex("#D42F4B"), 5f);
        p.Fill(new CircleShape(from + new Vector2(-5, -5), 5), new Color(1, 1, 1, 0.55f));

        foreach (var (at, size) in new[] { (new Vector2(52, 36), 11f), (new Vector2(206, 226), 9f), (new Vector2(222, 40), 7f) })
            p.Fill(PolygonShape.Star(at, size, size * 0.35f, 4), new Color(1, 1, 1, 0.9f));
    }

    /// <summary>
    /// Quadratic curve from a at t = 0 to c at t = 1, pulled towards b without reaching it: the
    /// badge's path is at (119.5, 105) when t = 0.5.
    /// </summary>
    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t) =>
        (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * c;
}
