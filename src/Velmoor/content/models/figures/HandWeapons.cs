/*
 * Builds the model of a hand-held weapon from primitive shapes and tells how that weapon is held
 * and shot, all looked up by one name string. Add picks the recipe for the name and appends its
 * pieces to the caller's MeshKit; Bow serves the three bows at different sizes, and Shuriken
 * extrudes an outline computed by Star. Style sorts names into shot styles, and HoldAngle derives
 * the grip's tilt from that result. A new weapon needs a case in Add and an entry in Names, plus
 * one in Style unless it is thrown. The methods keep no state between calls.
 */
using System.Numerics;
using static Velmoor.Content.Swatch;

namespace Velmoor.Content;

/// <summary>How a figure uses its weapon when it shoots: throws it, fires it forward, or draws a bow.</summary>
public enum ShotStyle { Throw, Fire, Draw }

/// <summary>
/// The weapon a figure holds, by its skin's weapon name: built in the grip's space with the weapon's tip along +Y,
/// turned in the hand by <see cref="HoldAngle"/>. It samples the figure's skin texture, so the game's
/// texture swap recolours it with the body.
/// </summary>
public static class HandWeapons
{
    /// <summary>
    /// Spellings must match the cases in Add exactly, since string matching there is
    /// case-sensitive. Each name listed has its case, so looping over this list does not reach
    /// Add's exception.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
        ["Arrow", "Fireball", "Bullet", "Cannonball", "Axe", "Shuriken", "Katana", "LongArrow", "GreenArrow", "Lasso", "Lance", "Spear",
         "Pickaxe", "Horseshoe", "MusketBall", "Potion", "Trident", "Boomerang"];

    /// <summary>
    /// An unlisted or misspelt name falls through to Throw without an error, whereas Add rejects
    /// it. HoldAngle reads this result, so moving a weapon to another style also changes its tilt:
    /// the Spear, thrown, is held at 60 degrees about X, but under Fire it would be turned by 180.
    /// </summary>
    public static ShotStyle Style(string weapon) => weapon switch
    {
        "Arrow" or "LongArrow" or "GreenArrow" => ShotStyle.Draw,
        "Bullet" or "Cannonball" or "MusketBall" => ShotStyle.Fire,
        _ => ShotStyle.Throw,
    };

    /// <summary>Tilt of the grip about X: upright weapons lean forward, guns point down the arm.</summary>
    public static Vector3 HoldAngle(string weapon) => Style(weapon) switch
    {
        ShotStyle.Draw => Vector3.Zero,
        ShotStyle.Fire => new Vector3(180, 0, 0),
        _ => weapon == "Shuriken" ? new Vector3(90, 0, 0) : new Vector3(60, 0, 0),
    };

