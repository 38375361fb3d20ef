/*
 * Starts the built desktop app as a child process under conditions in which it must give up, and
 * checks its exit code and what it prints to the error stream. Run does the work for both
 * theories: it sets or removes DISPLAY, passes a private data folder, waits for the end and
 * filters the log lines out. Exit code 1 stands for no window, 2 for a refused option.
 */
using System.Diagnostics;
using System.Reflection;

namespace Engine.Raylib.Tests.Window;

/// <summary>The app where no window can be had, or asked for an impossible one: one clear line and a non-zero exit, never a crash.</summary>
public sealed class LaunchFailureTests : IDisposable
{
    /// <summary>
    /// The path comes from metadata on the test assembly. Single throws if the key is absent or
    /// there twice, which fails the whole class.
    /// </summary>
    private static readonly string DesktopAssembly = typeof(LaunchFailureTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;

    private readonly string _data = Path.Combine(Path.GetTempPath(), $"velmoor-launch-{Guid.NewGuid():N}");

    public void Dispose()
    {
        // The constructor only names the folder, so it exists only if the app got far enough to
        // create it.
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    [Theory]
    [InlineData(null, "no display (DISPLAY is not set)")]
    [InlineData(":987", "the display :987 cannot be opened")]
    public void Without_a_reachable_display_the_game_says_how_to_run_and_exits_non_zero(string? display, string reason)
    {
        var (exit, lines) = Run(display, []);

        Assert.Equal(1, exit);
        var said = Assert.Single(lines, l => l.StartsWith("cannot open a window", StringComparison.Ordinal));
        Assert.Equal($"cannot open a window: {reason}. To play without a screen, run under a virtual one: " +
                     "xvfb-run -a dotnet run --project src/Velmoor.Desktop", said);
    }

    [Theory]
    [InlineData("--width", "0")]
    [InlineData("--width", "-5")]
    [InlineData("--width", "100000")]
    [InlineData("--height", "0")]
    [InlineData("--height", "20000")]
    public void An_impossible_window_size_is_refused_with_the_sizes_it_can_take(string option, string pixels)
    {
        // The display is unreachable here too, so exit code 2 and a single line show that the size
        // is judged before the display is tried.
        var (exit, lines) = Run(":987", [option, pixels]);

        Assert.Equal(2, exit);
        var least = option == "--width" ? WindowPlacement.MinWidth : WindowPlacement.MinHeight;
        Assert.Equal([$"{option} {pixels}: use {least} to {WindowPlacement.MaxSide} pixels"], lines);
    }

    /// <summary>Runs the game with <paramref name="display"/> as DISPLAY (none: unset) and gives its exit code and its error lines.</summary>
    private (int exit, string[] lines) Run(string? display, string[] extra)
    {
        Assert.True(File.Exists(DesktopAssembly), $"the desktop app is not built at {DesktopAssembly}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { DesktopAssembly, "--data-dir", _data }.Concat(extra)) start.ArgumentList.Add(a);
        // The child inherits the runner's environment, so a null display must be removed
        // explicitly or the runner's own screen would be used.
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        // Both streams are read while the app runs. If either were left unread, a full pipe would
        // block the app and the wait below would time out.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game neither opened nor gave up within a minute");
        }
        var errors = stderr.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // the log's information lines go to the same stream; what the user is told is the rest
        return (process.ExitCode, errors.Where(l => !l.StartsWith("velmoor INFO", StringComparison.Ordinal)).ToArray());
    }
}
