/*
 * Supplies the shared helpers of the tween tests: extension methods that make a transform to
 * animate and fetch the world's tween system, two geometric helpers, and a fake physics body. The
 * body keeps just its latest pose, and counts calls so that a test can tell whether moves arrived
 * during the fixed step.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweens;

/// <summary>Builders for tween tests on a <see cref="TestWorld"/>.</summary>
internal static class TweenScene
{
    public static Transform Mover(this TestWorld t, string name = "mover", Vector3 at = default)
    {
        // The object gets no parent, so its world position and local position are the same.
        var obj = new SceneObject(t.World, name);
        obj.Transform.Position = at;
        return obj.Transform;
    }

    public static TweenSystem Tweens(this TestWorld t) => Engine.Tweening.Tweens.Of(t.World);

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0f, 1f)) * Mathf.Rad2Deg;

    /// <summary>
    /// Compares by straight-line distance, so the tolerance covers the three axes together and not
    /// each one.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}

/// <summary>A body stand-in that records the poses it is given and on which step.</summary>
internal sealed class FakeBody : IBodyMover
{
    private readonly World _world;

    public FakeBody(World world, Vector3 at)
    {
        _world = world;
        BodyPosition = at;
    }

    public Vector3 BodyPosition { get; private set; }
    public Quaternion BodyRotation { get; private set; } = Quaternion.Identity;
    public int MovesOutsideFixedStep { get; private set; }
    public int Rotations { get; private set; }

    public void MovePosition(Vector3 position)
    {
        BodyPosition = position;
        // The world's clock is asked at the moment of the call, so a move made from a normal frame
        // update is counted here. MoveRotation counts its calls whatever the step.
        if (!_world.Time.InFixedStep) MovesOutsideFixedStep++;
    }

    public void MoveRotation(Quaternion rotation)
    {
        BodyRotation = rotation;
        Rotations++;
    }
}
