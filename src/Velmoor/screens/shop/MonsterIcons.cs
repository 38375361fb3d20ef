/*
 * Paints one shop icon per monster skin, in code, from simple shapes. All walks the skin names and
 * Paint picks the silhouette by name, using the skin's swatches and its preview colour; names
 * without a drawing of their own get a plain round blob. Within a case, later calls cover earlier
 * ones, so parts run from back to front. Body draws the shaded masses, and Eyes adds the shared
 * pair of eyes where a monster has no special ones.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using Velmoor.Content;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor;

/// <summary>Shop icons of the monster skins, named after the skins: each monster's own silhouette in its preview colour.</summary>
internal static class MonsterIcons
{
    private static readonly Color EyeWhite = Color.White;
    private static readonly Color EyeInk = Color.FromHex("#2A2230");

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The sequence is lazy: icons are painted as it is enumerated, and again on each new
    /// enumeration. The skin name becomes the sprite name, which is what ShopItem.getSpr compares.
    /// </summary>
    public static IEnumerable<Sprite> All() => MonsterModels.Skins.Select(name => Icon(name, p => Paint(p, name)));

    private static void Paint(Painter p, string name)
    {
        // Read before the switch, so a skin drawn by the default case needs an entry as well.
        var look = MonsterLooks.All[name];
        var hide = UIPanelSkin.MonsterColor(name);
        switch (name)
        {
            case "Wood":
                Body(p, new RoundedRectShape(30, 36, 68, 80, 16), look[Swatch.Wood]);
                // Joined into one shape so the crown is shaded as a single mass; drawn separately,
                // each circle would show its own edge inside the others.
                Body(p, new CircleShape(V(50, 30), 18).Union(new CircleShape(V(78, 28), 20)).Union(new CircleShape(V(64, 18), 16)), look[Swatch.Hair]);
                p.Fill(new StrokeShape(3, V(44, 96), V(46, 108)).Union(new StrokeShape(3, V(84, 92), V(82, 106))), Darker(look[Swatch.Wood], 0.4f));
                Eyes(p, 68);
                break;
            case "Turtle":
                Body(p, new CircleShape(V(64, 40), 18), look[Swatch.Skin]);
                // The circle would reach y 126; the box cuts it at 106 for a flat belly. The shell
                // starts at y 46 and so covers the bottom of the head, which ends at 58.
                Body(p, new CircleShape(V(64, 86), 40).Intersect(new RoundedRectShape(20, 46, 88, 60, 0)), hide);
                p.Fill(PolygonShape.Regular(V(64, 72), 12, 6).Outline(3), Darker(hide, 0.4f));
                Eyes(p, 38, spread: 8, size: 5);
                break;
            case "Mage":
                Body(p, new PolygonShape([V(64, 8), V(104, 112), V(24, 112)]), hide);
                // A dark hollow in the robe stands in for the face, so the glowing dots replace
                // the usual Eyes.
                p.Fill(new CircleShape(V(64, 70), 20), EyeInk);
                p.Fill(new CircleShape(V(56, 70), 4).Union(new CircleShape(V(72, 70), 4)), look[Swatch.Glow]);
                p.Fill(PolygonShape.Star(V(64, 34), 8, 3.5f), Color.FromHex("#FFE066"));
                break;
            case "Slime":
                // The box flattens the drop at y 112. The tip's base at y 62 is 26 wide to each
                // side, where the circle is about 33, so its corners stay hidden inside.
                Body(p, new CircleShape(V(64, 80), 38).Intersect(new RoundedRectShape(20, 30, 88, 82, 0))
                    .Union(new PolygonShape([V(64, 22), V(90, 62), V(38, 62)])), hide);
                p.Fill(new CircleShape(V(50, 60), 6), new Color(1, 1, 1, 0.5f));
                Eyes(p, 78);
                break;
            case "Skeleton":
                Body(p, new CircleShape(V(64, 54), 34).Union(new RoundedRectShape(44, 72, 40, 30, 8)), look[Swatch.White]);
                p.Fill(new CircleShape(V(50, 54), 9).Union(new CircleShape(V(78, 54), 9)).Union(new PolygonShape([V(64, 66), V(70, 76), V(58, 76)])), EyeInk);
                p.Fill(new StrokeShape(2.5f, V(54, 86), V(54, 100)).Union(new StrokeShape(2.5f, V(64, 86), V(64, 100))).Union(new StrokeShape(2.5f, V(74, 86), V(74, 100))), EyeInk);
                break;
            case "Goblin":
                // Ears come before the head, whose left edge at x 30 covers their inner ends at 36
                // to 40; the right side mirrors this about x 64.
                Body(p, new PolygonShape([V(8, 40), V(40, 54), V(36, 70)]).Union(new PolygonShape([V(120, 40), V(88, 54), V(92, 70)])), look[Swatch.Skin]);
                Body(p, new CircleShape(V(64, 66), 34), look[Swatch.Skin]);
                Eyes(p, 58);
                p.Fill(new StrokeShape(4, V(50, 84), V(64, 90), V(78, 84)), EyeInk);
                break;
            case "Golem":
                Body(p, new PolygonShape([V(28, 30), V(100, 24), V(110, 104), V(18, 108)]), hide);
                Body(p, new CircleShape(V(40, 28), 10).Union(new CircleShape(V(86, 24), 9)), look[Swatch.Hair]);
                p.Fill(new RoundedRectShape(40, 56, 16, 8, 3).Union(new RoundedRectShape(72, 56, 16, 8, 3)), look[Swatch.Glow]);
                p.Fill(new StrokeShape(2.5f, V(60, 80), V(68, 92), V(62, 104)), Darker(hide, 0.5f));
                break;
            case "Ghost":
                // The box spans x 28 to 100, the same as the circle's 64 plus or minus 36, and
                // starts at its centre line, so the dome runs into straight sides.
                Body(p, new CircleShape(V(64, 52), 36).Union(new RoundedRectShape(28, 52, 72, 44, 0))
                    .Subtract(new CircleShape(V(40, 104), 8)).Subtract(new CircleShape(V(64, 104), 8)).Subtract(new CircleShape(V(88, 104), 8)), hide);
                p.Fill(new CircleShape(V(50, 52), 7).Union(new CircleShape(V(78, 52), 7)).Union(new CircleShape(V(64, 74), 6)), EyeInk);
                break;
            case "Dragon":
                // Wings lie behind the head, while horns and snout are painted over it; the darker
                // wings keep the head's outline readable.
                Body(p, new PolygonShape([V(10, 30), V(40, 60), V(20, 80)]).Union(new PolygonShape([V(118, 30), V(88, 60), V(108, 80)])), Darker(hide, 0.2f));
                Body(p, new CircleShape(V(64, 70), 34), hide);
                Body(p, new PolygonShape([V(42, 44), V(36, 14), V(54, 38)]).Union(new PolygonShape([V(86, 44), V(92, 14), V(74, 38)])), look[Swatch.Trim]);
                Body(p, new RoundedRectShape(48, 80, 32, 22, 10), look[Swatch.Cloth]);
                Eyes(p, 62);
                break;
            default:
                // Any skin name without a case lands here, told apart by its preview colour alone.
                Body(p, new CircleShape(V(64, 70), 38), hide);
                foreach (var dot in new[] { V(44, 88), V(84, 90), V(64, 100) }) p.Fill(new CircleShape(dot, 5), new Color(1, 1, 1, 0.45f));
                Eyes(p, 62);
                break;
        }
    }

    private static void Body(Painter p, Shape shape, Color color) => Sticker(p, shape, Lighter(color, 0.2f), Darker(color, 0.2f), 4f);

    /// <summary>
    /// With the defaults the whites sit at x 50 and 78 with radius 8, and the pupils at 51 and 79
    /// with radius 4. Both pupils shift the same way, one right and one down, so the gaze stays
    /// parallel.
    /// </summary>
    private static void Eyes(Painter p, float y, float spread = 14f, float size = 8f)
    {
        var left = V(64 - spread, y);
        var right = V(64 + spread, y);
        p.Fill(new CircleShape(left, size).Union(new CircleShape(right, size)), EyeWhite);
        p.Fill(new CircleShape(left + V(1, 1), size * 0.5f).Union(new CircleShape(right + V(1, 1), size * 0.5f)), EyeInk);
    }
}
