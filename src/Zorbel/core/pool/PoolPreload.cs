using Engine;

namespace Zorbel.PoolManager;

/// <summary>One running preload of an id: builds instances in batches until the id holds its target count.</summary>
public sealed class PoolPreload
{
    public PoolPreload(PoolDetail detail) => m_Detail = detail;

    public PoolDetail m_Detail { get; }
    public PreloadMono? m_Preload { get; private set; }

    /// <summary>Creates the preload object under the pool manager and starts its routine.</summary>
    public void Begin()
    {
        var holder = new SceneObject("Preload:" + m_Detail.id, PoolManager.Instance.Transform);
        m_Preload = holder.AddComponent<PreloadMono>();
        m_Preload.Run(m_Detail, this);
    }
}
