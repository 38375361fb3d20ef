/*
 * Assembles each monster from scaled primitives added to a MeshKit, where the swatch picks the
 * texture cell and so the colour. MonsterModels.Build calls Body once for the body bone, Arm for
 * the arm bones and Shoulders for where those bones go, passing the same skin name to all three. A
 * name without a case of its own gets the default in each. Sizes are in rig units, before
 * ModelScale enlarges the figure.
 */
using System.Numerics;
using static Velmoor.Content.Swatch;

namespace Velmoor.Content;

/// <summary>
/// The monsters' bodies, built facing +Z in their rig (which the model turns to face −Z) and about a board
/// cell wide. Everything but the arms hangs on the body bone, whose pivot is at the feet.
/// </summary>
public static class MonsterShapes
{
    /// <summary>
    /// The mesh is cached under the skin name alone, so the shape may depend on nothing else;
    /// palette colours come in through the texture.
    /// </summary>
    public static void Body(MeshKit k, string skin)
    {
        switch (skin)
        {
            case "Wood":
                // The trunk spans y 0.02 to 0.82, and the disc below starts at 0.815, overlapping
                // it slightly so no gap shows at the cut top.
                k.Add(Prims.Can, Pattern, new(0, 0.42f, 0), new Vector3(0.7f, 0.8f, 0.7f));
                k.Add(Prims.Disc, Wood, new(0, 0.83f, 0), new Vector3(0.64f, 0.03f, 0.64f));
                foreach (var (x, z) in new[] { (-0.14f, 0f), (0.16f, 0.04f), (0f, -0.12f) })
                    k.Add(Prims.Ball, Hair, new(x, 0.98f, z), 0.3f);
                foreach (var side in new[] { -1f, 1f })
                    k.Add(Prims.Cone, Shade, new(side * 0.22f, 0.04f, 0.1f), new Vector3(0.2f, 0.14f, 0.2f));
                // Front 0.35 is the trunk's radius (0.7 / 2), so the eye centres lie on the
                // surface and about half of each eye sticks out.
                Face(k, 0.55f, 0.35f, 0.15f);
                break;
            case "Turtle":
                k.Add(Prims.BallFine, Pattern, new(0, 0.42f, -0.05f), new Vector3(0.9f, 0.62f, 0.86f));
                // The ring mesh is 1.24 across, so 0.72 makes it about 0.89 wide. The shell has
                // narrowed to about 0.83 at this height, which leaves a visible rim.
                k.Add(Prims.Ring, Swatch.Light, new(0, 0.3f, -0.05f), new Vector3(0.72f, 0.6f, 0.7f));
                k.Add(Prims.Ball, Skin, new(0, 0.5f, 0.42f), 0.42f);
                // The pill mesh is 2 high, so a Y scale of 0.1 gives a leg 0.2 high; centred at
                // 0.1 it stands on the ground.
                foreach (var (x, z) in new[] { (-0.3f, 0.22f), (0.3f, 0.22f), (-0.3f, -0.28f), (0.3f, -0.28f) })
                    k.Add(Prims.PillThin, Skin, new(x, 0.1f, z), new Vector3(0.16f, 0.1f, 0.16f));
                // Turning the upright cone by -100° about X points its tip backwards and 10° below
                // level.
                k.Add(Prims.Cone, Skin, new(0, 0.2f, -0.5f), new Vector3(0.1f, 0.2f, 0.1f), new(-100, 0, 0));
                Face(k, 0.56f, 0.6f, 0.1f);
                break;
            case "Mage":
                k.Add(Prims.Cone, Pattern, new(0, 0.45f, 0), new Vector3(0.8f, 0.9f, 0.76f));
                k.Add(Prims.Ball, Primary, new(0, 0.92f, 0), 0.5f);
                k.Add(Prims.Cone, Primary, new(0, 1.2f, -0.08f), new Vector3(0.3f, 0.34f, 0.3f), new(-25, 0, 0));
                k.Add(Prims.Ball, Dark, new(0, 0.9f, 0.14f), new Vector3(0.36f, 0.32f, 0.2f));
                // Glowing eyes replace Face here. Centred at z 0.24 with radius 0.04, they reach
                // past the hood's front at 0.25.
                foreach (var side in new[] { -1f, 1f }) k.Add(Prims.BallSmall, Glow, new(side * 0.07f, 0.93f, 0.24f), 0.08f);
                break;
            case "Slime":
                k.Add(Prims.BallFine, Primary, new(0, 0.33f, 0), new Vector3(0.86f, 0.66f, 0.86f));
                k.Add(Prims.Cone, Primary, new(0, 0.74f, -0.02f), new Vector3(0.46f, 0.34f, 0.46f), new(-8, 0, 0));
                // The centre lies almost on the body's surface, so this flattened ball shows as a
                // highlight.
                k.Add(Prims.BallSmall, Swatch.Light, new(-0.2f, 0.52f, 0.28f), new Vector3(0.14f, 0.1f, 0.06f));
                Face(k, 0.42f, 0.42f, 0.19f);
                break;
            case "Skeleton":
                k.Add(Prims.Cone, Pattern, new(0, 0.3f, 0), new Vector3(0.6f, 0.5f, 0.5f));
                k.Add(Prims.Pill, White, new(0, 0.6f, 0), new Vector3(0.32f, 0.14f, 0.26f));
                // Rings at y 0.5, 0.58 and 0.66 are about 0.37 wide against the torso's 0.32, so
                // they stand out as ribs.
                for (var i = 0; i < 3; i++) k.Add(Prims.Ring, White, new(0, 0.5f + i * 0.08f, 0), new Vector3(0.3f, 0.3f, 0.24f));
                k.Add(Prims.BallFine, White, new(0, 0.95f, 0), 0.5f);
                k.Add(Prims.Cube, White, new(0, 0.76f, 0.08f), new Vector3(0.26f, 0.1f, 0.2f));
                // Slightly wider than the skull (0.54 against 0.5), so it covers the crown in the
                // palette colour.
                k.Add(Prims.Ball, Primary, new(0, 1.04f, -0.01f), new Vector3(0.54f, 0.32f, 0.54f));
                foreach (var side in new[] { -1f, 1f })
                {
                    k.Add(Prims.Ball, Dark, new(side * 0.1f, 0.95f, 0.2f), new Vector3(0.13f, 0.13f, 0.08f));
                    k.Add(Prims.CanThin, White, new(side * 0.1f, 0.1f, 0), new Vector3(0.07f, 0.22f, 0.07f));
                }
                break;
            case "Goblin":
                k.Add(Prims.Pill, Pattern, new(0, 0.34f, 0), new Vector3(0.52f, 0.26f, 0.46f));
                k.Add(Prims.BallFine, Skin, new(0, 0.82f, 0), new Vector3(0.56f, 0.5f, 0.5f));
                // The sign of the Z turn follows the side: at side 1 the turn is -75°, which lays
                // the tip outwards to +X and 15° above level, and side -1 mirrors it.
                foreach (var side in new[] { -1f, 1f })
                    k.Add(Prims.Cone, Skin, new(side * 0.32f, 0.86f, 0), new Vector3(0.12f, 0.3f, 0.08f), new(0, 0, -side * 75));
                k.Add(Prims.Cone, Skin, new(0, 0.78f, 0.28f), new Vector3(0.1f, 0.16f, 0.1f), new(70, 0, 0));
                k.Add(Prims.Cone, Primary, new(0, 1.12f, -0.04f), new Vector3(0.42f, 0.32f, 0.42f), new(-18, 0, 0));
                Face(k, 0.88f, 0.22f, 0.11f);
                break;
            case "Golem":
                // The real size goes into BevelBox and the scale stays 1, because stretching a
                // finished box unevenly would distort its 45° bevels.
                k.Add(Solids.BevelBox(new Vector3(0.8f, 0.6f, 0.56f), 0.08f), Pattern, new(0, 0.5f, 0), 1f);
                k.Add(Solids.BevelBox(new Vector3(0.42f, 0.34f, 0.36f), 0.06f), Primary, new(0, 0.98f, 0.02f), 1f);
                foreach (var side in new[] { -1f, 1f })
                {
                    k.Add(Solids.BevelBox(new Vector3(0.22f, 0.24f, 0.26f), 0.04f), Shade, new(side * 0.2f, 0.1f, 0), 1f);
                    k.Add(Prims.Ball, Hair, new(side * 0.3f, 0.8f, 0), new Vector3(0.24f, 0.08f, 0.3f));
                    // The head's front is at z 0.2 (0.02 + 0.36 / 2), so these 0.02 thick eyes
                    // protrude by 0.01.
                    k.Add(Prims.Cube, Glow, new(side * 0.08f, 1.0f, 0.2f), new Vector3(0.08f, 0.05f, 0.02f));
                }
                break;
            case "Ghost":
                k.Add(Prims.BallFine, Primary, new(0, 0.72f, 0), new Vector3(0.72f, 0.7f, 0.72f));
                k.Add(Prims.Cone, Primary, new(0, 0.38f, 0), new Vector3(0.76f, 0.7f, 0.76f));
                // Six balls at 60° steps on a circle of radius 0.3 have centres 0.3 apart. Being
                // 0.2 wide, they leave gaps that give the hem its scalloped edge.
                for (var i = 0; i < 6; i++)
                {
                    var a = i * MathF.Tau / 6;
                    k.Add(Prims.Ball, Primary, new(MathF.Cos(a) * 0.3f, 0.06f, MathF.Sin(a) * 0.3f), 0.2f);
                }
                foreach (var side in new[] { -1f, 1f }) k.Add(Prims.Ball, Dark, new(side * 0.12f, 0.78f, 0.32f), new Vector3(0.11f, 0.16f, 0.06f));
                k.Add(Prims.Ball, Dark, new(0, 0.6f, 0.33f), new Vector3(0.1f, 0.12f, 0.05f));
                break;
            case "Dragon":
                k.Add(Prims.BallFine, Primary, new(0, 0.4f, 0), new Vector3(0.7f, 0.66f, 0.66f));
                // The belly reaches z 0.34, just past the body's 0.33; a smaller depth or offset
                // would sink it out of sight.
                k.Add(Prims.Ball, Cloth, new(0, 0.36f, 0.18f), new Vector3(0.46f, 0.46f, 0.32f));
                k.Add(Prims.BallFine, Primary, new(0, 0.86f, 0.06f), new Vector3(0.52f, 0.44f, 0.5f));
                k.Add(Prims.Ball, Swatch.Light, new(0, 0.8f, 0.3f), new Vector3(0.3f, 0.2f, 0.24f));
                foreach (var side in new[] { -1f, 1f })
                {
                    // Both horns lean back by the same X turn, while the Z turn flips with the
                    // side to spread them.
                    k.Add(Prims.Cone, Cloth, new(side * 0.14f, 1.1f, -0.04f), new Vector3(0.08f, 0.22f, 0.08f), new(-20, 0, -side * 15));
                    // A three-sided cone flattened to 0.05 becomes a thin triangular wing. Its Y
                    // and Z turns both flip sign to mirror it.
                    k.Add(Prims.Tri, Shade, new(side * 0.36f, 0.62f, -0.22f), new Vector3(0.44f, 0.05f, 0.34f), new(0, side * 30, side * 60));
                }
                k.Add(Prims.Cone, Primary, new(0, 0.2f, -0.44f), new Vector3(0.2f, 0.42f, 0.2f), new(-105, 0, 0));
                for (var i = 0; i < 3; i++) k.Add(Prims.Pyramid, Trim, new(0, 0.75f - i * 0.2f, -0.3f + i * 0.02f), new Vector3(0.08f, 0.12f, 0.08f), new(-40, 0, 0));
                Face(k, 0.92f, 0.27f, 0.1f);
                break;
            // Used by "carPark", which has a look but no case here.
            default:
                k.Add(Prims.BallFine, Primary, new(0, 0.42f, 0), new Vector3(0.8f, 0.76f, 0.76f));
                k.Add(Prims.Ball, Pattern, new(0, 0.36f, 0.22f), new Vector3(0.52f, 0.46f, 0.3f));
                foreach (var side in new[] { -1f, 1f })
                {
                    k.Add(Prims.Cone, Cloth, new(side * 0.2f, 0.82f, 0), new Vector3(0.12f, 0.22f, 0.12f), new(0, 0, -side * 20));
                    k.Add(Prims.Ball, Shade, new(side * 0.18f, 0.05f, 0.05f), new Vector3(0.22f, 0.12f, 0.28f));
                }
                Face(k, 0.56f, 0.33f, 0.14f);
                break;
        }
    }

