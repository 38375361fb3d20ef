using Engine;
using Zorbel.PoolManager;

namespace Zorbel.Tests;

/// <summary>
/// A world on a simulated clock, stepped at 60 frames per second, with every framework registry cleared and
/// the engine log captured.
/// </summary>
internal sealed class TestWorld : IDisposable
{
    /// <summary>The run this fixture plays in: a fresh one, so nothing an earlier game of the test reaches it.</summary>
    public RunContext Run { get; } = RunContext.Begin();

    public const float Frame = 1f / 60f;

    public TestWorld()
    {
        Clock = new SimulatedClock();
        World = new World(Clock, random: new SeededRandom(1));
        Log = new MemoryLogSink();
    }

    public SimulatedClock Clock { get; }
    public World World { get; }
    public MemoryLogSink Log { get; }

    public IEnumerable<string> Errors => Log.Messages(LogLevel.Error);
    public IEnumerable<string> Warnings => Log.Messages(LogLevel.Warning);

    public void Step(int frames = 1, float frameSeconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameSeconds);
            World.RunFrame();
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.12 s is 7.2 frames and runs 8. The small subtraction keeps
    /// float error from turning an exact 30 into 31.
    /// </summary>
    public void StepSeconds(float seconds, float frameSeconds = Frame) =>
        Step((int)MathF.Ceiling(seconds / frameSeconds - 1e-4f), frameSeconds);

    public void Dispose() => Log.Dispose();
}
