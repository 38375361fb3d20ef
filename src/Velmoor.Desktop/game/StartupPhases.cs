using System.Diagnostics;
using Engine;

namespace Velmoor.Desktop.Game;

/// <summary>Logs how far into the process each start-up phase ended, so a slow launch shows where it went.</summary>
internal static class StartupPhases
{
    private static readonly DateTime ProcessStart = StartTime();

    public static double SinceLaunch => (DateTime.Now - ProcessStart).TotalMilliseconds;

    public static void Mark(string phase) => EngineLog.Info($"start-up: {phase} at {SinceLaunch:F0} ms");

    private static DateTime StartTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime;
    }
}
