using System.Diagnostics;
using Engine;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// Real time of the physics system's fixed steps (the Jitter2 step, transform sync and contact hooks), taken by
/// two marker systems that step just before and just after it.
/// </summary>
internal sealed class PhysicsStepTimer
{
    private long _started;

    private PhysicsStepTimer() { }

    public long Ticks { get; private set; }
    public long Steps { get; private set; }

    public static PhysicsStepTimer Attach(World world)
    {
        var timer = new PhysicsStepTimer();
        world.AddSystem(new Marker(PhysicsSystem.StepOrder - 1, () => timer._started = Stopwatch.GetTimestamp()));
        world.AddSystem(new Marker(PhysicsSystem.StepOrder + 1, () =>
        {
            timer.Ticks += Stopwatch.GetTimestamp() - timer._started;
            timer.Steps++;
        }));
        return timer;
    }

    /// <summary>Microseconds per step between two readings of <see cref="Ticks"/> and <see cref="Steps"/>.</summary>
    public static double Microseconds(long ticks, long steps) => steps == 0 ? double.NaN : ticks * 1e6 / Stopwatch.Frequency / steps;

    private sealed class Marker(int order, Action atStep) : IWorldSystem
    {
        public int Order => order;
        public void FixedStep(float dt) => atStep();
    }
}
