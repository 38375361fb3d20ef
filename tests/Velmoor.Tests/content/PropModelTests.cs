/*
 * Builds item models from the shared field registry in a simulated world and checks their meshes,
 * colours, bounds, animation and triangle counts. Item looks up a builder by id and runs it in
 * this test's world, so a model comes into being only when a test asks for it. Tests that need
 * motion step the world's clock or advance the pusher's animator by hand. xUnit creates a new
 * instance for every case, so worlds are not carried over, while the registry behind
 * ShippedContent is shared.
 */
using System.Numerics;
using Engine;
using Velmoor.Content;
using Xunit.Abstractions;

namespace Velmoor.Tests.Content;

public class PropModelTests(ITestOutputHelper output)
{
    private readonly ModelWorld _world = new();

    private FieldModel Item(string id) => ShippedContent.Field.Items[id](_world.World);

    [Theory]
    [MemberData(nameof(ShippedContent.WeaponNames), MemberType = typeof(ShippedContent))]
    public void A_projectile_starts_unburnt_with_its_trail_off_and_a_white_part_for_its_colour(string weapon)
    {
        var p = (ProjectileModel)Item(weapon);

        // Both effects must exist but be switched off, since they are checked straight after
        // building, before a single frame has run.
        Assert.False(p.Fire.ActiveSelf);
        Assert.False(p.Trail.ActiveSelf);
        Assert.NotNull(p.Fire.GetComponent<ParticleSystem>());
        Assert.Equal(Color.White, p.Mesh!.SharedMaterial.Color);
        Assert.True(p.Mesh.Transform.IsChildOf(p.MeshLayer));
        // The fire hangs outside MeshLayer, so moving, turning or scaling that layer alone leaves
        // the fire as it was.
        Assert.False(p.Fire.Transform.IsChildOf(p.MeshLayer));
        var triangles = ModelStats.Triangles(p.Root);
        output.WriteLine($"{weapon,-12} {triangles,5} triangles");
        Assert.InRange(triangles, 20, 800);
    }

    [Fact]
    public void A_thrown_axe_spins_while_it_flies()
    {
        var axe = (ProjectileModel)Item("Axe");
        var spin = axe.MeshLayer.Find("Spin")!;

        _world.StepSeconds(0.1f);

        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // below 0.9 means a turn of more than about 52 degrees.
        Assert.True(Quaternion.Dot(Quaternion.Identity, spin.LocalRotation) < 0.9f);
    }

    [Theory]
    [InlineData("wall-1", 1, 1)]
    [InlineData("wall-3", 3, 1)]
    [InlineData("wall-3v", 1, 3)]
    public void Walls_fill_their_footprint(string id, int width, int depth)
    {
        var wall = Item(id);

        var bounds = wall.Mesh!.Bounds;

        // The last argument is a tolerance: a width of 3 passes from 2.85 to 3.15. The "3v" case
        // swaps the axes, so a wall built along the wrong one fails.
        Assert.Equal(width, bounds.Size.X, 0.15f);
        Assert.Equal(depth, bounds.Size.Z, 0.15f);
        Assert.True(wall.Collider!.Size.Y > 1f, "taller than the flying height");
    }

    [Fact]
    public void A_post_hides_in_its_socket_and_stands_up_when_its_model_node_rises()
    {
        var post = Item("post-1");
        var body = post.MeshLayer.Find("Body")!.SceneObject.GetComponent<MeshRenderer>()!;

        Assert.InRange(body.Bounds.Max.Y, 0f, 0.25f);
        // Only the layer is moved, so the body's world bounds rise only if the body really hangs
        // under it.
        post.MeshLayer.LocalPosition = new Vector3(0, 0.5f, 0);
        Assert.True(body.Bounds.Max.Y > 0.5f);
        Assert.True(body.Bounds.Min.Y > -0.1f, "raised clear of the board");
    }

    [Fact]
    public void A_torch_burns_with_a_point_light()
    {
        var torch = (TorchModel)Item("torch-1");

        // Particles appear over time, so frames have to run before the count can be above zero.
        _world.StepSeconds(0.5f);

        Assert.True(torch.Flame.ActiveInHierarchy);
        Assert.True(torch.Flame.GetComponent<ParticleSystem>()!.ParticleCount > 0);
        Assert.Equal(LightType.Point, torch.Light.Type);
        Assert.Contains(torch.Light, _world.World.Rendering.Lights);
    }

    [Theory]
    [InlineData("coin-1")]
    [InlineData("key-1")]
    [InlineData("box-1")]
    [InlineData("wall-1")]
    public void Items_coloured_by_the_builder_show_the_colour_on_their_white_part(string id)
    {
        var item = Item(id);

        Assert.Equal(Color.White, item.Mesh!.SharedMaterial.Color);
        Assert.True(item.Mesh.Transform.IsChildOf(item.MeshLayer));
    }

    [Theory]
    [InlineData("walk")]
    [InlineData("push")]
    public void The_pusher_swings_its_legs_when_it_walks_or_pushes(string trigger)
    {
        var pusher = (PusherModel)Item("truck-1");
        var leg = pusher.MeshLayer.Find("Rig/" + FigureBody.LegL)!;
        pusher.Animator.Advance(0.01f);

        pusher.Animator.SetTrigger(trigger);
        var angles = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            pusher.Animator.Advance(1f / 60f);
            // Turns the leg's downward vector and keeps its Z part, which is 0 for a hanging leg;
            // 0.2 is a swing of about 11.5 degrees.
            angles.Add(Vector3.Transform(-Vector3.UnitY, leg.LocalRotation).Z);
        }

        Assert.Equal(trigger, pusher.Animator.CurrentStateName);
        Assert.True(angles.Max() > 0.2f && angles.Min() < -0.2f, "the leg swings forward and back");
    }

    [Fact]
    public void The_pusher_answers_every_truck_trigger()
    {
        var controller = ((PusherModel)Item("truck-1")).Animator.Controller!;

        // Triggers are sorted on both sides, so their order is free; the states on the next line
        // must come in exactly the order given.
        Assert.Equal(PusherModel.Triggers.OrderBy(t => t), controller.Triggers.OrderBy(t => t));
        Assert.Equal(["idle", "walk", "push", "sit"], controller.States.Select(s => s.Name));
    }

    [Fact]
    public void Props_stay_light()
    {
        foreach (var id in ItemTemplates.All.Select(t => t.Name).Append(FieldContent.Door))
        {
            var triangles = ModelStats.Triangles(Item(id).Root);
            output.WriteLine($"{id,-12} {triangles,5} triangles");
            Assert.InRange(triangles, 10, 1500);
        }
    }
}
