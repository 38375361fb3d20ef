/*
 * Picks the values a store starts with: the main file if it reads, else the backup, else an empty
 * set. The constructor calls Load, which turns each file it needs into a FileState through
 * ReadFile and has KeepAside copy a damaged one before the result is returned. If that copy fails,
 * HoldBackUnlessKept sets _heldBack, which Flush checks first, so the store writes nothing from
 * then on.
 */
namespace Engine.Storage;

public sealed partial class FileKeyValueStore
{
    private readonly record struct FileState(bool Exists, StoredValues? Values, string Problem)
    {
        /// <summary>
        /// A missing file is not damaged; one that exists but gave no values is, whether its
        /// content was bad or reading it failed.
        /// </summary>
        public bool IsDamaged => Exists && Values == null;
    }

    private StoredValues Load()
    {
        RemoveLeftoverTemp();
        var main = ReadFile(FilePath);
        if (main.Values != null)
        {
            _mainIsGood = true;
            return main.Values;
        }
        var backup = ReadFile(BackupPath);
        if (!main.Exists && !backup.Exists) return new StoredValues();

        // Copied aside even when the backup turns out good, because the next flush renames a new
        // file over this one.
        var mainKept = main.IsDamaged ? KeepAside(FilePath) : null;
        HoldBackUnlessKept(main, mainKept);
        if (backup.Values != null)
        {
            EngineLog.Write(_heldBack ? LogLevel.Error : LogLevel.Warning,
                $"settings file {FilePath} {Describe(main, mainKept)}; loaded the last good copy {BackupPath}{HeldBackNote()}");
            // The recovered values are not in the main file yet; the next flush puts them there.
            _dirty = true;
            // _mainIsGood stays false here, so the next flush does not copy the damaged main file
            // over this good backup.
            return backup.Values;
        }
        // The backup needs its own copy: once one flush has made the main file good, the following
        // flush would replace the backup.
        var backupKept = backup.IsDamaged ? KeepAside(BackupPath) : null;
        HoldBackUnlessKept(backup, backupKept);
        EngineLog.Error($"settings file {FilePath} {Describe(main, mainKept)} and its copy {BackupPath} {Describe(backup, backupKept)}; starting with empty settings{HeldBackNote()}");
        return new StoredValues();
    }

    /// <summary>A file we have no copy of (unreadable, and not kept aside) must never be replaced by a save.</summary>
    private void HoldBackUnlessKept(FileState state, string? keptAs)
    {
        if (!state.IsDamaged || keptAs != null) return;
        _heldBack = true;
        Trouble = SaveTrouble.NotSaving;
    }

    private string HeldBackNote() => _heldBack ? "; nothing is saved in this run, so that file is not replaced" : "";

    private FileState ReadFile(string path)
    {
        try
        {
            if (!_files.Exists(path)) return new FileState(false, null, "");
            var values = SettingsFileFormat.TryRead(_files.Read(path), out var problem);
            return new FileState(true, values, problem);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Exists is true so that a locked or forbidden file counts as damaged and is
            // protected; reported as missing, it could be overwritten by a save.
            return new FileState(true, null, $"cannot be read: {ex.Message}");
        }
    }

    private static string Describe(FileState state, string? keptAs)
    {
        if (!state.Exists) return "is missing";
        var kept = keptAs != null ? $", kept as {keptAs}" : "";
        return $"is damaged ({state.Problem}){kept}";
    }

    /// <summary>Copies a damaged file to a free "*.damaged" name so no later save can destroy it.</summary>
    private string? KeepAside(string path)
    {
        try
        {
            // Reading comes first, so a file that cannot be read throws here and ends as null,
            // which makes the caller hold back saving.
            var bytes = _files.Read(path);
            for (var n = 0; ; n++)
            {
                // Names are tried in order: "x.damaged", then "x.damaged.1", "x.damaged.2", until
                // one is free or already holds the same bytes.
                var aside = n == 0 ? path + ".damaged" : $"{path}.damaged.{n}";
                if (_files.IsFolder(aside)) continue;
                if (!_files.Exists(aside))
                {
                    _files.Copy(path, aside);
                    return aside;
                }
                // The same damage seen again on a later start: already kept.
                if (_files.Read(aside).AsSpan().SequenceEqual(bytes)) return aside;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"damaged settings file {path} could not be kept aside: {ex.Message}");
            return null;
        }
    }

    private void RemoveLeftoverTemp()
    {
        foreach (var temp in new[] { TempPath, BackupTempPath })
        {
            try
            {
                if (_files.Exists(temp)) _files.Delete(temp);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"leftover settings temp file {temp} could not be removed: {ex.Message}");
            }
        }
    }
}
