using Engine;

namespace Velmoor.Tests.Wiring;

/// <summary>The program's own costs are timed by the clock it is given, never by the system's.</summary>
public sealed class CostClockTests
{
    [Fact]
    public void The_headless_frame_cost_is_read_from_the_given_clock_and_an_untimed_host_reads_none()
    {
        using (var timed = new HeadlessHost(new MemoryKeyValueStore(), 3, signInPrompt: false, wallClock: new SteppingClock(0.25)))
        {
            var before = timed.FrameSeconds;
            timed.Step(10);
            // two readings a frame, one step apart
            Assert.Equal(10 * 0.25, timed.FrameSeconds - before);
        }
        using var untimed = new HeadlessHost(new MemoryKeyValueStore(), 3, signInPrompt: false);
        untimed.Step(10);
        Assert.Equal(0, untimed.FrameSeconds);
    }

    [Fact]
    public void The_soaks_frame_cost_follows_the_given_clock()
    {
        // the same seed plays the same frames: a clock twice as fast gives exactly twice the cost
        var once = SoakedFrameCost(1);
        var twice = SoakedFrameCost(2);
        Assert.True(once > 0);
        Assert.Equal(2 * once, twice);
    }

    private static double SoakedFrameCost(double step)
    {
        var folder = Path.Combine(Path.GetTempPath(), "velmoor-soak-clock-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Assert.Single(SoakRun.Run(1, 1, folder, new SteppingClock(step))).FrameMicroseconds;
        }
        finally
        {
            HeadlessRun.CleanUp(folder);
        }
    }
}
