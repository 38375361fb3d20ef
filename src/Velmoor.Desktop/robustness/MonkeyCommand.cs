namespace Velmoor.Desktop.Robustness;

/// <summary>
/// The monkey with no window: random inputs at whatever is on screen, then the checks. Without a data folder
/// it plays in a fresh temporary one, never in the player's own save. Exit code 1 when anything was found.
/// </summary>
internal static class MonkeyCommand
{
    public static int Run(AppOptions options, int events)
    {
        if (events < 1)
        {
            Console.Error.WriteLine("--events must be at least 1");
            return 2;
        }
        using var session = HeadlessSession.Open(options, "monkey", AdsMode.Scripted);
        var report = MonkeyRun.Run(events, options.Seed ?? 1, session.DataDir, hostOptions: session.Host);
        report.Print(Console.Out);
        return report.Clean ? 0 : 1;
    }
}
