using Engine;

namespace Velmoor.Content;

/// <summary>
/// The low-poly unit primitives the models are made of (diameter and height 1, scaled per piece): few
/// segments keep a figure near a thousand triangles and give the faceted, toy-like look.
/// </summary>
public static class Prims
{
    public static readonly Mesh Cube = MeshFactory.Cube(1f);
    public static readonly Mesh BallFine = MeshFactory.Sphere(0.5f, 12, 8);
    public static readonly Mesh Ball = MeshFactory.Sphere(0.5f, 8, 6);
    public static readonly Mesh BallSmall = MeshFactory.Sphere(0.5f, 6, 4);
    public static readonly Mesh Can = MeshFactory.Cylinder(0.5f, 1f, 12);
    public static readonly Mesh CanThin = MeshFactory.Cylinder(0.5f, 1f, 7);
    public static readonly Mesh Cone = MeshFactory.Cone(0.5f, 1f, 12);
    public static readonly Mesh Pyramid = MeshFactory.Cone(0.5f, 1f, 4);
    public static readonly Mesh Tri = MeshFactory.Cone(0.5f, 1f, 3);
    /// <summary>Capsule of diameter 1 and height 2: scale (d, h / 2, d) for a limb of diameter d and height h.</summary>
    public static readonly Mesh Pill = MeshFactory.Capsule(0.5f, 2f, 8, 3);
    public static readonly Mesh PillThin = MeshFactory.Capsule(0.5f, 2f, 8, 2);
    /// <summary>A ring of outer diameter 1.24 around Y (major radius 0.5, tube 0.12).</summary>
    public static readonly Mesh Ring = MeshFactory.Torus(0.5f, 0.12f, 12, 4);
    public static readonly Mesh Disc = MeshFactory.Cylinder(0.5f, 1f, 14);
}
