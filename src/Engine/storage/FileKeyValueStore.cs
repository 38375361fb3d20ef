namespace Engine.Storage;

/// <summary>
/// The player's stored settings in one JSON file in the data folder. Values live in memory; <see cref="Flush"/>
/// writes them atomically (temp file, fsync, rename) and keeps the previous good file beside it as
/// "<c>file</c>.bak". Opening never throws and never loses progress to a damaged file: the last good copy is
/// loaded instead, and a damaged file is kept aside as "<c>file</c>.damaged" before anything replaces it.
/// A file that can be neither read nor kept aside is never replaced: the run goes on unsaved, and
/// <see cref="Trouble"/> says so, as it says when a save failed.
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
    // A file we could neither read nor keep aside: saving would replace what may be the player's progress.
    private bool _heldBack;
    // A folder sits where the last good copy belongs: saves go on without one.
    private readonly bool _backupBlocked;

    public FileKeyValueStore(string filePath) : this(filePath, DiskStoreFiles.Instance)
    {
    }

    internal FileKeyValueStore(string filePath, IStoreFiles files)
    {
        FilePath = Path.GetFullPath(filePath);
        _files = files;
        TempPath = FileNameBeside(FilePath + ".tmp");
        BackupTempPath = FileNameBeside(BackupPath + ".tmp");
        _backupBlocked = files.IsFolder(BackupPath);
        if (_backupBlocked) EngineLog.Warning($"a folder sits where the last good copy of the settings belongs ({BackupPath}); saving without one");
        _values = Load();
    }

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    public string DamagedPath => FilePath + ".damaged";
    internal string TempPath { get; }
    internal string BackupTempPath { get; }

    /// <summary>True while there are changes that the next <see cref="Flush"/> will write.</summary>
    public bool HasUnsavedChanges => _dirty;

    public SaveTrouble Trouble { get; private set; }

    /// <summary>The name, or the first "name.N" that no folder occupies: a stray folder must not block every save.</summary>
    private string FileNameBeside(string name)
    {
        for (var n = 1; _files.IsFolder(name) && n <= 100; n++)
        {
            var next = $"{name}.{n}";
            if (_files.IsFolder(next)) continue;
            EngineLog.Warning($"a folder sits at {name}; the settings use {next} instead");
            return next;
        }
        return name;
    }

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
