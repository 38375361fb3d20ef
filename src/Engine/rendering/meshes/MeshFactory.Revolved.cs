using System.Numerics;

namespace Engine.Rendering.Meshes;

public static partial class MeshFactory
{
    /// <summary>
    /// A point of a profile turned about the Y axis: distance from the axis, height, the outward normal in
    /// the (radius, height) plane and the texture V. Profiles run from the top round the outside to the bottom.
    /// </summary>
    private readonly record struct ProfilePoint(float Radius, float Y, Vector2 Normal, float V);

    /// <summary>
    /// Turns one smooth run of profile points about Y. With angle φ growing from +X towards +Z and the
    /// profile descending, Cross(dφ, dProfile) points outward, so rows are stitched in that order.
    /// Triangles that would collapse onto the axis are left out.
    /// </summary>
    private static void Revolve(MeshBuilder b, ReadOnlySpan<ProfilePoint> profile, int segments)
    {
        var first = b.VertexCount;
        foreach (var p in profile)
        {
            for (var j = 0; j <= segments; j++)
            {
                var u = j / (float)segments;
                var phi = u * MathF.Tau;
                var (sin, cos) = MathF.SinCos(phi);
                var position = new Vector3(p.Radius * cos, p.Y, p.Radius * sin);
                var normal = new Vector3(p.Normal.X * cos, p.Normal.Y, p.Normal.X * sin);
                b.Vertex(position, normal, new Vector2(u, p.V));
            }
        }
        var row = segments + 1;
        for (var k = 0; k < profile.Length - 1; k++)
        for (var j = 0; j < segments; j++)
        {
            var a = first + k * row + j;
            var c = a + row;
            if (profile[k].Radius > 0) b.Triangle(a, a + 1, c + 1);
            if (profile[k + 1].Radius > 0) b.Triangle(a, c + 1, c);
        }
    }

    private static Mesh BuildSphere(float radius, int segments, int rings)
    {
        var profile = new ProfilePoint[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / rings);
            profile[i] = new ProfilePoint(i == 0 || i == rings ? 0 : radius * sin, radius * cos, new Vector2(sin, cos), 1f - i / (float)rings);
        }
        var b = new MeshBuilder();
        Revolve(b, profile, segments);
        return b.Build("Sphere");
    }

    private static Mesh BuildCapsule(float radius, float height, int segments, int capRings)
    {
        var offset = height * 0.5f - radius;
        var profile = new List<ProfilePoint>();
        // Top cap from the pole to the equator, then the bottom cap from its equator to the pole; the
        // straight side is the band between the two equator rows.
        for (var i = 0; i <= capRings; i++) profile.Add(CapPoint(i, offset));
        for (var i = capRings; i <= capRings * 2; i++) profile.Add(CapPoint(i, -offset));
        var b = new MeshBuilder();
        Revolve(b, profile.ToArray(), segments);
        return b.Build("Capsule");

        ProfilePoint CapPoint(int i, float centerY)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * 0.5f * i / capRings);
            var y = centerY + radius * cos;
            var onAxis = i == 0 || i == capRings * 2;
            return new ProfilePoint(onAxis ? 0 : radius * sin, y, new Vector2(sin, cos), y / height + 0.5f);
        }
    }

    private static Mesh BuildCylinder(float radius, float height, int segments)
    {
        var top = height * 0.5f;
        var b = new MeshBuilder();
        Revolve(b, [new(0, top, Vector2.UnitY, 1), new(radius, top, Vector2.UnitY, 0)], segments);
        Revolve(b, [new(radius, top, Vector2.UnitX, 1), new(radius, -top, Vector2.UnitX, 0)], segments);
        Revolve(b, [new(radius, -top, -Vector2.UnitY, 1), new(0, -top, -Vector2.UnitY, 0)], segments);
        return b.Build("Cylinder");
    }

    private static Mesh BuildCone(float radius, float height, int segments)
    {
        var top = height * 0.5f;
        var side = Vector2.Normalize(new Vector2(height, radius));
        var b = new MeshBuilder();
        Revolve(b, [new(0, top, side, 1), new(radius, -top, side, 0)], segments);
        Revolve(b, [new(radius, -top, -Vector2.UnitY, 1), new(0, -top, -Vector2.UnitY, 0)], segments);
        return b.Build("Cone");
    }

    private static Mesh BuildTorus(float majorRadius, float minorRadius, int segments, int sides)
    {
        if (minorRadius >= majorRadius) throw new ArgumentOutOfRangeException(nameof(minorRadius), "the tube must be thinner than the ring");
        var profile = new ProfilePoint[sides + 1];
        for (var i = 0; i <= sides; i++)
        {
            // Start at the outer equator and go down, so the tube's profile runs the same way as a sphere's.
            var (sin, cos) = MathF.SinCos(-MathF.Tau * i / sides);
            profile[i] = new ProfilePoint(majorRadius + minorRadius * cos, minorRadius * sin, new Vector2(cos, sin), i / (float)sides);
        }
        var b = new MeshBuilder();
        Revolve(b, profile, segments);
        return b.Build("Torus");
    }
}
