/*
 * Builds every shipped shooter skin and checks the result from three sides: the nodes and
 * components other code relies on, the textures painted per palette colour, and the animator's
 * behaviour over time. Animator tests call Advance by hand, while the hint arrow moves with the
 * world's own steps. Both follow the same pattern of setting a trigger or showing a node, letting
 * time pass, then reading the pose.
 */
using System.Numerics;
using Engine;
using Velmoor.Content;
using Xunit.Abstractions;

namespace Velmoor.Tests.Content;

public class FigureModelTests(ITestOutputHelper output)
{
    private readonly ModelWorld _world = new();

    private FigureModel Build(string skin) => ShippedContent.Field.Figures[skin](_world.World);

    [Theory]
    [MemberData(nameof(ShippedContent.SkinNames), MemberType = typeof(ShippedContent))]
    public void A_figure_has_the_nodes_a_shooter_is_wired_to(string skin)
    {
        var f = Build(skin);

        Assert.Equal(skin, f.Root.Name);
        Assert.Same(f.Root.Transform, f.Layer.Transform.Parent);
        // The arrow must be the first child of the emoji anchor, since it is looked up by index.
        Assert.Same(f.Arrow.Transform, f.Emoji.GetChild(0));
        Assert.False(f.Arrow.ActiveSelf);
        Assert.NotNull(f.Arrow.GetComponent<Animator>());
        Assert.False(f.Effect.ActiveSelf);
        Assert.False(f.FireEffect.ActiveSelf);
        Assert.NotNull(f.Effect.GetComponent<ParticleSystem>());
        // The weapon hangs below the arm node so that it follows the arm's swing.
        Assert.True(f.Weapon.Transform.IsChildOf(f.Layer.Transform.Find(FigureBody.ArmR)!));
        Assert.NotEmpty(f.Weapon.Pieces);
        Assert.True(f.Body.Pieces.Count >= 6);
        // A new figure wears the texture of the first palette colour.
        Assert.Same(f.Textures[0], f.Body.SharedMaterial.MainTexture);
        Assert.Equal(LayerMask.TouchTrigger, f.Touch.Node.SceneObject.Layer);
        Assert.True(f.EffectHideTime > 0 && f.FireHideTime > 0);
    }

    [Theory]
    [MemberData(nameof(ShippedContent.SkinNames), MemberType = typeof(ShippedContent))]
    public void The_animator_has_the_shooter_states_and_triggers(string skin)
    {
        var controller = Build(skin).Animator.Controller!;

        // States are compared in order, triggers only as a set.
        Assert.Equal(["idle", "shoot", "sit"], controller.States.Select(s => s.Name));
        Assert.Equal(FigureAnimations.Triggers.OrderBy(t => t), controller.Triggers.OrderBy(t => t));
        Assert.Equal("idle", controller.DefaultState);
    }

    [Theory]
    [MemberData(nameof(ShippedContent.SkinNames), MemberType = typeof(ShippedContent))]
    public void Every_palette_colour_has_its_own_skin_texture_painted_in_that_colour(string skin)
    {
        var f = Build(skin);

        Assert.Equal(ShippedContent.Palette, f.Colors);
        // Each colour needs a texture of its own; two colours sharing one would lower the distinct
        // count.
        Assert.Equal(f.Colors.Count, f.Textures.Distinct().Count());
        for (var i = 0; i < f.Colors.Count; i++)
        {
            var (x, y) = Atlas.Origin(Swatch.Shade);
            var shade = f.Textures[i].GetPixel(x + 8, y + 12);
            // A channel of 0.5 in the palette must read 0.34 in the shade cell, within 0.02.
            var expected = f.Colors[i];
            // The shade cell is the palette colour darkened; its hue is that colour's.
            Assert.Equal(expected.R * 0.68f, shade.R, 0.02f);
            Assert.Equal(expected.G * 0.68f, shade.G, 0.02f);
            Assert.Equal(expected.B * 0.68f, shade.B, 0.02f);
        }
        var skinCell = Atlas.Origin(Swatch.Skin);
        // The skin cell must not follow the palette, so all textures give one and the same pixel
        // there.
        Assert.Single(f.Textures.Select(t => t.GetPixel(skinCell.X + 8, skinCell.Y + 12)).Distinct());
    }

