using System.Diagnostics;

namespace Engine.Core;

/// <summary>Source of real (wall) time in seconds. The world reads it once per frame.</summary>
public interface IClock
{
    double Now { get; }
}

/// <summary>Wall clock for the window.</summary>
public sealed class RealClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    public double Now => _watch.Elapsed.TotalSeconds;
}

/// <summary>Clock moved by hand: tests and headless play step it frame by frame.</summary>
public sealed class SimulatedClock : IClock
{
    public double Now { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        Now += seconds;
    }
}
