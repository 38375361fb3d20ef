using Engine;

namespace Velmoor.Desktop;

/// <summary>
/// One copy of the game per data folder: a command that plays on a folder runs holding its lock, and a copy
/// that finds the folder held by another says so and stops before it reads or writes anything there.
/// </summary>
internal static class FolderGuard
{
    /// <summary>The exit code of a copy that found its data folder in use.</summary>
    public const int InUseExitCode = ExitCodes.FolderInUse;

    public static string InUseMessage(string folder) =>
        $"the data folder {folder} is in use by another copy of Velmoor: close that one first, or give this one its own folder with --data-dir";

    /// <summary>Runs a command with no window; a folder in use is one line on stderr. No folder given: nothing to guard.</summary>
    public static int Headless(string? dataDir, Func<int> command) =>
        dataDir == null ? command() : Guarded(dataDir, command, _ => { });

    /// <summary>Runs a window command; a folder in use is also shown in a window until the player closes it.</summary>
    public static int Window(AppOptions options, Func<int> command, string? screenshotPath = null) =>
        Guarded(options.DataDir, command, folder => FolderInUseScreen.Show(options, folder, screenshotPath));

    private static int Guarded(string? dataDir, Func<int> command, Action<string> showInUse)
    {
        var folder = DataFolder.Open(dataDir).Path;
        var outcome = DataFolderLock.TryTake(folder, out var held);
        using (held)
        {
            if (outcome != DataFolderLock.Outcome.InUse) return command();
            Console.Error.WriteLine("velmoor: " + InUseMessage(folder));
            showInUse(folder);
            return InUseExitCode;
        }
    }
}
