/*
 * Maps a weapon's name to the pieces of its projectile. For declares a common set of coloured
 * parts, lets one switch case add the geometry, with Arrow shared by the three arrow kinds, and
 * returns the list unbuilt for the caller to place. Each case puts at least one piece into the
 * Tint part, so there is something to colour on every projectile.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>
/// The look of each projectile: pieces in the "Tint" part take the projectile's colour (they are white until
/// coloured), the other parts keep their own. All point along +Z.
/// </summary>
public static class ProjectileShapes
{
    /// <summary>
    /// Shared name of the colourable part, so that callers can look up its renderer without
    /// repeating the text.
    /// </summary>
    public const string Tint = "Tint";

    /// <summary>
    /// Names are matched exactly, including case. An unknown name or null reaches the default case
    /// and throws ArgumentException, so a new weapon needs its own case here.
    /// </summary>
    public static ColourParts For(string weapon)
    {
        // Primitives such as the can and cone have their length along Y. In the cases below a turn
        // of 90 about X lays them along +Z, and -90 points them backwards.
        var p = new ColourParts("weapon:" + weapon)
            .Part(Tint, "#FFFFFF").Part("Steel", "#D5DCE4").Part("Wood", "#9A6537").Part("Dark", "#34303A")
            .Part("Brass", "#E0B04A").Part("Glow", "#FFF1B0", unlit: true);
        switch (weapon)
        {
            case "Arrow": Arrow(p, 1f); break;
            case "LongArrow": Arrow(p, 1.3f); break;
            case "GreenArrow":
                Arrow(p, 1.1f);
                // Leaf is needed by this arrow alone, so it is declared here, ahead of the piece
                // that uses it.
                p.Part("Leaf", "#5FB04A").Add("Leaf", Prims.Pyramid, new(0.05f, 0, 0.2f), new Vector3(0.1f, 0.16f, 0.03f), new(90, 0, 30));
                break;
            case "Fireball":
                // The cone is turned by -90, so it tapers backwards as a tail. The glow is shifted
                // 0.08 forward and breaks through the front of the ball.
                p.Add(Tint, Prims.BallFine, Vector3.Zero, 0.38f)
                    .Add(Tint, Prims.Cone, new(0, 0, -0.26f), new Vector3(0.3f, 0.42f, 0.3f), new(-90, 0, 0))
                    .Add("Glow", Prims.Ball, new(0, 0.02f, 0.08f), 0.26f);
                break;
            case "Bullet":
                // The ball at the casing's front end forms the nose. The tinted band is 0.15 wide
                // against the casing's 0.14, so it is not buried.
                p.Add("Brass", Prims.Can, new(0, 0, -0.04f), new Vector3(0.14f, 0.26f, 0.14f), new(90, 0, 0))
                    .Add("Dark", Prims.Ball, new(0, 0, 0.09f), new Vector3(0.14f, 0.14f, 0.2f))
                    .Add(Tint, Prims.Can, new(0, 0, -0.12f), new Vector3(0.15f, 0.06f, 0.15f), new(90, 0, 0));
                break;
            case "Cannonball":
                p.Add("Dark", Prims.BallFine, Vector3.Zero, 0.36f)
                    .Add(Tint, Prims.Ring, Vector3.Zero, new Vector3(0.3f, 0.5f, 0.3f), new(90, 0, 0))
                    .Add("Glow", Prims.BallSmall, new(0.08f, 0.1f, 0.1f), 0.07f);
                break;
            case "Axe":
                // The haft stays upright along Y, with the grip below and the blade above the
                // origin, so the axe turns about a point on its haft. The blade reuses the hand
                // weapon's outline at 1.4 times its size.
                p.Add("Wood", Prims.CanThin, Vector3.Zero, new Vector3(0.06f, 0.56f, 0.06f))
                    .Add(Tint, Prims.CanThin, new(0, -0.18f, 0), new Vector3(0.075f, 0.14f, 0.075f))
                    .Add("Steel", Solids.Prism("AxeBlade", HandWeapons.AxeBlade, 0.05f), new(0, 0.2f, 0), 1.4f, new(90, -90, 0));
                break;
            case "Shuriken":
                // The star stays flat, and the tinted hub is thicker than the blades so that it
                // shows on both faces.
                p.Add("Steel", Solids.Prism("Shuriken", HandWeapons.ShurikenStar, 0.03f), Vector3.Zero, 2f)
                    .Add(Tint, Prims.Can, Vector3.Zero, new Vector3(0.12f, 0.07f, 0.12f));
                break;
            case "Katana":
                // Blade, guard and grip follow each other along Z: the blade ends at 0.12 - 0.31 =
                // -0.19, next to the guard at -0.2.
                p.Add("Steel", Prims.Cube, new(0, 0, 0.12f), new Vector3(0.08f, 0.03f, 0.62f))
                    .Add("Brass", Prims.Disc, new(0, 0, -0.2f), new Vector3(0.16f, 0.03f, 0.16f), new(90, 0, 0))
                    .Add(Tint, Prims.CanThin, new(0, 0, -0.3f), new Vector3(0.06f, 0.18f, 0.06f), new(90, 0, 0));
                break;
            case "Lasso":
                // The loop lies flat and leads, while the rope trails behind it with the knot at
                // -0.3 near the join.
                p.Add(Tint, Prims.Ring, Vector3.Zero, new Vector3(0.5f, 0.7f, 0.5f))
                    .Add(Tint, Prims.CanThin, new(0, 0, -0.42f), new Vector3(0.05f, 0.4f, 0.05f), new(90, 0, 0))
                    .Add("Wood", Prims.BallSmall, new(0, 0, -0.3f), 0.1f);
                break;
            case "Lance":
                p.Add(Tint, Prims.Cone, new(0, 0, 0.15f), new Vector3(0.16f, 0.8f, 0.16f), new(90, 0, 0))
                    .Add("Steel", Prims.Cone, new(0, 0, -0.25f), new Vector3(0.26f, 0.14f, 0.26f), new(90, 0, 0))
                    .Add("Wood", Prims.CanThin, new(0, 0, -0.38f), new Vector3(0.06f, 0.2f, 0.06f), new(90, 0, 0));
                break;
            case "Spear":
                p.Add("Wood", Prims.CanThin, new(0, 0, -0.08f), new Vector3(0.05f, 0.8f, 0.05f), new(90, 0, 0))
                    .Add("Steel", Prims.Pyramid, new(0, 0, 0.4f), new Vector3(0.12f, 0.22f, 0.05f), new(90, 0, 0))
                    .Add(Tint, Prims.Cube, new(0, 0, 0.24f), new Vector3(0.09f, 0.09f, 0.06f), new(0, 0, 45));
                break;
            case "Pickaxe":
                // Two cones back to back form the head, one pointing along +Z and the other along
                // -Z.
                p.Add("Wood", Prims.CanThin, Vector3.Zero, new Vector3(0.06f, 0.5f, 0.06f))
                    .Add("Steel", Prims.Cone, new(0, 0.22f, 0.14f), new Vector3(0.08f, 0.3f, 0.08f), new(90, 0, 0))
                    .Add("Steel", Prims.Cone, new(0, 0.22f, -0.14f), new Vector3(0.08f, 0.3f, 0.08f), new(-90, 0, 0))
                    .Add(Tint, Prims.CanThin, new(0, -0.18f, 0), new Vector3(0.075f, 0.12f, 0.075f));
                break;
            case "Horseshoe":
                p.Add("Steel", Prims.Ring, Vector3.Zero, new Vector3(0.42f, 0.8f, 0.42f))
                    .Add(Tint, Prims.BallSmall, new(0.16f, 0, -0.12f), 0.08f)
                    .Add(Tint, Prims.BallSmall, new(-0.16f, 0, -0.12f), 0.08f);
                break;
            case "MusketBall":
                p.Add("Dark", Prims.BallFine, Vector3.Zero, 0.2f)
                    .Add(Tint, Prims.Ring, Vector3.Zero, new Vector3(0.18f, 0.4f, 0.18f), new(90, 0, 0));
                break;
            case "Potion":
                p.Add(Tint, Prims.BallFine, Vector3.Zero, 0.3f)
                    .Add("Glow", Prims.Ball, new(0, 0.04f, 0), 0.2f)
                    .Add("Steel", Prims.CanThin, new(0, 0.2f, 0), new Vector3(0.1f, 0.12f, 0.1f))
                    .Add("Wood", Prims.CanThin, new(0, 0.28f, 0), new Vector3(0.11f, 0.06f, 0.11f));
                break;
            case "Trident":
                // The pole ends at -0.1 + 0.4 = 0.3, where the crossbar sits.
                p.Add("Steel", Prims.CanThin, new(0, 0, -0.1f), new Vector3(0.05f, 0.8f, 0.05f), new(90, 0, 0))
                    .Add(Tint, Prims.Cube, new(0, 0, 0.3f), new Vector3(0.26f, 0.04f, 0.05f));
                // The prongs stand at x = -0.11, 0 and 0.11, within the crossbar's half width of
                // 0.13.
                for (var i = -1; i <= 1; i++)
                    p.Add("Steel", Prims.Pyramid, new(i * 0.11f, 0, 0.42f), new Vector3(0.07f, 0.2f, 0.05f), new(90, 0, 0));
                break;
            case "Boomerang":
                // The arms mirror each other, turned by 35 and -35 about Y so that their inner
                // ends meet in front near z = 0.12, where the wooden square covers the joint.
                p.Add(Tint, Prims.Cube, new(0.1f, 0, 0.04f), new Vector3(0.3f, 0.04f, 0.09f), new(0, 35, 0))
                    .Add(Tint, Prims.Cube, new(-0.1f, 0, 0.04f), new Vector3(0.3f, 0.04f, 0.09f), new(0, -35, 0))
                    .Add("Wood", Prims.Cube, new(0, 0, 0.12f), new Vector3(0.1f, 0.05f, 0.1f), new(0, 45, 0));
                break;
            default:
                throw new ArgumentException($"no projectile for the weapon '{weapon}'", nameof(weapon));
        }
        return p;
    }

    /// <summary>
    /// Length stretches the shaft and moves head and fins along it, but leaves their thickness and
    /// size alone. At 1.3 the shaft is 1.04 long, the head sits at 0.572 and the fins at -0.416.
    /// </summary>
    private static void Arrow(ColourParts p, float length)
    {
        p.Add("Wood", Prims.CanThin, Vector3.Zero, new Vector3(0.045f, 0.8f * length, 0.045f), new(90, 0, 0))
            .Add("Steel", Prims.Pyramid, new(0, 0, 0.44f * length), new Vector3(0.11f, 0.18f, 0.05f), new(90, 0, 0));
        // Each plate is centred on the shaft and sticks out on both sides, so three plates at 0,
        // 120 and 240 degrees show as six vanes.
        for (var i = 0; i < 3; i++)
            p.Add(Tint, Prims.Cube, new(0, 0, -0.32f * length), new Vector3(0.012f, 0.12f, 0.18f), new(0, 0, i * 120));
    }
}
