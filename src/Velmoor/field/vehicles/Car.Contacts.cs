/*
 * Decides the outcome of a car's trigger contacts, which the base class delivers to the collider
 * hook first and then, once per meeting, to the figure or object hook. The collider hook judges
 * tagged hit volumes and leads to Miss or Succeed, through HitInChallenge in challenge mode. The
 * object hook reacts by type and tracks inPark while the car is running. Since Succeed changes
 * state before the object hook sees the same contact, a parked car no longer alters inPark here.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// What a flying car does on meeting things: a target's hit volume (success or miss), other field objects,
/// and the figures standing on the board. No contact ends the attempt.
/// </summary>
public sealed partial class Car
{
    public const string HitTriggerTag = "HitTrigger";

    private static bool challenge => Logic.Instance.gameType == GameType.Challenge;

    public override void OnHitEnter(Collider collider)
    {
        if (!collider.CompareTag(HitTriggerTag)) return;
        // A challenge car has several targets to pass, so HitInChallenge freezes it only on a miss
        // or at the last one.
        if (!challenge) Freeze();
        SoundManager.OnHit();
        // Only the volume's direct parent is searched, so the hit volume must sit right beneath
        // the object holding the CarPark.
        var target = collider.Transform.Parent?.GetComponent<HitabledObject>() as CarPark;
        if (target == null) return;
        if (challenge) HitInChallenge(target);
        else if (target != boundItem) Miss(target);
        else if (!target.hasTNT) Succeed(target);
        else if (burnsTnt)
        {
            // The car's own model vanishes along with the target, which explodes when
            // OnHitMonster(true) finds TNT.
            m_MeshLayer?.SceneObject.SetActive(false);
            Succeed(target);
        }
        else Miss(target);
    }

    private void HitInChallenge(CarPark target)
    {
        if (!boundItems.Contains(target) || (target.hasTNT && !burnsTnt))
        {
            Miss(target);
            Freeze();
            return;
        }
        if (target.hasTNT) m_MeshLayer?.SceneObject.SetActive(false);
        maxValue++;
        // With 3 bound targets, hits one and two bring maxValue to 1 and 2 and only knock the
        // target over; the third makes it 3 and succeeds. This holds only if the count starts at
        // zero.
        if (maxValue != boundItems.Count)
        {
            target.HideCollider();
            return;
        }
        Freeze();
        Succeed(target);
    }

    private void Miss(CarPark target)
    {
        target.OnHitMonster(false);
        // A target that has already fallen ignores the hit and does not throw the car, yet
        // UndoShake still runs.
        if (!target.isFallDown) DoExplode(ThrowForce, target.Transform.Position, 1.5f, 0f);
        FieldHost.UndoShake();
    }

    private void Succeed(CarPark target)
    {
        MMVibration.Shake(HapticTypes.Success);
        target.OnHitMonster(true);
        OnRunComplete();
        // Set before parkCallback, so the callback already sees the car as pulled over.
        state = VehicleRunState.pullOver;
        parkCallback?.Invoke();
        mObjEffet?.SetActive(false);
        shooter?.ShowEmoji(ArrivalEmoji);
    }

    public override void OnHitEnter(HitabledObject hitabledObject)
    {
        if (Logic.Instance.gameOver) return;
        var other = hitabledObject.Transform.Position;
        switch (hitabledObject.type)
        {
            case HitabledObjectType.carPark:
                if (state == VehicleRunState.running && IsOwnTarget(hitabledObject)) inPark = true;
                break;
            case HitabledObjectType.post when hitabledObject is Post post:
                // The first meeting only raises the post; a later one, with the post up, throws
                // the car.
                if (!post.isActived) post.Active();
                else DoExplode(ThrowForce, other, 1f, 0.5f);
                break;
            case HitabledObjectType.coin when hitabledObject is Coin coin:
                SoundManager.HitCoin();
                coin.Active();
                break;
            case HitabledObjectType.key when hitabledObject is Key key:
                SoundManager.HitKey();
                key.Active();
                break;
            case HitabledObjectType.hole:
                DODrop(hitabledObject);
                break;
            case HitabledObjectType.torch:
                OnFire();
                break;
            case HitabledObjectType.explosive:
                HitExplosive(other);
                break;
            case HitabledObjectType.box or HitabledObjectType.car or HitabledObjectType.truck or HitabledObjectType.wall:
                if (hitabledObject.type == HitabledObjectType.car)
                {
                    FieldHost.ArrowBump(Transform.Parent, Transform.LocalPosition);
                    shooter?.ShowEmoji("disappointed");
                }
                Logic.Instance.AddToMoveVehicles(this);
                DoExplode(ThrowForce, other, 1f, 0.5f);
                break;
        }
    }

    private bool IsOwnTarget(HitabledObject target) => challenge ? boundItems.Contains(target) : target == boundItem;

    public override void OnHitEnter(Shooter other)
    {
        // a pusher's figure is hidden and only takes the press that starts its path
        if (Logic.Instance.gameOver || other == shooter || other.vehicle is Truck) return;
        // Both sides are pushed apart, each from the other's position, and the figure's vehicle
        // loses its ready state and is registered as moved too.
        other.KnockBack(World.Random.Range(150, 250), Transform.Position);
        if (other.vehicle != null)
        {
            other.vehicle.MakeNotReady();
            Logic.Instance.AddToMoveVehicles(other.vehicle);
        }
        DoExplode(ThrowForce, other.Transform.Position, 1f, 0.5f);
    }

    public override void OnHitExit(HitabledObject hitabledObject)
    {
        if (Logic.Instance.gameOver) return;
        // In challenge mode leaving a target does not clear inPark, and neither does an exit after
        // success, when state is no longer running.
        if (hitabledObject == boundItem && state == VehicleRunState.running && !challenge) inPark = false;
    }
}
