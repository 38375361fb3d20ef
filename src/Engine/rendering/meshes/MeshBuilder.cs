/*
 * Gathers vertex data in parallel lists, one entry per vertex in each, which Build copies into a
 * Mesh. Triangles refer to vertices by the index Vertex returns, and those indices are
 * range-checked only when Build runs the Mesh constructor.
 */
using System.Numerics;

namespace Engine.Rendering.Meshes;

/// <summary>Accumulates vertices and triangles while a primitive is generated.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<int> _triangles = new();

    public int VertexCount => _vertices.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        // Callers may pass a normal of any non-zero length; zero length would give NaN.
        _normals.Add(Vector3.Normalize(normal));
        _uv.Add(uv);
        return _vertices.Count - 1;
    }

    /// <summary>Vertices given in the winding order of <see cref="Mesh"/>.</summary>
    public void Triangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    public Mesh Build(string name) =>
        new(name, _vertices.ToArray(), _normals.ToArray(), _uv.ToArray(), _triangles.ToArray());
}
