namespace Velmoor;

/// <summary>The stored values a player must never lose, read as the game reads them.</summary>
public sealed record StoredProgress(int Gold, int Keys, IReadOnlyDictionary<string, int> Counters, IReadOnlyList<string> Skins, IReadOnlyList<string> MonsterSkins)
{
    public static StoredProgress Read() => new(
        MG.gold,
        G.keyNum,
        new Dictionary<string, int>
        {
            [MG.m_LevelID] = MG.level,
            [MG.m_DiffLevelID] = MG.difflevel,
            [MG.m_ChalLevelID] = MG.challengelevel,
            [GameDataUtil.PROGKEY] = GameDataUtil.progDay,
            [GameDataUtil.TRACEKEY] = GameDataUtil.traceCnt,
            [UIPanelSkin.SpendKey] = GameServices.Settings.GetInt(UIPanelSkin.SpendKey, 0),
        },
        GameDataUtil.skins.ToArray(),
        GameDataUtil.skinsMonster.ToArray());

    /// <summary>What went wrong between <paramref name="before"/> and this reading: negative balances, counters gone down, skins lost.</summary>
    public IEnumerable<string> ViolationsSince(StoredProgress before)
    {
        if (Gold < 0) yield return $"gold is negative: {Gold}";
        if (Keys < 0) yield return $"keys are negative: {Keys}";
        foreach (var (key, was) in before.Counters)
            if (Counters.TryGetValue(key, out var now) && now < was) yield return $"stored counter \"{key}\" went down from {was} to {now}";
        foreach (var skin in before.Skins.Except(Skins)) yield return $"owned skin \"{skin}\" was lost";
        foreach (var skin in before.MonsterSkins.Except(MonsterSkins)) yield return $"owned target skin \"{skin}\" was lost";
    }
}
