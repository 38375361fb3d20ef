/*
 * Runs a reseeded ParticleRandom in step with a new SeededRandom and requires equal values
 * throughout, including for the extreme integer seeds.
 */
using Engine.Rendering.Particles;

namespace Engine.Tests.Rendering;

/// <summary>A particle system's reseedable source draws exactly what the seeded random source draws, reseeded in place without allocating.</summary>
public class ParticleRandomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(42)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void It_draws_the_seeded_sequence_and_reseeds_without_allocating(int seed)
    {
        var expected = new SeededRandom(seed);
        var drawn = new ParticleRandom(12345);
        // Nothing but Reseed may run between the two readings, since other allocations on this
        // thread would be counted too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        drawn.Reseed(seed);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        for (var i = 0; i < 2000; i++)
        {
            // Mixing the kinds of draw on one pair of sources also catches a draw that advances
            // the state by a different amount, because later values would then differ.
            switch (i % 4)
            {
                case 0: Assert.Equal(expected.Value, drawn.Value); break;
                case 1: Assert.Equal(expected.Range(-3f, 9.5f), drawn.Range(-3f, 9.5f)); break;
                case 2: Assert.Equal(expected.Range(4, 17), drawn.Range(4, 17)); break;
                // This range spans more than int.MaxValue values, so its width does not fit in an
                // int.
                default: Assert.Equal(expected.Range(int.MinValue + 5, int.MaxValue - 5), drawn.Range(int.MinValue + 5, int.MaxValue - 5)); break;
            }
        }
    }
}
