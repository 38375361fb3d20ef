/*
 * Pins a reseedable random source to the platform's seeded generator by drawing from both in
 * lockstep over four kinds of range, edge seeds included.
 */
namespace Engine.Tests.Mathematics;

/// <summary>The seeded source draws exactly what <see cref="Random"/> of the same seed draws, reseeded in place without allocating.</summary>
public class SeededRandomTests
{
    /// <summary>
    /// Floats are compared on a grid of 2^24 steps: an integer from 0 to 16777216 inclusive,
    /// divided by this, gives 0 to 1 with both ends reachable.
    /// </summary>
    private const float Grid = 1 << 24;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(42)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void It_draws_the_seeded_sequence_and_reseeds_without_allocating(int seed)
    {
        var expected = new Random(seed);
        var drawn = new SeededRandom(12345);
        // This draw moves the source off its start, so the loop below passes only if Reseed
        // discards the old state.
        drawn.Range(0, 10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        drawn.Reseed(seed);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        for (var i = 0; i < 2000; i++)
        {
            switch (i % 4)
            {
                case 0: Assert.Equal(expected.Next(0, (1 << 24) + 1) / Grid, drawn.Value); break;
                case 1: Assert.Equal(-3f + (9.5f - -3f) * (expected.Next(0, (1 << 24) + 1) / Grid), drawn.Range(-3f, 9.5f)); break;
                case 2: Assert.Equal(expected.Next(4, 17), drawn.Range(4, 17)); break;
                // The width here is 4294967285, beyond int.MaxValue, so a width computed in int
                // would overflow.
                default: Assert.Equal(expected.Next(int.MinValue + 5, int.MaxValue - 5), drawn.Range(int.MinValue + 5, int.MaxValue - 5)); break;
            }
        }
    }
}
