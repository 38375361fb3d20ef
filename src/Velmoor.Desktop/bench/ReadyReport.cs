using System.Globalization;
using Engine.Raylib;
using Velmoor.Desktop.Game;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The game's side of the start-up bench: runs the window until it has drawn the first frame that takes the
/// pointer on a level in play (the frame after the flow started it), prints "ready" with the milliseconds since
/// the process started, and ends the run.
/// </summary>
internal static class ReadyReport
{
    public const string Option = "--report-ready";
    private const string Prefix = "ready ";
    private const int MaxFrames = 3600;

    /// <param name="phases">Tells the milliseconds since the process started, by the session's wall clock.</param>
    public static int Run(WindowHost host, StartupPhases phases)
    {
        for (var i = 0; i < MaxFrames; i++)
        {
            // a level started during a frame takes the pointer from the next frame on
            var interactive = GameManager.Instance is { startedCount: > 0 };
            if (!host.Frame()) return 1;
            if (!interactive) continue;
            Console.WriteLine(Prefix + phases.SinceLaunch.ToString("F0", CultureInfo.InvariantCulture));
            return 0;
        }
        Console.Error.WriteLine($"{Option}: no level in play after {MaxFrames} frames");
        return 1;
    }

    public static bool TryParse(string? line, out double milliseconds)
    {
        milliseconds = 0;
        return line != null && line.StartsWith(Prefix, StringComparison.Ordinal) &&
               double.TryParse(line.AsSpan(Prefix.Length), NumberStyles.Float, CultureInfo.InvariantCulture, out milliseconds);
    }
}
