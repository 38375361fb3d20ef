/*
 * Checks how DataFolder picks its path and what Open does with it. The Resolve tests pass in the
 * environment and home folder, so they touch no disk and do not depend on the machine's settings.
 * The Open tests work under a temporary folder and look at the created directory, the file names
 * and the log.
 */
namespace Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// A blank override counts as none, and an empty or relative XDG_DATA_HOME is skipped in favour
    /// of the home default.
    /// </summary>
    [Theory]
    [InlineData("/tmp/override", "/xdg", "/home/ann", "/tmp/override")]
    [InlineData(null, "/xdg/data", "/home/ann", "/xdg/data/velmoor")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/velmoor")]
    [InlineData(null, "", "/home/ann", "/home/ann/.local/share/velmoor")]
    [InlineData(null, "relative/data", "/home/ann", "/home/ann/.local/share/velmoor")]
    [InlineData("  ", "/xdg", "/home/ann", "/xdg/velmoor")]
    public void The_folder_is_the_override_else_xdg_data_home_else_the_home_default(
        string? overridePath, string? xdgDataHome, string home, string expected)
    {
        var resolved = DataFolder.Resolve(overridePath, Environment(xdgDataHome), home);

        Assert.Equal(expected, resolved);
    }

    [Theory]
    [InlineData(null, "/xdg", "/appdata/Roaming", "/appdata/Roaming/Velmoor")]
    [InlineData("/tmp/override", "/xdg", "/appdata/Roaming", "/tmp/override")]
    [InlineData(null, "/xdg", null, "/xdg/velmoor")]
    public void On_windows_the_folder_is_in_the_users_application_data_unless_overridden(
        string? overridePath, string? xdgDataHome, string? appData, string expected)
    {
        var resolved = DataFolder.Resolve(overridePath, Environment(xdgDataHome), "/home/ann", appData);

        // On Windows a path such as /xdg/velmoor gains a drive and backslashes when made full, so
        // the expected value goes through the same conversion.
        Assert.Equal(Path.GetFullPath(expected), resolved);
    }

    [Fact]
    public void A_relative_override_is_taken_from_the_working_folder()
    {
        var resolved = DataFolder.Resolve("saves", Environment(null), "/home/ann");

        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "saves"), resolved);
    }

    [Fact]
    public void Opening_creates_the_folder_and_names_the_settings_and_log_files_in_it()
    {
        // Neither level exists yet, so Open has to create the whole chain.
        var xdg = Path.Combine(_folder.Path, "nested", "data");

        var folder = DataFolder.Open(null, Environment(xdg), "/home/nobody");

        Assert.True(Directory.Exists(Path.Combine(xdg, "velmoor")));
        Assert.Equal(Path.Combine(xdg, "velmoor", "settings.json"), folder.SettingsFile);
        Assert.Equal(Path.Combine(xdg, "velmoor", "velmoor.log"), folder.LogFile);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_logged_not_thrown()
    {
        // A file in the parent's place makes creating the folder fail.
        var blocker = _folder.File("a-file");
        File.WriteAllText(blocker, "");
        using var log = new MemoryLogSink();

        var folder = DataFolder.Open(Path.Combine(blocker, "velmoor"), Environment(null), "/home/nobody");

        Assert.Contains(folder.Path, Assert.Single(log.Messages(LogLevel.Error)));
    }

    /// <summary>
    /// Answers null for every name but XDG_DATA_HOME. Inside this class the name hides
    /// System.Environment.
    /// </summary>
    private static Func<string, string?> Environment(string? xdgDataHome) =>
        name => name == "XDG_DATA_HOME" ? xdgDataHome : null;

    public void Dispose() => _folder.Dispose();
}
