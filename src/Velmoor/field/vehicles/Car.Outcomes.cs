/*
 * Ends a car's drive by setting its trigger, collider and body to suit the outcome, mostly after
 * StopMoving. A thrown car gets gravity and an explosion force, while a frozen one loses both
 * colliders and its motion. Car.OnReady later restores the flight settings.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>How a car's drive ends when it is not a success: thrown, stopped at an explosive, dropped, frozen.</summary>
public sealed partial class Car
{
    public const float ThrowForce = 400f;

    public void DoExplode(float force, Vector3 explodePoint, float radius, float upward)
    {
        StopMoving();
        SetEnabled(m_Trigger, false);
        SetEnabled(m_Collider, true);
        if (m_Body != null)
        {
            // Flight runs without gravity and with FlatFlight locking height and tilt, so both are
            // lifted before the force, letting the blast raise and tumble the car.
            m_Body.UseGravity = true;
            m_Body.Constraints = RigidbodyConstraints.None;
            m_Body.AddExplosionForce(force, explodePoint, radius, upward);
        }
        mObjEffet?.SetActive(false);
    }

    public void HitExplosive(Vector3 explodePoint)
    {
        StopMoving();
        SetEnabled(m_Trigger, false);
        // A burning car is not thrown: its collider goes off and the body keeps its flight
        // settings.
        if (isOnFire)
        {
            SetEnabled(m_Collider, false);
            Trace.Log(this, "引燃炸药");
            return;
        }
        SetEnabled(m_Collider, true);
        if (m_Body == null) return;
        m_Body.UseGravity = true;
        m_Body.AddExplosionForce(ThrowForce, explodePoint, 1f, 0.5f);
        m_Body.Constraints = RigidbodyConstraints.None;
    }

    public void DODrop(HitabledObject hitabledObject)
    {
        MMVibration.Shake(HapticTypes.MediumImpact);
        FallInto(hitabledObject.Transform.Position);
    }

    /// <summary>Stops the car where it is, untouchable and still.</summary>
    private void Freeze()
    {
        StopMoving();
        SetEnabled(m_Trigger, false);
        SetEnabled(m_Collider, false);
        if (m_Body == null) return;
        m_Body.UseGravity = false;
        m_Body.Velocity = Vector3.Zero;
        // This lock outlasts the return tween, which moves the transform, until OnReady sets
        // FlatFlight again.
        m_Body.Constraints = RigidbodyConstraints.FreezeAll;
    }
}
