using System.Globalization;
using Engine.Raylib;
using Velmoor.Desktop.Replay;

namespace Velmoor.Desktop;

internal static class DesktopApp
{
    public static int Play(AppOptions options)
    {
        options = SeedOfRecording(options, out var onFrames);
        using var session = Session.Start(options, fixedStep: onFrames ? 1f / 60f : 0f);
        if (options.ReportReady) return ReadyReport.Run(session.Host, session.Phases);
        StartRecording(session, options);
        session.Host.Run();
        SaveRecording(session, options);
        return 0;
    }

    /// <summary>
    /// A recording carries its seed (one is drawn when none was given) and the calendar it started on, and a replayed
    /// recording brings them; both run on frames of 1/60 s (<paramref name="onFrames"/>), as does a given calendar, so
    /// that the same input meets the same game on whatever day it is replayed.
    /// </summary>
    private static AppOptions SeedOfRecording(AppOptions options, out bool onFrames)
    {
        var recorded = options.Script != null && PointerScript.TryRead(options.Script, out var script, out _) ? script : null;
        onFrames = options.Record != null || recorded?.Seed != null || options.Calendar != null;
        if (options.Seed == null && (recorded?.Seed ?? (options.Record != null ? Random.Shared.Next() : null)) is int seed)
            options = options with { Seed = seed };
        if (options.Calendar == null && recorded?.Calendar is { } calendar) options = options with { Calendar = calendar };
        // the recorded points are pixels of the recorded window: the replay opens one of that size unless told otherwise
        if (options.Width == null && options.Height == null && recorded?.Window is var (width, height))
            options = options with { Width = width, Height = height };
        return options;
    }

    private static void StartRecording(Session session, AppOptions options)
    {
        if (options.Record != null)
            session.Host.Recording = new PointerRecording(options.Seed!.Value, session.CalendarStart,
                window: (session.Host.Options.Width, session.Host.Options.Height));
    }

    /// <summary>A recording is saved; a recording and a replay both end on the end-state line, so the two can be compared.</summary>
    private static void SaveRecording(Session session, AppOptions options)
    {
        if (options.Record != null)
        {
            session.Host.Recording!.Save(options.Record);
            Console.WriteLine($"recorded: {options.Record}");
        }
        if (options.Record != null || options.Script != null)
        {
            session.Settings.Flush();
            Console.WriteLine(EndState.Line(session.Settings));
        }
    }

    /// <summary>The bot plays with no window; the exit code is 0 only when it won every level.</summary>
    public static int PlayHeadless(AppOptions options, int levels, GameType mode)
    {
        if (!options.Bot && options.Script == null)
        {
            Console.Error.WriteLine("play --headless needs --bot or --script: with no window nobody else can play");
            return 2;
        }
        if (levels < 1)
        {
            Console.Error.WriteLine("--levels must be at least 1");
            return 2;
        }
        var ads = options.Ads == AdsMode.Simulated ? AdsMode.Instant : options.Ads;
        if (ads != options.Ads) Console.WriteLine("adverts: instant (a simulated advert waits for real seconds a headless run does not have)");
        using var session = Robustness.HeadlessSession.Open(options, "play", ads);
        // a recording plays on the headless run's fixed day (or the one given) and writes it down, so that its replay meets the same calendar
        if (options.Script != null && PointerScript.TryRead(options.Script, out var script, out _))
            return HeadlessRecording.Replay(script, options, ads, session.DataDir, session.Host);
        if (options.Record != null) return HeadlessRecording.Record(levels, mode, options, ads, session.DataDir, session.Host, options.Record);
        // the game's calendar starts at the player's real day, as the window's does
        var code = HeadlessPlay.Run(levels, mode, options.Seed ?? 1, session.DataDir, Console.Out, ads, null, session.Host, out var gameSeconds,
            options.Calendar ?? session.Wall.LocalNow);
        // a timed run divides this by its real time
        Console.WriteLine($"game time: {gameSeconds.ToString("F1", CultureInfo.InvariantCulture)} s");
        return code;
    }

    /// <summary>Frames a screenshot waits at most for the first level, and then lets its screens settle (half a second).</summary>
    private const int PlayableWithin = 3600, SettleFrames = 30;
    /// <summary>Frames of the demo scene or the gallery, which have no level to wait for.</summary>
    private const int SceneFrames = 60;

    /// <summary>
    /// Runs <paramref name="frames"/> frames, or by default until the first level is playable and its screens have
    /// settled, and saves the last one; 0 when the file was written. Each frame is 1/60 s of game and real time
    /// for the world however long it took, so frame N always shows the same moment.
    /// </summary>
    public static int Screenshot(AppOptions options, string path, int? frames)
    {
        if (frames < 1)
        {
            Console.Error.WriteLine("--frames must be at least 1");
            return 2;
        }
        if (frames == null && (options.Gallery || options.DemoScene)) frames = SceneFrames;
        options = SeedOfRecording(options, out _);
        using var session = Session.Start(options, fixedStep: 1f / 60f);
        StartRecording(session, options);
        if (frames is int count) session.Host.Run(count - 1);
        else if (!RunUntilPlayable(session.Host))
        {
            Console.Error.WriteLine($"screenshot: no level was playable after {PlayableWithin} frames; none taken");
            return 1;
        }
        session.Host.RequestScreenshot(path);
        session.Host.Frame();
        SaveRecording(session, options);
        return session.Host.LastScreenshotSaved ? 0 : 1;
    }

    private static bool RunUntilPlayable(Engine.Raylib.WindowHost host)
    {
        for (var i = 0; i < PlayableWithin && GameManager.Instance is not { startedCount: > 0 }; i++)
            if (!host.Frame()) return false;
        if (GameManager.Instance is not { startedCount: > 0 }) return false;
        host.Run(SettleFrames - 1);
        return true;
    }
}
