namespace Engine.Mathematics;

/// <summary>The random source handed to the game; seeded so headless runs repeat.</summary>
public interface IRandomSource
{
    /// <summary>Integer in [min, max); returns min when max &lt;= min.</summary>
    int Range(int minInclusive, int maxExclusive);
    /// <summary>Float in [min, max], both ends inclusive.</summary>
    float Range(float minInclusive, float maxInclusive);
    /// <summary>Float in [0, 1].</summary>
    float Value { get; }
}

/// <summary>Draws what <c>new Random(seed)</c> draws; a reseed refills its table in place, allocating nothing (a particle burst reseeds as it starts).</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly SeededSequence _sequence;

    public SeededRandom(int seed) => _sequence = new SeededSequence(seed);

    public void Reseed(int seed) => _sequence.Reseed(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _sequence.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive < minInclusive) (minInclusive, maxInclusive) = (maxInclusive, minInclusive);
        return minInclusive + (maxInclusive - minInclusive) * Value;
    }

    // Draw on a 2^24 grid that includes 1, so both ends are reachable.
    public float Value => _sequence.Next(0, (1 << 24) + 1) / (float)(1 << 24);
}
