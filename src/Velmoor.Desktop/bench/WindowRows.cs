using System.Globalization;
using Engine.Raylib;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The bench's window rows: the frame against bare raylib and its bytes per kind of frame from the run the game
/// would choose by itself (multisampling off on a software renderer), and the CPU per frame with and without
/// multisampling.
/// </summary>
internal static class WindowRows
{
    private const double MaxRatio = 1.5;
    private const long MaxLevelStartBytes = 64 * 1024;

    public static void Add(BenchTable table, WindowBench.Result? on, WindowBench.Result? off, string? failure)
    {
        var chosen = on != null && off != null ? (GlRenderer.IsSoftware(on.Renderer) ? off : on) : on ?? off;
        const string ratio = "window frame / bare raylib frame";
        if (chosen == null)
        {
            table.Missing(ratio, $"< {MaxRatio}", failure ?? "the window runs failed");
            return;
        }
        var msaa = chosen.Multisampled ? "4x multisampling" : "no multisampling";
        table.Info($"window frame, level {chosen.Level} mid-drive, {msaa} (ms)", F(chosen.FrameMs, 3));
        table.Info("bare raylib frame, same meshes and UI (ms)", F(chosen.BareMs, 3));
        var r = chosen.FrameMs / chosen.BareMs;
        table.Aim(ratio, F(r, 2), $"< {MaxRatio}", r < MaxRatio);
        foreach (var (label, run) in new[] { ("with 4x multisampling", on), ("without multisampling", off) })
        {
            var name = $"CPU per window frame {label}, all threads (ms)";
            if (run == null) table.Missing(name, "-", failure ?? "the window run failed");
            else table.Info(name, F(run.CpuMs, 2));
        }
        AddBytes(table, chosen);
    }

    /// <summary>
    /// 0 in steady frames of every kind; a later level start under 64 KB. The session's first opening of a panel
    /// and the level's last arrival (it finishes and saves the level) are shown beside them, not graded.
    /// </summary>
    private static void AddBytes(BenchTable table, WindowBench.Result run)
    {
        foreach (var kind in new[] { WindowBench.Drive, WindowBench.Drag, WindowBench.Hit, QuietFrames.Idle, QuietFrames.Panel, QuietFrames.PanelClose })
        {
            var name = $"managed bytes per frame, {kind} (mean / most over frames)";
            if (!run.Bytes.TryGetValue(kind, out var seen)) table.Missing(name, "0", "no such frame measured");
            else table.Aim(name, Figures(seen), "0", seen.Most == 0);
        }
        foreach (var kind in new[] { QuietFrames.FirstPanel, WindowBench.LastHit })
        {
            var name = $"managed bytes per frame, {kind} (mean / most over frames)";
            if (!run.Bytes.TryGetValue(kind, out var seen)) table.Missing(name, "-", "no such frame measured");
            else table.Info(name, Figures(seen));
        }
        foreach (var kind in new[] { WindowBench.LevelStart, QuietFrames.LevelStartAfterFinish })
        {
            var name = $"managed bytes, {kind} (its first frame included)";
            if (!run.Bytes.TryGetValue(kind, out var seen)) table.Missing(name, $"< {MaxLevelStartBytes}", "not measured");
            else table.Aim(name, $"{seen.Most}", $"< {MaxLevelStartBytes}", seen.Most < MaxLevelStartBytes);
        }
    }

    private static string Figures(FrameBytes.Kind seen) => $"{F(seen.Mean, 1)} / {seen.Most} over {seen.Frames}";

    private static string F(double value, int decimals) => value.ToString("F" + decimals, CultureInfo.InvariantCulture);
}
