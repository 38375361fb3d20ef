using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The walking pusher: follows its drawn path at the truck speed and shoves boxes physically. It has no target
/// and never parks; its figure is hidden and only takes the press that starts its path. Knocked back, it sits
/// down and stays so until it is returned.
/// </summary>
public sealed partial class Truck : Vehicle
{
    public enum AnimatorTrigger { walk = 0, idle = 1, push = 2, sit = 3, nil = 4 }

    private const RigidbodyConstraints Walking =
        RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

    private static readonly string[] AllTriggers = Enum.GetNames<AnimatorTrigger>();

    public Animator? m_Animator;
    public List<HitabledObject> m_PushList = new();
    private AnimatorTrigger m_CurrentTrigger = AnimatorTrigger.nil;

    public AnimatorTrigger currentTrigger => m_CurrentTrigger;

    public override void OnInit()
    {
        OnCreateShooter(false);
        base.OnInit();
    }

    public override void DoRun()
    {
        base.DoRun();
        ChangeAnimatorTrigger(AnimatorTrigger.walk);
    }

    // The truck stays where its path ended, still running, until it is returned.
    public override void OnRunComplete() => OnReset();

    public void OnReset()
    {
        special = false;
        if (m_Body != null)
        {
            m_Body.UseGravity = false;
            m_Body.Velocity = Vector3.Zero;
            // the last turn of the walk would otherwise keep the standing truck spinning
            m_Body.AngularVelocity = Vector3.Zero;
            m_Body.Constraints = Walking;
        }
        SetEnabled(m_Trigger, false);
        m_PushList.Clear();
        ChangeAnimatorTrigger(AnimatorTrigger.idle);
        SetEnabled(m_Collider, true);
    }

    public override void ResetToReady(bool useAction, bool clearPath, Action? callback)
    {
        OnReset();
        Transform.LocalEulerAngles = Vector3.Zero;
        base.ResetToReady(useAction, clearPath, callback);
    }

    public override void OnReady()
    {
        base.OnReady();
        SetEnabled(m_Collider, true);
    }

    public override void Reset()
    {
        base.Reset();
        OnReset();
    }

    public void ChangeAnimatorTrigger(AnimatorTrigger trigger)
    {
        m_CurrentTrigger = trigger;
        if (m_Animator == null) return;
        // a trigger set again while its clip plays stays pending and would replay that clip after the next change
        foreach (var stale in AllTriggers) m_Animator.ResetTrigger(stale);
        m_Animator.SetTrigger(trigger.ToString());
    }

    public void StopImmediately()
    {
        StopMoving();
        ChangeAnimatorTrigger(AnimatorTrigger.idle);
    }

    /// <summary>Throws the truck off its path and sits it down; a truck already sitting is knocked down only once.</summary>
    public void KnockBack(float force, Vector3 explodePoint)
    {
        if (m_CurrentTrigger == AnimatorTrigger.sit) return;
        state = VehicleRunState.running;
        StopImmediately();
        SetEnabled(m_Trigger, false);
        SetEnabled(m_Collider, true);
        if (m_Body != null)
        {
            m_Body.UseGravity = true;
            m_Body.Constraints = RigidbodyConstraints.FreezeRotation;
            m_Body.AddExplosionForce(force, explodePoint, 2f, 0.5f);
        }
        ChangeAnimatorTrigger(AnimatorTrigger.sit);
    }

    public void KnockBack(HitabledObject other) =>
        KnockBack(World.Random.Range(2000, 2500), other.Transform.Position - Vector3.UnitY);
}
