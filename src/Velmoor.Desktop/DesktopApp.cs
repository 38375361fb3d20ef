namespace Velmoor.Desktop;

internal static class DesktopApp
{
    public static int Play(AppOptions options)
    {
        using var session = Session.Start(options);
        session.Host.Run();
        return 0;
    }

    /// <summary>Runs <paramref name="frames"/> frames and saves the last one; 0 when the file was written.</summary>
    public static int Screenshot(AppOptions options, string path, int frames)
    {
        if (frames < 1)
        {
            Console.Error.WriteLine("--frames must be at least 1");
            return 2;
        }
        using var session = Session.Start(options);
        session.Host.Run(frames - 1);
        session.Host.RequestScreenshot(path);
        session.Host.Frame();
        return session.Host.LastScreenshotSaved ? 0 : 1;
    }
}
