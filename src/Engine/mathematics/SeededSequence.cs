namespace Engine.Mathematics;

/// <summary>
/// The sequence the seeded generator of <see cref="System.Random"/> draws (a subtractive generator), kept in one table
/// that a reseed fills in place: reseeding allocates nothing and a seed gives the same numbers as <c>new Random(seed)</c>.
/// </summary>
internal sealed class SeededSequence
{
    private const int Seed = 161803398;
    private readonly int[] _table = new int[56];
    private int _next, _nextP;

    public SeededSequence(int seed) => Reseed(seed);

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

    /// <summary>As <see cref="System.Random.Next(int, int)"/> of the seeded generator.</summary>
    public int Next(int minInclusive, int maxExclusive)
    {
        var range = (long)maxExclusive - minInclusive;
        return range <= int.MaxValue ? (int)(Sample() * range) + minInclusive : (int)((long)(SampleForLargeRange() * range) + minInclusive);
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
}
