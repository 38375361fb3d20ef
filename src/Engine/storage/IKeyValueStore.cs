namespace Engine.Storage;

/// <summary>
/// The persistent store of the player's values: 32-bit integers and strings by key.
/// Changes live in memory until <see cref="Flush"/> writes them to storage.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes pending changes to storage. Never throws; a failure is logged and retried on the next flush.</summary>
    void Flush();
    /// <summary>Why progress is not reaching storage just now; a store that cannot fail has none.</summary>
    SaveTrouble Trouble => SaveTrouble.None;
}
