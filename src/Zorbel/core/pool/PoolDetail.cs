using Engine;

namespace Zorbel.PoolManager;

/// <summary>
/// One pool registration. Its fields are the scene values of a pool container; whoever edits one of them
/// calls the matching Change rule afterwards to keep the record consistent.
/// </summary>
[Serializable]
public sealed class PoolDetail
{
    public string m_ID = "";
    public int m_MaxPoolSize = 10;
    public bool m_UsePreload;
    public int m_PreloadNums = 10;
    public float m_PreloadBetweenDelay = 0.03f;
    public float m_PreloadDelay;
    public int m_PreloadOnce = 1;
    public bool sendMessage;
    public Template? m_Item;

    public string id => m_ID;
    /// <summary>Instances of this id (pooled and shown) above which pooled ones are trimmed; not a cap on spawning.</summary>
    public int maxPoolSize => m_MaxPoolSize;
    public bool usePreload => m_UsePreload;
    public int preloadNums => m_PreloadNums;
    public float preloadBetweenDelay => m_PreloadBetweenDelay;
    public float preloadDelay => m_PreloadDelay;
    public int preloadOnce => m_PreloadOnce;
    public Template? template => m_Item;

    public void ChangeItem(Template? item)
    {
        m_Item = item;
        m_ID = item?.Name ?? "";
    }

    public void ChangePoolSize()
    {
        if (m_PreloadNums > m_MaxPoolSize) m_PreloadNums = m_MaxPoolSize;
    }

    public void ChangePreloadNums()
    {
        if (m_MaxPoolSize < m_PreloadNums) m_MaxPoolSize = m_PreloadNums;
    }

    public void ChangePreloadValue()
    {
        if (!m_UsePreload) m_PreloadNums = 0;
        else if (m_PreloadNums <= 0) m_PreloadNums = 1;
    }

    public static PoolDetail SetData(string id, Template? template, bool sendMessage = false) =>
        SetData(id, template, 10, false, 0, 1.0f, 0f, 1, sendMessage);

    public static PoolDetail SetData(string id, Template? template, int maxPoolSize, bool usePreload, int preloadNums,
        float preloadBetweenDelay, float preloadDelay, int preloadOnce, bool sendMessage)
    {
        var detail = new PoolDetail { m_ID = id };
        detail.m_MaxPoolSize = Math.Clamp(maxPoolSize, 0, int.MaxValue);
        detail.m_UsePreload = usePreload;
        detail.m_PreloadNums = Math.Clamp(preloadNums, 0, detail.m_MaxPoolSize);
        detail.m_PreloadBetweenDelay = preloadBetweenDelay;
        detail.m_PreloadDelay = Math.Clamp(preloadDelay, 0.03f, 10f);
        detail.m_PreloadOnce = Math.Clamp(preloadOnce, 1, 10);
        detail.sendMessage = sendMessage;
        detail.m_Item = template;
        return detail;
    }
}
