namespace Engine.Raylib.Tests.Painting;

/// <summary>The mipmap chain built on the CPU in the layout raylib uploads: level after level, each half the last.</summary>
public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, new[] { 1, 1 })]
    [InlineData(4, 4, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(5, 3, new[] { 5, 3, 2, 1, 1, 1 })]
    [InlineData(4, 256, new[] { 4, 256, 2, 128, 1, 64, 1, 32, 1, 16, 1, 8, 1, 4, 1, 2, 1, 1 })]
    public void Levels_halve_rounding_down_until_one_pixel(int width, int height, int[] sizes)
    {
        Assert.Equal(sizes.Length / 2, MipChain.Levels(width, height));
        var bytes = 0;
        for (var i = 0; i < sizes.Length; i += 2) bytes += sizes[i] * sizes[i + 1] * 3;
        Assert.Equal(bytes, MipChain.Size(width, height, 3));
        Assert.Equal(bytes, MipChain.Build(new byte[width * height * 3], width, height, 3).Length);
    }

    [Fact]
    public void Each_pixel_is_the_rounded_mean_of_the_block_above_it_and_the_first_level_is_kept()
    {
        // 4 x 2, two channels: the left block averages to (25, 1), the right to (200, 254)
        byte[] pixels =
        [
            10, 0, 20, 1, 200, 255, 200, 255,
            30, 1, 40, 2, 200, 253, 200, 254,
        ];
        var chain = MipChain.Build(pixels, 4, 2, 2);
        Assert.Equal(pixels, chain[..16]);
        Assert.Equal(new byte[] { 25, 1, 200, 254 }, chain[16..20]);
        // last level: the mean of the two above (25 + 200) / 2, rounded; (1 + 254) / 2, rounded
        Assert.Equal(new byte[] { 113, 128 }, chain[20..]);
    }

    [Fact]
    public void An_odd_edge_pixel_is_left_out_like_a_plain_two_by_two_filter()
    {
        // 3 x 1: the one pixel of level 1 comes from the first two; the third never reaches it
        var chain = MipChain.Build([0, 100, 255], 3, 1, 1);
        Assert.Equal(new byte[] { 0, 100, 255, 50 }, chain);
    }

    [Fact]
    public void Pixels_that_do_not_fill_the_size_are_refused() =>
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[7], 2, 2, 2));
}
