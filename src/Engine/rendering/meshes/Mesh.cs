using System.Numerics;

namespace Engine.Rendering.Meshes;

/// <summary>
/// Triangle geometry the backend uploads once. A mesh never changes after it is built, so one mesh can be
/// shared by every renderer that shows the same shape.
/// <para>
/// Winding: for each triangle (a, b, c), <c>Vector3.Cross(b - a, c - a)</c> points out of the surface, the
/// same way as the vertex normals (the right-hand rule: counter-clockwise seen from outside in a right-handed
/// space such as raylib's). Our camera keeps +X on the screen's right while looking along +Z, which mirrors
/// the picture, so a backend that maps our space into a right-handed one by negating Z keeps the geometry
/// but must treat clockwise as the front face (or reverse each triangle's index order).
/// </para>
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] _vertices;
    private readonly Vector3[] _normals;
    private readonly Vector2[] _uv;
    private readonly Color[] _colors;
    private readonly int[] _triangles;

    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uv, int[] triangles, Color[]? colors = null)
    {
        if (normals.Length != vertices.Length || uv.Length != vertices.Length)
            throw new ArgumentException("normals and uvs must match the vertices one to one");
        if (colors != null && colors.Length != vertices.Length)
            throw new ArgumentException("colours must match the vertices one to one", nameof(colors));
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("triangle indices come in threes", nameof(triangles));
        foreach (var index in triangles)
            if ((uint)index >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(triangles), $"index {index} is outside {vertices.Length} vertices");
        Name = name;
        _vertices = vertices;
        _normals = normals;
        _uv = uv;
        _colors = colors ?? Array.Empty<Color>();
        _triangles = triangles;
        Bounds = Bounds.Of(vertices);
    }

    public string Name { get; }
    public ReadOnlySpan<Vector3> Vertices => _vertices;
    public ReadOnlySpan<Vector3> Normals => _normals;
    public ReadOnlySpan<Vector2> UV => _uv;
    /// <summary>Per-vertex colours, or empty when the mesh has none.</summary>
    public ReadOnlySpan<Color> Colors => _colors;
    public bool HasColors => _colors.Length > 0;
    public ReadOnlySpan<int> Triangles => _triangles;
    public int VertexCount => _vertices.Length;
    public int TriangleCount => _triangles.Length / 3;
    /// <summary>Box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds { get; }
    /// <summary>Slot for the backend's own handle of the uploaded mesh.</summary>
    public object? BackendHandle { get; set; }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
