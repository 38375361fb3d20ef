using Engine;

namespace Zorbel.PoolManager;

public static partial class PoolController
{
    /// <summary>Marks an id as possibly holding more instances than its registration allows.</summary>
    public static void SetDirty(string id)
    {
        m_IsDirty = true;
        if (!m_DirtyIDs.Contains(id)) m_DirtyIDs.Add(id);
    }

    /// <summary>One trim pass over the dirty ids; an id whose excess is still too fresh stays dirty.</summary>
    public static void Update()
    {
        if (!m_IsDirty) return;
        m_IsDirty = false;
        var index = 0;
        while (index < m_DirtyIDs.Count)
        {
            // A false answer took the id off the list, so the index already holds the next one.
            if (!CheckDirtyInstances(m_DirtyIDs[index])) continue;
            index++;
            m_IsDirty = true;
        }
    }

    /// <summary>
    /// Destroys parked instances of the id, oldest first, that idled at least <see cref="RemoveTime"/>, until
    /// the id is back within its size. True when the id keeps an excess that is still too fresh to trim.
    /// </summary>
    public static bool CheckDirtyInstances(string id)
    {
        if (m_Prepares.TryGetValue(id, out var pooled))
        {
            var max = pooled[0].data!.maxPoolSize;
            var now = pooled[0].World.Time.RealtimeSinceStartup;
            do
            {
                if (!m_Prepares.TryGetValue(id, out pooled))
                {
                    m_DirtyIDs.Remove(id);
                    return false;
                }
                var oldest = pooled[0];
                if (now - oldest.inPoolTime < RemoveTime)
                {
                    if (max < GetLoadedNums(id)) return true;
                    break;
                }
                SceneObject.Destroy(oldest.SceneObject);
                RemoveFrom(m_Prepares, id, oldest);
            } while (max < GetLoadedNums(id));
        }
        m_DirtyIDs.Remove(id);
        return false;
    }

    internal static int PreloadCount => m_PreloadList.Count;
    internal static IReadOnlyList<PoolabledObjcet> PooledOf(string id) => m_Prepares.TryGetValue(id, out var l) ? l : [];
    internal static IReadOnlyList<PoolabledObjcet> ShownOf(string id) => m_Shows.TryGetValue(id, out var l) ? l : [];
    internal static PoolDetail? DetailOf(string id) => m_Details.TryGetValue(id, out var d) ? d : null;
    internal static IReadOnlyList<string> DirtyIDs => m_DirtyIDs;
}
