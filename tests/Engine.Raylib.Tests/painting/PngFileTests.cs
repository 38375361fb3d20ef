/*
 * Paints a small texture, writes it as a PNG to a uniquely named temporary file and compares the
 * decoded bytes with the texture's own. Nested finally blocks free the native image first and then
 * delete the file.
 */
using System.Numerics;
using Engine.Painting;

namespace Engine.Raylib.Tests.Painting;

/// <summary>Our PNG writer read back by raylib's own loader: size and every pixel as painted.</summary>
public class PngFileTests
{
    [Fact]
    public unsafe void A_written_png_loads_back_with_every_pixel_as_painted()
    {
        var painter = new Painter(37, 21);
        painter.Fill(new CircleShape(new Vector2(12, 10), 8), new Color(0.9f, 0.2f, 0.3f));
        // Half-transparent on purpose, so the comparison also covers colour stored with partial
        // alpha.
        painter.Fill(new RoundedRectShape(20, 2, 15, 17, 4), new Color(0.1f, 0.6f, 0.9f, 0.5f));
        var texture = painter.ToTexture("test");
        var path = Path.Combine(Path.GetTempPath(), $"velmoor-png-{Guid.NewGuid():N}.png");
        try
        {
            PngFile.Write(texture, path);
            var image = RL.LoadImage(path);
            try
            {
                Assert.Equal((37, 21), (image.Width, image.Height));
                Assert.Equal(Raylib_cs.PixelFormat.UncompressedR8G8B8A8, image.Format);
                // The span looks straight into raylib's native memory, so it must be used before
                // UnloadImage.
                var loaded = new ReadOnlySpan<byte>(image.Data, texture.Pixels.Length);
                Assert.True(loaded.SequenceEqual(texture.Pixels), "the pixels read back differ from those written");
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }
}
