using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// What a walking truck does on meeting things: field objects through its trigger, figures, and boxes and
/// other trucks through its solid body.
/// </summary>
public sealed partial class Truck
{
    public override void OnHitEnter(HitabledObject hitabledObject)
    {
        switch (hitabledObject.type)
        {
            case HitabledObjectType.car:
                Logic.Instance.AddToMoveVehicles(this);
                KnockBack(hitabledObject);
                break;
            case HitabledObjectType.carPark or HitabledObjectType.truck or HitabledObjectType.wall
                or HitabledObjectType.torch or HitabledObjectType.explosive:
                KnockBack(hitabledObject);
                break;
            case HitabledObjectType.post when hitabledObject is Post { isActived: true }:
                KnockBack(hitabledObject);
                break;
            // a truck collects without a sound; a car plays one
            case HitabledObjectType.coin or HitabledObjectType.key when hitabledObject is Pickup pickup:
                pickup.Active();
                break;
            case HitabledObjectType.hole:
                StopImmediately();
                if (m_Body != null) m_Body.Velocity = Vector3.Zero;
                break;
        }
    }

    public override void OnHitEnter(Shooter other)
    {
        // a pusher's figure, this one's or another's, is hidden and only takes the press that starts its path
        if (Logic.Instance.gameOver || other.vehicle is Truck) return;
        other.KnockBack(World.Random.Range(150, 250), Transform.Position);
        if (other.vehicle != null)
        {
            other.vehicle.MakeNotReady();
            Logic.Instance.AddToMoveVehicles(other.vehicle);
        }
        KnockBack(World.Random.Range(2000, 2500), other.Transform.Position - Vector3.UnitY);
    }

    public override void OnColliderHitEnter(HitabledObject hitabledObject)
    {
        switch (hitabledObject.type)
        {
            case HitabledObjectType.truck:
                Trace.LogError(this, "this.name:" + Name);
                // undo returns a displaced truck even when it is ready
                special = true;
                Logic.Instance.AddToMoveVehicles(this);
                break;
            case HitabledObjectType.box:
                if (!m_PushList.Contains(hitabledObject)) m_PushList.Add(hitabledObject);
                ChangeAnimatorTrigger(AnimatorTrigger.push);
                break;
        }
    }

    public override void OnColliderHitExit(HitabledObject hitabledObject)
    {
        if (hitabledObject.type != HitabledObjectType.box) return;
        if (m_CurrentTrigger is not (AnimatorTrigger.walk or AnimatorTrigger.push)) return;
        m_PushList.Remove(hitabledObject);
        ChangeAnimatorTrigger(m_PushList.Count == 0 ? AnimatorTrigger.walk : AnimatorTrigger.push);
    }
}
