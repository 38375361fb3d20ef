using System.Diagnostics;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// This program run again as a child process for one figure of the bench: its output lines handed over as they
/// come, its wall time taken from before the start to its end; killed when it outlives its patience.
/// </summary>
internal static class BenchChild
{
    public sealed record Ended(int ExitCode, TimeSpan Wall, string? Failure);

    public static Ended Run(IEnumerable<string> arguments, TimeSpan patience, Action<string> line, IClock wallClock)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // run through the dotnet host, the child needs the game's assembly named
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        var started = wallClock.Now;
        TimeSpan Wall() => TimeSpan.FromSeconds(wallClock.Now - started);
        using var child = Process.Start(start)!;
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null) line(e.Data);
        };
        child.ErrorDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit(patience))
        {
            child.Kill(entireProcessTree: true);
            return new Ended(-1, Wall(), $"it did not end within {patience.TotalSeconds:F0} s");
        }
        child.WaitForExit(); // the output is read to its end
        return new Ended(child.ExitCode, Wall(), child.ExitCode == 0 ? null : $"it ended with code {child.ExitCode}");
    }
}
