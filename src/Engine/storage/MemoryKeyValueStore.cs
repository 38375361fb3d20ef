/*
 * Keeps integers and strings in two dictionaries and counts sets and flushes instead of writing
 * anything. A key sits in at most one dictionary, because each setter removes it from the other,
 * so reading it as the other type gives the default.
 */
namespace Engine.Storage;

/// <summary>A store that lives only in memory, for tests and throwaway runs.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);

    /// <summary>
    /// Goes up on every set, even when the value is unchanged; deletes do not count.
    /// </summary>
    public int Writes { get; private set; }
    public int Flushes { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        _strings.Remove(key);
        _ints[key] = value;
        Writes++;
    }

    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _strings[key] = value;
        Writes++;
    }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        _ints.Remove(key);
        _strings.Remove(key);
    }

    public void DeleteAll()
    {
        _ints.Clear();
        _strings.Clear();
    }

    public void Flush() => Flushes++;
}
