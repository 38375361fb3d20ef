namespace Engine.Rendering.Particles;

/// <summary>
/// A particle system's own random source: the sequence <see cref="SeededRandom"/> draws (the seeded generator of
/// <see cref="System.Random"/>, a subtractive generator), kept in one table that a play reseeds in place, so a
/// burst started in a frame allocates nothing and a seed gives the same particles as before.
/// </summary>
internal sealed class ParticleRandom : IRandomSource
{
    private const int Seed = 161803398;
    private readonly int[] _table = new int[56];
    private int _next, _nextP;

    public ParticleRandom(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        var table = _table;
        var subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var mj = Seed - subtraction;
        table[55] = mj;
        var mk = 1;
        var ii = 0;
        for (var i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            table[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = table[ii];
        }
        for (var k = 1; k < 5; k++)
            for (var i = 1; i < 56; i++)
            {
                var n = i + 30;
                if (n >= 55) n -= 55;
                table[i] -= table[1 + n];
                if (table[i] < 0) table[i] += int.MaxValue;
            }
        _next = 0;
        _nextP = 21;
    }

    private int InternalSample()
    {
        var next = _next + 1 >= 56 ? 1 : _next + 1;
        var nextP = _nextP + 1 >= 56 ? 1 : _nextP + 1;
        var value = _table[next] - _table[nextP];
        if (value == int.MaxValue) value--;
        if (value < 0) value += int.MaxValue;
        _table[next] = value;
        _next = next;
        _nextP = nextP;
        return value;
    }

    private double Sample() => InternalSample() * (1.0 / int.MaxValue);

    private double SampleForLargeRange()
    {
        var result = InternalSample();
        if (InternalSample() % 2 == 0) result = -result;
        return (result + (double)(int.MaxValue - 1)) / (2.0 * int.MaxValue - 1);
    }

    /// <summary>As <see cref="System.Random.Next(int, int)"/> of the seeded generator.</summary>
    private int Next(int minInclusive, int maxExclusive)
    {
        var range = (long)maxExclusive - minInclusive;
        return range <= int.MaxValue ? (int)(Sample() * range) + minInclusive : (int)((long)(SampleForLargeRange() * range) + minInclusive);
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive < minInclusive) (minInclusive, maxInclusive) = (maxInclusive, minInclusive);
        return minInclusive + (maxInclusive - minInclusive) * Value;
    }

    /// <summary>As <see cref="SeededRandom.Value"/>: a draw on a 2^24 grid that includes 1.</summary>
    public float Value => Next(0, (1 << 24) + 1) / (float)(1 << 24);
}
