namespace Engine.Storage;

/// <summary>
/// Integers and strings by key; a key holds one or the other. Every change reports whether it
/// changed anything, so the store knows when a flush has nothing to write.
/// </summary>
internal sealed class StoredValues
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Ints => _ints;
    public IReadOnlyDictionary<string, string> Strings => _strings;

    public bool TryGetInt(string key, out int value) => _ints.TryGetValue(key, out value);

    public bool TryGetString(string key, out string value)
    {
        var found = _strings.TryGetValue(key, out var text);
        value = text ?? "";
        return found;
    }

    public bool Has(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public bool SetInt(string key, int value)
    {
        if (_ints.TryGetValue(key, out var old) && old == value) return false;
        _strings.Remove(key);
        _ints[key] = value;
        return true;
    }

    public bool SetString(string key, string value)
    {
        if (_strings.TryGetValue(key, out var old) && string.Equals(old, value, StringComparison.Ordinal)) return false;
        _ints.Remove(key);
        _strings[key] = value;
        return true;
    }

    public bool Delete(string key) => _ints.Remove(key) | _strings.Remove(key);

    public bool Clear()
    {
        if (_ints.Count == 0 && _strings.Count == 0) return false;
        _ints.Clear();
        _strings.Clear();
        return true;
    }

    public byte[] ToBytes() => SettingsFileFormat.Write(_ints, _strings);
}
