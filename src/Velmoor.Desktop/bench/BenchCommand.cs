using System.Diagnostics;
using System.Globalization;
using Engine.Raylib;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The bench: one table from one run, each figure the median of its batches, the machine's load before and after.
/// The window's frame on the busiest authored level in mid-drive against a bare raylib frame of the same meshes
/// and UI, the CPU a window frame takes with and without multisampling and the managed bytes each kind of frame
/// allocates (window runs in processes of their own); the headless game speed and physics step there, judged only
/// when the bot won every play; whole headless runs of 50 levels timed from outside, start-up included; the time
/// from launch to the first interactive frame, and the memory the run took. Warnings go to the console. Prints;
/// asserts nothing.
/// </summary>
internal static class BenchCommand
{
    private const int WholeProcessRuns = 3;
    private const double MinGameSpeed = 300;
    private const double MaxStartupMs = 1500;
    private const double MaxPeakMegabytes = 250;
    private const int PlaysPerBatch = 3;

    /// <param name="wallClock">Times every figure of the table.</param>
    public static int Run(AppOptions options, int frames, int batches, int launches, IClock wallClock)
    {
        if (frames < 1 || batches < 1 || launches < 1)
        {
            Console.Error.WriteLine("--frames, --batches and --launches must be at least 1");
            return 2;
        }
        // what goes wrong on the way (a play lost, a run failed) is said on the console, beside the table
        var warnings = new ConsoleLogSink(includeInfo: false);
        EngineLog.AddSink(warnings);
        // the bench plays levels and moves the window: never in the player's own save
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-bench-{Guid.NewGuid():N}");
        try
        {
            Console.WriteLine("bench: " + LoadAverage());
            var on = WindowBenchChild.Run(options, Multisampling.On, frames, batches, folder + "-on", wallClock, out var onFailure);
            var off = WindowBenchChild.Run(options, Multisampling.Off, frames, batches, folder + "-off", wallClock, out var offFailure);
            var headless = HeadlessBench.Run(batches, PlaysPerBatch, folder + "-headless", wallClock);
            var whole = Enumerable.Range(0, WholeProcessRuns).Select(_ => WholeProcessBench.Run(wallClock, out string? _)).ToList();
            var startup = StartupBench.Run(options, launches, wallClock, out var startupFailure);
            var table = new BenchTable();
            WindowRows.Add(table, on, off, onFailure ?? offFailure);
            AddHeadlessRows(table, headless);
            AddWholeProcessRow(table, whole);
            AddStartupRow(table, startup, startupFailure);
            AddMemoryRows(table);

            Console.WriteLine($"bench: level {headless.Level.Id} ({headless.Level.Items} items); medians of {batches} batches ({frames} window frames, {PlaysPerBatch} headless plays each), {startup.Count} launches");
            foreach (var run in new[] { on, off }.OfType<WindowBench.Result>())
                Console.WriteLine($"window: renderer {run.Renderer}, multisampling {(run.Multisampled ? "4x" : "off")}; {run.Scene}; every car flying after {run.SteadyFrames} of the {run.MeasuredFrames} measured frames");
            Console.WriteLine($"headless: after {HeadlessBench.WarmupPlays} unmeasured plays, the bot won {headless.Won} of {headless.Plays} plays");
            table.Print(Console.Out);
            Console.WriteLine("bench: " + LoadAverage());
            return 0;
        }
        finally
        {
            EngineLog.RemoveSink(warnings);
            foreach (var used in new[] { folder + "-on", folder + "-off", folder + "-headless" })
                if (Directory.Exists(used)) Directory.Delete(used, recursive: true);
        }
    }

    /// <summary>The machine's load as the system counts it (over 1, 5 and 15 minutes), where it says.</summary>
    private static string LoadAverage()
    {
        try
        {
            var parts = File.ReadAllText("/proc/loadavg").Split(' ');
            return $"load average {parts[0]}, {parts[1]}, {parts[2]} on {Environment.ProcessorCount} cores";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"load average unknown, {Environment.ProcessorCount} cores";
        }
    }

    /// <summary>The headless speed is judged only when the bot won every play it measured: a lost play runs shorter.</summary>
    private static void AddHeadlessRows(BenchTable table, HeadlessBench.Result headless)
    {
        const string name = "headless game s per real s, in frames (bot drives)";
        var value = $"{F(headless.FrameSpeed, 0)} (won {headless.Won}/{headless.Plays})";
        if (headless.Won < headless.Plays) table.Ungraded(name, value, $">= {MinGameSpeed}", $"the bot lost {headless.Plays - headless.Won} plays");
        else table.Aim(name, value, $">= {MinGameSpeed}", headless.FrameSpeed >= MinGameSpeed);
        table.Info("headless game s per real s, with the bot's route planning", F(headless.PlaySpeed, 0));
        table.Info("headless game s per real s, in frames, first play (JIT cold)", F(headless.FirstPlayFrameSpeed, 0));
        table.Info("physics step, headless (µs per fixed step)", F(headless.StepMicroseconds, 1));
    }

    /// <summary>The median whole run, start-up included; judged only when every run won every level.</summary>
    private static void AddWholeProcessRow(BenchTable table, List<WholeProcessBench.Result?> runs)
    {
        var name = $"play --headless --bot --levels {WholeProcessBench.Levels}, whole process: game s per real s";
        var done = runs.OfType<WholeProcessBench.Result>().ToList();
        if (done.Count == 0)
        {
            table.Missing(name, $">= {MinGameSpeed}", "no run reported");
            return;
        }
        var speed = BenchTable.Median(done.Select(r => r.Speed).ToList());
        var won = done.Sum(r => r.Won);
        var played = runs.Count * WholeProcessBench.Levels;
        var value = $"{F(speed, 0)} (won {won}/{played}, {string.Join(" ", done.Select(r => F(r.WallSeconds, 2) + " s"))})";
        if (won < played) table.Ungraded(name, value, $">= {MinGameSpeed}", $"the bot lost {played - won} levels");
        else table.Aim(name, value, $">= {MinGameSpeed}", speed >= MinGameSpeed);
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
