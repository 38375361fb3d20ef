using System.Diagnostics;
using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop;

/// <summary>
/// Frame cost of the window, unthrottled (no vertical sync, no frame-rate cap, so no wait for the next frame is
/// counted): a bare raylib loop drawing the demo scene's primitives and HUD, our whole frame on the demo scene,
/// and our whole frame on the game's busiest authored level while the bot plays it; then the headless host's
/// game seconds per real second on that level. Prints a table; asserts nothing.
/// </summary>
internal static class WindowBench
{
    private const int Batches = 9;
    private const double HeadlessSeconds = 3;

    private sealed record Row(string Name, double Ms, double Bytes);

    public static int Run(AppOptions options, int frames)
    {
        // the bench plays levels and moves the window: never in the player's own save
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-bench-{Guid.NewGuid():N}");
        try
        {
            return Run(options with { DataDir = folder, Width = options.Width ?? AppOptions.DefaultWidth, Height = options.Height ?? AppOptions.DefaultHeight }, frames, folder);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static int Run(AppOptions options, int frames, string _)
    {
        var rows = new List<Row>();
        string demoLine;
        using (var session = Session.Start(options with { Fps = -1, DemoScene = true, Gallery = false, Bot = false }, vsync: false))
        {
            var host = session.Host;
            host.Run(30); // settle: first uploads, glyph atlases, camera fit, lists grown
            var world = session.World;
            var baseline = new BaselineFrame(host, Camera.Main!, session.Demo!.Bare, UISystem.Of(world).BuildDrawList());
            rows.Add(Measure("bare raylib: demo primitives + HUD quads", frames, baseline.Draw));
            rows.Add(Measure("our pipeline: demo scene, whole frame", frames, () => host.Frame()));
            demoLine = $"demo: {world.Rendering.Renderers.Count} renderers ({baseline.PrimitiveCount} meshes), {baseline.UiCount} UI graphics, {host.View.Width}x{host.View.Height}";
        }

        BusiestLevel level;
        string gameLine;
        using (var session = Session.Start(options with { Fps = -1, DemoScene = false, Gallery = false, Bot = true, Ads = AdsMode.Instant }, vsync: false, fixedStep: 1f / 60f))
        {
            var host = session.Host;
            var started = false;
            for (var i = 0; i < 900 && !started; i++)
            {
                host.Frame();
                started = GameManager.Instance is { startedCount: > 0 };
            }
            if (!started)
            {
                Console.Error.WriteLine("bench: the game did not reach its first level");
                return 1;
            }
            // the game's start-up settings set their own frame rate; the bench runs unthrottled
            session.World.Time.TargetFrameRate = -1;
            level = BusiestLevel.Find();
            level.Select();
            GameManager.Instance!.OnGameStart();
            host.Run(60); // the board built, the bot's first press
            rows.Add(Measure($"our pipeline: level {level.Id} with the bot, whole frame", frames, () => host.Frame()));
            gameLine = $"game: level {level.Id} ({level.Items} items), {session.World.Rendering.Renderers.Count} renderers, {UISystem.Of(session.World).BuildDrawList().Count} UI graphics";
        }

        var bare = rows[0].Ms;
        Console.WriteLine(demoLine);
        Console.WriteLine(gameLine);
        Console.WriteLine($"{Batches} batches of {frames} frames, median");
        Console.WriteLine($"{"benchmark",-52} {"ms/frame",9} {"fps",7} {"ratio",6} {"bytes/frame",12}");
        foreach (var row in rows)
            Console.WriteLine($"{row.Name,-52} {row.Ms,9:F3} {1000 / row.Ms,7:F0} {row.Ms / bare,6:F2} {row.Bytes,12:F1}");

        var (speed, plays, real, planMs) = HeadlessBench.Run(level, HeadlessSeconds);
        Console.WriteLine($"{"headless: level " + level.Id + " played by the bot",-52} {speed,9:F0} game s per real s ({plays} plays in {real:F1} s)");
        Console.WriteLine($"{"  of which the bot's route planning",-52} {planMs,9:F1} ms per play ({planMs * plays / 10 / real:F0}% of the real time)");
        return 0;
    }

    private static Row Measure(string name, int frames, Action frame)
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
        return new Row(name, samples[Batches / 2], allocated / (double)(Batches * frames));
    }
}
