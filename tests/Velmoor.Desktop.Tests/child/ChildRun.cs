/*
 * Runs the desktop program once through the dotnet host and returns only after it has ended, for
 * tests that need the finished result and not the lines as they come.
 */
using System.Diagnostics;

namespace Velmoor.Desktop.Tests.Child;

/// <summary>The built desktop program run to its end with the given arguments: exit code and printed lines.</summary>
internal static class ChildRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static (int Code, string[] Lines, string Errors) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(GameChild.DesktopAssembly);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        // Both pipes are drained at the same time: a child that fills an unread error pipe would
        // block and never close its output.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        if (!child.WaitForExit(Patience))
        {
            child.Kill(entireProcessTree: true);
            Assert.Fail($"{string.Join(' ', arguments)} did not end within {Patience.TotalMinutes} minutes");
        }
        // Trimming takes off indentation and carriage returns, and blank lines are dropped, so
        // callers can match whole lines.
        return (child.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), errors.Result);
    }
}
