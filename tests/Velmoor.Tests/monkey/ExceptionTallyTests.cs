/*
 * Feeds a tally in two ways: with exceptions the engine catches while it runs frames, and with one
 * that the test catches itself and hands over through Escaped. The tally is created before the
 * failure, and the result is read back through Count, Kinds and ErrorCount.
 */
using Engine;

namespace Velmoor.Tests.Monkey;

/// <summary>The tally counts every exception the engine caught and logged, by kind, and keeps other errors apart.</summary>
public sealed class ExceptionTallyTests
{
    private sealed class Faulty : Behaviour
    {
        /// <summary>
        /// Fails with the same type and message on every frame, so the three failures can fall
        /// under one kind.
        /// </summary>
        protected override void Update() => throw new InvalidOperationException("broken on purpose");
    }

    [Fact]
    public void Each_caught_exception_counts_once_under_one_kind_and_plain_errors_apart()
    {
        using var tally = new ExceptionTally();
        var clock = new SimulatedClock();
        var world = new World(clock);
        new SceneObject(world, "faulty").AddComponent<Faulty>();
        for (var i = 0; i < 3; i++)
        {
            clock.Advance(1f / 60f);
            world.RunFrame();
        }
        EngineLog.Error("a plain error line");

        Assert.Equal(3, tally.Count);
        // Assert.Single checks that there is one kind and also returns it with its count.
        var (kind, count) = Assert.Single(tally.Kinds);
        Assert.Equal(3, count);
        Assert.Contains("Faulty.Update", kind);
        Assert.Contains("InvalidOperationException: broken on purpose", kind);
        // Only the plain line lands here; the three exceptions must not count as errors a second
        // time.
        Assert.Equal(1, tally.ErrorCount);
    }

    [Fact]
    public void An_exception_thrown_out_of_the_loop_counts_as_uncaught()
    {
        using var tally = new ExceptionTally();
        try
        {
            throw new ArgumentException("thrown past the engine");
        }
        catch (ArgumentException ex)
        {
            tally.Escaped(ex);
        }
        Assert.Equal(1, tally.Count);
        Assert.StartsWith("uncaught: System.ArgumentException: thrown past the engine", Assert.Single(tally.Kinds).Key);
    }
}
