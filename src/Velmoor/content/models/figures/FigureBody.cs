/*
 * Defines the skeleton the figures share and fills a mesh for each bone from a FigureLook.
 * FigureModels.Build creates the nodes from Bones, adds the Weapon grip, then passes Leg, Arm,
 * TorsoPieces and HeadPieces as the fills of meshes cached by skin and bone. Pieces are placed
 * relative to their own bone, so they follow it when FigureAnimations turns it. Because of that
 * cache a fill may depend only on the look and the side, not on the palette colour or the weapon.
 */
using System.Numerics;
using static Velmoor.Content.Swatch;

namespace Velmoor.Content;

/// <summary>
/// The rig of every figure and the meshes its bones carry. Feet stand at y = 0, the figure faces +Z and is
/// about 1.3 units tall under its hat, a little more than a board cell, with the big head of a toy.
/// </summary>
public static class FigureBody
{
    public const string Hips = "Hips";
    public const string LegL = "Hips/LegL";
    public const string LegR = "Hips/LegR";
    public const string Torso = "Hips/Torso";
    public const string Head = "Hips/Torso/Head";
    public const string ArmL = "Hips/Torso/ArmL";
    public const string ArmR = "Hips/Torso/ArmR";
    /// <summary>The grip in the right hand; the hand-held weapon hangs here.</summary>
    public const string Weapon = "Hips/Torso/ArmR/Weapon";

    /// <summary>
    /// Positions are relative to the parent in the path, so parents come before children. The
    /// head's centre ends up at 0.34 + 0.02 + 0.62 = 0.98, before ModelScale. Weapon is left out
    /// because its angle depends on the weapon held; FigureModels.Build adds it after these.
    /// </summary>
    public static readonly (string Path, Vector3 Position)[] Bones =
    [
        (Hips, new(0, 0.34f, 0)), (LegL, new(-0.1f, 0, 0)), (LegR, new(0.1f, 0, 0)), (Torso, new(0, 0.02f, 0)),
        (Head, new(0, 0.62f, 0)), (ArmL, new(-0.27f, 0.36f, 0)), (ArmR, new(0.27f, 0.36f, 0)),
    ];

    /// <summary>
    /// Places both the hand ball and the Weapon node, so the grip stays in the hand if this
    /// changes.
    /// </summary>
    public static readonly Vector3 HandOffset = new(0, -0.27f, 0);

    /// <summary>
    /// Both legs are cached under one key, so nothing here may depend on the side. A robe gets only
    /// the shoe, as its skirt covers the rest.
    /// </summary>
    public static void Leg(MeshKit k, FigureLook look)
    {
        if (look.Outfit != Outfit.Robe) k.Add(Prims.PillThin, Shade, new(0, -0.14f, 0), new Vector3(0.15f, 0.15f, 0.15f));
        // Centred at 0.34 - 0.3 = 0.04, half the shoe's height of 0.08, which puts the sole at y =
        // 0.
        k.Add(Prims.Cube, Leather, new(0, -0.3f, 0.03f), new Vector3(0.14f, 0.08f, 0.21f));
        if (look.Outfit == Outfit.Armour) k.Add(Prims.CanThin, Metal, new(0, -0.17f, 0.02f), new Vector3(0.16f, 0.12f, 0.16f));
    }

    /// <summary>
    /// A side of -1 is the left arm and 1 the right. It pushes the shoulder plate outwards and
    /// keeps the shield on the left, away from the hand that holds the weapon.
    /// </summary>
    public static void Arm(MeshKit k, FigureLook look, float side)
    {
        k.Add(Prims.PillThin, Primary, new(0, -0.12f, 0), new Vector3(0.12f, 0.14f, 0.12f));
        k.Add(Prims.BallSmall, Skin, HandOffset, 0.13f);
        if (look.Outfit == Outfit.Armour) k.Add(Prims.Ball, Metal, new(side * 0.02f, -0.01f, 0), new Vector3(0.2f, 0.16f, 0.2f));
        if (look.Shield && side < 0)
        {
            // The quarter turn about Z makes the discs face sideways; each further layer lies more
            // to the outside, so it shows over the one before.
            k.Add(Prims.Can, Metal, new(-0.08f, -0.2f, 0.02f), new Vector3(0.44f, 0.05f, 0.44f), new(0, 0, 90));
            k.Add(Prims.Can, Primary, new(-0.11f, -0.2f, 0.02f), new Vector3(0.3f, 0.02f, 0.3f), new(0, 0, 90));
            k.Add(Prims.BallSmall, Trim, new(-0.12f, -0.2f, 0.02f), 0.09f);
        }
    }

