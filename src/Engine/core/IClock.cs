using System.Diagnostics;

namespace Engine.Core;

/// <summary>
/// The one source of time of a run: frame time in seconds and the local calendar time (days, sign-in, stamps,
/// logs). The world reads <see cref="Now"/> once per frame.
/// </summary>
public interface IClock
{
    /// <summary>Seconds since the clock began; on the real clock at the full resolution of the system's timer, so the program's own costs are timed by it too.</summary>
    double Now { get; }

    /// <summary>The device's local date and time now.</summary>
    DateTime LocalNow { get; }
}

/// <summary>
/// The system's clock, and the only place the program reads wall time; only the places where a program is
/// composed (its command line) make one and hand it on.
/// </summary>
public sealed class RealClock : IClock
{
    private readonly long _started = Stopwatch.GetTimestamp();
    public double Now => (Stopwatch.GetTimestamp() - _started) / (double)Stopwatch.Frequency;
    public DateTime LocalNow => DateTime.Now;
}

/// <summary>
/// Clock moved by hand: tests and headless play step it frame by frame. Its calendar starts at a given local
/// time (by default a fixed one, so runs repeat) and moves with it.
/// </summary>
public sealed class SimulatedClock : IClock
{
    /// <summary>Where a clock given no start begins: a fixed noon, so a run's calendar repeats.</summary>
    public static readonly DateTime DefaultStart = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    private DateTime _start;

    public SimulatedClock(DateTime? start = null) => _start = start ?? DefaultStart;

    public double Now { get; private set; }

    public DateTime LocalNow => _start.AddSeconds(Now);

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        Now += seconds;
    }

    /// <summary>Sets the calendar to <paramref name="localNow"/> without moving frame time (a new day, a clock put back).</summary>
    public void SetLocalNow(DateTime localNow) => _start = localNow.AddSeconds(-Now);
}
