using System.Diagnostics;
using Engine;

namespace Velmoor.Desktop.Game;

/// <summary>Logs how far into the process each start-up phase ended, so a slow launch shows where it went.</summary>
internal sealed class StartupPhases(IClock wall)
{
    private readonly DateTime _processStart = ProcessStart();

    /// <summary>Milliseconds from the process's start to now, by the wall clock.</summary>
    public double SinceLaunch => (wall.LocalNow - _processStart).TotalMilliseconds;

    public void Mark(string phase) => EngineLog.Info($"start-up: {phase} at {SinceLaunch:F0} ms");

    /// <summary>Runs <paramref name="run"/> and logs how long it took.</summary>
    public T Timed<T>(string step, Func<T> run)
    {
        var start = wall.Now;
        var result = run();
        EngineLog.Info($"start-up: {step} in {(wall.Now - start) * 1000:F0} ms");
        return result;
    }

    private static DateTime ProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime;
    }
}
