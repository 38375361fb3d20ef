/*
 * Paints the coloured icons for rewards and things to open, on the same 128-unit square as the
 * control glyphs. All binds each name to a painter method, which is called only when that sprite's
 * pixels are needed. Each method works from back to front: a Sticker base, then fills clipped to
 * the base's shape, then small details and often a Shine. Later calls cover earlier ones, so the
 * order of the calls is part of the picture. The three gold tones are shared to keep the metal
 * alike across icons.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor.Content;

/// <summary>Full-colour icons of the things the player earns and opens.</summary>
internal static class ItemIcons
{
    private static readonly Color GoldLight = Color.FromHex("#FFE46B");
    private static readonly Color Gold = Color.FromHex("#F7B52C");
    private static readonly Color GoldDeep = Color.FromHex("#D4820E");

    public static IEnumerable<Sprite> All()
    {
        yield return Icon("icon_coin", Coin);
        yield return Icon("icon_key", Key);
        yield return Icon("icon_chest", Chest);
        yield return Icon("icon_gift", Gift);
        yield return Icon("icon_lock", Lock);
        yield return Icon("icon_star", Star);
        yield return Icon("icon_calendar", Calendar);
        yield return Icon(VideoBadgeIcon, VideoBadge);
    }

    /// <summary>The badge that marks a reward as paid by watching a video: a red screen with a white play mark.</summary>
    public const string VideoBadgeIcon = "icon_video";

    private static void VideoBadge(Painter p)
    {
        var screen = new RoundedRectShape(14, 26, 100, 76, 22);
        Sticker(p, screen, Color.FromHex("#FF6B6B"), Color.FromHex("#D6304A"), 6f);
        // The triangle's corners average x = 62.7, close to the screen's middle at 64, so the mark
        // looks centred although its box leans right.
        var play = new PolygonShape([new Vector2(52, 44), new Vector2(84, 64), new Vector2(52, 84)]);
        Glyph(p, play.Grow(3));
    }

    private static void Coin(Painter p)
    {
        var c = p.Center;
        var rim = new CircleShape(c, 50);
        Sticker(p, rim, GoldLight, GoldDeep);
        // The gradient's ends, 25 and 103, are 64 minus and plus the radius 39, so they fit only
        // while the centre is at y = 64. It runs from darker to lighter, top to bottom.
        p.Fill(new CircleShape(c, 39), Paint.Vertical(25, Gold, 103, GoldLight));
        p.Border(new CircleShape(c, 39), 3f, Darker(GoldDeep, 0.1f));
        var star = PolygonShape.Star(c + new Vector2(0, 1), 22, 10).Grow(2);
        // A darker copy 3 units lower goes down first, and what shows below the star reads as its
        // raised edge.
        p.Fill(star.Offset(new Vector2(0, 3)), GoldDeep);
        p.Fill(star, Color.FromHex("#FFF4B0"));
        Shine(p, rim, 6f, 0.4f);
    }

    /// <summary>
    /// Laid out along a diagonal: At gives the point a distance down the shaft from the bow's
    /// centre at (40, 40), so At(90) is about (103.6, 103.6). The vector n is at right angles to
    /// it, pointing up and right, and carries the two teeth. The hole is subtracted last so that no
    /// joined part can fill it.
    /// </summary>
    private static void Key(Painter p)
    {
        var d = Vector2.Normalize(new Vector2(1, 1));
        var n = new Vector2(d.Y, -d.X);
        Vector2 At(float along) => new Vector2(40, 40) + d * along;
        var shape = new CircleShape(At(0), 26)
            .Union(new StrokeShape(17, At(18), At(90)))
            .Union(new StrokeShape(13, At(68), At(68) + n * 18))
            .Union(new StrokeShape(13, At(86), At(86) + n * 15))
            .Subtract(new CircleShape(At(-3), 10));
        Sticker(p, shape, GoldLight, GoldDeep);
        p.Fill(new CircleShape(At(0), 26).Subtract(new CircleShape(At(-3), 10)).Intersect(new CircleShape(At(-9), 20)), new Color(1, 1, 1, 0.3f));
    }

    private static void Chest(Painter p)
    {
        var lid = new RoundedRectShape(12, 24, 104, 42, 20);
        var body = new RoundedRectShape(12, 56, 104, 56, 10);
        var whole = lid.Union(body);
        Sticker(p, whole, Color.FromHex("#D98B45"), Color.FromHex("#8E4A1E"));
        // Lid and body overlap from y 56 to 66, so the lid's colour is cut off at 60. The dark
        // seam painted below spans 57 to 62 and hides that edge.
        p.Fill(lid.Intersect(new RoundedRectShape(0, 0, 128, 60, 0)), Paint.Vertical(24, Color.FromHex("#E9A05A"), 60, Color.FromHex("#B86A2C")));
        // Clipping the bands to the whole chest makes them follow its rounded outline. They span
        // 28 to 40 and 88 to 100, mirrored about x = 64.
        foreach (var x in new[] { 28f, 88f })
            p.Fill(whole.Intersect(new RoundedRectShape(x, 0, 12, 128, 0)), Paint.Vertical(24, GoldLight, 112, GoldDeep));
        p.Fill(new RoundedRectShape(12, 57, 104, 5, 2), Ink);
        var plate = new RoundedRectShape(51, 48, 26, 30, 7);
        Sticker(p, plate, GoldLight, GoldDeep, 3f, false);
        p.Fill(new CircleShape(new Vector2(64, 59), 4.5f).Union(new RoundedRectShape(62, 59, 4, 11, 2)), Ink);
        Shine(p, lid, 5f, 0.35f);
    }

    private static void Gift(Painter p)
    {
        var body = new RoundedRectShape(20, 62, 88, 50, 8);
        var lid = new RoundedRectShape(13, 44, 102, 24, 9);
        var loopL = new PolygonShape([new Vector2(62, 44), new Vector2(32, 18), new Vector2(26, 40)]).Grow(7)
            .Subtract(new PolygonShape([new Vector2(52, 38), new Vector2(36, 26), new Vector2(33, 36)]).Grow(1));
        // Mirror of loopL, each x replaced by 128 - x: 62 becomes 66 and 32 becomes 96. Change
        // both together.
        var loopR = new PolygonShape([new Vector2(66, 44), new Vector2(96, 18), new Vector2(102, 40)]).Grow(7)
            .Subtract(new PolygonShape([new Vector2(76, 38), new Vector2(92, 26), new Vector2(95, 36)]).Grow(1));
        var bow = loopL.Union(loopR);
        // The bow goes down before the box so that the lid covers its lower ends. The ribbon and
        // knot come after the box to lie on top of it.
        Sticker(p, bow, Color.FromHex("#FFE46B"), Color.FromHex("#F2A21D"));
        Sticker(p, body.Union(lid), Color.FromHex("#FF7D8C"), Color.FromHex("#D42F4B"));
        p.Fill(lid, Paint.Vertical(44, Color.FromHex("#FF9AA6"), 68, Color.FromHex("#EC4E65")));
        p.Fill(new RoundedRectShape(13, 66, 102, 4, 2), new Color(0.45f, 0.05f, 0.15f, 0.5f));
        p.Fill(body.Union(lid).Intersect(new RoundedRectShape(55, 0, 18, 128, 0)), Paint.Vertical(44, Color.FromHex("#FFE46B"), 112, Color.FromHex("#F2A21D")));
        Sticker(p, new RoundedRectShape(55, 34, 18, 16, 6), Color.FromHex("#FFE46B"), Color.FromHex("#F2A21D"), 4f, false);
        Shine(p, lid, 4f, 0.5f);
    }

    private static void Lock(Painter p)
    {
        // The upper half circle ends at x = 64 - 24 and 64 + 24, where the two legs take over. The
        // legs run to y = 66, and the body, painted afterwards from y = 58, hides their ends.
        var shackle = new ArcShape(new Vector2(64, 52), 24, 13, 180, 360)
            .Union(new StrokeShape(13, new Vector2(40, 52), new Vector2(40, 66)))
            .Union(new StrokeShape(13, new Vector2(88, 52), new Vector2(88, 66)));
        Sticker(p, shackle, Color.FromHex("#E6E9F0"), Color.FromHex("#9AA3B5"));
        var body = new RoundedRectShape(24, 58, 80, 58, 16);
        Sticker(p, body, GoldLight, GoldDeep);
        p.Fill(new CircleShape(new Vector2(64, 82), 9).Union(new RoundedRectShape(60, 82, 8, 20, 3)), Ink);
        Shine(p, body, 5f, 0.35f);
    }

    private static void Star(Painter p)
    {
        var star = PolygonShape.Star(p.Center + new Vector2(0, 4), 50, 24).Grow(5);
        Sticker(p, star, GoldLight, Color.FromHex("#F29A1D"));
        // Shares the big star's shifted centre, so the pale inner star stays concentric with it.
        p.Fill(PolygonShape.Star(p.Center + new Vector2(0, 4), 30, 14).Grow(3), new Color(1, 1, 1, 0.22f));
        Shine(p, star, 4f, 0.42f);
    }

    private static void Calendar(Painter p)
    {
        var page = new RoundedRectShape(14, 24, 100, 92, 16);
        Sticker(p, page, Color.White, Color.FromHex("#E6E0EE"));
        // The red header is the page itself cut at y = 54, which keeps its rounded top corners.
        // The thin line at 52 to 55 covers the cut.
        p.Fill(page.Intersect(new RoundedRectShape(0, 0, 128, 54, 0)), Paint.Vertical(24, Color.FromHex("#FF7D7D"), 54, Color.FromHex("#E0435A")));
        p.Fill(new RoundedRectShape(14, 52, 100, 3, 1), new Color(0.45f, 0.05f, 0.15f, 0.4f));
        foreach (var x in new[] { 36f, 80f }) Sticker(p, new RoundedRectShape(x, 12, 12, 26, 6), Color.FromHex("#F1F3F8"), Color.FromHex("#AEB6C6"), 4f, false);
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 3; col++)
            {
                // Columns start at x = 28, 54 and 80 and the last ends at 100, leaving 28 on both
                // sides. The single green cell is the last one, at (80, 88).
                var cell = new RoundedRectShape(28 + col * 26, 64 + row * 24, 20, 18, 5);
                p.Fill(cell, row == 1 && col == 2 ? Color.FromHex("#4CC45E") : Color.FromHex("#DAD3E4"));
            }
    }
}
