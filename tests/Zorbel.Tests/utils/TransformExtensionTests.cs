/*
 * Checks the Transform helpers on small hand-built hierarchies: paths, look-ups by name, rotation
 * about a pivot and destroying children. The objects are made without naming a world, so each test
 * opens its TestWorld before creating any.
 */
using System.Numerics;
using Engine;

namespace Zorbel.Tests.Utils;

public class TransformExtensionTests
{
    private sealed class Tag : Behaviour
    {
    }

    [Fact]
    public void Paths_children_and_look_ups()
    {
        using var t = new TestWorld();
        var root = new SceneObject("root");
        var a = new SceneObject("a", root.Transform);
        var b = new SceneObject("b", a.Transform);
        var twin = new SceneObject("a", root.Transform);
        var tag = b.AddComponent<Tag>();

        // The topmost object is left out of a path, so its own is empty, and b gets "a/b", the
        // form FindAndGet takes from the root.
        Assert.Equal("", root.Transform.GetPath());
        Assert.Equal("a/b", b.Transform.GetPath());
        Assert.Equal([a.Transform, twin.Transform], root.Transform.FindChildrenWithName("a"));
        Assert.Same(tag, root.Transform.FindAndGet<Tag>("a/b"));
        // Null stands for both failures: an object without the component, and no object at that
        // path.
        Assert.Null(root.Transform.FindAndGet<Tag>("a"));
        Assert.Null(root.Transform.FindAndGet<Tag>("missing"));
    }

    /// <summary>
    /// Unit directions seen from the pivot. The arm starts along +X, so the rows are a quarter turn
    /// each way, a half turn and an oblique angle.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(-1f, 0f)]
    [InlineData(-0.6f, -0.8f)]
    public void RotateAroundTowardTarget_swings_onto_the_target_direction(float tx, float ty)
    {
        using var t = new TestWorld();
        var pivot = new Vector3(1f, 1f, 0f);
        var arm = new SceneObject("arm");
        arm.Transform.Position = pivot + new Vector3(2f, 0f, 0f);

        // The target is 5 away but the arm must stay 2 away: just the direction counts. The
        // tolerance below absorbs float error from the rotation.
        arm.Transform.RotateAroundTowardTarget(pivot, pivot + new Vector3(tx, ty, 0f) * 5f);

        var expected = pivot + new Vector3(tx, ty, 0f) * 2f;
        Assert.True(Vector3.Distance(expected, arm.Transform.Position) < 1e-4f, arm.Transform.Position.ToString());
    }

    [Fact]
    public void DestroyChildren_spares_the_excluded_name()
    {
        using var t = new TestWorld();
        var root = new SceneObject("root");
        var keep = new SceneObject("keep", root.Transform);
        var gone = new SceneObject("gone", root.Transform);
        // Two neighbours follow the kept child, so a loop that skips a sibling after removing one
        // would fail here.
        var later = new SceneObject("later", root.Transform);

        root.Transform.DestroyChildren(true, "keep");
        Assert.True(gone.IsDestroyed);
        Assert.True(later.IsDestroyed);
        Assert.False(keep.IsDestroyed);

        var deferred = new SceneObject("deferred", root.Transform);
        // With false, destruction waits for the next step, so the child is still alive right after
        // the call; with true it is gone at once.
        root.Transform.DestroyChildren(false, "keep");
        Assert.False(deferred.IsDestroyed);
        t.Step();
        Assert.True(deferred.IsDestroyed);
        Assert.False(keep.IsDestroyed);
    }
}
