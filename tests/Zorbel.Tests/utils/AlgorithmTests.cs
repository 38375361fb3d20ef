/*
 * Checks the random-picking helpers of Algorithm, for distinct integers and for list elements. As
 * the results vary, the tests assert what must hold for any draw, such as count, distinctness and
 * range, and compare exact values only where the outcome is forced.
 */
namespace Zorbel.Tests.Utils;

public class AlgorithmTests
{
    /// <summary>
    /// The upper bound is exclusive: ten draws from 0 to 10 must use up 0 to 9. The last row asks
    /// for nothing and must give an empty list.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(5, 9, 3)]
    [InlineData(-3, 3, 0)]
    public void Distinct_integers_are_drawn_from_the_half_open_range(int min, int max, int num)
    {
        using var t = new TestWorld();
        var drawn = Algorithm.getlitIntbyDiff(min, max, num);

        Assert.Equal(num, drawn.Count);
        Assert.Equal(num, drawn.Distinct().Count());
        Assert.All(drawn, v => Assert.InRange(v, min, max - 1));
    }

    [Fact]
    public void Excluded_values_are_never_drawn_and_a_short_pool_gives_what_is_free()
    {
        using var t = new TestWorld();
        for (var i = 0; i < 50; i++)
            Assert.DoesNotContain(Algorithm.getlitIntbyDiffWithOut(0, 6, 3, [1, 4]), v => v is 1 or 4);

        // Nine are wanted but only four values are free, so four come back; Order() takes out the
        // random order.
        Assert.Equal([0, 2, 3, 5], Algorithm.getlitIntbyDiffWithOut(0, 6, 9, [1, 4]).Order());
    }

    [Fact]
    public void RandomObject_below_the_size_picks_distinct_elements()
    {
        using var t = new TestWorld();
        var picked = new List<string>();
        Algorithm.RandomObject(3, ["a", "b", "c", "d", "e"], picked.Add);

        Assert.Equal(3, picked.Distinct().Count());
    }

    [Fact]
    public void RandomObject_at_or_past_the_size_takes_all_in_order_then_extra_random_ones()
    {
        using var t = new TestWorld();
        var picked = new List<string>();
        // Five from three gives the whole list once, then 5 - 3 = 2 random repeats.
        Algorithm.RandomObject(5, ["a", "b", "c"], picked.Add);

        Assert.Equal(["a", "b", "c"], picked.Take(3));
        Assert.Equal(5, picked.Count);
        Assert.All(picked.Skip(3), p => Assert.Contains(p, new[] { "a", "b", "c" }));
    }

    [Fact]
    public void getRandomObj_reaches_every_element()
    {
        using var t = new TestWorld();
        var list = new List<int> { 1, 2, 3 };

        Assert.Equal(new HashSet<int> { 1, 2, 3 }, Enumerable.Range(0, 100).Select(_ => Algorithm.getRandomObj(list)).ToHashSet());
    }
}
