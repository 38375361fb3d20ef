using System.Diagnostics;

namespace Engine.Core;

/// <summary>
/// The one source of time of a run: frame time in seconds and the local calendar time (days, sign-in, stamps,
/// logs). The world reads <see cref="Now"/> once per frame.
/// </summary>
public interface IClock
{
    /// <summary>Seconds since the clock began.</summary>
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
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    public double Now => _watch.Elapsed.TotalSeconds;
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
