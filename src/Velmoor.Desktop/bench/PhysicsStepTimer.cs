using Engine;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// Real time of the physics system's fixed steps (the Jitter2 step, transform sync and contact hooks), taken by
/// two marker systems that step just before and just after it.
/// </summary>
internal sealed class PhysicsStepTimer
{
    private double _started;

    private PhysicsStepTimer() { }

    public double Seconds { get; private set; }
    public long Steps { get; private set; }

    public static PhysicsStepTimer Attach(World world, IClock wallClock)
    {
        var timer = new PhysicsStepTimer();
        world.AddSystem(new Marker(PhysicsSystem.StepOrder - 1, () => timer._started = wallClock.Now));
        world.AddSystem(new Marker(PhysicsSystem.StepOrder + 1, () =>
        {
            timer.Seconds += wallClock.Now - timer._started;
            timer.Steps++;
        }));
        return timer;
    }

    /// <summary>Microseconds per step between two readings of <see cref="Seconds"/> and <see cref="Steps"/>.</summary>
    public static double Microseconds(double seconds, long steps) => steps == 0 ? double.NaN : seconds * 1e6 / steps;

    private sealed class Marker(int order, Action atStep) : IWorldSystem
    {
        public int Order => order;
        public void FixedStep(float dt) => atStep();
    }
}
