using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;

namespace Engine.Raylib.Tests.Render;

/// <summary>Runs the desktop app's screenshot command in a window (virtual when needed) and opens the picture it saved.</summary>
internal static class ScreenshotRun
{
    private static readonly string DesktopAssembly = typeof(ScreenshotRun).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;

    /// <summary>Takes the picture after <paramref name="frames"/> frames (none: the command's default), with its own empty data folder; fails the test when the command fails.</summary>
    public static PngImage Take(ITestOutputHelper output, int? frames, params string[] extra)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
            return Take(output, frames, folder, extra);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Takes the picture into <paramref name="folder"/>, whose "data" subfolder is the app's data folder; the caller removes it.</summary>
    /// <param name="exitCode">The exit code the command must end with.</param>
    public static PngImage Take(ITestOutputHelper output, int? frames, string folder, string[] extra, int exitCode = 0)
    {
        Run(output, frames, folder, extra, exitCode);
        return new PngImage(Path.Combine(folder, "shot.png"));
    }

    /// <summary>Runs the command as <see cref="Take(ITestOutputHelper, int?, string, string[], int)"/> does, leaving the picture at folder/shot.png; what it printed and logged.</summary>
    /// <param name="patience">How long the command may take (two minutes unless given): a long session under a loaded machine takes longer.</param>
    public static string Run(ITestOutputHelper output, int? frames, string folder, string[] extra, int exitCode = 0, TimeSpan? patience = null)
    {
        Assert.True(DisplayEnvironment.CanOpenWindow, DisplayEnvironment.NoDisplay);
        Assert.True(File.Exists(DesktopAssembly), $"the desktop app is not built at {DesktopAssembly}");
        var png = Path.Combine(folder, "shot.png");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = DisplayEnvironment.WindowedStart(dotnet,
            [DesktopAssembly, "screenshot", "--out", png, .. frames is int n ? new[] { "--frames", n.ToString() } : [], "--data-dir", Path.Combine(folder, "data"), .. extra]);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        var wait = patience ?? TimeSpan.FromMinutes(2);
        if (!process.WaitForExit(wait))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the screenshot command did not finish within {wait.TotalMinutes} minutes");
        }
        output.WriteLine(stdout.Result);
        output.WriteLine(stderr.Result);
        Assert.Equal(exitCode, process.ExitCode);
        return stdout.Result + stderr.Result;
    }
}
