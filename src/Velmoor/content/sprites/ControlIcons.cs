/*
 * Draws the button glyphs, the check mark and the tutorial hand from simple shapes laid out by
 * hand on a 128-unit square with y pointing down. All pairs each sprite name with a paint
 * callback, which runs when the sprite's pixels are wanted. Most callbacks join or cut shapes into
 * one silhouette and pass it to Glyph, while Check and Hand choose their own colours through
 * Sticker. The names are the keys under which GameSprites registers the sprites, so they must stay
 * unique.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor.Content;

/// <summary>White glyphs for buttons, the tutorial hand and the check mark.</summary>
internal static class ControlIcons
{
    private static Vector2 V(float x, float y) => new(x, y);

    public static IEnumerable<Sprite> All()
    {
        yield return Icon("icon_arrow_left", p => Glyph(p, Arrow(mirror: false)));
        yield return Icon("icon_arrow_right", p => Glyph(p, Arrow(mirror: true)));
        yield return Icon("icon_sound_on", p => Glyph(p, Speaker().Union(Waves())));
        yield return Icon("icon_sound_off", p => Glyph(p, Speaker().Union(Cross(V(95, 64), 14))));
        yield return Icon("icon_vibrate_on", p => Glyph(p, Phone().Union(Buzz())));
        // The 16-wide slash cuts a channel through the phone before the 8-wide one is laid in it,
        // leaving a gap of 4 on each side. Without the cut the stroke would merge into the phone's
        // body.
        yield return Icon("icon_vibrate_off", p => Glyph(p, Phone().Subtract(Slash(16)).Union(Slash(8))));
        yield return Icon("icon_pause", p => Glyph(p, new RoundedRectShape(34, 26, 22, 76, 9).Union(new RoundedRectShape(72, 26, 22, 76, 9))));
        yield return Icon("icon_undo", p => Glyph(p, Undo()));
        yield return Icon("icon_skip", p => Glyph(p, Skip()));
        yield return Icon("icon_home", p => Glyph(p, Home()));
        yield return Icon("icon_check", Check);
        yield return Icon("icon_hand", Hand);
    }

    private static Shape Arrow(bool mirror)
    {
        Vector2[] points = [V(24, 64), V(62, 28), V(62, 48), V(102, 48), V(102, 80), V(62, 80), V(62, 100)];
        // Reflects about the middle of the 128-unit square, so the tip at x = 24 moves to 104.
        if (mirror) points = points.Select(q => V(128 - q.X, q.Y)).ToArray();
        return new PolygonShape(points).Grow(5);
    }

    private static Shape Speaker() => new PolygonShape([V(22, 50), V(40, 50), V(64, 28), V(64, 100), V(40, 78), V(22, 78)]).Grow(4);

    private static Shape Waves() =>
        new ArcShape(V(66, 64), 20, 9, -50, 50).Union(new ArcShape(V(66, 64), 38, 9, -50, 50));

    private static Shape Cross(Vector2 c, float r) =>
        new StrokeShape(11, c + V(-r, -r), c + V(r, r)).Union(new StrokeShape(11, c + V(r, -r), c + V(-r, r)));

    private static Shape Phone() =>
        new RoundedRectShape(44, 18, 40, 92, 11).Subtract(new RoundedRectShape(51, 28, 26, 62, 4)).Union(new CircleShape(V(64, 99), 4));

    /// <summary>
    /// Zigzags mirrored about x = 64: 30 pairs with 98 and 16 with 112, with dir turning the bends
    /// outward. The outer pair is clipped to y 50 to 78, so it looks shorter than the inner pair.
    /// </summary>
    private static Shape Buzz()
    {
        Shape Zig(float x, float dir) =>
            new StrokeShape(6, V(x, 40), V(x - 8 * dir, 52), V(x, 64), V(x - 8 * dir, 76), V(x, 88));
        return Zig(30, 1).Union(Zig(98, -1)).Union(Zig(16, 1).Intersect(new RoundedRectShape(0, 50, 128, 28, 0)))
            .Union(Zig(112, -1).Intersect(new RoundedRectShape(0, 50, 128, 28, 0)));
    }

    private static Shape Slash(float width) => new StrokeShape(width, V(26, 22), V(102, 106));

    /// <summary>
    /// The arc of radius 26 round (72, 70) ends at y 44 and y 96, exactly where the two straight
    /// strokes run. Moving one means moving the others.
    /// </summary>
    private static Shape Undo() =>
        new StrokeShape(15, V(48, 44), V(72, 44))
            .Union(new ArcShape(V(72, 70), 26, 15, -90, 90))
            .Union(new StrokeShape(15, V(72, 96), V(42, 96)))
            .Union(new PolygonShape([V(18, 44), V(50, 18), V(50, 70)]).Grow(3));

    private static Shape Skip() =>
        new PolygonShape([V(20, 32), V(56, 64), V(20, 96)]).Grow(4)
            .Union(new PolygonShape([V(54, 32), V(90, 64), V(54, 96)]).Grow(4))
            .Union(new RoundedRectShape(94, 28, 15, 72, 6));

    /// <summary>
    /// The door is subtracted last so that it cuts the finished house. It reaches y = 112, past the
    /// wall's foot at 110, so it opens at the bottom.
    /// </summary>
    private static Shape Home() =>
        new PolygonShape([V(18, 62), V(64, 20), V(110, 62)]).Grow(5)
            .Union(new RoundedRectShape(30, 56, 68, 54, 8))
            .Union(new RoundedRectShape(84, 24, 14, 30, 4))
            .Subtract(new RoundedRectShape(54, 78, 20, 34, 7));

    private static void Check(Painter p) =>
        Sticker(p, new StrokeShape(22, V(30, 66), V(54, 90), V(100, 38)), Color.FromHex("#8BEA7B"), Color.FromHex("#2FAE4E"));

    /// <summary>A white pointing hand, index finger up: the tutorial's finger.</summary>
    private static void Hand(Painter p)
    {
        var finger = new StrokeShape(22, V(54, 20), V(54, 74));
        var palm = new RoundedRectShape(43, 60, 58, 50, 20);
        var knuckles = new CircleShape(V(72, 66), 10).Union(new CircleShape(V(86, 68), 10)).Union(new CircleShape(V(97, 73), 9));
        var thumb = new StrokeShape(19, V(50, 90), V(32, 74));
        // Joined before painting, so Sticker treats the hand as one silhouette and no seams show
        // between finger, palm and thumb.
        var hand = finger.Union(palm).Union(knuckles).Union(thumb);
        Sticker(p, hand, Color.White, Color.FromHex("#E4DDEE"));
        var crease = new Color(0.23f, 0.15f, 0.28f, 0.55f);
        p.Fill(new StrokeShape(3.5f, V(72, 76), V(72, 86)).Union(new StrokeShape(3.5f, V(86, 78), V(86, 88))), crease);
        // Starts at y = 106 while the palm ends at 110, and is painted later, so it covers the
        // wrist's lower edge.
        var cuff = new RoundedRectShape(48, 106, 50, 16, 6);
        Sticker(p, cuff, Color.FromHex("#5EC2FF"), Color.FromHex("#2A7BDE"), 4f, false);
        p.Fill(new CircleShape(V(50, 28), 4), new Color(1, 1, 1, 0.8f));
    }
}
