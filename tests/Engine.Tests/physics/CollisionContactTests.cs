/*
 * Checks which contact hooks fire, on which side and how often, and what wakes or stops a body.
 * Each test builds its own PhysicsScene, attaches ContactLog probes where hooks matter, steps the
 * world and then reads the logs or the body's state. Probes go on before the first step, so the
 * logs hold the contact history from its start.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class CollisionContactTests
{
    [Fact]
    public void A_box_landing_on_the_floor_enters_once_stays_and_exits_once_when_lifted_away()
    {
        var scene = new PhysicsScene();
        var floor = scene.Floor();
        var box = scene.DynamicBox("box", new Vector3(0, 2, 0));
        var boxLog = PhysicsScene.Probe<ContactLog>(box);
        var floorLog = PhysicsScene.Probe<ContactLog>(floor);

        scene.StepSeconds(3f);
        Assert.Equal(["collision enter floor"], boxLog.Transitions);
        Assert.Equal(["collision enter box"], floorLog.Transitions);
        Assert.Equal("collision stay floor", boxLog.Events[^1]);

        // Only collisions occur here, so the last Collision belongs to the last event, the stay
        // asserted above.
        var resting = boxLog.Collisions[^1];
        Assert.Same(floor, resting.Collider);
        // The floor is a collider without a Rigidbody, so the box sees null here while the floor
        // sees the box's body.
        Assert.Null(resting.Rigidbody);
        Assert.InRange(resting.ContactCount, 1, 4);
        foreach (var contact in resting.Contacts)
        {
            Assert.True(Vector3.Dot(contact.Normal, Vector3.UnitY) > 0.99f, $"normal {contact.Normal} should point from the floor to the box");
            Assert.InRange(contact.Point.Y, -0.05f, 0.05f);
        }
        Assert.Same(box, floorLog.Collisions[^1].Rigidbody);

        // Without gravity or velocity the box hangs where it is put, its underside 4.5 above the
        // floor's top, so the contact ends once and cannot restart.
        box.UseGravity = false;
        box.Velocity = Vector3.Zero;
        box.Transform.Position = new Vector3(0, 5, 0);
        scene.Step(10);

        Assert.Equal(["collision enter floor", "collision exit floor"], boxLog.Transitions);
        Assert.Equal(["collision enter box", "collision exit box"], floorLog.Transitions);
    }

    [Fact]
    public void Layers_set_to_ignore_each_other_neither_collide_nor_trigger()
    {
        var scene = new PhysicsScene();
        scene.Physics.LayerCollisions.Ignore(LayerMask.Item, LayerMask.Default);
        scene.Floor();
        var box = scene.DynamicBox("box", new Vector3(0, 2, 0));
        box.SceneObject.Layer = LayerMask.Item;
        // The zone spans y -6 to -4 straight below the box, so a box that ends under -10 has
        // passed through it as well as through the floor.
        var zone = scene.TriggerZone("zone", new Vector3(0, -5, 0), new Vector3(2, 2, 2));
        var boxLog = PhysicsScene.Probe<ContactLog>(box);

        scene.StepSeconds(2f);

        Assert.True(box.Transform.Position.Y < -10f, "the box should fall through the floor");
        Assert.Empty(boxLog.Events);
        // The layers are asked in the opposite order to the Ignore call, so the rule has to hold
        // both ways round.
        Assert.False(scene.Physics.LayerCollisions.Collides(LayerMask.Default, LayerMask.Item));
        // An attached zone shows that the empty log comes from the layer rule, not from a missing
        // trigger.
        Assert.True(zone.IsAttached);
    }

    public static TheoryData<string> Switches => new() { "made dynamic", "gravity turned on" };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_body_held_in_the_air_falls_once_released_even_after_falling_asleep(string release)
    {
        var scene = new PhysicsScene(allowSleeping: true);
        var box = scene.DynamicBox("box", new Vector3(0, 5, 0));
        if (release == "made dynamic") box.IsKinematic = true;
        else box.UseGravity = false;
        scene.StepSeconds(3f);
        Assert.Equal(5f, box.Transform.Position.Y);

        // Nothing touches or pushes the box, so this switch alone has to wake it. From rest at
        // 9.81 half a second of fall covers about 1.2, enough to pass below 4.
        if (release == "made dynamic") box.IsKinematic = false;
        else box.UseGravity = true;
        scene.StepSeconds(0.5f);

        Assert.True(box.Transform.Position.Y < 4f, $"y = {box.Transform.Position.Y}");
    }

    [Fact]
    public void Zeroing_the_velocity_stops_a_moving_body()
    {
        var scene = new PhysicsScene();
        var box = scene.DynamicBox("box", Vector3.Zero);
        box.UseGravity = false;
        box.Velocity = new Vector3(3, 0, 0);
        box.AngularVelocity = new Vector3(0, 2, 0);
        scene.Step(10);
        Assert.Equal(3f, box.Velocity.X, 2);

        box.Velocity = Vector3.Zero;
        box.AngularVelocity = Vector3.Zero;
        // Read after the velocities are zeroed and compared exactly, so even a tiny leftover drift
        // over ten steps fails.
        var stoppedAt = box.Transform.Position;
        scene.Step(10);

        Assert.Equal(stoppedAt, box.Transform.Position);
        Assert.Equal(Vector3.Zero, box.AngularVelocity);
    }
}
