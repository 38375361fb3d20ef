/*
 * Names a unique folder under the temp path and the settings, backup and damaged files in it;
 * nothing here creates the folder.
 */
using Engine;

namespace Velmoor.Desktop.Tests.Saves;

/// <summary>A data folder of its own for the child, removed afterwards.</summary>
internal sealed class TempDataFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"velmoor-kill-{Guid.NewGuid():N}");

    public string SettingsFile => System.IO.Path.Combine(Path, DataFolder.SettingsFileName);

    public string BackupFile => SettingsFile + ".bak";

    public string DamagedFile => SettingsFile + ".damaged";

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder.
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
