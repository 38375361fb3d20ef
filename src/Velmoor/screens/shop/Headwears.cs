/*
 * Paints the hat layer of a shooter's shop icon, choosing shapes by the look's Headwear and
 * colours mostly from its swatches. Pieces are painted back to front, so the order of calls within
 * a case decides what covers what. Large pieces go through Part, which shades them, while most
 * small trims are flat fills. Coordinates are those of the icon, with y growing downwards, and
 * each shape is shifted by the caller's offset.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using Velmoor.Content;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor;

/// <summary>The headwear of a shooter skin's shop icon, painted over a face centred at (64, 66) of a 128-pixel icon.</summary>
internal static class Headwears
{
    private static Vector2 V(float x, float y) => new(x, y);

    public static void Paint(Painter p, FigureLook look, Vector2 at)
    {
        var c = look.Colors;
        var hat = c[Swatch.Hat];
        var metal = c[Swatch.Metal];
        var trim = c[Swatch.Trim];
        // A value without a case paints nothing and leaves the head bare.
        switch (look.Hat)
        {
            case Headwear.Headband:
                // The hair dome reaches down to y 54 and the band covers y 44 to 54, so the band
                // must come second to hide the dome's flat edge.
                Part(p, Cap(at), c[Swatch.Hair]);
                Part(p, new RoundedRectShape(34, 44, 60, 10, 5).Offset(at), UIPanelSkin.ShooterColor(look.Skin));
                break;
            case Headwear.PointedHat:
                Part(p, new PolygonShape([V(64, 2), V(96, 50), V(32, 50)]).Offset(at), UIPanelSkin.ShooterColor(look.Skin));
                Part(p, new RoundedRectShape(26, 44, 76, 10, 5).Offset(at), trim);
                p.Fill(PolygonShape.Star(V(64, 28) + at, 8, 3.5f), trim);
                break;
            case Headwear.Fedora:
                Part(p, new RoundedRectShape(22, 40, 84, 10, 5).Offset(at), hat);
                // The crown ends at y 46, inside the brim's 40 to 50, so the two join without a
                // gap.
                Part(p, new RoundedRectShape(38, 16, 52, 30, 10).Offset(at), hat);
                p.Fill(new RoundedRectShape(38, 34, 52, 6, 2).Offset(at), c[Swatch.Cloth]);
                break;
            case Headwear.Tricorn:
                Part(p, new PolygonShape([V(16, 44), V(64, 14), V(112, 44), V(64, 52)]).Offset(at), hat);
                p.Fill(new StrokeShape(3, V(20, 44) + at, V(64, 17) + at, V(108, 44) + at), trim);
                break;
            case Headwear.HornedHelmet:
                // Horns go first so that the dome painted after them overlaps their inner ends.
                Part(p, new StrokeShape(9, V(38, 40), V(22, 28), V(18, 10)).Offset(at), c[Swatch.Cloth]);
                Part(p, new StrokeShape(9, V(90, 40), V(106, 28), V(110, 10)).Offset(at), c[Swatch.Cloth]);
                Part(p, Cap(at), metal);
                break;
            case Headwear.NinjaHood:
                // The cut-out, y 58 to 74, leaves the eyes of the face below visible.
                Part(p, new CircleShape(V(64, 64) + at, 31).Subtract(new RoundedRectShape(40, 58, 48, 16, 8).Offset(at)), hat);
                p.Fill(new RoundedRectShape(30, 46, 68, 6, 3).Offset(at), trim);
                break;
            case Headwear.Kabuto:
                Part(p, Cap(at), hat);
                Part(p, new StrokeShape(6, V(46, 10), V(64, 34), V(82, 10)).Offset(at), trim);
                break;
            case Headwear.Coif:
                // The hole sits 2 lower than the disc, so the ring is 14 thick at the top (34 to
                // 48) and 10 at the bottom (92 to 102).
                Part(p, new CircleShape(V(64, 68) + at, 34).Subtract(new CircleShape(V(64, 70) + at, 22)), metal);
                break;
            case Headwear.FeatherCap:
                Part(p, new PolygonShape([V(28, 48), V(60, 18), V(104, 40), V(100, 50)]).Offset(at), hat);
                Part(p, new StrokeShape(6, V(86, 36), V(110, 8)).Offset(at), trim);
                break;
            case Headwear.Stetson:
                Part(p, new RoundedRectShape(12, 42, 104, 10, 5).Offset(at), hat);
                Part(p, new RoundedRectShape(36, 14, 56, 32, 12).Offset(at), hat);
                p.Fill(new RoundedRectShape(36, 36, 56, 6, 2).Offset(at), trim);
                break;
            case Headwear.GreatHelm:
                Part(p, new RoundedRectShape(32, 30, 64, 66, 14).Offset(at), metal);
                p.Fill(new RoundedRectShape(40, 58, 48, 6, 3).Offset(at), Ink);
                // Painted after the eye slit and centred on x 64, so it splits the slit into two
                // equal halves.
                p.Fill(new RoundedRectShape(61, 36, 6, 54, 3).Offset(at), trim);
                break;
            case Headwear.CrestedHelm:
                // With y downwards, negative angles lie above the centre, so the crest arches over
                // the top; the dome then covers its lower part.
                Part(p, new ArcShape(V(64, 46) + at, 30, 10, -150, -30), trim);
                Part(p, Cap(at), metal);
                break;
            case Headwear.HardHat:
                Part(p, Cap(at), Color.FromHex("#FFD23F"));
                break;
        }
    }

    /// <summary>A dome over the top half of the face.</summary>
    private static Shape Cap(Vector2 at) =>
        new CircleShape(V(64, 60) + at, 31).Intersect(new RoundedRectShape(20, 20, 88, 34, 0).Offset(at));

    /// <summary>
    /// Gives a piece its shading from a single colour, a fifth lighter to a fifth darker, so cases
    /// pass only the base colour.
    /// </summary>
    private static void Part(Painter p, Shape shape, Color color) => Sticker(p, shape, Lighter(color, 0.2f), Darker(color, 0.2f), 3.5f, false);
}
