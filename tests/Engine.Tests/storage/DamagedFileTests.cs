/*
 * Checks how FileKeyValueStore opens when settings.json, its backup or both are unusable. Tests
 * that need a good backup call StoreStates.WriteFirstAndSecond, which leaves the second state in
 * the main file and the first in settings.json.bak. They then spoil or delete a file and open a
 * store, because loading, recovery and logging all happen in the constructor. The values are
 * compared with a known state, and the log and the .damaged copies are inspected. Opening leaves a
 * bad main file as it was; a later Flush with unsaved changes replaces it.
 */
using System.Text;

namespace Engine.Tests.Storage;

/// <summary>A damaged settings file never crashes the start, never wipes progress, and is kept for inspection.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Stores are never handed this sink, yet their entries arrive in it, so it has to exist before
    /// the store under test is opened.
    /// </summary>
    private readonly MemoryLogSink _log = new();

    private string SettingsFile => _folder.File("settings.json");
    private string BackupFile => _folder.File("settings.json.bak");

    /// <summary>
    /// Pairs a label, which only names the case in test output, with the bytes to plant. The cases
    /// range from unparsable content to well-formed JSON that breaks the expected shape. For
    /// example, 4294967296 is 2^32, above int.MaxValue (2147483647), so the whole file counts as
    /// damaged instead of one value being cut down or dropped.
    /// </summary>
    public static TheoryData<string, byte[]> Damage() => new()
    {
        { "truncated", Encoding.UTF8.GetBytes("{\n  \"version\": 1,\n  \"ints\": {\n    \"progkey\": 5") },
        { "random bytes", RandomBytes(300) },
        { "empty", [] },
        { "blank", Encoding.UTF8.GetBytes("  \n") },
        { "a byte-order mark and nothing else", [0xEF, 0xBB, 0xBF] },
        { "zeros after a lost write", new byte[512] },
        { "a JSON array", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "another program's JSON", Encoding.UTF8.GetBytes("{\"level\": 3}") },
        { "a newer version", Encoding.UTF8.GetBytes("{\"version\": 2, \"ints\": {}, \"strings\": {}}") },
        { "text where an int belongs", Encoding.UTF8.GetBytes("{\"version\": 1, \"ints\": {\"gold\": \"9\"}, \"strings\": {}}") },
        { "an int too big for 32 bits", Encoding.UTF8.GetBytes("{\"version\": 1, \"ints\": {\"gold\": 4294967296}, \"strings\": {}}") },
        { "a number where text belongs", Encoding.UTF8.GetBytes("{\"version\": 1, \"ints\": {}, \"strings\": {\"skinKey\": 1}}") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_loads_the_last_good_copy_with_a_warning_and_is_kept(string damage, byte[] bytes)
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        File.WriteAllBytes(SettingsFile, bytes);
        // Drops whatever the setup logged, so that the single entry asserted below can only come
        // from the load.
        _log.Clear();

        var store = new FileKeyValueStore(SettingsFile);

        Assert.Equal(StoreStates.Describe(StoreStates.First), StoreStates.Describe(store));
        var warning = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(SettingsFile, warning.Message);
        Assert.Equal(bytes, File.ReadAllBytes(SettingsFile + ".damaged"));
        // Loading copies the bad bytes aside but does not repair the main file; that waits for the
        // next flush.
        Assert.Equal(bytes, File.ReadAllBytes(SettingsFile));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void With_both_copies_damaged_the_store_starts_empty_logs_an_error_and_keeps_both(string damage, byte[] bytes)
    {
        File.WriteAllBytes(SettingsFile, bytes);
        // The extra byte makes the two damaged files differ, so the checks below can tell which
        // one was kept under which name. With the empty case the main file has no bytes and the
        // backup holds just "x".
        File.WriteAllBytes(BackupFile, [.. bytes, .. "x"u8]);

        var store = new FileKeyValueStore(SettingsFile);

        Assert.Equal(StoreStates.Describe(new MemoryKeyValueStore()), StoreStates.Describe(store));
        // Starting empty after a double failure does not count as a change. That is why the Flush
        // below writes nothing and the damaged main file keeps its bytes.
        Assert.False(store.HasUnsavedChanges);
        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(SettingsFile, error.Message);
        Assert.Contains(BackupFile, error.Message);
        Assert.Equal(bytes, File.ReadAllBytes(SettingsFile + ".damaged"));
        Assert.Equal([.. bytes, .. "x"u8], File.ReadAllBytes(BackupFile + ".damaged"));

        store.Flush();
        Assert.Equal(bytes, File.ReadAllBytes(SettingsFile));
    }

    [Fact]
    public void After_recovery_the_next_flush_repairs_the_file_and_keeps_the_good_copy_and_the_damaged_one()
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        File.WriteAllBytes(SettingsFile, []);
        var store = new FileKeyValueStore(SettingsFile);
        // Unlike the case where both copies are bad, recovered values count as unsaved, so a plain
        // Flush is enough to rewrite the main file without any Set call.
        Assert.True(store.HasUnsavedChanges);

        store.Flush();

        Assert.Equal(StoreStates.Describe(StoreStates.First), StoreStates.Describe(new FileKeyValueStore(SettingsFile)));
        // The backup must still hold the first state: had the flush copied the damaged main file
        // over it as usual, the only good copy would have been lost.
        Assert.Equal(StoreStates.Describe(StoreStates.First), StoreStates.Describe(LoadOnly(BackupFile)));
        Assert.Empty(File.ReadAllBytes(SettingsFile + ".damaged"));
        // One warning in total shows that the two stores opened just above found nothing wrong
        // with the repaired file or the backup.
        Assert.Single(_log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void After_both_were_damaged_a_new_save_replaces_the_main_file_and_the_damaged_copies_stay()
    {
        File.WriteAllBytes(SettingsFile, "{{{"u8.ToArray());
        File.WriteAllBytes(BackupFile, "}}}"u8.ToArray());
        var store = new FileKeyValueStore(SettingsFile);
        StoreStates.Apply(store, StoreStates.Third);

        store.Flush();
        // A second change makes the second Flush a real one, so both files have been through a
        // save before the .damaged copies are checked.
        store.SetInt("spend", 4);
        store.Flush();

        var reopened = new FileKeyValueStore(SettingsFile);
        Assert.Equal(4, reopened.GetInt("spend"));
        Assert.Equal("{{{", File.ReadAllText(SettingsFile + ".damaged"));
        Assert.Equal("}}}", File.ReadAllText(BackupFile + ".damaged"));
    }

    [Fact]
    public void A_missing_main_file_with_a_good_copy_loads_the_copy()
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        File.Delete(SettingsFile);

        var store = new FileKeyValueStore(SettingsFile);

        Assert.Equal(StoreStates.Describe(StoreStates.First), StoreStates.Describe(store));
        Assert.Contains(SettingsFile, Assert.Single(_log.Messages(LogLevel.Warning)));
    }

    /// <summary>
    /// No flush runs between the starts, so the same bad bytes are met twice. The second start must
    /// recognise them as already kept; different bytes take the next free suffix, giving .damaged
    /// and .damaged.1 after three starts.
    /// </summary>
    [Fact]
    public void The_same_damage_seen_on_every_start_is_kept_once_and_new_damage_beside_it()
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        File.WriteAllBytes(SettingsFile, "first damage"u8.ToArray());
        _ = new FileKeyValueStore(SettingsFile);
        _ = new FileKeyValueStore(SettingsFile);
        File.WriteAllBytes(SettingsFile, "second damage"u8.ToArray());
        _ = new FileKeyValueStore(SettingsFile);

        Assert.Equal("first damage", File.ReadAllText(SettingsFile + ".damaged"));
        Assert.Equal("second damage", File.ReadAllText(SettingsFile + ".damaged.1"));
        Assert.False(File.Exists(SettingsFile + ".damaged.2"));
    }

    [Fact]
    public void A_leftover_temp_file_is_removed_and_ignored()
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        // The main file is intact, so the half-written temp file must neither be loaded nor cause
        // a warning.
        File.WriteAllText(SettingsFile + ".tmp", "{\"version\": 1, \"ints\": {\"gold\"");

        var store = new FileKeyValueStore(SettingsFile);

        Assert.Equal(StoreStates.Describe(StoreStates.Second), StoreStates.Describe(store));
        Assert.False(File.Exists(SettingsFile + ".tmp"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_fresh_folder_starts_empty_without_a_word()
    {
        var store = new FileKeyValueStore(SettingsFile);

        Assert.False(store.HasKey("level"));
        Assert.Empty(_log.Entries);
        // Opening alone creates no file; the first one appears when a change is flushed.
        Assert.Empty(_folder.FileNames());
    }

    /// <summary>The values of one file alone, read through a store opened on a copy of it.</summary>
    private FileKeyValueStore LoadOnly(string file)
    {
        // Under a new name the file has no .bak beside it, so a damaged one could not be hidden by
        // recovery from another copy.
        var copy = _folder.File("probe.json");
        File.Copy(file, copy, overwrite: true);
        return new FileKeyValueStore(copy);
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(42).NextBytes(bytes);
        return bytes;
    }

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }
}
