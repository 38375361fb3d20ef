using System.Diagnostics;
using Engine;
using Engine.Raylib;
using Velmoor.Desktop.Loading;

namespace Velmoor.Desktop;

/// <summary>
/// Frame cost of the window, unthrottled: a bare raylib frame drawing the loading board's primitives, our pipeline
/// drawing the same board, and the whole loading look. Prints a table; asserts nothing.
/// </summary>
internal static class WindowBench
{
    private const int Batches = 9;

    private sealed class BoardOnly : IDrawLayer
    {
        public void DrawWorld(WorldPass pass)
        {
            foreach (var d in LoadingBoard.Pieces) pass.Draw(d.Primitive, d.Center, d.Size, d.Color);
        }
    }

    public static int Run(AppOptions options, int frames)
    {
        using var session = Session.Start(options with { Fps = -1 }, vsync: false);
        var host = session.Host;
        host.Run(30); // settle: first uploads, glyph atlases, camera fit
        var camera = Camera.Main!;
        var rows = new List<(string, double, double)>
        {
            Measure("bare raylib: board primitives", frames, () => BaselineFrame.Draw(camera, LoadingBoard.Pieces)),
        };
        host.RemoveLayer(session.Look);
        var board = new BoardOnly();
        host.AddLayer(board);
        rows.Add(Measure("our pipeline: world frame + board", frames, () => host.Frame()));
        host.RemoveLayer(board);
        host.AddLayer(session.Look);
        rows.Add(Measure("our pipeline: whole loading look", frames, () => host.Frame()));

        Console.WriteLine($"{LoadingBoard.Pieces.Length} primitives, {host.Options.Width}x{host.Options.Height}, {Batches} batches of {frames} frames, median");
        Console.WriteLine($"{"benchmark",-40} {"ms/frame",9} {"fps",7} {"bytes/frame",12}");
        foreach (var (name, ms, bytes) in rows) Console.WriteLine($"{name,-40} {ms,9:F3} {1000 / ms,7:F0} {bytes,12:F1}");
        return 0;
    }

    private static (string, double, double) Measure(string name, int frames, Action frame)
    {
        for (var i = 0; i < frames; i++) frame();
        var samples = new double[Batches];
        long allocated = 0;
        for (var b = 0; b < Batches; b++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++) frame();
            samples[b] = watch.Elapsed.TotalMilliseconds / frames;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(samples);
        return (name, samples[Batches / 2], allocated / (double)(Batches * frames));
    }
}
