/*
 * Lists the pieces of a TNT crate, sized as multiples of one edge length, and returns them unbuilt
 * so that the caller picks the transform to build under.
 */
using System.Numerics;

namespace Velmoor.Content;

/// <summary>The red TNT crate with its fuse: carried by the "-2" monsters and standing alone as the explosive.</summary>
public static class TntCrate
{
    /// <summary>
    /// The crate stands on y = 0; at size 0.62 its spark sits at 0.78. Labels reach 1.04 of the
    /// size and bands 1.03, so both stand out from the crate, and two crossed label boxes cover all
    /// four sides.
    /// </summary>
    public static ColourParts Parts(string model, float size) => new ColourParts(model)
        .Part("Crate", "#D8342C").Part("Bands", "#3A2A26").Part("Label", "#FFF1D0").Part("Spark", "#FFE27A", unlit: true)
        .Add("Crate", Solids.BevelBox(new Vector3(size), size * 0.12f), new(0, size / 2, 0), 1f)
        .Add("Bands", Prims.Cube, new(0, size * 0.25f, 0), new Vector3(size * 1.03f, size * 0.1f, size * 1.03f))
        .Add("Bands", Prims.Cube, new(0, size * 0.75f, 0), new Vector3(size * 1.03f, size * 0.1f, size * 1.03f))
        .Add("Label", Prims.Cube, new(0, size * 0.5f, 0), new Vector3(size * 0.6f, size * 0.26f, size * 1.04f))
        .Add("Label", Prims.Cube, new(0, size * 0.5f, 0), new Vector3(size * 1.04f, size * 0.26f, size * 0.6f))
        .Add("Bands", Prims.CanThin, new(size * 0.2f, size * 1.12f, 0), new Vector3(size * 0.06f, size * 0.26f, size * 0.06f), new(0, 0, -20))
        .Add("Spark", Prims.BallSmall, new(size * 0.25f, size * 1.26f, 0), size * 0.16f);
}
