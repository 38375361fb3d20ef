/*
 * Runs the desktop program's edit command as a child process, with scripted taps, keys and drags,
 * and judges it from outside: by exit code, output, saved files and a screenshot. Each test works
 * in a temporary folder of its own, most of them on a copy of the content, so the built content is
 * not changed. The first test hands its saved level on to the level tool, run as a separate
 * command. The others cover bad input, closing with unsaved edits, and the player's settings after
 * a level is played in the editor.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// The level editor in a real window, driven by a script: a small level built from nothing, solved by the bot,
/// saved into a copy of the content and added to a list; then the level tool checks the saved file and its bot wins it.
/// </summary>
[Collection(nameof(EditorSessionTests))]
public sealed class EditorSessionTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The path of the program under test is stored in this assembly's metadata at build time.
    /// Single throws when the key is missing or given twice, so a broken build setup stops the
    /// tests at once.
    /// </summary>
    private static readonly string DesktopAssembly = typeof(EditorSessionTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;
    private static string AppFolder => Path.GetDirectoryName(Path.GetFullPath(DesktopAssembly))!;

    /// <summary>
    /// Just a path at first: the tests create the folder through CopyDirectory or CreateDirectory.
    /// Dispose needs it to exist, so a new test must create it too. xUnit makes a new instance for
    /// each case, so no two cases share it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"velmoor-editor-{Guid.NewGuid():N}");

    private string Content => Path.Combine(_folder, "content");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Window pixels of the 540 by 960 window: palette tiles below the board (target, figure, wall 3), colour keys,
    // and cells of the 7 by 9 board: (1, 0) and (5, 0) on the far row, (1, 8) and (5, 8) on the near one, (3, 4) in the middle.
    private const string Script =
        "tap 101,811@5; tap 136,336@10; key esc@15; key 2@16; tap 404,336@20; key esc@25; key 1@26; " +
        "tap 34,811@30; tap 136,680@35; key esc@40; key 2@41; tap 404,680@45; tap 371,811@50; tap 270,508@55; " +
        "key b@60; key ctrl+s@65; key n@70";

    [WindowFact]
    public void A_level_built_from_nothing_is_solved_saved_listed_valid_and_won()
    {
        CopyDirectory(Path.Combine(AppFolder, "content"), Content);
        var shot = Path.Combine(_folder, "editor.png");
        // The script's last step is at 70, so it runs before the window closes after 80 frames.
        var (exit, stdout) = Run(DisplayEnvironment.WindowedStart(Dotnet, [DesktopAssembly, "edit", "--new", "--board", "1", "--content", Content,
            "--script", Script, "--frames", "80", "--save-on-exit", "--shot", shot, "--data-dir", Path.Combine(_folder, "data"), "--seed", "5"]));
        Assert.Equal(0, exit);
        var saved = Path.Combine(Content, "Data", "Levels", "D_E001.json");
        Assert.True(File.Exists(saved), stdout);
        var level = File.ReadAllText(saved);
        // Splitting gives one piece more than there are markers, hence the - 1. The five are two
        // targets, two figures and one wall, as placed by the script.
        Assert.Equal(5, level.Split("\"id\":\"IP|").Length - 1);
        Assert.Contains("\"id\": \"E001\"", File.ReadAllText(Path.Combine(Content, "Data", "DataLevels.json")));

        var (validated, validation) = Run(ToolStart("validate", Content, "--no-bot"));
        Assert.Equal(0, validated);
        // The \1 repeats the number captured as checked, so the pattern matches only when all
        // checked levels are valid, however many the content holds.
        Assert.Matches(@"checked (\d+) levels: \1 valid, 0 invalid", validation);
        var (solved, solution) = Run(ToolStart("solve", "E001", "--content", Content));
        Assert.Equal(0, solved);
        Assert.Contains("E001: won", solution);

        // the bot's two winning routes are drawn in their figures' colours between the rows of figures and targets
        using var picture = new PngImage(shot);
        // Pixel bounds divided by the window size give the fractions Share takes. The strip
        // contains the left figure's column, x = 136, and runs from y 380 to 640, between the
        // target tapped at 336 and the figure at 680.
        Assert.True(picture.Share(130 / 540.0, 380 / 960.0, 152 / 540.0, 640 / 960.0, Hues.Red) > 0.1, "no red route on the left");
        Assert.True(picture.Share(388 / 540.0, 380 / 960.0, 410 / 540.0, 640 / 960.0, Hues.Blue) > 0.1, "no blue route on the right");
    }

    [WindowTheory]
    [InlineData("unknown id", 1, "no level 'Nope'")]
    [InlineData("damaged file", 1, "Data/Levels/D_N01.json: malformed")]
    [InlineData("unwritable out", 0, "cannot write /proc/velmoor-editor/level.json")]
    [InlineData("unwritable out, saved on exit", 1, "cannot write /proc/velmoor-editor/level.json")]
    public void Bad_input_is_a_message_in_the_window_and_on_stderr_never_a_crash(string input, int expectedExit, string message)
    {
        CopyDirectory(Path.Combine(AppFolder, "content"), Content);
        // /proc is the Linux kernel's own file system and takes no new folders, not even from
        // root, so the save fails whichever user runs the test. The last arm serves the case that
        // also saves on exit.
        string[] level = input switch
        {
            "unknown id" => ["Nope"],
            "damaged file" => ["N01"],
            "unwritable out" => ["N01", "--out", "/proc/velmoor-editor/level.json"],
            _ => ["N01", "--out", "/proc/velmoor-editor/level.json", "--save-on-exit"],
        };
        // The text stops inside the items array, so it cannot be parsed. It overwrites the copy in
        // this case's folder, not the built content.
        if (input == "damaged file") File.WriteAllText(Path.Combine(Content, "Data", "Levels", "D_N01.json"), "{ \"platIndex\": 0, \"items\": [");
        var shot = Path.Combine(_folder, "bad.png");
        using var process = Process.Start(DisplayEnvironment.WindowedStart(Dotnet, [DesktopAssembly, "edit", .. level, "--content", Content,
            "--frames", "5", "--shot", shot, "--data-dir", Path.Combine(_folder, "data")]))!;
        // Both streams are read while the child runs. If one were left alone, its pipe could fill
        // up and block the child, and the wait below would run out.
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(120_000), "the editor did not close");
        output.WriteLine(stderr.Result);
        // An unwritable output path alone gives 0, because nothing is saved in that run; with
        // --save-on-exit the failed save turns it into 1.
        Assert.Equal(expectedExit, process.ExitCode);
        Assert.Contains("edit: ", stderr.Result);
        Assert.Contains(message, stderr.Result);
        Assert.DoesNotContain("Unhandled exception", stderr.Result);
        // a level that cannot be opened takes the window: its message on the dark band over all of it
        using var picture = new PngImage(shot);
        var covered = picture.Share(0, 0.4, 1, 0.6, Hues.Dark);
        // The exit code alone does not tell the cases apart: saving on exit also ends in 1, but
        // there the level did open and must be visible.
        if (expectedExit == 1 && input != "unwritable out, saved on exit") Assert.True(covered > 0.9, $"the message band covers {covered:P0}");
        else Assert.True(covered < 0.9, "the editor should show the level");
    }

    /// <summary>
    /// s saves and closes, d closes without saving, and esc goes back to editing. After esc the run
    /// lasts until its 60 frames are over, which is why only that case expects the warning on
    /// stderr.
    /// </summary>
    [WindowTheory]
    [InlineData("s", true, false)]
    [InlineData("d", false, false)]
    [InlineData("esc", false, true)]
    public void Closing_with_unsaved_edits_asks_first(string answer, bool saved, bool keptEditing)
    {
        CopyDirectory(Path.Combine(AppFolder, "content"), Content);
        var file = Path.Combine(_folder, "closed.json");
        // a wall placed on N01's board, then Ctrl+Q and the answer to the question it asks
        var script = $"tap 304,811@3; tap 426,690@6; key ctrl+q@10; key {answer}@14";
        using var process = Process.Start(DisplayEnvironment.WindowedStart(Dotnet, [DesktopAssembly, "edit", "N01", "--content", Content,
            "--out", file, "--script", script, "--frames", "60", "--data-dir", Path.Combine(_folder, "data")]))!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(120_000), "the editor did not close");
        output.WriteLine(stdout.Result + stderr.Result);
        Assert.Equal(0, process.ExitCode);
        Assert.Equal(saved, File.Exists(file));
        // Counts the items by their type field: three in all, the added wall among them.
        if (saved) Assert.Equal(3, File.ReadAllText(file).Split("\"type\":").Length - 1);
        Assert.Equal(keptEditing, stderr.Result.Contains("closing with unsaved edits; they were not saved"));
    }

    [WindowFact]
    public void A_level_played_and_won_in_the_editor_leaves_the_players_settings_file_as_it_was()
    {
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        var settings = Path.Combine(data, "settings.json");
        const string Progress = "{\"m_LevelID\": 41, \"gold\": 1234}";
        // Written before the editor starts, so it finds a player's progress already in its data
        // folder.
        File.WriteAllText(settings, Progress);
        // N01: play it, draw the figure's path to its target, let the chain run, then back to editing
        var script = "key p@5; drag 270,600>270,370@30..70; key esc@200";
        // Play ends with esc at 200, which leaves ten frames of editing before the window closes
        // at 210.
        using var process = Process.Start(DisplayEnvironment.WindowedStart(Dotnet, [DesktopAssembly, "edit", "N01", "--script", script,
            "--frames", "210", "--data-dir", data]))!;
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(120_000), "the editor did not close");
        output.WriteLine(stderr.Result);
        Assert.Equal(0, process.ExitCode);
        // Compares the exact text, so writing the same values back in another layout would fail as
        // well.
        Assert.Equal(Progress, File.ReadAllText(settings));
        // Nor may the settings have been set aside under this name.
        Assert.False(File.Exists(settings + ".damaged"));
    }

    /// <summary>
    /// The dotnet command line sets DOTNET_HOST_PATH to the host it runs on, which keeps the
    /// children on the same one; otherwise dotnet is looked up on the PATH.
    /// </summary>
    private static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>
    /// The level tool needs no window, so it is started directly rather than through WindowedStart.
    /// Its assembly is expected beside the desktop program's.
    /// </summary>
    private static ProcessStartInfo ToolStart(params string[] arguments)
    {
        var start = new ProcessStartInfo(Dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppFolder, "Velmoor.LevelTool.dll") }.Concat(arguments)) start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>
    /// Runs a command to its end and returns its exit code with its standard output; stderr goes to
    /// the test log alone. Both streams are read during the wait so that a full pipe cannot stall
    /// the child.
    /// </summary>
    private (int exit, string output) Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(180_000))
        {
            // A windowed command is started through /bin/sh, so the whole tree is killed; ending
            // the shell alone could leave the program running. Assert.Fail then throws, so no
            // result is returned.
            process.Kill(entireProcessTree: true);
            Assert.Fail("the command did not finish within three minutes");
        }
        output.WriteLine(stdout.Result);
        output.WriteLine(stderr.Result);
        return (process.ExitCode, stdout.Result);
    }

    /// <summary>
    /// Copies files first, then calls itself for each subfolder. File.Copy does not overwrite here
    /// and throws on an existing file, so the target must be fresh.
    /// </summary>
    private static void CopyDirectory(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) CopyDirectory(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
