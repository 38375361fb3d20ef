using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Composes a model from primitive parts: each part is a named child object, found by its path ("Body/Head"),
/// so an animator's clips can move it. A part either carries its own <see cref="MeshRenderer"/> (a weapon, a
/// prop) or is a bone whose mesh joins the model's one <see cref="SkinnedMeshRenderer"/> on the root (a body
/// that is tinted and textured as a whole). Size parts by their meshes, not by scale, so that moving a part
/// never stretches the parts below it.
/// </summary>
public sealed class ModelBuilder
{
    private readonly Dictionary<string, Transform> _parts = new(StringComparer.Ordinal);

    public ModelBuilder(World world, string name, Transform? parent = null)
    {
        Root = new SceneObject(world, name, parent);
        _parts[""] = Root.Transform;
    }

    public SceneObject Root { get; }
    public SkinnedMeshRenderer? Skin { get; private set; }

    /// <summary>A part with its own renderer, or an empty node when <paramref name="mesh"/> is null.</summary>
    public ModelBuilder Part(string path, Mesh? mesh, Material? material = null, Vector3 position = default, Vector3 eulerAngles = default)
    {
        var node = AddNode(path, position, eulerAngles);
        if (mesh == null) return this;
        node.SceneObject.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = node.SceneObject.AddComponent<MeshRenderer>();
        if (material != null) renderer.SharedMaterial = material;
        return this;
    }

    /// <summary>A bone carrying a mesh drawn by the model's skin.</summary>
    public ModelBuilder SkinnedPart(string path, Mesh mesh, Vector3 position = default, Vector3 eulerAngles = default)
    {
        var bone = AddNode(path, position, eulerAngles);
        Skin ??= Root.AddComponent<SkinnedMeshRenderer>();
        Skin.AddPiece(bone, mesh);
        return this;
    }

    public ModelBuilder SkinMaterial(Material material)
    {
        (Skin ??= Root.AddComponent<SkinnedMeshRenderer>()).SharedMaterial = material;
        return this;
    }

    public ModelBuilder WithAnimator(AnimatorController controller)
    {
        (Root.GetComponent<Animator>() ?? Root.AddComponent<Animator>()).Controller = controller;
        return this;
    }

    public Transform Find(string path) =>
        _parts.TryGetValue(path, out var t) ? t : throw new ArgumentException($"no part '{path}' in {Root.Name}", nameof(path));

    private Transform AddNode(string path, Vector3 position, Vector3 eulerAngles)
    {
        if (_parts.ContainsKey(path)) throw new ArgumentException($"part '{path}' already exists in {Root.Name}", nameof(path));
        var slash = path.LastIndexOf('/');
        var parent = Find(slash < 0 ? "" : path[..slash]);
        var node = new SceneObject(Root.World, path[(slash + 1)..], parent).Transform;
        node.LocalPosition = position;
        node.LocalEulerAngles = eulerAngles;
        _parts[path] = node;
        return node;
    }
}
