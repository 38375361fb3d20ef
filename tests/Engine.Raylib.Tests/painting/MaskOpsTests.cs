/*
 * Checks growing, blurring and shifting of coverage masks, mostly on a mask with a single full
 * pixel. One dot makes the expected result easy to work out by distance, symmetry or sum.
 */
namespace Engine.Raylib.Tests.Painting;

public class MaskOpsTests
{
    private static AlphaMask Dot(int size, int x, int y)
    {
        var mask = new AlphaMask(size, size);
        mask[x, y] = 1f;
        return mask;
    }

    [Fact]
    public void Growing_a_dot_covers_a_round_disc_of_the_radius()
    {
        var grown = MaskOps.Grow(Dot(41, 20, 20), 10f);
        Assert.Equal(1f, grown[20, 20]);
        Assert.Equal(1f, grown[29, 20]);   // inside along an axis
        Assert.Equal(1f, grown[26, 26]);   // inside on the diagonal (8.5 away)
        Assert.Equal(0f, grown[28, 28]);   // outside on the diagonal (11.3 away): round, not square
        Assert.Equal(0f, grown[20, 32]);
        // This pixel is exactly 10 from the dot, right on the rim, so about half coverage is due.
        Assert.InRange(grown[30, 20], 0.3f, 0.7f); // the edge is anti-aliased
    }

    [Fact]
    public void Growing_keeps_the_coverage_already_there()
    {
        var mask = new AlphaMask(8, 8);
        mask[3, 3] = 0.3f;
        var grown = MaskOps.Grow(mask, 1f);
        Assert.Equal(0.3f, grown[3, 3]);
        Assert.Equal(0f, grown[5, 3]);
    }

    [Fact]
    public void Blurring_spreads_a_dot_symmetrically_and_keeps_its_total()
    {
        var blurred = MaskOps.Blur(Dot(21, 10, 10), 2);
        // The dot is ten pixels from each border, so the spread stays inside the mask and the sum
        // must still be 1.
        Assert.Equal(1f, blurred.Values.Sum(), 3);
        Assert.Equal(blurred[8, 10], blurred[12, 10], 5);
        Assert.Equal(blurred[10, 8], blurred[10, 12], 5);
        Assert.True(blurred[10, 10] > blurred[11, 10] && blurred[11, 10] > blurred[13, 10]);
    }

    [Fact]
    public void Shifting_moves_the_coverage_and_drops_what_leaves_the_mask()
    {
        var shifted = MaskOps.Shift(Dot(5, 4, 1), 0, 2);
        Assert.Equal(1f, shifted[4, 3]);
        Assert.Equal(0f, shifted[4, 1]);
        // The dot is in the last column, x = 4 of 5, so one step right removes it; a zero sum also
        // shows that it does not wrap round.
        Assert.Equal(0f, MaskOps.Shift(Dot(5, 4, 1), 1, 0).Values.Sum());
    }
}
