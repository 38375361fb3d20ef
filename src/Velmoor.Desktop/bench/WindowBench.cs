using System.Diagnostics;
using Engine;
using Engine.Raylib;
using Velmoor.Desktop.Game;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The window, unthrottled (no vertical sync, no frame-rate cap, so no wait for the next frame is counted), on the
/// busiest authored level while the window's bot plays it, in its second drive (the first one warms up): once
/// every car flies, batches of our whole frame alternate with batches of a bare raylib frame drawing the same
/// meshes and UI, captured at that moment. The managed bytes our frames allocate are counted over the steady
/// ones: those after which every car still flies (a hit is an event, not the steady drive).
/// </summary>
internal static class WindowBench
{
    private const int StartFrames = 900;
    private const int DriveFrames = 1800;
    /// <summary>Past the bot's wait after its last release (the cars' return time and a little): from then on it only waits, allocating nothing.</summary>
    private const int SettleFrames = 45;

    public sealed record Result(BusiestLevel Level, double FrameMs, double BareMs, double BytesPerFrame, int SteadyFrames, int MeasuredFrames, string Scene);

    /// <summary>The figures, or null with the reason written to the error output.</summary>
    public static Result? Run(AppOptions options, int frames, int batches)
    {
        using var session = Session.Start(options with { Fps = -1, DemoScene = false, Gallery = false, Bot = true, Ads = AdsMode.Instant }, vsync: false, fixedStep: 1f / 60f);
        var host = session.Host;
        if (!RunUntil(host, () => GameManager.Instance is { startedCount: > 0 }, StartFrames))
            return Fail("the game did not reach its first level");
        // the game's start-up settings set their own frame rate; the bench runs unthrottled
        session.World.Time.TargetFrameRate = -1;
        var level = BusiestLevel.Find();
        // a first drive, up to its first hit, grows the pools and lists that a player's first minute grows
        if (!StartDrive(session, level)) return Fail($"the bot did not send every car on level {level.Id}");
        RunUntil(host, () => !EveryCarFlies(), DriveFrames);
        if (!StartDrive(session, level)) return Fail($"the bot did not send every car on level {level.Id} again");
        host.Run(SettleFrames);

        var world = session.World;
        var bare = new BaselineFrame(host, world, Camera.Main!, UISystem.Of(world).BuildDrawList());
        var scene = $"{world.Rendering.Renderers.Count} renderers: {bare.MeshCount} meshes drawn bare, {bare.LeftOutCount} lines, particles and sprites left to ours; {bare.UiCount} UI graphics";
        var ours = new List<double>();
        var bares = new List<double>();
        long allocated = 0;
        var steady = 0;
        var watch = new Stopwatch();
        for (var b = 0; b < batches; b++)
        {
            watch.Restart();
            for (var i = 0; i < frames; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Frame();
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (!EveryCarFlies()) continue;
                allocated += bytes;
                steady++;
            }
            ours.Add(watch.Elapsed.TotalMilliseconds / frames);
            watch.Restart();
            for (var i = 0; i < frames; i++) bare.Draw();
            bares.Add(watch.Elapsed.TotalMilliseconds / frames);
        }
        var measured = frames * batches;
        return new Result(level, BenchTable.Median(ours), BenchTable.Median(bares), steady == 0 ? double.NaN : allocated / (double)steady, steady, measured, scene);
    }

    /// <summary>Starts the level afresh with a new window bot and runs until every car flies.</summary>
    private static bool StartDrive(Session session, BusiestLevel level)
    {
        level.Select();
        GameManager.Instance!.OnGameStart();
        session.Host.PointerDriver = new WindowBot(session.World, () => session.Host.View);
        return RunUntil(session.Host, EveryCarFlies, DriveFrames);
    }

    private static bool RunUntil(WindowHost host, Func<bool> done, int frames)
    {
        for (var i = 0; i < frames && !done(); i++) host.Frame();
        return done();
    }

    /// <summary>Every car of the level is on its way; written without a lambda or enumerator, as it is asked between measured frames.</summary>
    private static bool EveryCarFlies()
    {
        var vehicles = Logic.Instance.allVehicles;
        var cars = 0;
        for (var i = 0; i < vehicles.Count; i++)
        {
            if (vehicles[i] is not Car car) continue;
            if (car.state != VehicleRunState.running) return false;
            cars++;
        }
        return cars > 0;
    }

    private static Result? Fail(string why)
    {
        Console.Error.WriteLine("bench: " + why);
        return null;
    }
}
