/*
 * Checks the random and parsing helpers on Vector2 and Vector3. The random tests take many draws
 * and look at both sides: no result leaves its bounds, and the results spread far enough to fill
 * them. Each test keeps a TestWorld open, because the draws come from its World.Random and parse
 * errors are collected in its Errors.
 */
using System.Numerics;
using Engine;

namespace Zorbel.Tests.Utils;

public class VectorExtensionTests
{
    /// <summary>
    /// Enough for the spread checks to be dependable: an even draw over -20 to 20 misses the strip
    /// above 18 with chance 0.95, and 0.95 to the power 2000 is negligible.
    /// </summary>
    private const int Draws = 2000;

    [Fact]
    public void Randomize_without_radius_moves_each_axis_by_at_most_the_range_and_covers_it()
    {
        using var t = new TestWorld();
        var start = new Vector2(100f, -50f);
        // A radius of 0, the second argument, turns the ring off, so the first argument is the
        // reach on each axis.
        var offsets = Enumerable.Range(0, Draws).Select(_ => start.Randomize(20f, 0f, 1f) - start).ToList();

        Assert.All(offsets, d => Assert.True(MathF.Abs(d.X) <= 20f && MathF.Abs(d.Y) <= 20f, d.ToString()));
        Assert.True(offsets.Max(d => d.X) > 18f && offsets.Min(d => d.X) < -18f);
        Assert.True(offsets.Max(d => d.Y) > 18f && offsets.Min(d => d.Y) < -18f);
    }

    [Fact]
    public void Randomize_with_a_radius_lands_in_the_ring_all_around()
    {
        using var t = new TestWorld();
        // With a radius of 5 the range of 20 plays no part; the third argument is the inner edge,
        // so lengths run from 2 to 5.
        var offsets = Enumerable.Range(0, Draws).Select(_ => Vector2.One.Randomize(20f, 5f, 2f) - Vector2.One).ToList();

        Assert.All(offsets, d => Assert.InRange(d.Length(), 2f - 1e-4f, 5f + 1e-4f));
        Assert.Contains(offsets, d => d.X < 0 && d.Y < 0);
        Assert.Contains(offsets, d => d.X > 0 && d.Y > 0);
    }

    [Fact]
    public void Randomize_of_a_three_float_vector_jitters_x_and_y_and_zeroes_z()
    {
        using var t = new TestWorld();
        // A negative radius counts as none, so X and Y land in 10 ± 20, and Z becomes 0 instead of
        // keeping its 7.
        var moved = new Vector3(10f, 10f, 7f).Randomize(20f, -1f, 1f);

        Assert.Equal(0f, moved.Z);
        Assert.InRange(moved.X, -10f, 30f);
        Assert.InRange(moved.Y, -10f, 30f);
    }

    [Fact]
    public void Draws_come_from_the_world_random_source()
    {
        // Each run has its own world and a source with the same seed, so equal sequences show that
        // the draws depend on that source.
        float[] Run()
        {
            using var t = new TestWorld();
            t.World.Random = new SeededRandom(42);
            return Enumerable.Range(0, 5).Select(_ => Vector2.Zero.Randomize(20f, 0f, 0f).X).ToArray();
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void GetRandom_ignores_the_receiver()
    {
        using var t = new TestWorld();
        // A receiver at 1000 makes any use of it obvious, as results must lie within 3 of zero.
        var all = Enumerable.Range(0, Draws).Select(_ => new Vector2(1000f, 1000f).GetRandom(3f)).ToList();

        Assert.All(all, v => Assert.True(MathF.Abs(v.X) <= 3f && MathF.Abs(v.Y) <= 3f));
        Assert.Equal(0f, new Vector3(1000f, 1000f, 5f).GetRandom(3f).Z);
    }

    /// <summary>
    /// Vectors start with 9 in each component, so a 9 in an expectation marks one left unwritten.
    /// Reading stops at the first bad part: "1,x,3" sets X but leaves Z at 9 although 3 is valid.
    /// Surplus parts are ignored without an error.
    /// </summary>
    public static TheoryData<string?, Vector3, string?> Parses => new()
    {
        { "1,2,3", new Vector3(1f, 2f, 3f), null },
        { "-1.5, 2.25", new Vector3(-1.5f, 2.25f, 9f), null },
        { "4", new Vector3(4f, 9f, 9f), null },
        { "1,2,3,4", new Vector3(1f, 2f, 3f), null },
        { "1,x,3", new Vector3(1f, 9f, 9f), "赋值字符串1,x,3不合法" },
        { "", new Vector3(9f, 9f, 9f), "赋值字符串是空的" },
        { null, new Vector3(9f, 9f, 9f), "赋值字符串是空的" },
    };

    [Theory]
    [MemberData(nameof(Parses))]
    public void Parse_reads_components_in_order_and_keeps_the_rest(string? text, Vector3 expected, string? error)
    {
        using var t = new TestWorld();
        var start = new Vector3(9f, 9f, 9f);

        Assert.Equal(expected, start.Parse(text));
        Assert.Equal(new Vector2(expected.X, expected.Y), new Vector2(9f, 9f).Parse(text));
        // The text was parsed once per vector type, so an expected error appears twice.
        Assert.Equal(error == null ? [] : new[] { error, error }, t.Errors);
    }
}
