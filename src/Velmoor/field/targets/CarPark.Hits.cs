using System.Collections;
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>How a target takes a hit: falling, exploding (TNT), counting hits (boss), hiding on a challenge way.</summary>
public sealed partial class CarPark
{
    public void OnHitMonster(bool right)
    {
        if (isFallDown) return;
        // A boss is not marked as fallen here, because the check above would then ignore its
        // further hits; Bomb1 marks it after the last one.
        if (!Logic.Instance.bBoss && right) isFallDown = true;
        m_Animator?.SetTrigger(right ? "sit" : "hit");
        if (!right)
        {
            ShowEmoji(World.Random.Range(0, 2) == 0 ? "happy" : "silly");
            return;
        }
        if (m_HasTNT) Bomb();
        else Bomb1(true);
    }

    public void Bomb()
    {
        if (!m_HasTNT) return;
        ShowRandomEmoji();
        m_HitTrigger?.SetActive(false);
        MMVibration.Shake(HapticTypes.MediumImpact);
        SoundManager.Bomb();
        Wait(0f, () =>
        {
            HideModel();
            // Parented above m_Layer, because HideModel has just deactivated that layer and would
            // hide a child effect too.
            PlayEffect("Explosion", m_Layer?.Parent ?? Transform);
        });
    }

    public void Bomb1(bool bRight)
    {
        if (!bRight) return;
        if (Logic.Instance.bBoss)
        {
            _shootCnt++;
            if (_shootCnt < Logic.Instance.allCount) return;
            isFallDown = true;
            HideModel();
            m_HitTrigger?.SetActive(false);
            Smoke();
            return;
        }
        KnockedOver();
    }

    public void HideCollider()
    {
        m_Animator?.SetTrigger("sit");
        m_TouchTrigger?.SetActive(false);
        KnockedOver();
    }

    public Coroutine? Wait(float dur, Action action) => StartCoroutine(WaitRoutine(dur, action));

    private static IEnumerator WaitRoutine(float dur, Action action)
    {
        yield return new WaitForSeconds(dur);
        action();
    }

    /// <summary>A hit target sinks away this long after the hit; a delayed call, cancelled as the wait's routine was (a reset, the target put away).</summary>
    private const float HideAfterHitSeconds = 1f;

    /// <summary>A hit that counts: no more hits, a shake and an emoji now, and the target sinks away a moment later.</summary>
    private void KnockedOver()
    {
        m_HitTrigger?.SetActive(false);
        MMVibration.Shake(HapticTypes.MediumImpact);
        ShowRandomEmoji();
        Invoke(nameof(HideAndSmoke), HideAfterHitSeconds);
    }

    private void HideAndSmoke()
    {
        HideModel();
        Smoke();
    }

    private void HideModel() => m_Layer?.SceneObject.SetActive(false);

    private void Smoke()
    {
        PlayEffect("SmokeExplosionWhite", Transform);
        SoundManager.Des();
    }

    private static void PlayEffect(string id, Transform parent)
    {
        var effect = Pool.Spawn(id, parent);
        // Without a spawned effect the reaction simply goes on without it.
        if (effect == null) return;
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.GetComponent<ParticlePro>()?.OnInit();
    }

    private void ShowRandomEmoji() => ShowEmoji(emojis[World.Random.Range(0, emojis.Count)]);

    private void ShowEmoji(string name)
    {
        if (mTfEmoji != null) EmoJiMgr.I?.ShowEmoJI(name, mTfEmoji);
    }
}
