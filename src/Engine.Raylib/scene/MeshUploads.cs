using System.Numerics;

namespace Engine.Raylib.Scene;

/// <summary>
/// Uploads each engine mesh to the GPU once, keeping the handle in <see cref="Mesh.BackendHandle"/>. Vertices and
/// normals are mirrored into raylib's space and each triangle's order is reversed, so the front faces stay
/// counter-clockwise after the mirror; texture rows run downwards in raylib, so V is flipped.
/// </summary>
internal sealed class MeshUploads : IDisposable
{
    private sealed class Uploaded(Raylib_cs.Mesh mesh, bool usable)
    {
        public readonly Raylib_cs.Mesh Mesh = mesh;
        public readonly bool Usable = usable;
    }

    private readonly List<Mesh> _owned = new();

    public int Count => _owned.Count;

    /// <summary>The uploaded mesh; false for a mesh that cannot be drawn (empty, or too many vertices for 16-bit indices).</summary>
    public bool TryGet(Mesh mesh, out Raylib_cs.Mesh gpu)
    {
        if (mesh.BackendHandle is not Uploaded uploaded)
        {
            var usable = mesh.TriangleCount > 0 && mesh.VertexCount <= ushort.MaxValue + 1;
            if (!usable) EngineLog.Warning($"render: mesh '{mesh.Name}' is not drawn: {mesh.VertexCount} vertices, {mesh.TriangleCount} triangles");
            uploaded = new Uploaded(usable ? Upload(mesh) : default, usable);
            mesh.BackendHandle = uploaded;
            _owned.Add(mesh);
        }
        gpu = uploaded.Mesh;
        return uploaded.Usable;
    }

    private static Raylib_cs.Mesh Upload(Mesh source)
    {
        var gpu = new Raylib_cs.Mesh(source.VertexCount, source.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        var vertices = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        var uv = gpu.TexCoordsAs<Vector2>();
        for (var i = 0; i < source.VertexCount; i++)
        {
            vertices[i] = Space.ToRaylib(source.Vertices[i]);
            normals[i] = Space.ToRaylib(source.Normals[i]);
            uv[i] = new Vector2(source.UV[i].X, 1f - source.UV[i].Y);
        }
        if (source.HasColors)
        {
            gpu.AllocColors();
            var colors = gpu.ColorsAs<RColor>();
            for (var i = 0; i < source.VertexCount; i++) colors[i] = Space.ToRaylib(source.Colors[i]);
        }
        var indices = gpu.IndicesAs<ushort>();
        var triangles = source.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            indices[i] = (ushort)triangles[i];
            indices[i + 1] = (ushort)triangles[i + 2];
            indices[i + 2] = (ushort)triangles[i + 1];
        }
        RL.UploadMesh(ref gpu, false);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var mesh in _owned)
        {
            if (mesh.BackendHandle is Uploaded { Usable: true } u) RL.UnloadMesh(u.Mesh);
            mesh.BackendHandle = null;
        }
        _owned.Clear();
    }
}
