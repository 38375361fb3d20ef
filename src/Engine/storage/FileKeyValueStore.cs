namespace Engine.Storage;

/// <summary>
/// The player's stored settings in one JSON file in the data folder. Values live in memory; <see cref="Flush"/>
/// writes them atomically (temp file, fsync, rename) and keeps the previous good file beside it as
/// "<c>file</c>.bak". Opening never throws and never loses progress to a damaged file: the last good copy is
/// loaded instead, and a damaged file is kept aside as "<c>file</c>.damaged" before anything replaces it.
/// A key holds an integer or a string; reading it as the other type gives the default.
/// Main thread only.
/// </summary>
public sealed partial class FileKeyValueStore : IKeyValueStore
{
    private readonly IStoreFiles _files;
    private readonly StoredValues _values;
    private bool _dirty;
    // The main file holds a complete copy we loaded or wrote, so it may become the backup.
    private bool _mainIsGood;

    public FileKeyValueStore(string filePath) : this(filePath, DiskStoreFiles.Instance)
    {
    }

    internal FileKeyValueStore(string filePath, IStoreFiles files)
    {
        FilePath = Path.GetFullPath(filePath);
        _files = files;
        _values = Load();
    }

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    public string DamagedPath => FilePath + ".damaged";
    internal string TempPath => FilePath + ".tmp";
    internal string BackupTempPath => BackupPath + ".tmp";

    /// <summary>True while there are changes that the next <see cref="Flush"/> will write.</summary>
    public bool HasUnsavedChanges => _dirty;

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetInt(key, out var value) ? value : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _dirty |= _values.SetInt(key, value);
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetString(key, out var value) ? value : defaultValue;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _dirty |= _values.SetString(key, value);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.Has(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _dirty |= _values.Delete(key);
    }

    public void DeleteAll() => _dirty |= _values.Clear();
}
