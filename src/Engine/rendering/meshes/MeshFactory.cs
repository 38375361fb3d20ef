using System.Collections.Concurrent;
using System.Numerics;

namespace Engine.Rendering.Meshes;

/// <summary>
/// Procedural primitives, centred on the origin with +Y up, built once per parameter set and shared.
/// Closed shapes have outward unit normals and the winding of <see cref="Mesh"/>; the plane faces +Y.
/// </summary>
public static partial class MeshFactory
{
    private enum Shape { Box, Sphere, Capsule, Cylinder, Cone, Torus, Plane }

    private readonly record struct Key(Shape Shape, float A, float B, float C, int Segments, int Rings);

    private static readonly ConcurrentDictionary<Key, Mesh> Cache = new();

    /// <summary>A box of the given full size; each face has its own four vertices and a 0..1 UV square.</summary>
    public static Mesh Box(Vector3 size) =>
        Get(new Key(Shape.Box, size.X, size.Y, size.Z, 0, 0), k => BuildBox(new Vector3(k.A, k.B, k.C)));

    public static Mesh Cube(float size = 1f) => Box(new Vector3(size));

    /// <summary>A UV sphere: <paramref name="segments"/> around the Y axis, <paramref name="rings"/> from pole to pole.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16) =>
        Get(new Key(Shape.Sphere, radius, 0, 0, Check(segments, 3), Check(rings, 2)), k => BuildSphere(k.A, k.Segments, k.Rings));

    /// <summary>A capsule along Y whose total <paramref name="height"/> includes both caps (at least twice the radius).</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 24, int capRings = 8) =>
        Get(new Key(Shape.Capsule, radius, MathF.Max(height, radius * 2f), 0, Check(segments, 3), Check(capRings, 1)),
            k => BuildCapsule(k.A, k.B, k.Segments, k.Rings));

    /// <summary>A capped cylinder along Y.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 24) =>
        Get(new Key(Shape.Cylinder, radius, height, 0, Check(segments, 3), 0), k => BuildCylinder(k.A, k.B, k.Segments));

    /// <summary>A cone with its base at −height/2 and its apex at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 24) =>
        Get(new Key(Shape.Cone, radius, height, 0, Check(segments, 3), 0), k => BuildCone(k.A, k.B, k.Segments));

    /// <summary>A ring around the Y axis in the XZ plane.</summary>
    public static Mesh Torus(float majorRadius = 0.5f, float minorRadius = 0.15f, int segments = 32, int sides = 12) =>
        Get(new Key(Shape.Torus, majorRadius, minorRadius, 0, Check(segments, 3), Check(sides, 3)),
            k => BuildTorus(k.A, k.B, k.Segments, k.Rings));

    /// <summary>A flat grid in the XZ plane facing +Y, split into cells along X and Z.</summary>
    public static Mesh Plane(Vector2 size, int cellsX = 1, int cellsZ = 1) =>
        Get(new Key(Shape.Plane, size.X, size.Y, 0, Check(cellsX, 1), Check(cellsZ, 1)),
            k => BuildPlane(new Vector2(k.A, k.B), k.Segments, k.Rings));

    private static Mesh Get(Key key, Func<Key, Mesh> build)
    {
        var needsB = key.Shape is not Shape.Sphere;
        var needsC = key.Shape is Shape.Box;
        if (!(key.A > 0) || (needsB && !(key.B > 0)) || (needsC && !(key.C > 0)))
            throw new ArgumentOutOfRangeException(nameof(key), $"{key.Shape} needs positive dimensions");
        return Cache.GetOrAdd(key, build);
    }

    private static int Check(int count, int minimum) =>
        count >= minimum ? count : throw new ArgumentOutOfRangeException(nameof(count), $"at least {minimum} divisions are needed");

    private static Mesh BuildBox(Vector3 size)
    {
        var b = new MeshBuilder();
        var half = size * 0.5f;
        Face(b, Vector3.UnitX, Vector3.UnitY, half);
        Face(b, -Vector3.UnitX, Vector3.UnitY, half);
        Face(b, Vector3.UnitZ, Vector3.UnitY, half);
        Face(b, -Vector3.UnitZ, Vector3.UnitY, half);
        Face(b, Vector3.UnitY, Vector3.UnitZ, half);
        Face(b, -Vector3.UnitY, -Vector3.UnitZ, half);
        return b.Build("Box");
    }

    /// <summary>One face of a box: u × v = n, so the corners run counter-clockwise about the outward normal.</summary>
    private static void Face(MeshBuilder b, Vector3 n, Vector3 v, Vector3 half)
    {
        var u = Vector3.Cross(v, n);
        var center = n * half;
        var du = u * half;
        var dv = v * half;
        var p0 = b.Vertex(center - du - dv, n, new Vector2(0, 0));
        var p1 = b.Vertex(center + du - dv, n, new Vector2(1, 0));
        var p2 = b.Vertex(center + du + dv, n, new Vector2(1, 1));
        var p3 = b.Vertex(center - du + dv, n, new Vector2(0, 1));
        b.Triangle(p0, p1, p2);
        b.Triangle(p0, p2, p3);
    }

    private static Mesh BuildPlane(Vector2 size, int cellsX, int cellsZ)
    {
        var b = new MeshBuilder();
        for (var i = 0; i <= cellsX; i++)
        for (var j = 0; j <= cellsZ; j++)
        {
            var u = i / (float)cellsX;
            var v = j / (float)cellsZ;
            b.Vertex(new Vector3((u - 0.5f) * size.X, 0, (v - 0.5f) * size.Y), Vector3.UnitY, new Vector2(u, v));
        }
        int At(int i, int j) => i * (cellsZ + 1) + j;
        for (var i = 0; i < cellsX; i++)
        for (var j = 0; j < cellsZ; j++)
        {
            b.Triangle(At(i, j), At(i, j + 1), At(i + 1, j + 1));
            b.Triangle(At(i, j), At(i + 1, j + 1), At(i + 1, j));
        }
        return b.Build("Plane");
    }
}
