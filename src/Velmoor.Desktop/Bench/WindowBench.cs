using System.Diagnostics;
using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop;

/// <summary>
/// Frame cost of the window on the demo scene, unthrottled (no vertical sync, no frame-rate cap, so no wait for
/// the next frame is counted): a bare raylib loop drawing the same primitives and HUD rectangles and glyphs,
/// then our whole frame (input, world update, scene, UI). Prints a table; asserts nothing.
/// </summary>
internal static class WindowBench
{
    private const int Batches = 9;

    public static int Run(AppOptions options, int frames)
    {
        using var session = Session.Start(options with { Fps = -1, DemoScene = true }, vsync: false);
        var host = session.Host;
        host.Run(30); // settle: first uploads, glyph atlases, camera fit, lists grown
        var world = session.World;
        var baseline = new BaselineFrame(host, Camera.Main!, session.Demo!.Bare, UISystem.Of(world).BuildDrawList());
        var bare = Measure("bare raylib: same primitives + HUD quads", frames, baseline.Draw);
        var ours = Measure("our pipeline: demo scene, whole frame", frames, () => host.Frame());

        Console.WriteLine($"{world.Rendering.Renderers.Count} renderers ({baseline.PrimitiveCount} meshes), {baseline.UiCount} UI graphics, " +
                          $"{host.Options.Width}x{host.Options.Height}, {Batches} batches of {frames} frames, median");
        Console.WriteLine($"{"benchmark",-44} {"ms/frame",9} {"fps",7} {"ratio",6} {"bytes/frame",12}");
        foreach (var (name, ms, bytes) in new[] { bare, ours })
            Console.WriteLine($"{name,-44} {ms,9:F3} {1000 / ms,7:F0} {ms / bare.Ms,6:F2} {bytes,12:F1}");
        return 0;
    }

    private static (string Name, double Ms, double Bytes) Measure(string name, int frames, Action frame)
    {
        for (var i = 0; i < frames; i++) frame();
        var samples = new double[Batches];
        long allocated = 0;
        var watch = new Stopwatch();
        for (var b = 0; b < Batches; b++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            for (var i = 0; i < frames; i++) frame();
            samples[b] = watch.Elapsed.TotalMilliseconds / frames;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(samples);
        return (name, samples[Batches / 2], allocated / (double)(Batches * frames));
    }
}
