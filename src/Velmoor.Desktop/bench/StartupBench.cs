using System.Diagnostics;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// Time from launch to the first interactive frame: the game started again and again as a child process in a
/// window, each time with a fresh data folder, reporting when it drew its first frame that takes the pointer.
/// </summary>
internal static class StartupBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The milliseconds of each launch that reported; <paramref name="failure"/> says why one did not.</summary>
    public static List<double> Run(AppOptions options, int launches, out string? failure)
    {
        var times = new List<double>();
        failure = null;
        for (var i = 0; i < launches; i++)
        {
            var folder = Path.Combine(Path.GetTempPath(), $"velmoor-launch-{Guid.NewGuid():N}");
            try
            {
                if (Launch(options, folder, out var why) is double ms) times.Add(ms);
                else failure ??= why;
            }
            finally
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
        }
        return times;
    }

    private static double? Launch(AppOptions options, string folder, out string why)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // run through the dotnet host, the child needs the game's assembly named
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (var arg in new[] { ReadyReport.Option, "--data-dir", folder, "--lang", options.Language, "--width", $"{AppOptions.DefaultWidth}", "--height", $"{AppOptions.DefaultHeight}" })
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        double? ready = null;
        child.OutputDataReceived += (_, e) =>
        {
            if (ReadyReport.TryParse(e.Data, out var ms)) ready = ms;
        };
        child.ErrorDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit(Patience))
        {
            child.Kill(entireProcessTree: true);
            why = $"a launch did not end within {Patience.TotalSeconds:F0} s";
            return null;
        }
        child.WaitForExit(); // the output is read to its end
        why = ready == null ? $"a launch ended with code {child.ExitCode} before its first interactive frame" : "";
        return ready;
    }
}
