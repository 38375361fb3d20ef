using System.Runtime;
using Engine;

namespace Velmoor.Desktop.Game;

/// <summary>
/// The runtime's multi-core JIT: a launch records which methods it compiled, and the next launch compiles them
/// ahead on spare cores, so building the scenes waits far less on the JIT. The profile lives in the user's cache
/// folder ($XDG_CACHE_HOME/velmoor, else ~/.cache/velmoor; on Windows Velmoor\\cache in the local application data), one per command, so a headless run leaves the
/// window's alone; the runtime ignores one recorded for other builds. The first launch, with no profile yet,
/// runs as before.
/// </summary>
internal static class JitProfile
{
    /// <summary>Call first thing in the process; a cache folder that cannot be made leaves the profile off.</summary>
    public static void Start(IReadOnlyList<string> args)
    {
        try
        {
            var folder = Folder();
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName(args));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // only start-up time is lost; the log is not open yet
        }
    }

    /// <summary>The command's name (the game itself when the first argument is an option) and ".jitprofile".</summary>
    private static string FileName(IReadOnlyList<string> args)
    {
        var command = args.Count > 0 && args[0].Length > 0 && args[0].All(char.IsAsciiLetterLower) ? args[0] : "game";
        return command + ".jitprofile";
    }

    /// <summary>The program's cache folder for this user: what start-up learnt on this machine.</summary>
    internal static string Folder()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), DataFolder.WindowsFolderName, "cache");
        // the XDG rules ignore a relative XDG_CACHE_HOME
        var cacheHome = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(cacheHome) || !Path.IsPathRooted(cacheHome))
            cacheHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(cacheHome, DataFolder.AppFolderName);
    }
}
