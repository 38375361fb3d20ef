/*
 * Checks the generated primitive meshes by geometry instead of by stored vertex lists. Make builds
 * a shape from its name, and ExactVolume and Outward hold the matching formulas, so the sizes in
 * these three must change together. The theories run over ClosedShapes and test normals, winding,
 * watertight edges and volume; the plane joins only the first two, being an open sheet. The
 * remaining tests cover vertex counts, reuse of equal meshes and refused arguments.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class MeshPrimitiveTests
{
    /// <summary>
    /// A name added here needs an arm in both Make and ExactVolume, or the theories throw
    /// ArgumentException. The plane is kept out because its border edges have one triangle and it
    /// encloses nothing.
    /// </summary>
    public static TheoryData<string> ClosedShapes => new() { "box", "sphere", "capsule", "cylinder", "cone", "torus" };

    private static Mesh Make(string shape) => shape switch
    {
        "box" => MeshFactory.Box(new Vector3(1f, 2f, 3f)),
        "sphere" => MeshFactory.Sphere(0.75f),
        "capsule" => MeshFactory.Capsule(0.5f, 3f),
        "cylinder" => MeshFactory.Cylinder(0.5f, 2f),
        "cone" => MeshFactory.Cone(0.5f, 1.5f),
        "torus" => MeshFactory.Torus(1f, 0.25f),
        "plane" => MeshFactory.Plane(new Vector2(4f, 2f), 4, 2),
        _ => throw new ArgumentException(shape),
    };

    /// <summary>
    /// Uses the dimensions in Make. The capsule's height of 3 includes its caps, so its straight
    /// part is 3 - 2 * 0.5 = 2 long and the two caps add one sphere of radius 0.5. The torus is 2 *
    /// pi² * R * r² with R = 1 and r² = 0.0625.
    /// </summary>
    private static float ExactVolume(string shape) => shape switch
    {
        "box" => 6f,
        "sphere" => 4f / 3f * MathF.PI * 0.75f * 0.75f * 0.75f,
        "capsule" => MathF.PI * 0.25f * 2f + 4f / 3f * MathF.PI * 0.125f,
        "cylinder" => MathF.PI * 0.25f * 2f,
        "cone" => MathF.PI * 0.25f * 1.5f / 3f,
        "torus" => 2f * MathF.PI * MathF.PI * 1f * 0.0625f,
        _ => throw new ArgumentException(shape),
    };

    /// <summary>The direction a normal at <paramref name="p"/> must lean towards to point out of the shape.</summary>
    private static Vector3 Outward(string shape, Vector3 p) =>
        shape == "torus" ? p - Vector3.Normalize(new Vector3(p.X, 0, p.Z)) * 1f : p;

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    [InlineData("plane")]
    public void Normals_are_unit_length_and_point_outward(string shape)
    {
        var mesh = Make(shape);
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            Assert.Equal(1f, normals[i].Length(), 4);
            // In a convex solid around the origin the vertex position itself leans outward. A
            // torus has its hole there, so Outward measures from the nearest point of the tube's
            // centre circle: (1.25,0,0) gives (0.25,0,0), and the inner (0.75,0,0) gives
            // (-0.25,0,0).
            var outward = shape == "plane" ? Vector3.UnitY : Outward(shape, vertices[i]);
            Assert.True(Vector3.Dot(normals[i], outward) > 0, $"{shape} vertex {i} at {vertices[i]} has inward normal {normals[i]}");
        }
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    [InlineData("plane")]
    public void Every_triangle_winds_counter_clockwise_about_its_normals(string shape)
    {
        var mesh = Make(shape);
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product points to the side from which the corners run counter-clockwise,
            // and its length is twice the triangle's area, so one value serves both the degenerate
            // check and the winding check.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(face.Length() > 1e-7f, $"{shape} triangle {i / 3} is degenerate");
            // The sum of the corner normals stands for the smooth surface's direction at this
            // face; only its sign against the face matters, so it is not normalised.
            var normal = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0, $"{shape} triangle {i / 3} winds against its normals");
        }
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_have_every_edge_shared_by_two_opposite_triangles(string shape)
    {
        var mesh = Make(shape);
        // Seams and hard edges repeat vertices at one place. Without welding, those edges would
        // look like holes.
        var ids = WeldedIds(mesh);
        var directed = new Dictionary<(int, int), int>();
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
            for (var e = 0; e < 3; e++)
            {
                // The corner after the last wraps to the first, so a triangle 0,1,2 gives the
                // edges 0-1, 1-2 and 2-0 in winding order.
                var key = (ids[t[i + e]], ids[t[i + (e + 1) % 3]]);
                directed[key] = directed.GetValueOrDefault(key) + 1;
            }
        foreach (var ((a, b), count) in directed)
        {
            // Neighbours that wind alike cross a shared edge in opposite directions. The same
            // direction twice means a flipped or surplus triangle, and a missing reverse means a
            // gap.
            Assert.Equal(1, count);
            Assert.True(directed.ContainsKey((b, a)), $"{shape} edge {a}->{b} has no opposite: the surface has a hole");
        }
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Enclosed_volume_is_positive_and_close_to_the_exact_solid(string shape)
    {
        var mesh = Make(shape);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        var volume = 0f;
        // Each triangle and the origin span a tetrahedron of signed volume a · (b × c) / 6. Over a
        // closed surface the parts outside the solid cancel, and inward winding would make the
        // total negative.
        for (var i = 0; i < t.Length; i += 3) volume += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]])) / 6f;
        var ratio = volume / ExactVolume(shape);
        // Vertices lie on the exact surface, so the faceted solid is slightly smaller, never larger.
        Assert.InRange(ratio, 0.93f, 1.0001f);
    }

    /// <summary>
    /// A grid has (x + 1) * (z + 1) vertices and two triangles per cell: 4 by 2 cells give 5 * 3 =
    /// 15 vertices and 4 * 2 * 2 = 16 triangles.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, 2)]
    [InlineData(4, 2, 15, 16)]
    public void Plane_cells_give_the_expected_vertex_and_triangle_counts(int cellsX, int cellsZ, int expectedVertices, int expectedTriangles)
    {
        var plane = MeshFactory.Plane(new Vector2(2f, 3f), cellsX, cellsZ);
        Assert.Equal(expectedVertices, plane.VertexCount);
        Assert.Equal(expectedTriangles, plane.TriangleCount);
        Assert.Equal(new Vector3(2f, 0f, 3f), plane.Bounds.Size);
    }

    [Fact]
    public void Box_has_four_vertices_and_two_triangles_per_face_and_its_size_as_bounds()
    {
        var box = Make("box");
        // Six faces with four vertices of their own make 24: a corner cannot be shared, because
        // each of its three faces needs a different normal there.
        Assert.Equal(24, box.VertexCount);
        Assert.Equal(12, box.TriangleCount);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1f, 2f, 3f)), box.Bounds);
    }

    [Fact]
    public void Sphere_counts_follow_its_segments_and_rings()
    {
        var sphere = MeshFactory.Sphere(1f, segments: 8, rings: 4);
        // Eight segments need nine columns, since the seam column is repeated at the end, and four
        // rings need five rows.
        Assert.Equal(9 * 5, sphere.VertexCount);
        // Two triangles per cell except one at each pole.
        Assert.Equal(8 * 4 * 2 - 8 * 2, sphere.TriangleCount);
    }

    [Fact]
    public void The_same_parameters_return_the_same_mesh_and_others_a_new_one()
    {
        // Equal arguments return one cached instance, so callers share it. The other two lines
        // show that height and ring count take part in telling meshes apart.
        Assert.Same(MeshFactory.Cylinder(0.3f, 1f), MeshFactory.Cylinder(0.3f, 1f));
        Assert.NotSame(MeshFactory.Cylinder(0.3f, 1f), MeshFactory.Cylinder(0.3f, 1.5f));
        Assert.NotSame(MeshFactory.Sphere(0.5f, 8, 4), MeshFactory.Sphere(0.5f, 8, 6));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Non_positive_dimensions_are_refused(float size)
    {
        // Only one component is bad here, so a box has to check its sides separately, not just
        // their sum or the vector's length.
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshFactory.Box(new Vector3(1f, size, 1f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshFactory.Sphere(size));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshFactory.Cone(0.5f, size));
    }

    [Fact]
    public void A_mesh_refuses_indices_outside_its_vertices()
    {
        // With a single vertex, 0 is the only valid index, so the 1 must be refused when the mesh
        // is built.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            new Mesh("bad", [Vector3.Zero], [Vector3.UnitY], [Vector2.Zero], [0, 0, 1]));
    }

    /// <summary>Vertices at the same place (seams, hard edges, poles) share one id.</summary>
    private static int[] WeldedIds(Mesh mesh)
    {
        var byPlace = new Dictionary<(int, int, int), int>();
        var ids = new int[mesh.VertexCount];
        var v = mesh.Vertices;
        for (var i = 0; i < ids.Length; i++)
        {
            // Positions are rounded to steps of 0.0001, which absorbs the tiny differences between
            // sine and cosine results at a seam. Distinct vertices must stay further apart than
            // that or they would merge.
            var key = ((int)MathF.Round(v[i].X * 1e4f), (int)MathF.Round(v[i].Y * 1e4f), (int)MathF.Round(v[i].Z * 1e4f));
            // The count is read before the new key goes in, so ids run 0, 1, 2 in order of first
            // appearance.
            if (!byPlace.TryGetValue(key, out var id)) byPlace[key] = id = byPlace.Count;
            ids[i] = id;
        }
        return ids;
    }
}
