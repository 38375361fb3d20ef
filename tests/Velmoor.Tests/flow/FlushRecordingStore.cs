/*
 * Passes each store call on to a memory store and adds a record at Flush, so tests can compare
 * what was saved at each point and not just the final values.
 */
using Engine;

namespace Velmoor.Tests.Flow;

/// <summary>A memory store that notes, at every flush, the stored normal-level counter and gold.</summary>
internal sealed class FlushRecordingStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore _inner = new();

    /// <summary>
    /// In the order of the flushes. Tests clear the list to leave out what the start of the game
    /// wrote.
    /// </summary>
    public List<(string level, string gold)> Flushes { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => _inner.SetInt(key, value);
    public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
    public void SetString(string key, string value) => _inner.SetString(key, value);
    public bool HasKey(string key) => _inner.HasKey(key);
    public void DeleteKey(string key) => _inner.DeleteKey(key);
    public void DeleteAll() => _inner.DeleteAll();

    public void Flush()
    {
        // Taken at the moment of the flush, so later writes do not alter an entry. A "-" marks a
        // key that has not been stored and cannot be mistaken for a value of 0.
        Flushes.Add((_inner.GetString(MG.m_LevelID, "-"), _inner.GetString(MG.m_GoldID, "-")));
        _inner.Flush();
    }
}
