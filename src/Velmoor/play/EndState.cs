namespace Velmoor;

/// <summary>Where a session left the player, read straight from the store: the level of each mode, the gold, keys and skins.</summary>
public static class EndState
{
    public static string Line(IKeyValueStore store) =>
        $"end state: level {store.GetString(MG.m_LevelID, "0")}, difficult {store.GetString(MG.m_DiffLevelID, "1")}, " +
        $"challenge {store.GetString(MG.m_ChalLevelID, "1")}; {StoredBalance.Read(store).Line()}";
}