    /// <summary>
    /// MeshKit scales a piece on its own axes, then rotates it, then moves it, so the sizes below
    /// are those before any turn. The GreenArrow's bow (Shade) and the Lance's shaft (Pattern) use
    /// palette cells and change with the figure's colour; other pieces use the character's fixed
    /// cells.
    /// </summary>
    public static void Add(MeshKit k, string weapon)
    {
        switch (weapon)
        {
            case "Arrow": Bow(k, 1f, Wood); break;
            case "LongArrow": Bow(k, 1.35f, Wood); break;
            case "GreenArrow":
                Bow(k, 1.1f, Shade);
                k.Add(Prims.Pyramid, Trim, new(0, 0.1f, 0.04f), new Vector3(0.08f, 0.14f, 0.03f));
                break;
            case "Fireball":
                k.Add(Prims.CanThin, Wood, new(0, 0.2f, 0), new Vector3(0.05f, 1.0f, 0.05f));
                k.Add(Prims.Ring, Trim, new(0, 0.68f, 0), new Vector3(0.14f, 0.3f, 0.14f));
                k.Add(Prims.Ball, Glow, new(0, 0.77f, 0), 0.17f);
                break;
            case "Bullet":
                k.Add(Prims.Cube, Metal, new(0, 0.1f, 0.04f), new Vector3(0.06f, 0.26f, 0.07f));
                k.Add(Prims.Cube, Wood, new(0, -0.01f, -0.03f), new Vector3(0.06f, 0.07f, 0.13f));
                break;
            case "Cannonball":
                k.Add(Prims.Can, Metal, new(0, 0.18f, 0), new Vector3(0.09f, 0.42f, 0.09f));
                // The half turn about X sets this cone the other way up from the Lance's, so the
                // barrel flares towards its mouth.
                k.Add(Prims.Cone, Metal, new(0, 0.4f, 0), new Vector3(0.17f, 0.1f, 0.17f), new(180, 0, 0));
                k.Add(Prims.Cube, Wood, new(0, -0.06f, -0.04f), new Vector3(0.07f, 0.16f, 0.12f));
                break;
            case "Axe":
                k.Add(Prims.CanThin, Wood, new(0, 0.22f, 0), new Vector3(0.05f, 0.7f, 0.05f));
                // The outline lies in XZ, so a quarter turn about X stands it upright beside the
                // handle. X is untouched and stays 0.02 to 0.22, while the outline's span of -0.14
                // to 0.14 becomes height around 0.5, that is 0.36 to 0.64.
                k.Add(Solids.Prism("AxeBlade", AxeBlade, 0.04f), Metal, new(0, 0.5f, 0), 1f, new(90, 0, 0));
                break;
            case "Shuriken": Shuriken(k); break;
            case "Katana":
                k.Add(Prims.Cube, Metal, new(0, 0.46f, 0), new Vector3(0.03f, 0.72f, 0.07f));
                k.Add(Prims.Disc, Trim, new(0, 0.09f, 0), new Vector3(0.15f, 0.03f, 0.15f));
                k.Add(Prims.CanThin, Dark, new(0, -0.02f, 0), new Vector3(0.05f, 0.2f, 0.05f));
                break;
            case "Lasso":
                k.Add(Prims.Ring, Trim, new(0, 0.02f, 0), new Vector3(0.2f, 0.5f, 0.2f), new(90, 0, 0));
                k.Add(Prims.Ring, Trim, new(0, 0.24f, 0.08f), new Vector3(0.36f, 0.4f, 0.36f), new(20, 0, 0));
                break;
            case "Lance":
                k.Add(Prims.Cone, Pattern, new(0, 0.75f, 0), new Vector3(0.13f, 1.2f, 0.13f));
                k.Add(Prims.Cone, Metal, new(0, 0.14f, 0), new Vector3(0.24f, 0.16f, 0.24f));
                k.Add(Prims.CanThin, Leather, new(0, -0.02f, 0), new Vector3(0.05f, 0.2f, 0.05f));
                break;
            case "Spear":
                k.Add(Prims.CanThin, Wood, new(0, 0.3f, 0), new Vector3(0.04f, 1.1f, 0.04f));
                k.Add(Prims.Pyramid, Metal, new(0, 0.95f, 0), new Vector3(0.11f, 0.22f, 0.05f));
                break;
            case "Pickaxe":
                k.Add(Prims.CanThin, Wood, new(0, 0.22f, 0), new Vector3(0.05f, 0.7f, 0.05f));
                // The two halves of the head mirror each other: x and the roll about Z both change
                // sign, and 80 degrees lays each cone almost flat.
                k.Add(Prims.Cone, Metal, new(0.12f, 0.55f, 0), new Vector3(0.07f, 0.26f, 0.07f), new(0, 0, -80));
                k.Add(Prims.Cone, Metal, new(-0.12f, 0.55f, 0), new Vector3(0.07f, 0.26f, 0.07f), new(0, 0, 80));
                break;
            case "Horseshoe":
                k.Add(Prims.Ring, Metal, new(0, 0.16f, 0), new Vector3(0.3f, 0.6f, 0.3f), new(90, 0, 0));
                k.Add(Prims.CanThin, Leather, Vector3.Zero, new Vector3(0.05f, 0.12f, 0.05f));
                break;
            case "MusketBall":
                k.Add(Prims.CanThin, Metal, new(0, 0.3f, 0.04f), new Vector3(0.05f, 0.6f, 0.05f));
                k.Add(Prims.Cube, Wood, new(0, -0.02f, -0.02f), new Vector3(0.07f, 0.2f, 0.12f));
                k.Add(Prims.Ring, Trim, new(0, 0.58f, 0.04f), new Vector3(0.08f, 0.2f, 0.08f));
                break;
            case "Potion":
                k.Add(Prims.Ball, Glow, new(0, 0.12f, 0), new Vector3(0.2f, 0.2f, 0.2f));
                k.Add(Prims.CanThin, White, new(0, 0.26f, 0), new Vector3(0.07f, 0.1f, 0.07f));
                k.Add(Prims.CanThin, Wood, new(0, 0.33f, 0), new Vector3(0.08f, 0.05f, 0.08f));
                break;
            case "Trident":
                k.Add(Prims.CanThin, Metal, new(0, 0.3f, 0), new Vector3(0.04f, 1.1f, 0.04f));
                // Three prongs stand at x = -0.08, 0 and 0.08; the crossbar below them has to be
                // widened if this spacing grows.
                for (var i = -1; i <= 1; i++)
                    k.Add(Prims.Pyramid, Trim, new(i * 0.08f, 0.92f, 0), new Vector3(0.05f, 0.18f, 0.04f));
                k.Add(Prims.Cube, Trim, new(0, 0.84f, 0), new Vector3(0.2f, 0.03f, 0.03f));
                break;
            case "Boomerang":
                k.Add(Prims.Cube, Wood, new(0.06f, 0.12f, 0), new Vector3(0.06f, 0.3f, 0.03f), new(0, 0, -30));
                k.Add(Prims.Cube, Wood, new(-0.06f, 0.12f, 0), new Vector3(0.06f, 0.3f, 0.03f), new(0, 0, 30));
                break;
            default:
                // Stops a name without a recipe from yielding an empty hand unnoticed; the kit has
                // received nothing by then.
                throw new ArgumentException($"no hand-held model for the weapon '{weapon}'", nameof(weapon));
        }
    }

