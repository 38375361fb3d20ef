/*
 * Stops a flush at a chosen step through FaultyStoreFiles and checks what the next start finds.
 * The usual path saves the first and second states, opens a store over the faulty files, applies
 * the third state, arms one fault and flushes. A store on the real disk then plays the next start.
 * Since a flush builds both the backup and the new file under temp names and renames them into
 * place, the third state becomes visible only with the final rename. Flush does not let the
 * injected exceptions out, so results are read from the files, the log and HasUnsavedChanges.
 */
namespace Engine.Tests.Storage;

/// <summary>
/// A flush stopped at any step, by an error, a crash or a power cut, leaves the folder holding the last
/// flushed state or the new one, whole; never a mix, never nothing.
/// </summary>
public sealed class FlushFaultTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLogSink _log = new();

    private string SettingsFile => _folder.File("settings.json");

    /// <summary>Every step with every fault that can strike it; errors only when asked.</summary>
    public static TheoryData<FlushStep, Fault> FaultPoints(bool withErrors)
    {
        var data = new TheoryData<FlushStep, Fault>();
        foreach (var step in Enum.GetValues<FlushStep>())
        {
            foreach (var fault in Enum.GetValues<Fault>())
            {
                var writesFile = step is FlushStep.WriteTemp or FlushStep.CopyBackup;
                // FaultyStoreFiles.Arm throws for this fault on steps that write no file. With 6
                // steps and 4 faults that fit them all, the list has 24 + 2 = 26 cases, or 32 with
                // errors.
                if (fault == Fault.CrashMidway && !writesFile) continue;
                if (fault == Fault.Error && !withErrors) continue;
                data.Add(step, fault);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(FaultPoints), false)]
    public void A_dead_process_leaves_the_previous_or_the_new_state_whole(FlushStep step, Fault fault)
    {
        FlushThirdStruck(step, fault);

        var reopened = new FileKeyValueStore(SettingsFile);
        // The "or" belongs to the "is" pattern, so both faults count only together with the Rename
        // step. CrashAfter at RenameBackup, for instance, still expects the second state.
        var completed = step == FlushStep.Rename && fault is Fault.CrashAfter or Fault.PowerLossAfter;
        var expected = completed ? StoreStates.Third : StoreStates.Second;
        Assert.Equal(StoreStates.Describe(expected), StoreStates.Describe(reopened));
        // Checked after the reopen, since a dead process cannot clean up and its temp files are
        // left for the next start to remove.
        Assert.DoesNotContain("settings.json.tmp", _folder.FileNames());
        Assert.DoesNotContain("settings.json.bak.tmp", _folder.FileNames());
    }

    [Theory]
    [InlineData(FlushStep.CopyBackup, Fault.CrashMidway)]
    [InlineData(FlushStep.SyncBackup, Fault.PowerLossBefore)]
    [InlineData(FlushStep.RenameBackup, Fault.CrashBefore)]
    public void A_process_dying_inside_the_backup_copy_leaves_the_last_good_copy_whole(FlushStep step, Fault fault)
    {
        FlushThirdStruck(step, fault);

        // With the main file gone the store has to load the backup. It must still hold the first
        // state, because these faults strike before the new backup is renamed over the old one.
        File.Delete(SettingsFile);
        Assert.Equal(StoreStates.Describe(StoreStates.First), StoreStates.Describe(new FileKeyValueStore(SettingsFile)));
    }

    [Theory]
    [MemberData(nameof(FaultPoints), true)]
    public void After_any_fault_the_next_start_saves_and_loads_normally(FlushStep step, Fault fault)
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        var files = new FaultyStoreFiles();
        var interrupted = new FileKeyValueStore(SettingsFile, files);
        StoreStates.Apply(interrupted, StoreStates.Third);
        files.Arm(step, fault);
        interrupted.Flush();

        var next = new FileKeyValueStore(SettingsFile);
        // The interrupted flush left either the second or the third state, so applying the first
        // is a real change and the flush below has to write.
        StoreStates.Apply(next, StoreStates.First);
        next.Flush();

        Assert.Equal(StoreStates.Describe(StoreStates.First), StoreStates.Describe(new FileKeyValueStore(SettingsFile)));
    }

    [Theory]
    [InlineData(FlushStep.WriteTemp)]
    [InlineData(FlushStep.SyncTemp)]
    [InlineData(FlushStep.CopyBackup)]
    [InlineData(FlushStep.SyncBackup)]
    [InlineData(FlushStep.RenameBackup)]
    [InlineData(FlushStep.Rename)]
    public void A_failed_flush_logs_one_error_keeps_the_values_and_succeeds_on_the_next_try(FlushStep step)
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        var files = new FaultyStoreFiles();
        var store = new FileKeyValueStore(SettingsFile, files);
        StoreStates.Apply(store, StoreStates.Third);
        // Arming comes after the store is opened and changed, so the fault can only meet the
        // flush.
        files.Arm(step, Fault.Error);
        _log.Clear();

        store.Flush();

        Assert.True(files.Fired);
        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(SettingsFile, error.Message);
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(StoreStates.Describe(StoreStates.Third), StoreStates.Describe(store));
        // Whichever step failed, the main file still holds the second state, as the final rename
        // did not happen.
        Assert.Equal(StoreStates.Describe(StoreStates.Second), StoreStates.Describe(new FileKeyValueStore(SettingsFile)));
        Assert.DoesNotContain("settings.json.tmp", _folder.FileNames());

        // A fault stays armed after it fires, so this try fails as well and adds a second error.
        store.Flush();
        Assert.Equal(2, _log.Messages(LogLevel.Error).Count());

        files.Disarm();
        store.Flush();
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(StoreStates.Describe(StoreStates.Third), StoreStates.Describe(new FileKeyValueStore(SettingsFile)));
    }

    /// <summary>
    /// A first save has no earlier file to back up, so only the temp write, its sync and the final
    /// rename are struck. A crash just before the rename leaves a complete temp file, yet the next
    /// start must still come up empty and not adopt it.
    /// </summary>
    [Theory]
    [InlineData(FlushStep.WriteTemp, Fault.CrashMidway)]
    [InlineData(FlushStep.SyncTemp, Fault.PowerLossBefore)]
    [InlineData(FlushStep.Rename, Fault.CrashBefore)]
    [InlineData(FlushStep.Rename, Fault.PowerLossAfter)]
    public void An_interrupted_first_save_leaves_nothing_or_the_new_state(FlushStep step, Fault fault)
    {
        var files = new FaultyStoreFiles();
        var store = new FileKeyValueStore(SettingsFile, files);
        StoreStates.Apply(store, StoreStates.First);
        files.Arm(step, fault);

        store.Flush();

        var reopened = new FileKeyValueStore(SettingsFile);
        // PowerLossAfter is paired only with the final rename here, so it alone means that the
        // save completed.
        var expected = fault == Fault.PowerLossAfter ? StoreStates.Describe(StoreStates.First) : StoreStates.Describe(new MemoryKeyValueStore());
        Assert.Equal(expected, StoreStates.Describe(reopened));
    }

    [Fact]
    public void A_power_cut_right_after_a_flush_keeps_the_new_state_and_its_backup()
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        var files = new FaultyStoreFiles();
        var store = new FileKeyValueStore(SettingsFile, files);
        StoreStates.Apply(store, StoreStates.Third);
        files.Arm(FlushStep.Rename, Fault.PowerLossAfter);
        store.Flush();

        // Forces a load from the backup. The simulated power cut empties files not yet synced, so
        // the second state comes back only if the backup was synced as well as renamed.
        File.Delete(SettingsFile);

        Assert.Equal(StoreStates.Describe(StoreStates.Second), StoreStates.Describe(new FileKeyValueStore(SettingsFile)));
    }

    [Fact]
    public void A_folder_gone_from_the_disk_fails_the_flush_quietly_until_it_is_back()
    {
        var folder = _folder.File("saves");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "settings.json");
        var store = new FileKeyValueStore(file);
        store.SetString("skinKey", "Bow");
        // This delete is not recursive, so it works only because nothing has been flushed into the
        // folder yet.
        Directory.Delete(folder);

        store.Flush();

        Assert.Contains(file, Assert.Single(_log.Messages(LogLevel.Error)));
        Directory.CreateDirectory(folder);
        // The value stayed unsaved after the failure, so the same store writes it now without
        // another Set call.
        store.Flush();
        Assert.Equal("Bow", new FileKeyValueStore(file).GetString("skinKey"));
    }

    /// <summary>Saves the first and second states, then flushes the third with the fault striking at the step.</summary>
    private void FlushThirdStruck(FlushStep step, Fault fault)
    {
        StoreStates.WriteFirstAndSecond(SettingsFile);
        var files = new FaultyStoreFiles();
        var store = new FileKeyValueStore(SettingsFile, files);
        StoreStates.Apply(store, StoreStates.Third);
        files.Arm(step, fault);
        store.Flush();
        // Without this check, a flush that never reached the armed step would let the tests pass
        // without testing anything.
        Assert.True(files.Fired);
    }

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }
}
