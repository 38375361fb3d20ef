using System.Globalization;

namespace Velmoor.Desktop;

internal static class DesktopApp
{
    public static int Play(AppOptions options)
    {
        using var session = Session.Start(options);
        if (options.ReportReady) return ReadyReport.Run(session.Host);
        session.Host.Run();
        return 0;
    }

    /// <summary>The bot plays with no window; the exit code is 0 only when it won every level.</summary>
    public static int PlayHeadless(AppOptions options, int levels, GameType mode)
    {
        if (!options.Bot)
        {
            Console.Error.WriteLine("play --headless needs --bot: with no window nobody else can play");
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
        // the game's calendar starts at the player's real day, as the window's does
        var code = HeadlessPlay.Run(levels, mode, options.Seed ?? 1, session.DataDir, Console.Out, ads, null, session.Host, out var gameSeconds,
            session.Wall.LocalNow);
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
        using var session = Session.Start(options, fixedStep: 1f / 60f);
        if (frames is int count) session.Host.Run(count - 1);
        else if (!RunUntilPlayable(session.Host))
        {
            Console.Error.WriteLine($"screenshot: no level was playable after {PlayableWithin} frames; none taken");
            return 1;
        }
        session.Host.RequestScreenshot(path);
        session.Host.Frame();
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
