using System.Diagnostics;
using Engine;
using Engine.Raylib;
using Velmoor.Desktop.Game;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The window, unthrottled (no vertical sync, no frame-rate cap, so no wait for the next frame is counted), on the
/// busiest authored level while the window's bot plays it, in its second drive (the first one warms up): once
/// every car flies, batches of our whole frame alternate with batches of a bare raylib frame drawing the same
/// meshes and UI, captured at that moment, and the process's CPU time per frame of ours (a software renderer's
/// threads included). The managed bytes our frames allocate (the pointer driver's own left out) are counted by
/// kind of frame: a later start of the level (the start and its first frame), drawing a path (pointer held), the
/// steady drive (every car flying before and after), a car arriving (not the level's last, whose frame finishes
/// and saves the level), then after the finish chain (<see cref="QuietFrames"/>) idle frames and the pause panel.
/// </summary>
internal static class WindowBench
{
    private const int StartFrames = 900;
    private const int DriveFrames = 1800;
    /// <summary>Past the bot's wait after its last release (the cars' return time and a little): from then on it only waits, allocating nothing.</summary>
    private const int SettleFrames = 45;

    public const string LevelStart = "level start, the busiest level again in the session";
    public const string Drag = "drawing a path (pointer held)";
    public const string Drive = "drive, every car flying";
    public const string Hit = "a car arriving (not the level's last)";
    public const string LastHit = "the level's last car arriving (finishes and saves the level)";

    public sealed record Result(string Level, int Items, double FrameMs, double BareMs, double CpuMs, int SteadyFrames, int MeasuredFrames, string Scene,
        string Renderer, bool Multisampled, Dictionary<string, FrameBytes.Kind> Bytes);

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
        // the session's first drive of the level, won and its finish chain pressed through, grows the pools and
        // lists that a player's first level grows: the measured drive is a later one
        var bytes = new FrameBytes();
        if (!StartDrive(session, level, null)) return Fail($"the bot did not send every car on level {level.Id}");
        if (!FinishAndChain(session)) return Fail($"the bot's first drive of level {level.Id} did not lead to the next level");
        if (!StartDrive(session, level, bytes)) return Fail($"the bot did not send every car on level {level.Id} again");
        host.Run(SettleFrames);

        var world = session.World;
        var bare = new BaselineFrame(host, world, Camera.Main!, UISystem.Of(world).BuildDrawList());
        var scene = $"{world.Rendering.Renderers.Count} renderers: {bare.MeshCount} meshes drawn bare, {bare.LeftOutCount} lines, particles and sprites left to ours; {bare.UiCount} UI graphics";
        var ours = new List<double>();
        var bares = new List<double>();
        var cpu = new List<double>();
        var steady = 0;
        var wall = session.Wall;
        using var self = Process.GetCurrentProcess();
        for (var b = 0; b < batches; b++)
        {
            self.Refresh();
            var cpu0 = self.TotalProcessorTime;
            var started = wall.Now;
            for (var i = 0; i < frames; i++)
                if (MeasuredFrame(session, bytes) == Drive) steady++;
            ours.Add((wall.Now - started) * 1000 / frames);
            self.Refresh();
            cpu.Add((self.TotalProcessorTime - cpu0).TotalMilliseconds / frames);
            started = wall.Now;
            for (var i = 0; i < frames; i++) bare.Draw();
            bares.Add((wall.Now - started) * 1000 / frames);
        }
        // the rest of the drive: its hits
        for (var i = 0; i < DriveFrames && CarsInFlight.Count() > 0; i++) MeasuredFrame(session, bytes);
        if (!QuietFrames.Run(session, level, bytes, out var quietFailure)) return Fail(quietFailure);
        var measured = frames * batches;
        return new Result(level.Id, level.Items, BenchTable.Median(ours), BenchTable.Median(bares), BenchTable.Median(cpu), steady, measured, scene,
            host.Renderer ?? "unknown", host.Multisampled, bytes.Summary());
    }

    /// <summary>Runs one frame and puts its bytes to its kind: drawing, the steady drive or a hit; others are not counted.</summary>
    private static string? MeasuredFrame(Session session, FrameBytes bytes)
    {
        var flying = CarsInFlight.Count();
        var allocated = GameBytes(session.Host);
        var held = session.World.Input.Held;
        var after = CarsInFlight.Count();
        string? kind = held ? Drag
            : after < flying ? (Logic.Instance.gameOver ? LastHit : Hit)
            : flying > 0 && after == flying && CarsInFlight.All() ? Drive : null;
        if (kind != null) bytes.Add(kind, allocated);
        return kind;
    }

    /// <summary>
    /// Runs the level to its finish and the bot through the finish chain to the next level's start, so nothing of
    /// the chain is still scheduled when the bench starts a level of its own.
    /// </summary>
    public static bool FinishAndChain(Session session)
    {
        var flow = GameManager.Instance!;
        var started = flow.startedCount;
        return RunUntil(session.Host, () => flow.startedCount > started, DriveFrames + ChainFrames);
    }

    private const int ChainFrames = 60 * 60;

    /// <summary>Starts the selected level and runs its first frame; the managed bytes of both, the pointer driver's own left out.</summary>
    public static long StartLevel(WindowHost host)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameManager.Instance!.OnGameStart();
        return GC.GetAllocatedBytesForCurrentThread() - before + GameBytes(host);
    }

    /// <summary>Runs one frame; the managed bytes the game allocated in it, the pointer driver's own left out.</summary>
    public static long GameBytes(WindowHost host)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frame();
        return GC.GetAllocatedBytesForCurrentThread() - before - host.DriverBytes;
    }

    /// <summary>Starts the level afresh with a new window bot and runs until every car flies; the start and drawing frames counted when asked.</summary>
    private static bool StartDrive(Session session, BusiestLevel level, FrameBytes? bytes)
    {
        level.Select();
        session.Host.PointerDriver = new WindowBot(session.World, () => session.Host.View);
        // started whether it is counted or not
        var started = StartLevel(session.Host);
        bytes?.Add(LevelStart, started);
        for (var i = 0; i < DriveFrames && !CarsInFlight.All(); i++)
        {
            if (bytes != null) MeasuredFrame(session, bytes);
            else session.Host.Frame();
        }
        return CarsInFlight.All();
    }

    public static bool RunUntil(WindowHost host, Func<bool> done, int frames)
    {
        for (var i = 0; i < frames && !done(); i++) host.Frame();
        return done();
    }

    private static Result? Fail(string why)
    {
        Console.Error.WriteLine("bench: " + why);
        return null;
    }
}
