/*
 * Checks how constraints, explosions and the force modes change a body's motion. The hit and the
 * thrown box are judged after stepping the world, because they need contacts and flight. The
 * fall-off and force mode tests read the velocity straight after the call, without a step, so they
 * rely on forces changing the velocity at once.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class ConstraintAndForceTests
{
    /// <summary>
    /// The sets cover one axis, a mix of position and rotation, a whole group and everything; the
    /// test derives its assertions from the flags, so a new combination needs no new code.
    /// </summary>
    public static TheoryData<RigidbodyConstraints> Freezes => new()
    {
        RigidbodyConstraints.FreezePositionX,
        RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ,
        RigidbodyConstraints.FreezeRotation,
        RigidbodyConstraints.FreezeAll,
    };

    [Theory]
    [MemberData(nameof(Freezes))]
    public void Frozen_axes_stay_frozen_when_a_ball_hits_the_body_off_centre(RigidbodyConstraints frozen)
    {
        var scene = new PhysicsScene();
        var target = scene.DynamicBox("target", new Vector3(0, 0, 0), new Vector3(1, 1, 1), mass: 0.5f);
        target.UseGravity = false;
        target.Constraints = frozen;
        // The ball meets the box's near face 0.3 above and 0.35 beside its centre, so the hit
        // pushes along x and also twists about y and z. A central hit would leave the rotation
        // locks untested.
        var ball = scene.DynamicSphere("ball", new Vector3(-3, 0.3f, 0.35f), 0.3f);
        ball.UseGravity = false;
        ball.Mass = 2f;
        ball.Velocity = new Vector3(8, 0, 0);
        var log = PhysicsScene.Probe<ContactLog>(target);
        var start = target.Transform.Position;

        scene.StepSeconds(1.5f);

        Assert.Contains("collision enter ball", log.Events);
        var p = target.Transform.Position;
        // Frozen axes are compared exactly, not within a tolerance. Where x is free the body must
        // really move, which proves that the hit was strong enough to test the other locks.
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionX)) Assert.Equal(start.X, p.X);
        else Assert.True(p.X > start.X + 0.5f, $"the hit should push the target along x: {p}");
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionY)) Assert.Equal(start.Y, p.Y);
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionZ)) Assert.Equal(start.Z, p.Z);
        // FreezeRotation covers several axes, so the mask must match in full; a set that locks
        // only x and z skips this check because the box may still turn about y.
        if ((frozen & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation)
            Assert.Equal(Quaternion.Identity, target.Transform.Rotation);
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationX)) Assert.Equal(0f, target.AngularVelocity.X);
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationZ)) Assert.Equal(0f, target.AngularVelocity.Z);
    }

    [Fact]
    public void An_explosion_throws_a_resting_body_up_and_away()
    {
        var scene = new PhysicsScene();
        scene.Floor();
        var box = scene.DynamicBox("box", new Vector3(0, 0.5f, 0));
        scene.StepSeconds(1f);
        var start = box.Transform.Position;

        // The blast sits left of the box, 0.7 from its near face and within the radius of 2, so
        // the push has to go towards positive x, with the last argument adding lift.
        box.AddExplosionForce(400f, new Vector3(-1.2f, 0.5f, 0), 2f, 0.5f);
        var kick = box.Velocity;
        // The peak is tracked on each step because the box may already have come down again by the
        // last one.
        var highest = start.Y;
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Step();
            highest = MathF.Max(highest, box.Transform.Position.Y);
        }

        Assert.True(kick.X > 0 && kick.Y > 0, $"velocity after the blast {kick}");
        Assert.True(box.Transform.Position.X > start.X + 0.5f, $"{start} -> {box.Transform.Position}");
        Assert.True(highest > start.Y + 0.1f, $"highest {highest}");
    }

    /// <summary>
    /// With the radius of 2 used below, the share is 1 - distance / 2, never under zero: 0.5 gives
    /// 0.75, 1.5 gives 0.25, and 5 is cut off at 0.
    /// </summary>
    public static TheoryData<float, float> Distances => new()
    {
        // closest distance from the blast to the ball's surface, expected share of the full kick
        { 0f, 1f },
        { 0.5f, 0.75f },
        { 1.5f, 0.25f },
        { 2f, 0f },
        { 5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Explosion_strength_falls_off_to_the_closest_point_and_is_zero_beyond_the_radius(float surfaceDistance, float share)
    {
        var scene = new PhysicsScene();
        // The centre is one ball radius further out than surfaceDistance, so the nearest surface
        // point lies exactly that far from the blast at the origin.
        var ball = scene.DynamicSphere("ball", new Vector3(0.5f + surfaceDistance, 0, 0), 0.5f);
        ball.UseGravity = false;
        ball.Mass = 2f;

        ball.AddExplosionForce(300f, Vector3.Zero, 2f, 0f);

        var expected = 300f * TestWorld.Frame / 2f * share; // a force over one step: Δv = F·dt/m
        Assert.Equal(expected, ball.Velocity.Length(), 3);
        // A zero share leaves no velocity and so no direction to check. Otherwise the push stays
        // along x, as the blast has no lift.
        if (share > 0) Assert.True(ball.Velocity.X > 0 && MathF.Abs(ball.Velocity.Y) < 1e-5f);
    }

    [Fact]
    public void Explosions_and_forces_leave_kinematic_bodies_alone()
    {
        var scene = new PhysicsScene();
        var walker = scene.KinematicBox("walker", Vector3.Zero);

        // The blast is only 0.1 from the walker's face and within its radius of 1, so a dynamic
        // body here would be thrown.
        walker.AddExplosionForce(400f, new Vector3(-0.6f, 0, 0), 1f, 0.5f);
        walker.AddForce(new Vector3(100, 0, 0));
        scene.Step(10);

        Assert.Equal(Vector3.Zero, walker.Velocity);
        Assert.Equal(Vector3.Zero, walker.Transform.Position);
    }

    /// <summary>
    /// For a push of 10 on mass 2, Force scales by step time and divides by mass, Acceleration only
    /// scales by step time, Impulse only divides by mass (10 / 2 = 5), and VelocityChange does
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 10f * TestWorld.Frame / 2f)]
    [InlineData(ForceMode.Acceleration, 10f * TestWorld.Frame)]
    [InlineData(ForceMode.Impulse, 10f / 2f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void AddForce_changes_velocity_by_its_mode(ForceMode mode, float expectedSpeed)
    {
        var scene = new PhysicsScene();
        var box = scene.DynamicBox("box", Vector3.Zero, mass: 2f);
        box.UseGravity = false;

        box.AddForce(new Vector3(0, 0, 10), mode);

        Assert.Equal(expectedSpeed, box.Velocity.Z, 4);
    }
}
