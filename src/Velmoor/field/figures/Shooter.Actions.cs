/*
 * Plays the figure's animations together with their effects and physics. AnimatorTrigger remembers
 * the trigger in m_Trigger, shows the shoot effects with a timed hide, and then sets the animator.
 * KnockBack finishes through it with sit, and that remembered value makes further knock-backs
 * return until another trigger is set.
 */
using Engine;

namespace Velmoor;

/// <summary>The figure's animations, shoot effects and knock-back.</summary>
public sealed partial class Shooter
{
    public void AnimatorTrigger(AnimationTrigger trigger, bool bHideEffect)
    {
        m_Trigger = trigger;
        if (trigger == AnimationTrigger.shoot && !bHideEffect)
        {
            if (mObjEffect != null)
            {
                mObjEffect.SetActive(true);
                // Drops a hide still pending from an earlier shot, which would cut this effect
                // short.
                CancelInvoke(nameof(EffectHide));
                Invoke(nameof(EffectHide), fHideTime);
            }
            if (mObjFireEffect != null)
            {
                mObjFireEffect.SetActive(true);
                Invoke(nameof(EffectFireHide), fFireHideTime);
            }
        }
        m_Animator?.SetTrigger(TriggerName(trigger));
    }

    // the trigger's name without boxing the enum: a figure is triggered in every drive
    internal static string TriggerName(AnimationTrigger trigger) => trigger switch
    {
        AnimationTrigger.sit => "sit",
        AnimationTrigger.nil => "nil",
        AnimationTrigger.shoot => "shoot",
        AnimationTrigger.idle => "idle",
        _ => trigger.ToString(),
    };

    public void EffectHide() => mObjEffect?.SetActive(false);

    public void EffectFireHide() => mObjFireEffect?.SetActive(false);

    public void KnockBack(float force, System.Numerics.Vector3 explodePoint)
    {
        if (m_Trigger == AnimationTrigger.sit) return;
        if (m_Collider != null) m_Collider.Enabled = true;
        if (m_Body != null)
        {
            m_Body.UseGravity = true;
            // With rotation frozen the blast moves the figure without tumbling it.
            m_Body.Constraints = RigidbodyConstraints.FreezeRotation;
            // The blast centre is lowered by one unit so that the push points more upwards.
            m_Body.AddExplosionForce(force, explodePoint - System.Numerics.Vector3.UnitY, 1.2f, 0.25f);
        }
        AnimatorTrigger(AnimationTrigger.sit, false);
    }
}
