/*
 * Paints simple shapes on small canvases and reads single pixels back to check the painter's
 * coverage, scaling, blending, gradients and borders. Shapes are given in art units, while
 * GetPixel takes canvas pixels, which differ once a scale is set. The last test goes on to the
 * finished texture, where clear pixels also carry a colour.
 */
using System.Numerics;
using Engine.Painting;

namespace Engine.Raylib.Tests.Painting;

public class PainterTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_fill_is_opaque_inside_clear_outside_and_partly_covered_on_the_edge()
    {
        var p = new Painter(64, 64);
        p.Fill(new CircleShape(new Vector2(32, 32), 20.5f), Red);
        Assert.Equal(Red, p.GetPixel(32, 32));
        Assert.Equal(0f, p.GetPixel(2, 2).A);
        // The edge runs through the centre of pixel 52: it is half covered.
        Assert.InRange(p.GetPixel(52, 32).A, 0.45f, 0.55f);
    }

    [Fact]
    public void A_scaled_painter_paints_the_same_art_sharp_at_the_larger_size()
    {
        // art drawn for 64 px, painted at 128
        var two = new Painter(128, 128, scale: 2f);
        two.Fill(new CircleShape(new Vector2(32, 32), 20.75f), Red);
        // The square from 4 to 12 lands on pixels 8 to 24, and the blur of 2 becomes 4. Pixel 25
        // has its centre at 25.5, which is 1.5 beyond the right edge.
        two.Shadow(new RoundedRectShape(4, 4, 8, 8, 0), Vector2.Zero, 2f, Color.Black);
        // The centre stays in art units: 128 pixels / 2 for the middle, / 2 for the scale, gives
        // 32.
        Assert.Equal(new Vector2(32, 32), two.Center);
        Assert.Equal(Red, two.GetPixel(64, 64));
        Assert.Equal(0f, two.GetPixel(4, 60).A);
        // the edge lies at 64 + 41.5 px, mid-pixel 105: half covered, a one-pixel ramp as at scale 1, not two
        Assert.InRange(two.GetPixel(105, 64).A, 0.45f, 0.55f);
        Assert.True(two.GetPixel(106, 64).A < 0.05f && two.GetPixel(104, 64).A > 0.95f);
        // a blur grows with the art: 1.5 px outside the shadow's edge is well inside a 4 px rim (0.04 with a 2 px one)
        Assert.InRange(two.GetPixel(25, 16).A, 0.2f, 0.26f);
    }

    [Fact]
    public void Later_fills_composite_over_earlier_ones()
    {
        var p = new Painter(8, 8);
        var all = new RoundedRectShape(0, 0, 8, 8, 0);
        p.Fill(all, Red);
        p.Fill(all, new Color(0, 0, 1, 0.5f));
        var c = p.GetPixel(4, 4);
        // Half-opaque blue over opaque red: alpha is 0.5 + 1 * 0.5 = 1, and red and blue end at
        // 0.5 each.
        Assert.Equal(1f, c.A, 3);
        Assert.Equal(0.5f, c.R, 2);
        Assert.Equal(0.5f, c.B, 2);
    }

    [Fact]
    public void A_vertical_gradient_runs_from_the_top_colour_to_the_bottom_colour()
    {
        var p = new Painter(4, 100);
        // The rectangle reaches one unit past the canvas on all sides, so its soft edge falls
        // outside and the pixels read below show the gradient alone.
        p.Fill(new RoundedRectShape(-1, -1, 6, 102, 0), Paint.Vertical(0, Color.White, 100, Color.Black));
        Assert.True(p.GetPixel(2, 1).R > 0.95f);
        Assert.True(p.GetPixel(2, 98).R < 0.05f);
        Assert.Equal(0.5f, p.GetPixel(2, 50).R, 1);
    }

    [Fact]
    public void A_border_colours_the_rim_and_leaves_the_middle()
    {
        var p = new Painter(40, 40);
        var box = new RoundedRectShape(0, 0, 40, 40, 0);
        p.Fill(box, Color.White);
        p.Border(box, 4, Red);
        Assert.Equal(Red, p.GetPixel(1, 20));
        Assert.Equal(Color.White, p.GetPixel(20, 20));
    }

    [Fact]
    public void Clear_pixels_of_a_texture_take_their_neighbours_colour_but_stay_clear()
    {
        var p = new Painter(16, 16);
        p.Fill(new RoundedRectShape(0, 0, 8, 16, 0), Red);
        var texture = p.ToTexture("half");
        // Column 9 is just right of the red half, which ends at 8. Its hidden colour matters when
        // a texture is filtered, because sampling at the edge mixes in the clear neighbour's
        // colour.
        var beside = texture.GetPixel(9, 8);
        Assert.Equal(0f, beside.A);
        Assert.Equal(1f, beside.R, 2);
        Assert.Equal(Red, texture.GetPixel(3, 8));
    }
}
