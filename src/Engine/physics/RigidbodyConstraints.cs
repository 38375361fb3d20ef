/*
 * Names the world axes a rigid body is held on and translates them for two uses. Rigidbody hands
 * the ToAllowedMotion result to Jitter2, which restrains the simulated body, and its BeginStep
 * passes move velocities through the masks, so that a requested move adds no speed along or about
 * a frozen axis.
 */
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>World axes along or about which a rigid body may not move.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    /// <summary>
    /// Single flags run from 2 to 64, leaving bit 0 unused; FreezePosition is 14, FreezeRotation
    /// 112 and FreezeAll 126.
    /// </summary>
    FreezePositionX = 1 << 1,
    FreezePositionY = 1 << 2,
    FreezePositionZ = 1 << 3,
    FreezeRotationX = 1 << 4,
    FreezeRotationY = 1 << 5,
    FreezeRotationZ = 1 << 6,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

internal static class RigidbodyConstraintsExtensions
{
    /// <summary>The axes Jitter2 leaves free: the complement of the frozen ones.</summary>
    public static MotionAxes ToAllowedMotion(this RigidbodyConstraints frozen)
    {
        // The sense flips here: each axis is added only when its freeze flag is clear.
        // FreezePositionY with FreezeRotation yields LinearX and LinearZ, and None yields all six
        // axes.
        var allowed = MotionAxes.None;
        if ((frozen & RigidbodyConstraints.FreezePositionX) == 0) allowed |= MotionAxes.LinearX;
        if ((frozen & RigidbodyConstraints.FreezePositionY) == 0) allowed |= MotionAxes.LinearY;
        if ((frozen & RigidbodyConstraints.FreezePositionZ) == 0) allowed |= MotionAxes.LinearZ;
        if ((frozen & RigidbodyConstraints.FreezeRotationX) == 0) allowed |= MotionAxes.AngularX;
        if ((frozen & RigidbodyConstraints.FreezeRotationY) == 0) allowed |= MotionAxes.AngularY;
        if ((frozen & RigidbodyConstraints.FreezeRotationZ) == 0) allowed |= MotionAxes.AngularZ;
        return allowed;
    }

    /// <summary>Zeroes the components of a world vector along frozen axes (linear or angular).</summary>
    public static System.Numerics.Vector3 MaskLinear(this RigidbodyConstraints frozen, System.Numerics.Vector3 v) => new(
        (frozen & RigidbodyConstraints.FreezePositionX) != 0 ? 0 : v.X,
        (frozen & RigidbodyConstraints.FreezePositionY) != 0 ? 0 : v.Y,
        (frozen & RigidbodyConstraints.FreezePositionZ) != 0 ? 0 : v.Z);

    /// <summary>
    /// Tests the rotation flags only, so frozen positions leave turning untouched: FreezeRotationX
    /// with FreezeRotationZ turns (1, 2, 3) into (0, 2, 0).
    /// </summary>
    public static System.Numerics.Vector3 MaskAngular(this RigidbodyConstraints frozen, System.Numerics.Vector3 v) => new(
        (frozen & RigidbodyConstraints.FreezeRotationX) != 0 ? 0 : v.X,
        (frozen & RigidbodyConstraints.FreezeRotationY) != 0 ? 0 : v.Y,
        (frozen & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0 : v.Z);
}
