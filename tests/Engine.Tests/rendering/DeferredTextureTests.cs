/*
 * Checks that a texture given a painting function runs it at the first need for pixels, once, and
 * then keeps the result. The functions count their runs or return known bytes, so the tests can
 * tell when painting happened and what it produced. Further checks cover many threads reading at
 * once, writes before any read, wrong sizes, and agreement with a Painter used directly.
 */
using Engine;
using Engine.Painting;

namespace Engine.Tests.Rendering;

/// <summary>A texture made with a painting is painted once, by the first reader of its pixels, whatever the thread.</summary>
public class DeferredTextureTests
{
    [Fact]
    public void Nothing_is_painted_until_the_pixels_are_read_and_then_only_once()
    {
        var paintings = 0;
        var texture = new Texture("dot", 2, 1, () =>
        {
            paintings++;
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });

        Assert.False(texture.IsPainted);
        Assert.Equal((2, 1), (texture.Width, texture.Height));
        Assert.Equal(0, paintings);

        Assert.Same(texture, texture.Paint());
        Assert.True(texture.IsPainted);
        // Pixels are four bytes each in red, green, blue, alpha order, so the second one starts at
        // the fifth byte.
        Assert.Equal(Color.FromBytes(5, 6, 7, 8), texture.GetPixel(1, 0));
        Assert.Same(texture.Pixels, texture.Pixels);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void Readers_on_many_threads_at_once_wait_for_one_painting_and_share_its_pixels()
    {
        const int readers = 8;
        var paintings = 0;
        // the painting holds on until every reader has asked for the pixels, so all of them meet it
        using var asked = new CountdownEvent(readers);
        var texture = new Texture("shared", 1, 1, () =>
        {
            Interlocked.Increment(ref paintings);
            asked.Wait();
            return [9, 9, 9, 9];
        });

        var seen = new byte[readers][];
        var threads = Enumerable.Range(0, readers).Select(i => new Thread(() =>
        {
            // The signal must come before the read. The thread that paints waits for all eight
            // signals, so signalling after the read would leave it waiting for itself.
            asked.Signal();
            seen[i] = texture.Pixels;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Equal(1, paintings);
        // The same array is expected for each reader, not just equal bytes.
        Assert.All(seen, pixels => Assert.Same(seen[0], pixels));
    }

    [Fact]
    public void A_pixel_written_before_any_read_lands_on_the_painted_picture()
    {
        var texture = new Texture("marked", 2, 1, () => [10, 10, 10, 255, 20, 20, 20, 255]);

        // The write has to paint first; otherwise the later painting would cover the red pixel, or
        // its neighbour would lack the painted grey.
        texture.SetPixel(0, 0, Color.Red);

        Assert.Equal(Color.Red, texture.GetPixel(0, 0));
        Assert.Equal(Color.FromBytes(20, 20, 20), texture.GetPixel(1, 0));
    }

    [Fact]
    public void A_painting_of_the_wrong_size_is_refused_when_it_is_read()
    {
        // A 2 by 2 texture needs 16 bytes and this gives 4. Creating it succeeds because the
        // length is not known until the function runs.
        var texture = new Texture("short", 2, 2, () => new byte[4]);

        Assert.Throws<ArgumentException>(() => texture.Pixels);
    }

    [Fact]
    public void A_deferred_painter_texture_holds_the_bytes_an_eager_one_does()
    {
        // Both textures are drawn by this one function with the same size and scale, so a
        // difference in bytes could come from the deferral alone.
        void Paint(Painter p) => p.Fill(new CircleShape(p.Center, 9.3f), new Color(0.8f, 0.3f, 0.1f, 0.9f));
        var eager = new Painter(24, 20, 1.5f);
        Paint(eager);

        var deferred = Painter.Deferred("disc", 24, 20, Paint, 1.5f);

        Assert.False(deferred.IsPainted);
        Assert.Equal(eager.ToTexture("disc").Pixels, deferred.Pixels);
    }
}
