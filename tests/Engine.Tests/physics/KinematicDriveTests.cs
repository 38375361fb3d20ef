/*
 * Drives kinematic bodies and checks that they arrive where commanded, push others and stop
 * cleanly. PathDriver advances along its points in FixedUpdate and hands each target to
 * MovePosition, keeping it in LastCommand so that a test can compare command and result after the
 * step. Points and Speed have to be set before stepping, and the driver needs a Rigidbody on its
 * own object. The last tests cover MoveRotation and moving the transform directly, without a
 * driver.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>Moves its body along a polyline at a fixed speed, one <see cref="Rigidbody.MovePosition"/> per physics step.</summary>
internal sealed class PathDriver : Behaviour
{
    /// <summary>
    /// Distance covered so far along the path, never more than Length.
    /// </summary>
    private float _travelled;

    public Vector3[] Points { get; set; } = [];
    public float Speed { get; set; } = 1f;
    public Vector3 LastCommand { get; private set; }

    /// <summary>
    /// Summed afresh on each read, so it follows a change of Points; with fewer than two points it
    /// is 0.
    /// </summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Length; i++) length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    protected override void FixedUpdate()
    {
        // The clamp makes the last command the end point itself, and later steps repeat it, which
        // brings the body to rest there.
        _travelled = MathF.Min(_travelled + Speed * World.Time.FixedDeltaTime, Length);
        LastCommand = PointAt(_travelled);
        GetComponent<Rigidbody>()!.MovePosition(LastCommand);
    }

    /// <summary>
    /// Walks the segments, taking each passed length off the distance. On (0,0,0), (3,0,0), (3,0,4)
    /// a distance of 5 leaves 2 after the first segment, and 2 / 4 gives (3,0,2). Points must not
    /// be empty.
    /// </summary>
    private Vector3 PointAt(float distance)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var segment = Vector3.Distance(Points[i - 1], Points[i]);
            // Two equal neighbouring points make a segment of length 0; using 1 avoids dividing 0
            // by 0.
            if (distance <= segment) return Vector3.Lerp(Points[i - 1], Points[i], segment == 0 ? 1 : distance / segment);
            distance -= segment;
        }
        // Reached with a single point, or when rounding leaves a sliver of distance past the last
        // segment.
        return Points[^1];
    }
}

public class KinematicDriveTests
{
    [Fact]
    public void A_kinematic_walker_driven_along_a_path_pushes_a_box_flush_without_sinking_in()
    {
        var scene = new PhysicsScene();
        scene.Floor();
        var walker = scene.KinematicBox("walker", new Vector3(-2, 0.5f, 0));
        var box = scene.DynamicBox("box", new Vector3(0, 0.5f, 0));
        // The box can slide but not tip or lift, so the gap along x measures the contact alone.
        box.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var driver = walker.SceneObject.AddComponent<PathDriver>();
        // Five units at speed 2 take exactly the 2.5 seconds stepped below.
        driver.Points = [new Vector3(-2, 0.5f, 0), new Vector3(3, 0.5f, 0)];
        driver.Speed = 2f;
        var boxLog = PhysicsScene.Probe<ContactLog>(box);

        scene.StepSeconds(2.5f);

        Assert.Equal(3f, walker.Transform.Position.X, 3);
        Assert.Contains("collision enter walker", boxLog.Events);
        var gap = box.Transform.Position.X - walker.Transform.Position.X;
        // Two unit boxes standing flush have centres 1 apart, so this allows 0.05 of sinking in
        // and 0.1 of running ahead.
        Assert.InRange(gap, 0.95f, 1.1f);
        Assert.Equal(0.5f, box.Transform.Position.Y, 3);
        Assert.Equal(0f, box.Transform.Position.Z, 2);
    }

    [Fact]
    public void A_kinematic_body_driven_on_the_physics_step_lands_on_each_command_and_reaches_the_end_after_length_over_speed()
    {
        var scene = new PhysicsScene();
        var walker = scene.KinematicBox("walker", Vector3.Zero);
        var driver = walker.SceneObject.AddComponent<PathDriver>();
        driver.Points = [Vector3.Zero, new Vector3(3, 0, 0), new Vector3(3, 0, 4)];
        driver.Speed = 2.5f;
        var expected = driver.Length / driver.Speed; // 7 / 2.5 = 2.8 s
        float? arrivedAt = null;

        for (var frame = 0; frame < 300 && arrivedAt == null; frame++)
        {
            scene.Step();
            Assert.True(Vector3.Distance(driver.LastCommand, walker.Transform.Position) < 1e-4f,
                $"frame {frame}: at {walker.Transform.Position}, commanded {driver.LastCommand}");
            if (Vector3.Distance(walker.Transform.Position, driver.Points[^1]) < 1e-4f) arrivedAt = scene.World.Time.Time;
        }

        Assert.NotNull(arrivedAt);
        // Arrival is only seen at the end of a step, so it may come up to one frame after the
        // exact time.
        Assert.InRange(arrivedAt.Value, expected - 1e-3f, expected + TestWorld.Frame + 1e-3f);
        scene.Step(20);
        Assert.True(Vector3.Distance(walker.Transform.Position, driver.Points[^1]) < 1e-4f, "the body stops at the end");
        Assert.Equal(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void MoveRotation_turns_a_kinematic_body_to_the_pose_in_one_step()
    {
        var scene = new PhysicsScene();
        var walker = scene.KinematicBox("walker", Vector3.Zero);
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.4f);

        walker.MoveRotation(target);
        scene.Step();

        // A quaternion and its negative describe the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(target, walker.Transform.Rotation)) > 0.99999f, $"{walker.Transform.Rotation}");
        Assert.Equal(Vector3.Zero, walker.AngularVelocity);
    }

    [Fact]
    public void Moving_the_transform_of_a_body_teleports_it()
    {
        var scene = new PhysicsScene();
        var box = scene.DynamicBox("box", Vector3.Zero);
        box.UseGravity = false;
        // Stepping once first means the move below acts on a body that is already being simulated.
        scene.Step();

        box.Transform.Position = new Vector3(4, 1, 2);
        scene.Step();

        Assert.Equal(new Vector3(4, 1, 2), box.Transform.Position);
        Assert.Equal(new Vector3(4, 1, 2), box.BodyPosition);
    }
}
