/*
 * Fills one id's pool in batches from a coroutine: Run stores the registration and starts
 * Preloading, which waits, builds until the loaded count reaches the target, then destroys its own
 * object and deregisters the preload.
 */
using System.Collections;
using Engine;

namespace Zorbel.PoolManager;

/// <summary>Carries the preload routine of one <see cref="PoolPreload"/>, in real time.</summary>
public sealed class PreloadMono : Behaviour
{
    /// <summary>Smallest pause between batches: one frame at 60 frames per second.</summary>
    private const float MinimumWait = 0.017f;

    public float m_WaitTime;
    public PoolDetail? m_Detail;
    public PoolPreload? m_PoolPreload;

    internal void Run(PoolDetail detail, PoolPreload preload)
    {
        m_Detail = detail;
        m_PoolPreload = preload;
        m_WaitTime = detail.preloadBetweenDelay > 0 ? detail.preloadBetweenDelay : MinimumWait;
        StartCoroutine(Preloading());
    }

    private IEnumerator Preloading()
    {
        var detail = m_Detail!;
        yield return new WaitForSecondsRealtime(detail.preloadDelay);
        // At least 1, so a registration with preloadNums 0 still gets one instance.
        var target = Math.Max(1, detail.preloadNums);
        while (PoolController.GetLoadedNums(detail.id) < target)
        {
            // The count is checked only between batches: from 0, target 10 with preloadOnce 4 can
            // end at 12.
            for (var i = 0; i < detail.preloadOnce; i++) PoolController.Preload(detail);
            yield return new WaitForSecondsRealtime(m_WaitTime);
        }
        SceneObject.Destroy(SceneObject);
        PoolController.RemovePreload(m_PoolPreload!);
    }
}
