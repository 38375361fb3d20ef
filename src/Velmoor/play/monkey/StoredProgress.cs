namespace Velmoor;

/// <summary>The stored values a player must never lose, read as the game reads them (gold as it was written).</summary>
public sealed record StoredProgress(int Gold, int Keys, IReadOnlyDictionary<string, int> Counters, IReadOnlyList<string> Skins, IReadOnlyList<string> MonsterSkins)
{
    public static StoredProgress Read() => new(
        StoredGold(),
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

    // as written, not as read: the game reads a negative stored gold as none, and must never have written one
    private static int StoredGold() =>
        int.TryParse(GameServices.Settings.GetString(MG.m_GoldID, "0"), System.Globalization.CultureInfo.InvariantCulture, out var gold) ? gold : 0;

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
