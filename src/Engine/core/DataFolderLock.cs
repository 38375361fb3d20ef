namespace Engine.Core;

/// <summary>
/// Holds the data folder for one copy of the game, so that two copies never save over each other. The hold is
/// the operating system's lock on an open file (flock on Linux, a sharing lock on Windows): it ends with the
/// process however the process ends, so a killed copy never leaves the folder locked for the next one.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "velmoor.lock";

    // how the system says "another process holds the lock": EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _hold;

    private DataFolderLock(FileStream hold) => _hold = hold;

    public enum Outcome
    {
        Held,
        /// <summary>Another copy of the game holds the folder.</summary>
        InUse,
        /// <summary>The lock file cannot be made (a read-only folder, say): the run goes on unguarded.</summary>
        Unavailable,
    }

    /// <summary>Takes the folder; gives the lock only when the outcome is <see cref="Outcome.Held"/>.</summary>
    public static Outcome TryTake(string folder, out DataFolderLock? held)
    {
        held = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            held = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
            return Outcome.Held;
        }
        catch (IOException ex) when (ex.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            return Outcome.InUse;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            EngineLog.Warning($"data folder {folder} cannot be locked ({ex.Message}); a second copy of the game would not be stopped");
            return Outcome.Unavailable;
        }
    }

    public void Dispose() => _hold.Dispose();
}
