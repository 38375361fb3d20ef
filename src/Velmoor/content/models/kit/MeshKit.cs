using System.Collections.Concurrent;
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>
/// Joins primitive meshes, each placed by a matrix and with its texture coordinates squeezed into one atlas
/// cell, into a single mesh. Models merge every piece a bone carries so a figure is a handful of meshes.
/// </summary>
public sealed class MeshKit
{
    private static readonly ConcurrentDictionary<string, Mesh> Built = new(StringComparer.Ordinal);

    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<int> _triangles = new();

    public int TriangleCount => _triangles.Count / 3;

    /// <summary>
    /// A mesh built once per key and shared: meshes never change, and one upload serves every copy of a model.
    /// </summary>
    public static Mesh Cached(string key, Action<MeshKit> fill) =>
        Built.GetOrAdd(key, k =>
        {
            var kit = new MeshKit();
            fill(kit);
            return kit.Build(k);
        });

    public MeshKit Add(Mesh mesh, Swatch swatch, Vector3 position, Vector3 scale, Vector3 eulerDegrees = default) =>
        Add(mesh, Atlas.Cell(swatch), Place(position, scale, eulerDegrees));

    public MeshKit Add(Mesh mesh, Swatch swatch, Vector3 position, float scale = 1f, Vector3 eulerDegrees = default) =>
        Add(mesh, swatch, position, new Vector3(scale), eulerDegrees);

    public MeshKit Add(Mesh mesh, UvRect cell, Matrix4x4 placement)
    {
        var first = _vertices.Count;
        var normalMatrix = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var uv = mesh.UV;
        for (var i = 0; i < vertices.Length; i++)
        {
            _vertices.Add(Vector3.Transform(vertices[i], placement));
            var n = Vector3.TransformNormal(normals[i], normalMatrix);
            _normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
            _uv.Add(cell.Map(uv[i]));
        }
        // A mirroring placement turns the winding inside out; swap two corners to keep faces outward.
        var mirrored = placement.GetDeterminant() < 0;
        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            _triangles.Add(first + triangles[i]);
            _triangles.Add(first + (mirrored ? triangles[i + 2] : triangles[i + 1]));
            _triangles.Add(first + (mirrored ? triangles[i + 1] : triangles[i + 2]));
        }
        return this;
    }

    public Mesh Build(string name) =>
        new(name, _vertices.ToArray(), _normals.ToArray(), _uv.ToArray(), _triangles.ToArray());

    public static Matrix4x4 Place(Vector3 position, Vector3 scale, Vector3 eulerDegrees) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.ToQuaternion(eulerDegrees)) *
        Matrix4x4.CreateTranslation(position);
}
