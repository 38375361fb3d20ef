using System.Diagnostics;
using System.Globalization;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The bench: one table from one run, each figure the median of its batches. The window's frame on the busiest
/// authored level in mid-drive against a bare raylib frame of the same meshes and UI, the managed bytes that
/// frame allocates, the headless game speed and physics step there, the time from launch to the first
/// interactive frame, and the memory the run took. Prints; asserts nothing.
/// </summary>
internal static class BenchCommand
{
    private const double MaxRatio = 1.5;
    private const double MinGameSpeed = 300;
    private const double MaxStartupMs = 1500;
    private const double MaxPeakMegabytes = 250;
    private const int PlaysPerBatch = 3;

    public static int Run(AppOptions options, int frames, int batches, int launches)
    {
        if (frames < 1 || batches < 1 || launches < 1)
        {
            Console.Error.WriteLine("--frames, --batches and --launches must be at least 1");
            return 2;
        }
        // the bench plays levels and moves the window: never in the player's own save
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-bench-{Guid.NewGuid():N}");
        try
        {
            var window = WindowBench.Run(options with { DataDir = folder, Width = AppOptions.DefaultWidth, Height = AppOptions.DefaultHeight }, frames, batches);
            var headless = HeadlessBench.Run(batches, PlaysPerBatch);
            var startup = StartupBench.Run(options, launches, out var startupFailure);
            var table = new BenchTable();
            AddWindowRows(table, window, headless.Level);
            AddHeadlessRows(table, headless);
            AddStartupRow(table, startup, startupFailure);
            AddMemoryRows(table);

            Console.WriteLine($"bench: level {headless.Level.Id} ({headless.Level.Items} items); medians of {batches} batches ({frames} window frames, {PlaysPerBatch} headless plays each), {startup.Count} launches");
            if (window != null) Console.WriteLine($"window: {window.Scene}; every car flying after {window.SteadyFrames} of the {window.MeasuredFrames} measured frames");
            Console.WriteLine($"headless: after {HeadlessBench.WarmupPlays} unmeasured plays, the bot won {headless.Won} of {headless.Plays} plays");
            table.Print(Console.Out);
            return 0;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static void AddWindowRows(BenchTable table, WindowBench.Result? window, BusiestLevel level)
    {
        const string ratio = "window frame / bare raylib frame";
        if (window == null)
        {
            table.Missing(ratio, $"< {MaxRatio}", "the window run failed");
            table.Missing("managed bytes allocated per steady frame, drive (window)", "0", "the window run failed");
            return;
        }
        table.Info($"window frame, level {level.Id} mid-drive (ms)", F(window.FrameMs, 3));
        table.Info("bare raylib frame, same meshes and UI (ms)", F(window.BareMs, 3));
        var r = window.FrameMs / window.BareMs;
        table.Aim(ratio, F(r, 2), $"< {MaxRatio}", r < MaxRatio);
        const string bytes = "managed bytes allocated per steady frame, drive (window)";
        if (window.SteadyFrames == 0) table.Missing(bytes, "0", "no frame with every car flying");
        else table.Aim(bytes, F(window.BytesPerFrame, 1), "0", window.BytesPerFrame == 0);
    }

    private static void AddHeadlessRows(BenchTable table, HeadlessBench.Result headless)
    {
        table.Aim("headless game s per real s, in frames (bot drives)", F(headless.FrameSpeed, 0), $">= {MinGameSpeed}", headless.FrameSpeed >= MinGameSpeed);
        table.Info("headless game s per real s, with the bot's route planning", F(headless.PlaySpeed, 0));
        table.Info("headless game s per real s, in frames, first play (JIT cold)", F(headless.FirstPlayFrameSpeed, 0));
        table.Info("physics step, headless (µs per fixed step)", F(headless.StepMicroseconds, 1));
    }

    private static void AddStartupRow(BenchTable table, List<double> startup, string? failure)
    {
        const string name = "first interactive frame after launch (ms)";
        if (startup.Count == 0)
        {
            table.Missing(name, $"< {MaxStartupMs}", failure ?? "no launch reported");
            return;
        }
        var ms = BenchTable.Median(startup);
        table.Aim(name, F(ms, 0), $"< {MaxStartupMs}", ms < MaxStartupMs);
    }

    private static void AddMemoryRows(BenchTable table)
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var peak = self.PeakWorkingSet64 / 1048576.0;
        table.Aim("peak working set of the bench process (MB)", F(peak, 0), $"< {MaxPeakMegabytes}", peak < MaxPeakMegabytes);
        table.Info("GC heap at the end (MB)", F(GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0, 1));
    }

    private static string F(double value, int decimals) => value.ToString("F" + decimals, CultureInfo.InvariantCulture);
}