    /// <summary>The arm of a monster on one side, hanging from its shoulder bone.</summary>
    public static void Arm(MeshKit k, string skin)
    {
        // Both arm bones use one cached mesh, so the shape must suit left and right alike. Length
        // is the arm's full length.
        var (swatch, length) = skin switch
        {
            "Wood" => (Shade, 0.26f),
            "Golem" => (Shade, 0.34f),
            "Skeleton" => (White, 0.28f),
            "Turtle" or "Goblin" or "Mage" => (Skin, 0.24f),
            "Slime" => (Swatch.Light, 0.14f),
            _ => (Primary, 0.22f),
        };
        // The bone's pivot is the shoulder, so the shape is centred at half its length below it: a
        // slime arm of 0.14 runs from 0 down to -0.14. The pill takes length / 2 as its scale
        // because its mesh is 2 high, while the box takes the full length.
        if (skin == "Golem") k.Add(Solids.BevelBox(new Vector3(0.2f, length, 0.22f), 0.04f), swatch, new(0, -length / 2, 0), 1f);
        else k.Add(Prims.PillThin, swatch, new(0, -length / 2, 0), new Vector3(0.13f, length / 2, 0.13f));
    }

    /// <summary>Shoulder height and spread of the arms.</summary>
    public static (float Height, float Spread) Shoulders(string skin) => skin switch
    {
        "Wood" => (0.6f, 0.36f),
        "Golem" => (0.72f, 0.5f),
        "Mage" => (0.66f, 0.3f),
        "Skeleton" => (0.64f, 0.2f),
        "Goblin" => (0.5f, 0.27f),
        "Slime" => (0.3f, 0.42f),
        "Turtle" => (0.34f, 0.44f),
        "Ghost" => (0.6f, 0.34f),
        _ => (0.5f, 0.38f),
    };

