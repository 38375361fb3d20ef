namespace Engine.Core;

/// <summary>
/// The folder that holds the player's settings and the log: an explicit override (a command-line option), else
/// on Windows <c>Velmoor</c> in the user's application-data folder (<c>%APPDATA%</c>), else
/// <c>$XDG_DATA_HOME/velmoor</c>, else <c>~/.local/share/velmoor</c>. Created when opened; a folder
/// that cannot be created is logged and the game runs on, its saves failing with their own log lines.
/// </summary>
public sealed class DataFolder
{
    public const string AppFolderName = "velmoor";
    /// <summary>The folder's name under Windows' application data, capitalised as programs there are.</summary>
    public const string WindowsFolderName = "Velmoor";
    public const string SettingsFileName = "settings.json";
    public const string LogFileName = "velmoor.log";

    private DataFolder(string path) => Path = path;

    public string Path { get; }
    public string SettingsFile => System.IO.Path.Combine(Path, SettingsFileName);
    public string LogFile => System.IO.Path.Combine(Path, LogFileName);

    /// <summary>Resolves the folder from the process environment and creates it.</summary>
    public static DataFolder Open(string? overridePath = null) =>
        Open(overridePath, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), SystemApplicationData());

    /// <summary>Resolves the folder from the given environment and home folder (and Windows' application data), and creates it.</summary>
    public static DataFolder Open(string? overridePath, Func<string, string?> environment, string homeFolder, string? windowsAppData = null)
    {
        var folder = new DataFolder(Resolve(overridePath, environment, homeFolder, windowsAppData));
        try
        {
            Directory.CreateDirectory(folder.Path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            EngineLog.Error($"data folder {folder.Path} cannot be created: {ex.Message}");
        }
        return folder;
    }

    /// <param name="windowsAppData">The user's application-data folder when running on Windows; none elsewhere.</param>
    public static string Resolve(string? overridePath, Func<string, string?> environment, string homeFolder, string? windowsAppData = null)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return System.IO.Path.GetFullPath(overridePath);
        if (!string.IsNullOrEmpty(windowsAppData)) return System.IO.Path.GetFullPath(System.IO.Path.Combine(windowsAppData, WindowsFolderName));
        // The XDG rules ignore a relative XDG_DATA_HOME.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && System.IO.Path.IsPathRooted(dataHome))
            return System.IO.Path.GetFullPath(System.IO.Path.Combine(dataHome, AppFolderName));
        var home = string.IsNullOrEmpty(homeFolder) ? environment("HOME") : homeFolder;
        if (string.IsNullOrEmpty(home)) home = Directory.GetCurrentDirectory();
        return System.IO.Path.GetFullPath(System.IO.Path.Combine(home, ".local", "share", AppFolderName));
    }

    /// <summary>Windows' per-user application-data folder (roaming), or none on other systems.</summary>
    public static string? SystemApplicationData() =>
        OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData) : null;
}
