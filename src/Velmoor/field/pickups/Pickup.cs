/*
 * Spins a pickup until Active collects it, then lifts and shrinks its mesh and reports its type.
 * The base OnInit calls Reset, which arms the trigger and starts the spin. OnInit clears
 * activeCallback, so subscribe after it; a later Reset keeps the subscriber.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>
/// A coin or key lying on the board, spinning, collected once by the first vehicle through it. The two differ
/// in the spin period, the rise height, and whether collecting sparks and vibrates.
/// </summary>
public abstract class Pickup : HitabledObject, IReward
{
    private bool m_IsActived;
    private Action<HitabledObjectType>? m_ActiveCallback;

    public bool isActived { get => m_IsActived; set => m_IsActived = value; }
    public Action<HitabledObjectType>? activeCallback { get => m_ActiveCallback; set => m_ActiveCallback = value; }

    protected abstract float spinSeconds { get; }
    protected abstract float riseHeight { get; }
    protected virtual RotateMode spinMode => RotateMode.FastBeyond360;

    public override void OnInit()
    {
        base.OnInit();
        activeCallback = null;
    }

    public override void Reset()
    {
        // Must come first: it kills the mesh tweens and restores the mesh's scale and position, so
        // a spin started earlier would be lost.
        base.Reset();
        SetEnabled(m_Trigger, true);
        isActived = false;
        // One full turn per spinSeconds, repeated without end: 3 s gives a coin 120 degrees per
        // second, 4 s gives a key 90.
        m_MeshLayer?.DOLocalRotate(new Vector3(0f, 360f, 0f), spinSeconds, spinMode)
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    public void Active()
    {
        if (isActived) return;
        isActived = true;
        SetEnabled(m_Trigger, false);
        if (m_MeshLayer != null)
        {
            Tweens.Kill(m_MeshLayer);
            m_MeshLayer.DOLocalMoveY(riseHeight, 0.5f).SetEase(Ease.InBack);
            // The shrink starts at 0.35 s and takes 0.15 s, so it ends together with the 0.5 s
            // rise.
            m_MeshLayer.DOScale(0f, 0.15f).SetDelay(0.35f);
        }
        activeCallback?.Invoke(type);
        OnCollected();
    }

    protected virtual void OnCollected() { }
}

public sealed class Coin : Pickup
{
    protected override float spinSeconds => 3f;
    protected override float riseHeight => 3f;

    protected override void OnCollected()
    {
        var effect = Pool.Spawn("SparkExplosionYellow", Transform);
        if (effect != null)
        {
            effect.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
            effect.Transform.LocalScale = new Vector3(1.5f);
            // Starts the particles and the timer that removes the effect.
            effect.GetComponent<ParticlePro>()?.OnInit();
        }
        MMVibration.Shake(HapticTypes.HeavyImpact);
    }
}

public sealed class Key : Pickup
{
    protected override float spinSeconds => 4f;
    protected override float riseHeight => 2f;
    protected override RotateMode spinMode => RotateMode.LocalAxisAdd;
}