    /// <summary>
    /// The outfit picks the body, then cape, quiver and kerchief are added independently of it.
    /// Cape and quiver both sit at z = -0.2; no look in FigureLooks has both.
    /// </summary>
    public static void TorsoPieces(MeshKit k, FigureLook look)
    {
        switch (look.Outfit)
        {
            case Outfit.Robe:
                k.Add(Prims.Cone, Pattern, new(0, 0.02f, 0), new Vector3(0.64f, 0.72f, 0.58f));
                k.Add(Prims.Pill, Pattern, new(0, 0.24f, 0), new Vector3(0.38f, 0.17f, 0.34f));
                k.Add(Prims.Ring, Trim, new(0, 0.12f, 0), new Vector3(0.4f, 0.4f, 0.36f));
                break;
            case Outfit.Suit:
                k.Add(Prims.Pill, Pattern, new(0, 0.2f, 0), new Vector3(0.44f, 0.22f, 0.38f));
                k.Add(Prims.Pyramid, Cloth, new(0, 0.3f, 0.16f), new Vector3(0.16f, 0.18f, 0.08f), new(180, 45, 0));
                k.Add(Prims.Cube, Trim, new(0, 0.26f, 0.19f), new Vector3(0.05f, 0.16f, 0.03f));
                k.Add(Prims.Can, Shade, new(0, 0.03f, 0), new Vector3(0.45f, 0.08f, 0.39f));
                break;
            case Outfit.Armour:
                k.Add(Prims.Pill, Primary, new(0, 0.2f, 0), new Vector3(0.42f, 0.22f, 0.36f));
                k.Add(Prims.Ball, Metal, new(0, 0.25f, 0.05f), new Vector3(0.42f, 0.34f, 0.32f));
                k.Add(Prims.Cone, Pattern, new(0, 0.0f, 0), new Vector3(0.52f, 0.26f, 0.46f));
                break;
            default:
                k.Add(Prims.Pill, Pattern, new(0, 0.2f, 0), new Vector3(0.42f, 0.22f, 0.36f));
                k.Add(Prims.Cone, Pattern, new(0, 0.01f, 0), new Vector3(0.5f, 0.24f, 0.44f));
                k.Add(Prims.Can, Leather, new(0, 0.07f, 0), new Vector3(0.44f, 0.05f, 0.38f));
                k.Add(Prims.Cube, Trim, new(0, 0.07f, 0.19f), new Vector3(0.07f, 0.06f, 0.03f));
                break;
        }
        if (look.Cape) k.Add(Prims.Cube, Trim, new(0, 0.12f, -0.2f), new Vector3(0.44f, 0.56f, 0.04f), new(-8, 0, 0));
        if (look.Quiver)
        {
            k.Add(Prims.Can, Leather, new(0.1f, 0.26f, -0.2f), new Vector3(0.13f, 0.38f, 0.13f), new(0, 0, 25));
            k.Add(Prims.Pyramid, Trim, new(0.19f, 0.48f, -0.2f), new Vector3(0.08f, 0.12f, 0.08f), new(0, 0, 25));
        }
        if (look.Hat == Headwear.Stetson) k.Add(Prims.Pyramid, Primary, new(0, 0.36f, 0.14f), new Vector3(0.22f, 0.16f, 0.08f), new(180, 45, 0));
    }

    public static void HeadPieces(MeshKit k, FigureLook look)
    {
        k.Add(Prims.BallFine, Skin, Vector3.Zero, 0.52f);
        // A closed helm hides the face; its eyes would only cost triangles.
        if (look.Hat == Headwear.GreatHelm)
        {
            // The early return skips the call at the end, so the helm is added here.
            Headwears.Add(k, look);
            return;
        }
        foreach (var side in new[] { -1f, 1f })
        {
            // The patch sits at x = 0.09, on the ArmR side, where this eye would be.
            if (look.EyePatch && side > 0) continue;
            k.Add(Prims.BallSmall, Dark, new(side * 0.09f, 0.02f, 0.235f), new Vector3(0.07f, 0.09f, 0.05f));
        }
        k.Add(Prims.BallSmall, Skin, new(0, -0.04f, 0.26f), 0.07f);
        if (HairShows(look.Hat)) k.Add(Prims.Ball, Hair, new(0, 0.08f, -0.03f), new Vector3(0.55f, 0.42f, 0.55f));
        if (look.Beard) k.Add(Prims.Ball, Hair, new(0, -0.15f, 0.13f), new Vector3(0.4f, 0.3f, 0.26f));
        if (look.EyePatch)
        {
            k.Add(Prims.Disc, Dark, new(0.09f, 0.02f, 0.245f), new Vector3(0.11f, 0.02f, 0.11f), new(90, 0, 0));
            k.Add(Prims.Ring, Dark, new(0, 0.04f, 0), new Vector3(0.44f, 0.4f, 0.44f), new(0, 0, -18));
        }
        Headwears.Add(k, look);
    }

    /// <summary>
    /// Hair is drawn only under the hats listed, so a new hat shows none until it is added here.
    /// The beard shares the hair's swatch but does not depend on this test.
    /// </summary>
    private static bool HairShows(Headwear hat) => hat is Headwear.Headband or Headwear.Fedora or Headwear.Tricorn
        or Headwear.HornedHelmet or Headwear.Kabuto or Headwear.FeatherCap or Headwear.Stetson or Headwear.PointedHat or Headwear.HardHat;
}
