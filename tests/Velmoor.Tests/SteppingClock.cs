using Engine;

namespace Velmoor.Tests;

/// <summary>A clock that moves on by a fixed step each time it is read, so a timed stretch lasts exactly one step.</summary>
internal sealed class SteppingClock(double step) : IClock
{
    private double _now;

    public double Now => _now += step;
    public DateTime LocalNow => SimulatedClock.DefaultStart.AddSeconds(_now);
}
