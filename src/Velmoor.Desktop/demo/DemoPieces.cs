/*
 * Turns a shape, a centre, a size and a colour into a scene object that draws a mesh. The public
 * methods differ only in the primitive they ask for and the scale that stretches it; Add then
 * builds the object and fetches its material from a cache keyed by colour. Pieces of one colour
 * share one Material instance, so altering it through one renderer recolours them all; to change a
 * single piece, assign it a new material, as the torch flame does.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Demo;

/// <summary>Makes the demo's mesh objects from the engine's primitives, one shared material per colour.</summary>
internal sealed class DemoPieces(World world)
{
    private readonly Dictionary<Color, Material> _materials = new();

    public MeshRenderer Box(string name, Vector3 center, Vector3 size, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Cube(), center, size, color, parent);

    /// <summary>
    /// The sphere is made with radius 0.5, so it is 1 across and the scale equals the wanted
    /// diameter.
    /// </summary>
    public MeshRenderer Ball(string name, Vector3 center, float diameter, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Sphere(0.5f, 20, 14), center, new Vector3(diameter), color, parent);

    /// <summary>A cylinder of the given diameter and height standing on Y.</summary>
    public MeshRenderer Drum(string name, Vector3 center, float diameter, float height, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Cylinder(0.5f, 1f, 24), center, new Vector3(diameter, height, diameter), color, parent);

    /// <summary>A capsule body.</summary>
    public MeshRenderer Capsule(string name, Vector3 center, float diameter, float height, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Capsule(0.5f, 2f, 20, 6), center, new Vector3(diameter, height * 0.5f, diameter), color, parent);

    public MeshRenderer Cone(string name, Vector3 center, float diameter, float height, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Cone(0.5f, 1f, 20), center, new Vector3(diameter, height, diameter), color, parent);

    /// <summary>
    /// The scale multiplies the mesh's own size, so callers must allow for it: the capsule mesh is
    /// 2 high, and a height of 1 is passed as a Y scale of 0.5.
    /// </summary>
    private MeshRenderer Add(string name, Mesh mesh, Vector3 center, Vector3 scale, Color color, Transform? parent)
    {
        var obj = new SceneObject(world, name, parent);
        obj.Transform.Position = center;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = MaterialOf(color);
        return renderer;
    }

    /// <summary>One shared material per colour, as an artist would set them up.</summary>
    private Material MaterialOf(Color color)
    {
        if (_materials.TryGetValue(color, out var material)) return material;
        material = new Material(color.ToHex()) { Color = color };
        _materials[color] = material;
        return material;
    }
}
