/*
 * Pins down the copy-on-write rules between a renderer's Material, its SharedMaterial and its
 * property block. Reading Material gives the renderer a private copy, which then also stands as
 * its SharedMaterial, so a colour written there reaches no other user of the source. Assigning
 * SharedMaterial discards that copy, and a property block overrides values at draw time without
 * making one. The tests read the outcome through GetDrawColor, which combines the block and the
 * current material.
 */
using Engine;

namespace Engine.Tests.Rendering;

public class MaterialTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Writing_through_the_instance_material_leaves_the_shared_one_and_other_renderers_alone()
    {
        var shared = new Material("Monster");
        var a = RenderScene.Cube(_world.World, "a", shared);
        var b = RenderScene.Cube(_world.World, "b", shared);

        a.Material.Color = Color.Red;

        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(Color.White, b.GetDrawColor());
        Assert.Equal(Color.Red, a.GetDrawColor());
        // The copy has taken the shared material's place in the renderer, so SharedMaterial no
        // longer returns the object that was assigned.
        Assert.NotSame(shared, a.SharedMaterial);
    }

    [Fact]
    public void The_instance_is_made_once_and_keeps_the_texture_of_the_material_it_copies()
    {
        var texture = new Texture("skin", 2, 2);
        var shared = new Material("Body") { MainTexture = texture };
        var r = RenderScene.Cube(_world.World, "r", shared);

        // The first read makes the copy and the second must find it; a copy per read would lose
        // colours written through an earlier one.
        var first = r.Material;
        var second = r.Material;

        Assert.Same(first, second);
        Assert.Same(texture, first.MainTexture);
    }

    [Fact]
    public void Assigning_a_shared_material_again_drops_the_instance()
    {
        var shared = new Material("Wall");
        var r = RenderScene.Cube(_world.World, "r", shared);
        r.Material.Color = Color.Blue;

        // Assigning the same object again is not a no-op: it throws away the blue copy, and
        // drawing goes back to the untouched white source.
        r.SharedMaterial = shared;

        Assert.Equal(Color.White, r.GetDrawColor());
        Assert.NotSame(shared, r.Material); // writing again copies afresh
    }

    [Fact]
    public void A_property_block_overrides_the_colour_without_copying_the_material()
    {
        var shared = new Material("Circle");
        var r = RenderScene.Cube(_world.World, "circle", shared);
        var block = new MaterialPropertyBlock();
        block.SetColor(Material.ColorProperty, Color.Green);

        r.SetPropertyBlock(block);
        block.SetColor(Material.ColorProperty, Color.Red); // the renderer keeps its own copy

        Assert.Equal(Color.Green, r.GetDrawColor());
        Assert.Same(shared, r.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);

        // Null removes the block, and the material's own white shows again.
        r.SetPropertyBlock(null);
        Assert.False(r.HasPropertyBlock);
        Assert.Equal(Color.White, r.GetDrawColor());
    }

    [Fact]
    public void A_renderer_without_material_draws_with_the_world_default_and_copies_it_on_write()
    {
        var r = RenderScene.Cube(_world.World, "plain");
        // With no material assigned, SharedMaterial answers with the world's default, so a write
        // through it would recolour other plain renderers; Material copies it first.
        Assert.Same(_world.World.Rendering.DefaultMaterial, r.SharedMaterial);

        r.Material.Color = Color.Black;

        Assert.Equal(Color.White, _world.World.Rendering.DefaultMaterial.Color);
        Assert.Equal(Color.Black, r.GetDrawColor());
    }

    [Fact]
    public void A_copied_object_gets_its_own_material_slots_and_property_block()
    {
        var shared = new Material("Car");
        var original = RenderScene.Cube(_world.World, "car", shared);
        // The original holds a private material and a block before it is copied, so this catches a
        // copy that shares either of them: recolouring the copy or clearing its block must leave
        // the original red with its yellow emission.
        original.Material.Color = Color.Red;
        var block = new MaterialPropertyBlock();
        block.SetColor("_Emission", Color.Yellow);
        original.SetPropertyBlock(block);

        var copy = SceneObject.Instantiate(original.SceneObject).GetComponent<MeshRenderer>()!;
        copy.Material.Color = Color.Blue;
        copy.SetPropertyBlock(null);

        Assert.Equal(Color.Red, original.GetDrawColor());
        Assert.Equal(Color.Yellow, original.GetDrawColor(0, "_Emission"));
        Assert.Equal(Color.Blue, copy.GetDrawColor());
        // The copied renderer takes its mesh from the MeshFilter on its own object.
        Assert.Same(copy.SceneObject.GetComponent<MeshFilter>()!.Mesh, copy.Mesh);
    }
}
