/*
 * Checks the painted symbol sprites pixel by pixel: that the shapes can be told apart, that each
 * sampled one is white within a dark outline on a clear ground, and that the shipped palette has
 * no more colours than there are symbols. No game world is needed, as the sprites are asked for by
 * index.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Comforts;

public sealed class SymbolPaintingTests
{
    private static bool[] Mask(Sprite sprite)
    {
        var t = sprite.Texture;
        var mask = new bool[t.Width * t.Height];
        // Marks the bright, opaque pixels row by row at y * width + x. Dark outline and clear
        // ground both count as false, so masks compare the white shapes alone.
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++) mask[y * t.Width + x] = t.GetPixel(x, y).R > 0.8f && t.GetPixel(x, y).A > 0.8f;
        return mask;
    }

    [Fact]
    public void Every_palette_index_paints_an_outline_that_differs_from_every_other_by_a_tenth_of_its_area()
    {
        var masks = Enumerable.Range(0, SymbolShapes.Count).Select(i => Mask(SymbolSprites.For(i)!)).ToArray();
        for (var a = 0; a < masks.Length; a++)
            for (var b = a + 1; b < masks.Length; b++)
            {
                // Counts pixels that are white in just one of the two. With a smaller area of 305,
                // the integer division gives 30 and at least 31 must differ.
                var differing = masks[a].Zip(masks[b]).Count(p => p.First != p.Second);
                var area = Math.Min(masks[a].Count(w => w), masks[b].Count(w => w));
                Assert.True(differing > area / 10,
                    $"{SymbolShapes.NameOf(a)} and {SymbolShapes.NameOf(b)} differ in {differing} pixels of {area}");
            }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void A_symbol_is_white_inside_a_dark_outline_on_a_clear_ground(int index)
    {
        var texture = SymbolSprites.For(index)!.Texture;
        // Turns a running index back into a pixel: the remainder by the width is x, the quotient
        // is y.
        var pixels = Enumerable.Range(0, texture.Width * texture.Height).Select(i => texture.GetPixel(i % texture.Width, i / texture.Width)).ToList();
        Assert.Contains(pixels, c => c.A > 0.95f && c.R > 0.95f && c.G > 0.95f && c.B > 0.95f);
        Assert.Contains(pixels, c => c.A > 0.95f && c.R < 0.2f && c.G < 0.2f && c.B < 0.2f);
        Assert.Equal(0f, texture.GetPixel(0, 0).A);
        // every white pixel is fenced by dark ones: none touches the clear ground
        for (var y = 1; y < texture.Height - 1; y++)
            for (var x = 1; x < texture.Width - 1; x++)
            {
                // Only white pixels are examined. The loops stay one pixel inside the edge so that
                // all four neighbours exist.
                if (texture.GetPixel(x, y).R < 0.95f || texture.GetPixel(x, y).A < 0.95f) continue;
                Assert.All(new[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) }, n => Assert.True(texture.GetPixel(n.Item1, n.Item2).A > 0.5f));
            }
    }

    [Fact]
    public void Every_colour_of_the_shipped_palette_has_a_symbol_and_indices_past_the_set_have_none()
    {
        var palette = new ResourceStore(ResourceStore.FindContentRoot()).LoadText("Data/DataGame");
        Assert.NotNull(palette);
        var colours = System.Text.Json.JsonDocument.Parse(palette!).RootElement.GetProperty("carColors").GetArrayLength();
        Assert.InRange(colours, 1, SymbolShapes.Count);
        // Valid indices run from 0 to Count - 1, so Count and -1 are the nearest ones outside on
        // either side.
        Assert.Null(SymbolSprites.For(SymbolShapes.Count));
        Assert.Null(SymbolSprites.For(-1));
    }
}
