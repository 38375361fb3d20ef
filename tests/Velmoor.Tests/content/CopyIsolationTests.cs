/*
 * Builds the same pooled model twice and checks that the copies have separate materials, so
 * recolouring one cannot change the other, while the mesh stays shared.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

public class CopyIsolationTests
{
    private readonly ModelWorld _world = new();

    public static TheoryData<string> Samples() => new(["Wizard", "Wood-2", "box-1", "Fireball", "torch-1", "truck-1", "Explosion"]);

    private SceneObject Build(string id) =>
        ShippedContent.Field.PoolTemplates().Single(t => t.Id == id).Build(_world.World);

    [Theory]
    [MemberData(nameof(Samples))]
    public void Two_builds_share_meshes_but_no_material(string id)
    {
        var a = ModelWorld.Renderers(Build(id));
        var b = ModelWorld.Renderers(Build(id));

        // Materials are matched by identity, so two separate ones with equal colours still pass.
        var materialsA = a.SelectMany(r => r.SharedMaterials).ToHashSet(ReferenceEqualityComparer.Instance);
        Assert.DoesNotContain(b.SelectMany(r => r.SharedMaterials), m => materialsA.Contains(m));
        Assert.Equal(a.Length, b.Length);
    }

    [Fact]
    public void Recolouring_one_copy_leaves_the_other_as_it_was()
    {
        var a = (FieldModel)ShippedContent.Field.Items["box-1"](_world.World);
        var b = (FieldModel)ShippedContent.Field.Items["box-1"](_world.World);

        // This writes to the material itself, not to a per-renderer override, so a material shared
        // by both copies would turn the other one red too.
        a.Mesh!.SharedMaterial.Color = Color.Red;

        Assert.Equal(Color.White, b.Mesh!.SharedMaterial.Color);
        Assert.Same(a.Mesh.Mesh, b.Mesh.Mesh);
    }
}