    [Fact]
    public void Every_skin_is_its_own_character()
    {
        // Two skins using one head mesh would make the distinct count smaller than the list.
        var heads = ShippedContent.ShooterSkins.Select(s => Build(s.objName).Body.Pieces.Single(p => p.Bone.SceneObject.Name == "Head").Mesh).ToList();

        Assert.Equal(heads.Count, heads.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(ShippedContent.SkinNames), MemberType = typeof(ShippedContent))]
    public void Body_and_weapon_sample_only_inside_atlas_cells(string skin)
    {
        var f = Build(skin);
        // A coordinate outside all cells would pick up paint that belongs to no swatch. The 0.0001
        // margin below allows for rounding at cell edges.
        var cells = Enum.GetValues<Swatch>().Select(Atlas.Cell).ToArray();

        foreach (var piece in f.Body.Pieces.Concat(f.Weapon.Pieces))
        foreach (var uv in piece.Mesh.UV.ToArray())
            Assert.Contains(cells, c => uv.X >= c.U - 1e-4f && uv.X <= c.U + c.Width + 1e-4f && uv.Y >= c.V - 1e-4f && uv.Y <= c.V + c.Height + 1e-4f);
    }

    [Fact]
    public void Shooting_swings_the_weapon_arm_and_returns_to_idle()
    {
        var f = Build("ViKings");
        var arm = f.Layer.Transform.Find(FigureBody.ArmR)!;
        // A first short advance puts the idle pose on the bones, so the rotation read next is a
        // true rest pose.
        f.Animator.Advance(0.01f);
        var rest = arm.LocalRotation;

        f.Animator.SetTrigger("shoot");
        // The short advance lets the animator take the trigger; the 0.12 seconds after it carry
        // the arm into its swing.
        f.Animator.Advance(0.01f);
        f.Animator.Advance(0.12f);

        Assert.Equal("shoot", f.Animator.CurrentStateName);
        // The dot of two unit quaternions is, up to sign, the cosine of half the angle between
        // them, so 0.8 stands for a turn of about 74 degrees.
        Assert.True(Quaternion.Dot(rest, arm.LocalRotation) < 0.8f, "the arm winds up");
        // One second passes with no further trigger, so the return to idle must come from the
        // controller itself.
        for (var i = 0; i < 60; i++) f.Animator.Advance(1f / 60f);
        Assert.Equal("idle", f.Animator.CurrentStateName);
    }

    [Fact]
    public void A_knocked_figure_sits_down_and_stays_down()
    {
        var f = Build("Wizard");
        var hips = f.Layer.Transform.Find(FigureBody.Hips)!;

        f.Animator.SetTrigger("sit");
        // Two seconds are enough to show that sitting is held and does not run out like a shot.
        for (var i = 0; i < 120; i++) f.Animator.Advance(1f / 60f);

        Assert.Equal("sit", f.Animator.CurrentStateName);
        Assert.True(hips.LocalPosition.Y < 0.2f);
        // The nil trigger must not bring a knocked figure back up.
        f.Animator.SetTrigger("nil");
        f.Animator.Advance(0.1f);
        Assert.Equal("sit", f.Animator.CurrentStateName);
    }

    [Fact]
    public void The_hint_arrow_bounces_while_shown()
    {
        var f = Build("Shooter");
        var bob = f.Arrow.Transform.Find("Bob")!;
        f.Arrow.SetActive(true);

        var heights = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            // Forty frames, two thirds of a second, must show a travel of more than 0.15.
            _world.StepSeconds(1f / 60f);
            heights.Add(bob.LocalPosition.Y);
        }

        Assert.True(heights.Max() - heights.Min() > 0.15f);
    }

    [Fact]
    public void Figures_stay_light()
    {
        foreach (var skin in ShippedContent.ShooterSkins.Select(s => s.objName))
        {
            var triangles = ModelStats.Triangles(Build(skin).Root);
            output.WriteLine($"{skin,-16} {triangles,5} triangles");
            // The lower bound catches a model that lost its parts, the upper one a model too heavy
            // to draw in numbers.
            Assert.InRange(triangles, 300, 1500);
        }
    }
}
