namespace Velmoor;

// The level choice of the three modes: the authored list first, then a random pool with a short history.
// A level that cannot be played (see LevelLoader) is passed over: in the list the next playable entry is taken,
// in a pool another id is drawn.
public sealed partial class Logic
{
    private const int LongPool = 11;
    private const int HistoryLength = 9;

    public DataLevel? GetRandomLevel() => GetLevel(-1);

    public DataLevel? GetLevel(int index)
    {
        index = ApplyDebugOverride(index);
        var list = m_DataLevels.levels;
        if (m_RandomLevels == null || m_RandomLevels.Count == 0) m_RandomLevels = BuildPool(list);

        if (index < 0 || index >= list.Length) isRandom = true;
        var chosen = (isRandom ? null : FirstPlayable(list, index, LoadNormal))
                     ?? DrawPlayable(m_RandomLevels, DataAssets.LevelPrefix, LoadNormal);
        if (chosen is not var (id, level)) return null;

        m_LastLevelID = id;
        m_lastRandoms.Add(id);
        if (m_lastRandoms.Count > HistoryLength) m_lastRandoms.RemoveAt(0);
        return level;
    }

    public DataLevel? GetDiffLevel(int index)
    {
        index = ApplyDebugOverride(index);
        // a negative counter is a corrupt store; it has no level, like one past the end
        if (index < 0) return null;
        var chosen = FirstPlayable(m_DataDiffLevels.levels, index, LoadDifficult);
        if (chosen is not var (id, level)) return null;
        m_LastLevelID = id;
        return level;
    }

    public DataLevel? GetChallengeLevel(int index)
    {
        index = ApplyDebugOverride(index);
        var list = m_DataChallengeLevels.levels;
        if (m_RandomChallengeLevels == null || m_RandomChallengeLevels.Count == 0)
            m_RandomChallengeLevels = BuildPool(list);

        if (index < 0 || index >= list.Length) isRandom = true;
        var chosen = (isRandom ? null : FirstPlayable(list, index, LoadChallenge))
                     ?? DrawPlayable(m_RandomChallengeLevels, DataAssets.ChallengePrefix, LoadChallenge);
        if (chosen is not var (id, level)) return null;
        m_LastLevelID = id;
        return level;
    }

    /// <summary>
    /// Loads the level the stored counter points at in the current mode, so that the start that chooses it reads it
    /// from memory: nothing is chosen, drawn or moved here. Null when the counter points at no list entry (the start
    /// draws one then) or the entry does not load.
    /// </summary>
    public DataLevel? LoadAhead()
    {
        if (isRandom && gameType != GameType.Difficult) return null;
        var list = ListOf(gameType);
        var index = ApplyDebugOverride(ListPositionOfCounter());
        if (index < 0 || index >= list.Length) return null;
        var prefix = gameType == GameType.Challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix;
        return m_Loader.Load(prefix + list[index].id);
    }

    // The normal counter is the list position of the level to play, the other two its number from 1.
    private int ListPositionOfCounter() => gameType switch
    {
        GameType.Challenge => MG.challengelevel - 1,
        GameType.Difficult => MG.difflevel - 1,
        _ => MG.level,
    };

    /// <summary>
    /// When the choice passed over unplayable entries of the list, the counter moves to the entry played, so the
    /// finish advances from there and the next start does not play the same level again.
    /// </summary>
    private void MoveCounterPastSkipped(int position)
    {
        var fromList = gameType == GameType.Difficult || !isRandom;
        if (currentLevel == null || !fromList || ApplyDebugOverride(-1) >= 0) return;
        var list = ListOf(gameType);
        if (position < 0 || position >= list.Length) return;
        var played = Array.FindIndex(list, position, e => e.id == m_LastLevelID);
        if (played <= position) return;
        if (gameType == GameType.Challenge) MG.challengelevel = played + 1;
        else if (gameType == GameType.Difficult) MG.difflevel = played + 1;
        else MG.level = played;
    }

    private DataLevels.LevelProperty[] ListOf(GameType mode) => mode switch
    {
        GameType.Challenge => m_DataChallengeLevels.levels,
        GameType.Difficult => m_DataDiffLevels.levels,
        _ => m_DataLevels.levels,
    };

    private DataLevel? LoadNormal(string id)
    {
        m_Dict ??= new Dictionary<string, DataLevel>(StringComparer.Ordinal);
        if (m_Dict.TryGetValue(id, out var level)) return level;
        level = m_Loader.Load(DataAssets.LevelPrefix + id);
        if (level != null) m_Dict[id] = level;
        return level;
    }

    // Difficult levels live beside the normal ones.
    private DataLevel? LoadDifficult(string id) => m_Loader.Load(DataAssets.LevelPrefix + id);

    private DataLevel? LoadChallenge(string id) => m_Loader.Load(DataAssets.ChallengePrefix + id);

    private static (string id, DataLevel level)? FirstPlayable(DataLevels.LevelProperty[] list, int index, Func<string, DataLevel?> load)
    {
        for (var i = index; i < list.Length; i++)
            if (load(list[i].id) is { } level) return (list[i].id, level);
        return null;
    }

    // Every failed load marks its id unplayable, so the draws end.
    private (string id, DataLevel level)? DrawPlayable(List<string> pool, string prefix, Func<string, DataLevel?> load)
    {
        while (Draw(pool, prefix) is { } id)
            if (load(id) is { } level) return (id, level);
        return null;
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
    /// A uniform draw over the pool's playable positions, avoiding the last level with a short pool and the
    /// normal-level history with a long one. Drawing among the allowed positions at once gives the same odds as
    /// drawing again until allowed, and cannot loop for ever when a pool repeats an id.
    /// </summary>
    private string? Draw(List<string> pool, string prefix)
    {
        if (pool.Count == 0)
        {
            Trace.LogError("DataLevels 数据是空的");
            return null;
        }
        var playable = pool.Where(id => !m_Loader.IsUnplayable(prefix + id)).ToList();
        if (playable.Count == 0)
        {
            Trace.LogError($"none of the {pool.Count} levels of the random pool ({prefix}…) can be played");
            return null;
        }
        if (pool.Count == 1) return playable[0];
        var allowed = new List<string>(playable.Count);
        foreach (var id in playable)
        {
            var excluded = pool.Count < LongPool ? id == m_LastLevelID : m_lastRandoms.Contains(id);
            if (!excluded) allowed.Add(id);
        }
        if (allowed.Count == 0) allowed = playable;
        return allowed[m_Random.Range(0, allowed.Count)];
    }
}
