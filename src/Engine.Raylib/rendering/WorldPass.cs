using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

public enum Primitive
{
    /// <summary>Unit cube centred on the origin.</summary>
    Cube,
    /// <summary>Sphere of diameter 1 centred on the origin.</summary>
    Sphere,
    /// <summary>Cylinder of diameter 1 and height 1 along Y, centred on the origin.</summary>
    Cylinder,
}

/// <summary>
/// The 3D pass: draws through the main engine camera with the lit shader. Positions and matrices are in engine
/// coordinates; the pass mirrors them into raylib's space.
/// </summary>
public sealed unsafe class WorldPass : IDisposable
{
    private static readonly Matrix4x4 CylinderToCentre = Matrix4x4.CreateTranslation(0, -0.5f, 0);

    private readonly LitShader _shader = new();
    private readonly Raylib_cs.Mesh[] _meshes;
    private Raylib_cs.Material _material;

    internal WorldPass()
    {
        _meshes = [RL.GenMeshCube(1, 1, 1), RL.GenMeshSphere(0.5f, 20, 28), RL.GenMeshCylinder(0.5f, 1f, 32)];
        _material = RL.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>The camera drawn through this frame, or nothing when the world has no camera.</summary>
    public Camera? Camera { get; private set; }

    public Lighting Lighting
    {
        set => _shader.SetLighting(value);
    }

    public void Draw(Primitive primitive, Matrix4x4 model, Color color)
    {
        if (primitive == Primitive.Cylinder) model = CylinderToCentre * model;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Space.ToRaylib(color);
        RL.DrawMesh(_meshes[(int)primitive], _material, Space.ToRaylib(model));
    }

    public void Draw(Primitive primitive, Vector3 center, Vector3 size, Color color) =>
        Draw(primitive, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), color);

    public void Draw(Primitive primitive, Vector3 center, Vector3 size, Quaternion rotation, Color color) =>
        Draw(primitive, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center), color);

    internal bool Begin(Camera? camera)
    {
        Camera = camera;
        if (camera == null) return false;
        RL.BeginMode3D(Space.ToRaylib(camera));
        return true;
    }

    internal void End()
    {
        if (Camera != null) RL.EndMode3D();
        Camera = null;
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes) RL.UnloadMesh(mesh);
        _shader.Dispose();
    }
}
