/*
 * Opens FileKeyValueStore on a real temporary folder that has been spoiled, then checks what the
 * store holds, what it reports and which bytes remain on disk. Each test starts with
 * StoreStates.WriteFirstAndSecond, so the settings file holds the second state and its backup the
 * first. The trouble is added after that, either on the disk itself or through a file layer that
 * refuses some operations. Reopening the same path with a new store shows what was really saved,
 * apart from what the first store held in memory.
 */
namespace Engine.Tests.Storage;

/// <summary>
/// A data folder that works against the store: files it cannot read, folders where its files belong, files
/// written by other tools. Whatever it finds, the player's progress is never replaced by less.
/// </summary>
public sealed class HostileFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the files or
    /// log entries of another.
    /// </summary>
    private readonly TempFolder _folder = new();
    /// <summary>
    /// The store is never handed this sink, so the writes made during setup can log into it too.
    /// Tests that look at all entries clear it first.
    /// </summary>
    private readonly MemoryLogSink _log = new();

    private string SettingsFile => _folder.File("settings.json");
    private string BackupFile => _folder.File("settings.json.bak");

    public enum Unreadable
    {
        TheFileAlone,
        TheFileWithAReadableCopy,
        TheFileAndItsCopy,
        ADamagedFileThatCannotBeKeptAside,
        ASymbolicLinkToItself,
    }

    public static TheoryData<Unreadable> UnreadableCases() => new(Enum.GetValues<Unreadable>());

    [Theory]
    [MemberData(nameof(UnreadableCases))]
    public void A_file_it_could_not_read_nor_keep_aside_is_never_replaced_and_the_game_plays_on_unsaved(Unreadable unreadable)
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        var files = new UnreadableStoreFiles();
        var loaded = MakeUnreadable(unreadable, files);
        // Snapshot reads the disk directly, past the injected refusals, so it can compare bytes
        // that the store itself is not able to read.
        var before = Snapshot();
        _log.Clear();

        var store = new FileKeyValueStore(SettingsFile, files);
        var heldValues = StoreStates.Describe(store);
        // Two rounds of change and flush: the files must survive both, while the log must tell of
        // it once, not once per flush.
        StoreStates.Apply(store, StoreStates.Third);
        store.Flush();
        store.SetInt("spend", 9);
        store.Flush();

        Assert.Equal(StoreStates.Describe(loaded), heldValues);
        Assert.Equal(before, Snapshot());
        Assert.Equal(SaveTrouble.NotSaving, store.Trouble);
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(9, store.GetInt("spend"));
        var told = _log.Entries.Where(e => e.Message.Contains("nothing is saved", StringComparison.Ordinal)).ToList();
        Assert.Contains(SettingsFile, Assert.Single(told).Message);
        Assert.Equal(LogLevel.Error, told[0].Level);
        // The link is broken on the disk itself, so lifting the injected refusals would not make
        // it readable.
        if (unreadable == Unreadable.ASymbolicLinkToItself) return;

        // readable again on a later start: the progress that was there is all there
        files.Unreadable.Clear();
        files.CopiesFail = false;
        // Here the settings file really holds broken JSON, so the second state is no longer there
        // to be loaded. In the three cases left it was only hidden, and must come back whole.
        if (unreadable == Unreadable.ADamagedFileThatCannotBeKeptAside) return;
        Assert.Equal(StoreStates.Describe(StoreStates.Second), StoreStates.Describe(new FileKeyValueStore(SettingsFile, files)));
    }

    public static TheoryData<string> BlockedNames() => ["settings.json.tmp", "settings.json.bak.tmp", "settings.json.bak", "settings.json.damaged"];

    [Theory]
    [MemberData(nameof(BlockedNames))]
    public void A_folder_where_a_settings_file_belongs_does_not_block_saving_and_is_left_alone(string blocked)
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        // The JSON stops inside an open object, so it cannot be parsed. Only the ".damaged" case
        // needs it, to give the store something to keep aside under the blocked name.
        var damaged = "{\"version\": 1, \"ints\": {"u8.ToArray();
        if (blocked.EndsWith(".damaged", StringComparison.Ordinal)) File.WriteAllBytes(SettingsFile, damaged);
        var folder = _folder.File(blocked);
        // Setup leaves a real backup file, and a folder cannot be created under a name a file has.
        // File.Delete does nothing when there is no such file.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        // With a file inside, the folder cannot be removed by a plain delete, and a recursive one
        // would be noticed by the last check on this file.
        File.WriteAllText(Path.Combine(folder, "someone's.txt"), "kept");

        var store = new FileKeyValueStore(SettingsFile);
        StoreStates.Apply(store, StoreStates.Third);
        store.Flush();
        store.SetInt("spend", 3);
        store.Flush();

        Assert.Equal(SaveTrouble.None, store.Trouble);
        Assert.Empty(_log.Messages(LogLevel.Error));
        var reopened = new FileKeyValueStore(SettingsFile);
        // 3 comes from the second flush and "8" from the first, so both rounds are on disk.
        Assert.Equal(3, reopened.GetInt("spend"));
        Assert.Equal("8", reopened.GetString("level"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "someone's.txt")));
        // The plain ".damaged" name is taken by the folder, so the broken bytes must be found
        // under the next name, unchanged.
        if (blocked.EndsWith(".damaged", StringComparison.Ordinal)) Assert.Equal(damaged, File.ReadAllBytes(SettingsFile + ".damaged.1"));
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_is_good_and_loads_without_a_word()
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        // These three bytes are the UTF-8 byte order mark. The old content is read in full before
        // the file is written again.
        File.WriteAllBytes(SettingsFile, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(SettingsFile)]);
        _log.Clear();

        var store = new FileKeyValueStore(SettingsFile);

        Assert.Equal(StoreStates.Describe(StoreStates.Second), StoreStates.Describe(store));
        Assert.Empty(_log.Entries);
        Assert.False(File.Exists(SettingsFile + ".damaged"));
    }

    [Fact]
    public void A_failed_save_is_reported_as_trouble_until_a_save_succeeds()
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        var files = new FaultyStoreFiles();
        var store = new FileKeyValueStore(SettingsFile, files);
        StoreStates.Apply(store, StoreStates.Third);
        files.Arm(FlushStep.WriteTemp, Fault.Error);

        store.Flush();
        Assert.Equal(SaveTrouble.SaveFailed, store.Trouble);
        files.Disarm();
        // Nothing was changed since the failed flush, so this one saves only if the failure left
        // the changes pending.
        store.Flush();

        Assert.Equal(SaveTrouble.None, store.Trouble);
        Assert.Equal(StoreStates.Describe(StoreStates.Third), StoreStates.Describe(new FileKeyValueStore(SettingsFile)));
    }

    /// <summary>Makes the files unreadable; gives the state the store should load from what is left.</summary>
    private IReadOnlyDictionary<string, object> MakeUnreadable(Unreadable unreadable, UnreadableStoreFiles files)
    {
        var empty = new Dictionary<string, object>();
        switch (unreadable)
        {
            case Unreadable.TheFileAlone:
                // Without the backup there is nothing to fall back on, so the store should come up
                // empty. With a readable backup it should load the first state.
                File.Delete(BackupFile);
                files.Unreadable.Add(SettingsFile);
                return empty;
            case Unreadable.TheFileWithAReadableCopy:
                files.Unreadable.Add(SettingsFile);
                return StoreStates.First;
            case Unreadable.TheFileAndItsCopy:
                files.Unreadable.UnionWith([SettingsFile, BackupFile]);
                return empty;
            case Unreadable.ADamagedFileThatCannotBeKeptAside:
                File.WriteAllText(SettingsFile, "{\"version\": 1, \"ints\": {");
                // The broken file can be read but not copied away, so replacing it would lose its
                // only copy.
                files.CopiesFail = true;
                return StoreStates.First;
            default:
                // a link that leads back to itself cannot be opened, whoever asks
                File.Delete(SettingsFile);
                File.CreateSymbolicLink(SettingsFile, SettingsFile);
                return StoreStates.First;
        }
    }

    /// <summary>Every file of the folder with its bytes, or where a link points.</summary>
    private string Snapshot() => string.Join("\n", _folder.FileNames().Select(name =>
    {
        var path = _folder.File(name);
        var info = new FileInfo(path);
        // A link is recorded by its target, because reading through one that leads to itself would
        // throw.
        return info.LinkTarget is { } target ? $"{name} -> {target}" : $"{name}: {Convert.ToBase64String(File.ReadAllBytes(path))}";
    }));

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }
}
