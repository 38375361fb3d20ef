using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Forces and explosions. All of them act on dynamic bodies only and wake a sleeping body.</summary>
public sealed partial class Rigidbody
{
    /// <summary>Adds a force at the centre of mass; <see cref="ForceMode.Force"/> and <see cref="ForceMode.Acceleration"/> act over one step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Jitter is not { } j || j.MotionType != MotionType.Dynamic) return;
        var impulse = ToImpulse(force, mode, j.Mass);
        j.ApplyImpulse(impulse.ToJ(), wakeup: true);
    }

    /// <summary>
    /// Pushes the body away from an explosion at <paramref name="explosionPosition"/>. The strength falls off
    /// linearly from full at the point to zero at <paramref name="explosionRadius"/>, measured to the closest
    /// point of the body (a radius of zero means no fall-off); beyond the radius nothing happens. The push
    /// points from the explosion, lowered by <paramref name="upwardsModifier"/> along Y so that bodies are
    /// lifted, towards the body's centre, which it acts on.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (Jitter is not { } j || j.MotionType != MotionType.Dynamic) return;
        var distance = DistanceTo(explosionPosition);
        var falloff = 1f;
        if (explosionRadius > 0)
        {
            if (distance >= explosionRadius) return;
            falloff = 1f - distance / explosionRadius;
        }
        var centre = j.Position.ToNumerics();
        var from = explosionPosition - new Vector3(0, upwardsModifier, 0);
        var direction = centre - from;
        direction = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitY;
        var impulse = ToImpulse(direction * (explosionForce * falloff), mode, j.Mass);
        j.ApplyImpulse(impulse.ToJ(), wakeup: true);
    }

    /// <summary>Distance from a world point to the nearest attached collider (zero inside); to the centre without colliders.</summary>
    public float DistanceTo(Vector3 point)
    {
        if (Body is not { } body) return Vector3.Distance(Transform.Position, point);
        if (body.Colliders.Count == 0) return Vector3.Distance(body.Jitter.Position.ToNumerics(), point);
        var nearest = float.PositiveInfinity;
        var origin = SupportPrimitives.CreatePoint();
        var orientation = body.Jitter.Orientation;
        var relative = body.Jitter.Position - point.ToJ();
        foreach (var collider in body.Colliders)
        {
            if (collider.Shape is not { } shape) continue;
            var apart = NarrowPhase.Distance(origin, shape, orientation, relative, out JVector _, out JVector _, out JVector _, out float d);
            nearest = MathF.Min(nearest, apart ? d : 0f);
        }
        return nearest;
    }

    private Vector3 ToImpulse(Vector3 amount, ForceMode mode, float mass)
    {
        var dt = World.Time.FixedDeltaTime;
        return mode switch
        {
            ForceMode.Force => amount * dt,
            ForceMode.Acceleration => amount * (dt * mass),
            ForceMode.Impulse => amount,
            _ => amount * mass,
        };
    }
}
