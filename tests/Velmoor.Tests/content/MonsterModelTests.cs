/*
 * Builds monster targets in both variants and checks their layout, colours and animation. A target
 * has a ring-like separation of duties: the circle mesh and emoji anchor sit outside the mesh
 * layer, while the animated monster body sits inside it. Animator tests set a trigger, advance
 * time by hand and read the body's pose.
 */
using System.Numerics;
using Engine;
using Velmoor.Content;
using Xunit.Abstractions;

namespace Velmoor.Tests.Content;

public class MonsterModelTests(ITestOutputHelper output)
{
    private readonly ModelWorld _world = new();

    /// <summary>
    /// The item table returns a more general model type, so the cast fails if a monster id is bound
    /// to some other builder.
    /// </summary>
    private MonsterModel Build(string skin, int variant) =>
        (MonsterModel)ShippedContent.Field.Items[MonsterModels.PoolId(skin, variant)](_world.World);

    [Theory]
    [MemberData(nameof(ShippedContent.MonsterVariants), MemberType = typeof(ShippedContent))]
    public void A_target_has_its_circle_volumes_emoji_anchor_and_tnt_by_variant(string skin, int variant)
    {
        var m = Build(skin, variant);

        Assert.Same(m.Root.Transform, m.Mesh!.Transform.Parent);
        // Being outside the mesh layer, the circle does not follow when that layer is turned.
        Assert.False(m.Mesh.Transform.IsChildOf(m.MeshLayer));
        Assert.Equal(Color.White, m.Mesh.GetDrawColor());
        Assert.Equal("HitTrigger", m.HitTrigger.Node.SceneObject.Tag);
        Assert.Equal(LayerMask.HitTrigger, m.HitTrigger.Node.SceneObject.Layer);
        Assert.Equal(LayerMask.TouchTrigger, m.TouchTrigger.Node.SceneObject.Layer);
        Assert.False(m.Emoji.IsChildOf(m.MeshLayer));
        Assert.True(m.Body.Transform.IsChildOf(m.MeshLayer));
        Assert.Equal(variant == 2, m.HasTNT);
        // The flag and the actual node are checked separately, so they cannot disagree: variant 2
        // has both, variant 1 neither.
        Assert.Equal(variant == 2, m.MeshLayer.Find("Rig/Body/TNT") != null);
        Assert.Equal(ShippedContent.Palette.Length, m.Textures.Distinct().Count());
        var triangles = ModelStats.Triangles(m.Root);
        output.WriteLine($"{m.Root.Name,-12} {triangles,5} triangles");
        Assert.InRange(triangles, 200, 1500);
    }

    [Fact]
    public void The_monster_faces_away_from_its_rig_forward_so_a_target_turned_from_its_figure_looks_at_it()
    {
        var m = Build("Goblin", 1);

        var facing = m.MeshLayer.Find("Rig")!.Forward;

        // With the root unturned, a forward Z of -1 means the rig is turned half way round.
        Assert.Equal(-1f, facing.Z, 3);
    }

    [Fact]
    public void The_circle_colour_is_set_per_renderer_without_touching_another_target()
    {
        var a = Build("Slime", 1);
        var b = Build("Slime", 1);
        // A property block overrides the colour for one renderer and leaves its material alone, so
        // targets can be coloured one by one.
        var block = new MaterialPropertyBlock();
        block.SetColor(Material.ColorProperty, Color.Red);

        a.Mesh!.SetPropertyBlock(block);

        Assert.Equal(Color.Red, a.Mesh.GetDrawColor());
        Assert.Equal(Color.White, b.Mesh!.GetDrawColor());
    }

    [Fact]
    public void Monster_textures_are_brightened_to_show_true_under_the_target_grey_tint()
    {
        var m = Build("Ghost", 1);
        var (x, y) = Atlas.Origin(Swatch.Shade);

        var painted = m.Textures[1].GetPixel(x + 8, y + 12);

        // Multiplying by the tint gives the colour as seen on the target, which must come back to
        // the plain shade, 0.68 of the palette colour. Without the brightening it would come out
        // too dark.
        var shown = painted.B * MonsterModels.TargetTint;
        Assert.Equal(ShippedContent.Palette[1].B * 0.68f, shown, 0.02f);
    }

    [Fact]
    public void A_wrong_hit_rocks_the_monster_then_it_idles_and_a_right_hit_lays_it_down()
    {
        var m = Build("Dragon", 2);
        var body = m.MeshLayer.Find("Rig/Body")!;
        m.Animator.Advance(0.01f);

        m.Animator.SetTrigger("hit");
        m.Animator.Advance(0.01f);
        m.Animator.Advance(0.1f);
        Assert.Equal("hit", m.Animator.CurrentStateName);
        // Against the identity the dot is the cosine of half the turn, so below 0.99 means the
        // body has tilted by more than about 16 degrees.
        Assert.True(Quaternion.Dot(Quaternion.Identity, body.LocalRotation) < 0.99f);
        // A hit runs out by itself within this second, unlike sit below, which must still hold
        // after one and a half.
        for (var i = 0; i < 60; i++) m.Animator.Advance(1f / 60f);
        Assert.Equal("idle", m.Animator.CurrentStateName);

        m.Animator.SetTrigger("sit");
        for (var i = 0; i < 90; i++) m.Animator.Advance(1f / 60f);
        Assert.Equal("sit", m.Animator.CurrentStateName);
        // An up vector with Y near 0 has tipped by about 90 degrees; the limit of 0.1 is reached
        // at roughly 84.
        Assert.True(body.Up.Y < 0.1f, "lying on its back");
    }

    [Theory]
    [InlineData("sit")]
    [InlineData("hit")]
    [InlineData("idle")]
    [InlineData("nil")]
    [InlineData("shoot")]
    public void Every_trigger_the_target_sets_is_known_to_its_animator(string trigger)
    {
        // The list includes shoot and nil, which must be known even though no test here plays them
        // on a monster.
        Assert.Contains(trigger, Build("Wood", 1).Animator.Controller!.Triggers);
    }
}
