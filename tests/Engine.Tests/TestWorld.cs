/*
 * Runs a World by hand for tests: each step advances the simulated clock first and then runs one
 * frame, so the frame sees the new time. The fixed random seed keeps runs repeatable.
 */
using Engine;

namespace Engine.Tests;

/// <summary>A world on a simulated clock, stepped at 60 frames per second.</summary>
internal sealed class TestWorld
{
    public const float Frame = 1f / 60f;

    public TestWorld()
    {
        Clock = new SimulatedClock();
        World = new World(Clock, random: new SeededRandom(1));
    }

    public SimulatedClock Clock { get; }
    public World World { get; }

    public void Step(int frames = 1, float frameSeconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameSeconds);
            World.RunFrame();
        }
    }

    /// <summary>
    /// Rounds up to whole frames. The small subtraction absorbs float error, so 0.5 seconds gives
    /// 30 frames even if the division lands just above 30.
    /// </summary>
    public void StepSeconds(float seconds, float frameSeconds = Frame) =>
        Step((int)MathF.Ceiling(seconds / frameSeconds - 1e-4f), frameSeconds);
}