    /// <summary>Big cartoon eyes and a grin on the front of a round body.</summary>
    private static void Face(MeshKit k, float eyeHeight, float front, float spread)
    {
        // Front is the z of the eye centres and must lie near the surface of the head, or the face
        // sinks in or floats. Eyes are 0.17 wide, so a spread below 0.085 would make them overlap.
        foreach (var side in new[] { -1f, 1f })
        {
            k.Add(Prims.Ball, Eye, new(side * spread, eyeHeight, front), new Vector3(0.17f, 0.19f, 0.1f));
            // The pupil's front is at front + 0.065, ahead of the eye's at front + 0.05, so it
            // stays visible. The factor 0.92 draws the pupils slightly towards the nose.
            k.Add(Prims.BallSmall, Dark, new(side * spread * 0.92f, eyeHeight - 0.01f, front + 0.045f), new Vector3(0.08f, 0.1f, 0.04f));
        }
        k.Add(Prims.Ball, Dark, new(0, eyeHeight - 0.15f, front - 0.01f), new Vector3(0.16f, 0.06f, 0.06f));
        // Turned upside down so the tooth points down from the mouth, off centre by 0.04.
        k.Add(Prims.Pyramid, White, new(0.04f, eyeHeight - 0.17f, front + 0.01f), new Vector3(0.04f, 0.05f, 0.02f), new(180, 0, 0));
    }
}