    /// <summary>
    /// Size stretches the limbs, their offsets and the string but not their thickness, and the
    /// leather grip stays the same so it still fits the hand. At 1.35 a limb's length scale is 0.4
    /// × 1.35 = 0.54 and its centre is 0.19 × 1.35 = 0.2565 from the grip.
    /// </summary>
    private static void Bow(MeshKit k, float size, Swatch wood)
    {
        // Opposite tilts of 22 degrees on the two limbs give the bow its bend, with the string on
        // the -Z side.
        k.Add(Prims.CanThin, wood, new Vector3(0, 0.19f, 0.05f) * size, new Vector3(0.045f, 0.4f * size, 0.045f), new(-22, 0, 0));
        k.Add(Prims.CanThin, wood, new Vector3(0, -0.19f, 0.05f) * size, new Vector3(0.045f, 0.4f * size, 0.045f), new(22, 0, 0));
        k.Add(Prims.CanThin, Leather, Vector3.Zero, new Vector3(0.06f, 0.12f, 0.06f));
        k.Add(Prims.CanThin, White, new(0, 0, -0.03f * size), new Vector3(0.012f, 0.74f * size, 0.012f));
    }

    /// <summary>
    /// Unlike the long weapons, the star is built lying flat in XZ around the grip, which goes with
    /// the 90 degree tilt HoldAngle gives it in place of 60.
    /// </summary>
    private static void Shuriken(MeshKit k)
    {
        k.Add(Solids.Prism("Shuriken", ShurikenStar, 0.03f), Metal, Vector3.Zero, 1f);
        k.Add(Prims.Can, Dark, Vector3.Zero, new Vector3(0.05f, 0.04f, 0.05f));
    }

    /// <summary>A four-pointed star, counter-clockwise in the XZ plane.</summary>
    public static readonly Vector2[] ShurikenStar = Star(4, 0.14f, 0.045f);

    /// <summary>A bearded axe head beside the handle, counter-clockwise in the XZ plane.</summary>
    public static readonly Vector2[] AxeBlade =
        [new(0.02f, -0.06f), new(0.12f, -0.12f), new(0.22f, -0.14f), new(0.2f, 0f), new(0.22f, 0.14f), new(0.12f, 0.1f), new(0.02f, 0.06f)];

    /// <summary>
    /// Returns twice as many corners as points, alternating outer and inner radius; zero points
    /// gives an empty array.
    /// </summary>
    public static Vector2[] Star(int points, float outer, float inner)
    {
        var list = new Vector2[points * 2];
        for (var i = 0; i < list.Length; i++)
        {
            // Half a point's spacing per corner: with 4 points the step is 45 degrees, so corner 0
            // is (0.14, 0), corner 1 about (0.032, 0.032) and corner 2 about (0, 0.14). The rising
            // angle gives the counter-clockwise order.
            var a = i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            list[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return list;
    }
}
