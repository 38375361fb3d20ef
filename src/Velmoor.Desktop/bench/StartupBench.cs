namespace Velmoor.Desktop.Bench;

/// <summary>
/// Time from launch to the first interactive frame: the game started again and again as a child process in a
/// window, each time with a fresh data folder, reporting when it drew its first frame that takes the pointer.
/// </summary>
internal static class StartupBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The milliseconds of each launch that reported; <paramref name="failure"/> says why one did not.</summary>
    public static List<double> Run(AppOptions options, int launches, IClock wallClock, out string? failure)
    {
        var times = new List<double>();
        failure = null;
        for (var i = 0; i < launches; i++)
        {
            var folder = Path.Combine(Path.GetTempPath(), $"velmoor-launch-{Guid.NewGuid():N}");
            try
            {
                if (Launch(options, folder, wallClock, out var why) is double ms) times.Add(ms);
                else failure ??= why;
            }
            finally
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
        }
        return times;
    }

    private static double? Launch(AppOptions options, string folder, IClock wallClock, out string why)
    {
        double? ready = null;
        string[] arguments = [ReadyReport.Option, "--data-dir", folder, "--lang", options.Language, "--width", $"{AppOptions.DefaultWidth}", "--height", $"{AppOptions.DefaultHeight}"];
        var ended = BenchChild.Run(arguments, Patience, line =>
        {
            if (ReadyReport.TryParse(line, out var ms)) ready = ms;
        }, wallClock);
        why = ready == null ? $"a launch failed before its first interactive frame: {ended.Failure ?? "no report"}" : "";
        return ready;
    }
}
