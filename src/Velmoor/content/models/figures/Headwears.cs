/*
 * Adds the pieces of a figure's headgear to a MeshKit, choosing one recipe by the look's Hat
 * value. Each recipe places scaled primitives around the head's centre, coloured by atlas cell, so
 * the result merges with whatever else the kit holds. Pieces are placed independently of one
 * another, so changing a crown's size or tilt means adjusting its band, brim or ornament by hand.
 * Primary, Pattern and Shade pieces follow the figure's palette colour, while Hat, Trim, Metal and
 * the others keep the character's own.
 */
using System.Numerics;
using static Velmoor.Content.Swatch;

namespace Velmoor.Content;

/// <summary>The hats, helmets and hoods, in the head's space (head radius 0.26, face towards +Z).</summary>
public static class Headwears
{
    /// <summary>
    /// A Hat value without a case adds nothing and raises no error, unlike HandWeapons.Add, so a
    /// newly added kind stays invisible until it gets a recipe here.
    /// </summary>
    public static void Add(MeshKit k, FigureLook look)
    {
        switch (look.Hat)
        {
            case Headwear.Headband:
                k.Add(Prims.Ring, Trim, new(0, 0.08f, 0), new Vector3(0.47f, 0.6f, 0.47f));
                // Three tufts in the hair colour fan out above the band: i = -1, 0, 1 gives x =
                // -0.1, 0, 0.1 with rolls of 25, 0 and -25 degrees.
                for (var i = -1; i <= 1; i++)
                    k.Add(Prims.Pyramid, Hair, new(i * 0.1f, 0.27f, -0.02f), new Vector3(0.12f, 0.16f, 0.12f), new(-15, 0, -i * 25));
                k.Add(Prims.Cube, Trim, new(0.05f, 0.02f, -0.28f), new Vector3(0.05f, 0.16f, 0.03f), new(20, 0, 20));
                break;
            case Headwear.PointedHat:
                k.Add(Prims.Disc, Pattern, new(0, 0.15f, 0), new Vector3(0.8f, 0.03f, 0.8f));
                k.Add(Prims.Cone, Pattern, new(0, 0.44f, -0.04f), new Vector3(0.46f, 0.6f, 0.46f), new(-14, 0, 0));
                k.Add(Prims.Ring, Trim, new(0, 0.19f, 0), new Vector3(0.37f, 0.4f, 0.37f));
                // Set back to z = -0.12 to meet the tip of the cone, which leans backwards by 14
                // degrees; a different lean or height needs a new position here.
                k.Add(Prims.BallSmall, Trim, new(0, 0.72f, -0.12f), 0.08f);
                break;
            case Headwear.Fedora:
                k.Add(Prims.Disc, Hat, new(0, 0.13f, 0), new Vector3(0.72f, 0.03f, 0.72f));
                k.Add(Prims.Can, Hat, new(0, 0.25f, 0), new Vector3(0.45f, 0.22f, 0.42f));
                // The band is 0.01 wider and deeper than the crown it wraps (0.46 by 0.43 against
                // 0.45 by 0.42); at equal size the two surfaces would coincide and flicker.
                k.Add(Prims.Can, Primary, new(0, 0.17f, 0), new Vector3(0.46f, 0.06f, 0.43f));
                k.Add(Prims.Cube, Hat, new(0, 0.36f, 0), new Vector3(0.06f, 0.03f, 0.3f));
                break;
            case Headwear.Tricorn:
                k.Add(Prims.Ball, Hat, new(0, 0.16f, 0), new Vector3(0.5f, 0.32f, 0.5f));
                k.Add(Prims.Tri, Hat, new(0, 0.22f, 0), new Vector3(0.86f, 0.2f, 0.86f), new(0, -90, 0));
                k.Add(Prims.Ring, Trim, new(0, 0.14f, 0), new Vector3(0.47f, 0.3f, 0.47f));
                k.Add(Prims.BallSmall, White, new(0, 0.26f, 0.27f), new Vector3(0.1f, 0.1f, 0.04f));
                break;
            case Headwear.HornedHelmet:
                k.Add(Prims.Ball, Metal, new(0, 0.08f, 0), new Vector3(0.57f, 0.52f, 0.57f));
                k.Add(Prims.Ring, Trim, new(0, 0.06f, 0), new Vector3(0.48f, 0.5f, 0.48f));
                // The horns are mirrored by changing the sign of x and of the roll, not by a
                // negative scale: the one at x = 0.3 rolls -50 degrees and the one at -0.3 rolls
                // 50, so both lean outwards.
                foreach (var side in new[] { -1f, 1f })
                    k.Add(Prims.Cone, Cloth, new(side * 0.3f, 0.22f, 0), new Vector3(0.11f, 0.32f, 0.11f), new(0, 0, -side * 50));
                k.Add(Prims.Cube, Metal, new(0, -0.01f, 0.27f), new Vector3(0.04f, 0.14f, 0.03f));
                break;
            case Headwear.NinjaHood:
                // Two flattened balls, centred 0.26 apart in height, take the place of one full
                // ball so that the eyes show between their curved fronts.
                k.Add(Prims.Ball, Primary, new(0, 0.16f, -0.01f), new Vector3(0.57f, 0.34f, 0.57f));
                k.Add(Prims.Ball, Primary, new(0, -0.1f, 0.01f), new Vector3(0.57f, 0.3f, 0.57f));
                k.Add(Prims.Ring, Hat, new(0, 0.12f, 0), new Vector3(0.47f, 0.4f, 0.47f));
                foreach (var side in new[] { -1f, 1f })
                    k.Add(Prims.Cube, Hat, new(side * 0.05f, 0.04f, -0.3f), new Vector3(0.05f, 0.2f, 0.03f), new(25, 0, side * 25));
                break;
            case Headwear.Kabuto:
                k.Add(Prims.Ball, Hat, new(0, 0.09f, 0), new Vector3(0.59f, 0.52f, 0.59f));
                k.Add(Prims.Cube, Hat, new(0, -0.02f, -0.2f), new Vector3(0.58f, 0.2f, 0.22f), new(25, 0, 0));
                // The crest is a V: bars at x = -0.08 and 0.08 roll by 22 and -22 degrees, and the
                // ball below covers where they draw together.
                foreach (var side in new[] { -1f, 1f })
                    k.Add(Prims.Cube, Trim, new(side * 0.08f, 0.34f, 0.22f), new Vector3(0.04f, 0.3f, 0.02f), new(0, 0, -side * 22));
                k.Add(Prims.BallSmall, Trim, new(0, 0.18f, 0.27f), 0.09f);
                break;
            case Headwear.Coif:
                // Shifted back by 0.06 so that the mail covers the back and sides of the head but
                // leaves the face showing.
                k.Add(Prims.Ball, Metal, new(0, 0.01f, -0.06f), new Vector3(0.6f, 0.6f, 0.58f));
                k.Add(Prims.Cone, Shade, new(0, 0.24f, -0.1f), new Vector3(0.36f, 0.26f, 0.36f), new(-32, 0, 0));
                k.Add(Prims.Ring, Metal, new(0, -0.2f, 0), new Vector3(0.42f, 0.5f, 0.42f));
                break;
            case Headwear.FeatherCap:
                k.Add(Prims.Cone, Primary, new(0, 0.2f, -0.02f), new Vector3(0.56f, 0.32f, 0.64f), new(-14, 0, 0));
                // The feather sits on one side only, its long axis being Z (0.42) before the pitch
                // and yaw are applied.
                k.Add(Prims.Cube, Trim, new(0.16f, 0.3f, -0.12f), new Vector3(0.03f, 0.05f, 0.42f), new(-35, 20, 0));
                break;
            case Headwear.Stetson:
                k.Add(Prims.Disc, Hat, new(0, 0.14f, 0), new Vector3(0.88f, 0.03f, 0.78f));
                k.Add(Prims.Can, Hat, new(0, 0.26f, 0), new Vector3(0.42f, 0.24f, 0.38f));
                k.Add(Prims.Can, Primary, new(0, 0.17f, 0), new Vector3(0.43f, 0.05f, 0.39f));
                // The roll has the opposite sign to the horns' because here the outer edge must
                // rise, not the top lean out: 35 degrees at x = 0.4 and -35 at x = -0.4 curl both
                // brim edges upwards.
                foreach (var side in new[] { -1f, 1f })
                    k.Add(Prims.Cube, Hat, new(side * 0.4f, 0.18f, 0), new Vector3(0.1f, 0.03f, 0.5f), new(0, 0, side * 35));
                break;
            case Headwear.GreatHelm:
                k.Add(Prims.Can, Metal, new(0, 0.04f, 0), new Vector3(0.58f, 0.6f, 0.58f));
                k.Add(Prims.Ball, Metal, new(0, 0.34f, 0), new Vector3(0.58f, 0.2f, 0.58f));
                // The dark eye slit and the upright bar below it lie at z = 0.285, beyond the
                // head's radius of 0.26, to show on the front of the can. Widening the can without
                // moving them forward would bury them.
                k.Add(Prims.Cube, Dark, new(0, 0.05f, 0.285f), new Vector3(0.38f, 0.05f, 0.03f));
                k.Add(Prims.Cube, Dark, new(0, -0.06f, 0.285f), new Vector3(0.05f, 0.2f, 0.03f));
                k.Add(Prims.Ball, Primary, new(0, 0.5f, -0.05f), new Vector3(0.18f, 0.36f, 0.32f), new(-20, 0, 0));
                break;
            case Headwear.HardHat:
                k.Add(Prims.Ball, Hat, new(0, 0.12f, 0), new Vector3(0.58f, 0.46f, 0.58f));
                // Moved 0.06 forward and made longer in Z than in X, so the brim juts out over the
                // face.
                k.Add(Prims.Disc, Hat, new(0, 0.08f, 0.06f), new Vector3(0.62f, 0.03f, 0.66f));
                k.Add(Prims.Cube, Hat, new(0, 0.34f, 0), new Vector3(0.06f, 0.05f, 0.4f));
                break;
            case Headwear.CrestedHelm:
                k.Add(Prims.Ball, Metal, new(0, 0.12f, -0.04f), new Vector3(0.6f, 0.5f, 0.6f));
                foreach (var side in new[] { -1f, 1f })
                    k.Add(Prims.Cube, Metal, new(side * 0.22f, -0.05f, 0.12f), new Vector3(0.06f, 0.2f, 0.16f));
                // Scaling comes before the quarter turn about Z, so the disc stands on edge as a
                // crest: its X size of 0.5 becomes the height, its 0.07 thickness runs across the
                // head, and 0.56 stays front to back.
                k.Add(Prims.Disc, Primary, new(0, 0.36f, -0.05f), new Vector3(0.5f, 0.07f, 0.56f), new(0, 0, 90));
                break;
        }
    }
}
