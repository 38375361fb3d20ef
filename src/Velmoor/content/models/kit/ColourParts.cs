using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>
/// Props and projectiles are drawn with plain coloured materials: pieces added under one part name are merged
/// into one mesh (built once per model kind and shared) and drawn by one renderer on a child node of that name,
/// with a material of the part's colour made fresh for every build.
/// </summary>
public sealed class ColourParts
{
    private readonly string _model;
    private readonly List<(string Part, Color Colour, bool Unlit)> _parts = new();
    private readonly List<(string Part, Mesh Mesh, Matrix4x4 Placement)> _pieces = new();

    public ColourParts(string model) => _model = model;

    public ColourParts Part(string name, string hex, bool unlit = false)
    {
        _parts.Add((name, Color.FromHex(hex), unlit));
        return this;
    }

    public ColourParts Add(string part, Mesh mesh, Vector3 position, Vector3 scale, Vector3 eulerDegrees = default)
    {
        _pieces.Add((part, mesh, MeshKit.Place(position, scale, eulerDegrees)));
        return this;
    }

    public ColourParts Add(string part, Mesh mesh, Vector3 position, float scale = 1f, Vector3 eulerDegrees = default) =>
        Add(part, mesh, position, new Vector3(scale), eulerDegrees);

    /// <summary>One node with a renderer per part that has pieces, under <paramref name="parent"/>; keyed by part name.</summary>
    public Dictionary<string, MeshRenderer> Build(Transform parent)
    {
        var renderers = new Dictionary<string, MeshRenderer>(StringComparer.Ordinal);
        foreach (var (name, colour, unlit) in _parts)
        {
            if (MeshOf(name) is not { } mesh) continue;
            var node = new SceneObject(parent.World, name, parent);
            node.AddComponent<MeshFilter>().Mesh = mesh;
            var renderer = node.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = unlit ? Mat.Unlit(_model + name, colour) : Mat.Lit(_model + name, colour);
            renderers[name] = renderer;
        }
        return renderers;
    }

    /// <summary>The merged mesh of every part that has pieces, without any object: what a build of these parts draws.</summary>
    public IReadOnlyList<Mesh> Meshes() => [.. _parts.Select(p => MeshOf(p.Part)).OfType<Mesh>()];

    private Mesh? MeshOf(string name)
    {
        if (!_pieces.Any(p => p.Part == name)) return null;
        return MeshKit.Cached($"{_model}:{name}", kit =>
        {
            foreach (var piece in _pieces)
                if (piece.Part == name) kit.Add(piece.Mesh, UvRect.Whole, piece.Placement);
        });
    }
}
