using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Demo;

/// <summary>
/// Makes the demo's mesh objects from the engine's primitives and keeps, beside each, the raylib primitive a bare
/// loop draws in its place, so the bench can draw the same scene both ways.
/// </summary>
internal sealed class DemoPieces(World world)
{
    private readonly List<PrimitiveDraw> _bare = new();
    private readonly Dictionary<Color, Material> _materials = new();

    public IReadOnlyList<PrimitiveDraw> Bare => _bare;
    public int Count => _bare.Count;

    public MeshRenderer Box(string name, Vector3 center, Vector3 size, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Cube(), Primitive.Cube, center, size, color, parent);

    public MeshRenderer Ball(string name, Vector3 center, float diameter, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Sphere(0.5f, 20, 14), Primitive.Sphere, center, new Vector3(diameter), color, parent);

    /// <summary>A cylinder of the given diameter and height standing on Y.</summary>
    public MeshRenderer Drum(string name, Vector3 center, float diameter, float height, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Cylinder(0.5f, 1f, 24), Primitive.Cylinder, center, new Vector3(diameter, height, diameter), color, parent);

    /// <summary>A capsule body: drawn as a cylinder by the bare loop.</summary>
    public MeshRenderer Capsule(string name, Vector3 center, float diameter, float height, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Capsule(0.5f, 2f, 20, 6), Primitive.Cylinder, center, new Vector3(diameter, height * 0.5f, diameter), color, parent, new Vector3(diameter, height, diameter));

    public MeshRenderer Cone(string name, Vector3 center, float diameter, float height, Color color, Transform? parent = null) =>
        Add(name, MeshFactory.Cone(0.5f, 1f, 20), Primitive.Cylinder, center, new Vector3(diameter, height, diameter), color, parent);

    private MeshRenderer Add(string name, Mesh mesh, Primitive bare, Vector3 center, Vector3 scale, Color color, Transform? parent, Vector3? bareSize = null)
    {
        var obj = new SceneObject(world, name, parent);
        obj.Transform.Position = center;
        obj.Transform.LocalScale = scale;
        obj.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = MaterialOf(color);
        _bare.Add(new PrimitiveDraw(bare, center, bareSize ?? scale, color));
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
