/*
 * Checks the geometry helpers on small meshes: faces must be wound to agree with their normals,
 * also after mirroring, and pieces merged by MeshKit must keep their triangles and stay inside
 * their own atlas cell.
 */
using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

public class MeshKitTests
{
    public static TheoryData<string> Shapes() => new(["bevel", "star", "axe", "mirrored"]);

    /// <summary>
    /// The mirrored ball is the default case, so any unlisted name yields it too. A scale of -1 on
    /// one axis reverses the winding, so this shape passes only if the kit allows for that.
    /// </summary>
    private static Mesh Shape(string name) => name switch
    {
        "bevel" => Solids.BevelBox(new Vector3(1f, 0.3f, 0.8f), 0.08f),
        "star" => Solids.Prism("TestStar", HandWeapons.Star(5, 0.5f, 0.2f), 0.1f),
        "axe" => Solids.Prism("AxeBlade", HandWeapons.AxeBlade, 0.04f),
        _ => new MeshKit().Add(Prims.Ball, UvRect.Whole, Matrix4x4.CreateScale(-1f, 1f, 1f)).Build("Mirrored"),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Faces_wind_outward_the_way_their_normals_point(string name)
    {
        var mesh = Shape(name);
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var t = mesh.Triangles;

        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges gives the side the winding faces: edges (1,0,0) and
            // (0,1,0) give (0,0,1).
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // A triangle collapsed to a line or point faces nowhere and is skipped.
            if (face.LengthSquared() < 1e-12f) continue;
            // Only the sign of the dot product matters, so the summed corner normals need no
            // scaling.
            var normal = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0, $"triangle {i / 3} of {name} faces inward");
        }
    }

    [Fact]
    public void Merged_pieces_keep_their_triangles_and_sample_their_own_cell()
    {
        var kit = new MeshKit()
            .Add(Prims.Cube, Swatch.Metal, Vector3.Zero, 1f)
            .Add(Prims.Cube, Swatch.Skin, new Vector3(2, 0, 0), 1f);

        var mesh = kit.Build("Two");

        Assert.Equal(2 * Prims.Cube.TriangleCount, mesh.TriangleCount);
        var metal = Atlas.Cell(Swatch.Metal);
        var skin = Atlas.Cell(Swatch.Skin);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // The cubes are centred at x = 0 and x = 2, so x = 1 separates their vertices.
            var cell = mesh.Vertices[i].X > 1 ? skin : metal;
            Assert.InRange(mesh.UV[i].X, cell.U, cell.U + cell.Width);
            Assert.InRange(mesh.UV[i].Y, cell.V, cell.V + cell.Height);
        }
    }
}
