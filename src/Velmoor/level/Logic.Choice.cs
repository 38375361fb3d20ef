namespace Velmoor;

// The level choice of the three modes: the authored list first, then a random pool with a short history.
public sealed partial class Logic
{
    private const int LongPool = 11;
    private const int HistoryLength = 9;

    public DataLevel? GetRandomLevel() => GetLevel(-1);

    public DataLevel? GetLevel(int index)
    {
        index = ApplyDebugOverride(index);
        var list = m_DataLevels?.levels ?? [];
        if (m_RandomLevels == null || m_RandomLevels.Count == 0) m_RandomLevels = BuildPool(list);

        string? id;
        if (index < 0 || index >= list.Length) isRandom = true;
        if (!isRandom) id = list[index].id;
        else id = Draw(m_RandomLevels);
        if (id == null) return null;

        m_LastLevelID = id;
        m_lastRandoms.Add(id);
        if (m_lastRandoms.Count > HistoryLength) m_lastRandoms.RemoveAt(0);

        m_Dict ??= new Dictionary<string, DataLevel>(StringComparer.Ordinal);
        if (!m_Dict.TryGetValue(id, out var level))
        {
            level = m_Resources.Load<DataLevel>(DataAssets.LevelPrefix + id);
            if (level != null) m_Dict[id] = level;
        }
        return level;
    }

    public DataLevel? GetDiffLevel(int index)
    {
        index = ApplyDebugOverride(index);
        var list = m_DataDiffLevels?.levels ?? [];
        // a negative counter is a corrupt store; it has no level, like one past the end
        if (index < 0 || index >= list.Length) return null;
        m_LastLevelID = list[index].id;
        return m_Resources.Load<DataLevel>(DataAssets.LevelPrefix + m_LastLevelID);
    }

    public DataLevel? GetChallengeLevel(int index)
    {
        index = ApplyDebugOverride(index);
        var list = m_DataChallengeLevels?.levels ?? [];
        if (m_RandomChallengeLevels == null || m_RandomChallengeLevels.Count == 0)
            m_RandomChallengeLevels = BuildPool(list);

        if (index < 0 || index >= list.Length) isRandom = true;
        var id = isRandom ? Draw(m_RandomChallengeLevels) : list[index].id;
        if (id == null) return null;
        m_LastLevelID = id;
        return m_Resources.Load<DataLevel>(DataAssets.ChallengePrefix + id);
    }

    private static int ApplyDebugOverride(int index)
    {
        var debugLevel = dataGame?.debugMode?.debugLevel ?? -1;
        return debugLevel >= 0 ? debugLevel : index;
    }

    // Building a pool starts a new level cache, for either kind of pool.
    private List<string> BuildPool(DataLevels.LevelProperty[] list)
    {
        m_Dict = new Dictionary<string, DataLevel>(StringComparer.Ordinal);
        var pool = new List<string>();
        for (var i = list.Length - 1; i >= 0; i--)
            if (list[i].isRandom) pool.Add(list[i].id);
        if (pool.Count == 0 && list.Length > 0) pool.Add(list[0].id);
        return pool;
    }

    /// <summary>
    /// A uniform draw over the pool's positions, avoiding the last level with a short pool and the normal-level
    /// history with a long one. Drawing among the allowed positions at once gives the same odds as drawing again
    /// until allowed, and cannot loop for ever when a pool repeats an id.
    /// </summary>
    private string? Draw(List<string> pool)
    {
        if (pool.Count == 0)
        {
            Trace.LogError("DataLevels 数据是空的");
            return null;
        }
        if (pool.Count == 1) return pool[0];
        var allowed = new List<string>(pool.Count);
        foreach (var id in pool)
        {
            var excluded = pool.Count < LongPool ? id == m_LastLevelID : m_lastRandoms.Contains(id);
            if (!excluded) allowed.Add(id);
        }
        if (allowed.Count == 0) allowed = pool;
        return allowed[m_Random.Range(0, allowed.Count)];
    }
}
