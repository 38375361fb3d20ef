namespace Engine.Storage;

public sealed partial class FileKeyValueStore
{
    /// <summary>
    /// Writes the values if anything changed since the last successful flush. The main file is only ever
    /// replaced by a rename of a complete, fsynced temp file, so at every moment the folder holds the old or
    /// the new state whole. Never throws: a failure is logged once and the values wait for the next flush.
    /// Nothing is written at all while a file that could not be read nor kept aside is held back.
    /// </summary>
    public void Flush()
    {
        if (!_dirty || _heldBack) return;
        try
        {
            _files.Write(TempPath, _values.ToBytes());
            _files.Sync(TempPath);
            if (_mainIsGood && !_backupBlocked && _files.Exists(FilePath))
            {
                // the copy is renamed into place too: a kill mid-copy must not leave a torn last good copy
                _files.Copy(FilePath, BackupTempPath);
                _files.Sync(BackupTempPath);
                _files.Replace(BackupTempPath, BackupPath);
            }
            _files.Replace(TempPath, FilePath);
            _dirty = false;
            _mainIsGood = true;
            Trouble = SaveTrouble.None;
        }
        catch (Exception ex)
        {
            Trouble = SaveTrouble.SaveFailed;
            EngineLog.Error($"settings could not be saved to {FilePath}: {ex.Message}; the values are kept for the next save");
            TryDeleteTemp();
        }
    }

    private void TryDeleteTemp()
    {
        try
        {
            foreach (var temp in new[] { TempPath, BackupTempPath })
                if (_files.Exists(temp)) _files.Delete(temp);
        }
        catch (Exception)
        {
            // A leftover temp file is harmless: the next open removes it.
        }
    }
}
