/*
 * Checks the array and list helpers: edits, random access, shuffles, flips, null removal and
 * ArrayHelper. Array edits form a table of delegates that one theory runs against a shared array,
 * which must come through unmodified. Shuffle and RemoveNullValues instead change their receiver
 * in place, and ArrayHelper replaces the caller's array through a ref parameter.
 */
namespace Zorbel.Tests.Utils;

public class CollectionExtensionTests
{
    /// <summary>
    /// Each value equals its index, so an expected result shows directly which positions survived.
    /// The edit cases share this array, so nothing may write to it.
    /// </summary>
    private static readonly int[] Five = [0, 1, 2, 3, 4];

    /// <summary>
    /// Out-of-range input is cut down or ignored, not thrown on: RemoveRange(3, 10) drops just the
    /// two elements that exist, and RemoveAt(5) does nothing. Insert past the end fills the gap
    /// with zeros, so index 7 on five elements adds zeros at 5 and 6, while index -3 inserts at the
    /// front. Insert treats a null array as empty.
    /// </summary>
    public static TheoryData<Func<int[]?>, int[]?> Edits => new()
    {
        { () => Five.RemoveRange(1, 2), [0, 3, 4] },
        { () => Five.RemoveRange(3, 10), [0, 1, 2] },
        { () => Five.RemoveRange(5, 1), Five },
        { () => ((int[]?)null).RemoveRange(0, 1), null },
        { () => Five.RemoveAt(0), [1, 2, 3, 4] },
        { () => Five.RemoveAt(-1), Five },
        { () => Five.RemoveAt(5), Five },
        { () => new[] { 1, 2, 1 }.Remove(1), [2, 1] },
        { () => Five.Remove(9), Five },
        { () => Five.Resize(2), [0, 1] },
        { () => Five.Resize(7), [0, 1, 2, 3, 4, 0, 0] },
        { () => Five.Insert(9), [0, 1, 2, 3, 4, 9] },
        { () => ((int[]?)null).Insert(9), [9] },
        { () => Five.Insert(9, 2), [0, 1, 9, 2, 3, 4] },
        { () => Five.Insert(9, 7), [0, 1, 2, 3, 4, 0, 0, 9] },
        { () => ((int[]?)null).Insert(9, 2), [0, 0, 9] },
        { () => Five.Insert(9, -3), [9, 0, 1, 2, 3, 4] },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Array_edits_return_copies_or_the_array_unchanged(Func<int[]?> edit, int[]? expected)
    {
        var result = edit();

        Assert.Equal(expected, result);
        // An expectation given as Five itself marks an edit with no effect, which must return the
        // same instance and not an equal copy.
        if (ReferenceEquals(expected, Five)) Assert.Same(Five, result);
        Assert.Equal([0, 1, 2, 3, 4], Five);
    }

    [Fact]
    public void A_random_index_stays_in_range_skips_the_excluded_one_and_reaches_every_other()
    {
        using var t = new TestWorld();
        // The first argument is the lowest index and the second the one left out, so 1, 2 and 4
        // remain.
        var seen = Enumerable.Range(0, 500).Select(_ => Five.GetRandomIndex(1, 3)).ToHashSet();

        Assert.Equal(new HashSet<int> { 1, 2, 4 }, seen);
        Assert.Equal(new HashSet<int> { 2, 4 }, Enumerable.Range(0, 200).Select(_ => Five.GetRandomValue(2, 3)).ToHashSet());
        // The only index is excluded, so there is nothing to draw and -1 comes back.
        Assert.Equal(-1, new[] { 7 }.GetRandomIndex(0, 0));
    }

    [Fact]
    public void Shuffles_permute_in_place()
    {
        var array = Enumerable.Range(0, 50).ToArray();
        var list = Enumerable.Range(0, 50).ToList();
        array.Shuffle();
        list.Shuffle();

        Assert.Equal(Enumerable.Range(0, 50), array.Order());
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
        // An even shuffle of 50 elements leaves them sorted once in 50! runs, rare enough to
        // ignore.
        Assert.NotEqual(Enumerable.Range(0, 50), array);
    }

    [Fact]
    public void Contains_and_flips()
    {
        int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 } };

        Assert.True(Five.Contains(4));
        Assert.False(Five.Contains(5));
        // FlipX reverses the columns within each row; FlipY reverses the order of the rows.
        Assert.Equal(new[,] { { 3, 2, 1 }, { 6, 5, 4 } }, grid.FlipX());
        Assert.Equal(new[,] { { 4, 5, 6 }, { 1, 2, 3 } }, grid.FlipY());
    }

    [Fact]
    public void ArrayHelper_grows_and_shrinks_the_referenced_array()
    {
        using var t = new TestWorld();
        List<int>[]? lists = null;
        // A null array counts as empty, and this overload creates the new element itself.
        var added = ArrayHelper.AddArrayElement(ref lists);
        Assert.Same(added, Assert.Single(lists!));

        var names = new[] { "a", "b" };
        Assert.Equal("c", ArrayHelper.AddArrayElement(ref names!, "c"));
        ArrayHelper.DeleteArrayElement(ref names, 0);
        Assert.Equal(["b", "c"], names);

        // Index 2 is one past the end of two elements, so the array stays as it is and a warning
        // is logged.
        ArrayHelper.DeleteArrayElement(ref names, 2);
        Assert.Equal(["b", "c"], names);
        Assert.Equal(["invalid index in DeleteArrayElement: 2"], t.Warnings);
    }

    /// <summary>
    /// A real object that prints as "null", showing that RemoveNullValues also goes by an element's
    /// text.
    /// </summary>
    private sealed class NamedNull
    {
        public override string ToString() => "null";
    }

    [Fact]
    public void List_tools()
    {
        using var t = new TestWorld();
        var list = new List<int> { 10, 11, 12, 13 };
        Assert.Equal(new HashSet<int> { 12, 13 }, Enumerable.Range(0, 200).Select(_ => list.GetRandomValue(2)).ToHashSet());

        var clone = list.Clone();
        clone.Add(14);
        Assert.Equal(4, list.Count);

        var keep = new object();
        var mixed = new List<object?> { null, keep, new NamedNull(), "null", "x" };
        mixed.RemoveNullValues();
        Assert.Equal([keep, "x"], mixed);
    }
}
