/*
 * Checks the maths and the tree rules of transforms: world placement worked out from the parents,
 * world values solved back to local ones, angle conversion, aiming, reparenting and sibling order.
 * Tests that build objects first make a TestWorld, though they never use the variable, because the
 * objects are created without naming a world. No frame is stepped, so each value has to be right
 * as soon as it is read after a change.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Scene;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, so one tolerance covers all three axes together; it also serves for
    /// angles in degrees, with a wider tolerance.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void World_placement_follows_parent_translation_rotation_and_scale()
    {
        _ = new TestWorld();
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        // +Z turned 90° about Y points along +X; scale 2 doubles the offset.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        // Moves the parent after the child's world position was read, so a value kept from that
        // read would show: the offset (2, 0, 0) must now start from (0, 5, 0).
        parent.Transform.Position = new Vector3(0, 5, 0);
        Near(new Vector3(2, 5, 0), child.Transform.Position);
        // Forward keeps length 1 although the parent's scale is 2.
        Near(new Vector3(1, 0, 0), child.Transform.Forward);
    }

    [Fact]
    public void Setting_world_position_of_a_child_solves_its_local_position()
    {
        _ = new TestWorld();
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(1, 2, 3);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new SceneObject("c", parent.Transform);
        // The offset from the parent is (3, 2, 1); undoing the 90° turn about Z gives a local
        // position of (2, -3, 1).
        child.Transform.Position = new Vector3(4, 4, 4);
        Near(new Vector3(4, 4, 4), child.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparent_keeps_or_resets_world_placement(bool worldPositionStays)
    {
        _ = new TestWorld();
        var a = new SceneObject("a");
        a.Transform.Position = new Vector3(5, 0, 0);
        var b = new SceneObject("b");
        b.Transform.Position = new Vector3(0, 0, 3);
        b.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        // With true, b stays at (0, 0, 3) in the world and its local position becomes (-5, 0, 3).
        // With false, the local values are kept and now count from a, which puts b at (5, 0, 3).
        b.Transform.SetParent(a.Transform, worldPositionStays);
        if (worldPositionStays)
        {
            Near(new Vector3(0, 0, 3), b.Transform.Position);
            Near(new Vector3(0, 45, 0), b.Transform.EulerAngles, 1e-2f);
        }
        else
        {
            Near(new Vector3(0, 0, 3), b.Transform.LocalPosition);
            Near(new Vector3(5, 0, 3), b.Transform.Position);
        }
        Assert.Same(a.Transform, b.Transform.Parent);
        // An object with a parent must no longer be listed among the scene's roots.
        Assert.DoesNotContain(b, b.Scene!.GetRootGameObjects());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 135, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(45, 270, 350)]
    public void Euler_angles_round_trip_through_quaternions(float x, float y, float z)
    {
        var q = Rotations.ToQuaternion(new Vector3(x, y, z));
        var back = Rotations.ToQuaternion(Rotations.FromQuaternion(q));
        // Compares rotations, not angles, since different angles can give the same rotation, such
        // as 350 and -10. Abs is needed because q and -q are also the same rotation, with a dot
        // product of -1.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.99999f);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        _ = new TestWorld();
        var o = new SceneObject("o");
        o.Transform.Position = new Vector3(1, 1, 1);
        o.Transform.LookAt(new Vector3(1, 1, 5));
        Near(Vector3.UnitZ, o.Transform.Forward);
        // The target lies 4 units along -X from (1, 1, 1); Up must stay +Y, so the turn adds no
        // roll.
        o.Transform.LookAt(new Vector3(-3, 1, 1));
        Near(-Vector3.UnitX, o.Transform.Forward);
        Near(Vector3.UnitY, o.Transform.Up);
    }

    [Fact]
    public void Parenting_under_own_descendant_is_refused()
    {
        using var log = new MemoryLogSink();
        _ = new TestWorld();
        var a = new SceneObject("a");
        var b = new SceneObject("b", a.Transform);
        // Would close a loop of parents; the call logs one error and leaves both links as they
        // were.
        a.Transform.SetParent(b.Transform);
        Assert.Null(a.Transform.Parent);
        Assert.Same(a.Transform, b.Transform.Parent);
        Assert.Single(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Find_and_sibling_order()
    {
        _ = new TestWorld();
        var root = new SceneObject("root");
        var a = new SceneObject("a", root.Transform);
        var b = new SceneObject("b", root.Transform);
        _ = new SceneObject("deep", b.Transform);
        Assert.Equal("deep", root.Transform.Find("b/deep")!.SceneObject.Name);
        // The path is followed level by level, so "deep" under b is not found through a.
        Assert.Null(root.Transform.Find("a/deep"));
        // b moves from index 1 to 0 and pushes a to 1.
        b.Transform.SetAsFirstSibling();
        Assert.Equal(0, b.Transform.GetSiblingIndex());
        Assert.Equal(1, a.Transform.GetSiblingIndex());
    }
}
