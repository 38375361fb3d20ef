namespace Engine.Rendering.Particles;

/// <summary>
/// A particle system's own random source: a small generator (SplitMix64) that a play reseeds in place, so a
/// burst started in a frame allocates nothing. The same seed gives the same particles.
/// </summary>
internal sealed class ParticleRandom : IRandomSource
{
    private ulong _state;

    public ParticleRandom(int seed) => Reseed(seed);

    public void Reseed(int seed) => _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : minInclusive + (int)(Next() % (ulong)((long)maxExclusive - minInclusive));

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive < minInclusive) (minInclusive, maxInclusive) = (maxInclusive, minInclusive);
        return minInclusive + (maxInclusive - minInclusive) * Value;
    }

    /// <summary>Float in [0, 1], both ends reachable.</summary>
    public float Value => (float)((Next() >> 40) / (double)((1UL << 24) - 1));
}
