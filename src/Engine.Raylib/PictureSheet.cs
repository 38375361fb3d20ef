/*
 * Composes an image in one managed RGBA buffer, which the constructor fills with an opaque
 * background. Paste overwrites rectangles of it with scaled files, Text blends glyph coverage over
 * whatever is there, and Save lends the buffer to raylib for export. Later calls cover earlier
 * ones, so captions go on after the pictures beneath them.
 */
using Engine.Raylib.Fonts;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// A picture composed on the CPU from PNG files and lines of text, with no window: files are scaled into
/// rectangles, text is drawn with the window's font files. For contact sheets of screenshots.
/// </summary>
public sealed unsafe class PictureSheet(int width, int height, (byte R, byte G, byte B) background)
{
    /// <summary>
    /// Rows run from the top, four bytes a pixel: (x, y) starts at (y * width + x) * 4.
    /// </summary>
    private readonly byte[] _pixels = Filled(width, height, background);
    private readonly GlyphRaster _raster = new(FontFinder.Latin(FontStyle.Regular), FontFinder.Latin(FontStyle.Bold), FontFinder.Chinese(FontStyle.Regular), FontFinder.Chinese(FontStyle.Bold));

    public int Width => width;
    public int Height => height;

    /// <summary>Scales the PNG at <paramref name="file"/> into the rectangle; false when it cannot be read.</summary>
    public bool Paste(string file, int left, int top, int w, int h)
    {
        // The level is global to raylib and stays at Warning after the call.
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = RL.LoadImage(file);
        try
        {
            if (image.Data == null) return false;
            // Must come before the span is made, which counts on exactly four bytes a pixel.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            RL.ImageResize(ref image, w, h);
            var source = new ReadOnlySpan<byte>(image.Data, w * h * 4);
            for (var y = 0; y < h; y++)
            {
                if (top + y < 0 || top + y >= height) continue;
                // Clips the row to the sheet: with width 100, left -10 and w 50, source columns 10
                // to 49 land at sheet columns 0 to 39. Alpha is copied too, not blended.
                var from = Math.Max(0, -left);
                var to = Math.Min(w, width - left);
                if (to <= from) continue;
                source.Slice((y * w + from) * 4, (to - from) * 4).CopyTo(_pixels.AsSpan(((top + y) * width + left + from) * 4));
            }
            return true;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>One line of text, its line box's top left at (left, top), blended over what is there.</summary>
    public void Text(string text, int left, int top, int pixelSize, (byte R, byte G, byte B) ink, FontStyle style = FontStyle.Bold)
    {
        if (!_raster.CanDraw(text)) return;
        // Four extra columns leave two spare on each side, as the text is drawn at x = 2; size 20
        // gives 30 rows.
        var mask = new AlphaMask((int)MathF.Ceiling(_raster.Measure(text, pixelSize, style)) + 4, pixelSize * 3 / 2);
        _raster.Draw(mask, text, 2, 0, pixelSize, style);
        for (var y = 0; y < mask.Height; y++)
            for (var x = 0; x < mask.Width; x++)
            {
                var a = mask[x, y];
                int px = left + x, py = top + y;
                if (a <= 0f || px < 0 || py < 0 || px >= width || py >= height) continue;
                var i = (py * width + px) * 4;
                // Moves each channel towards the ink by the coverage: 200 with ink 100 at 0.5
                // becomes 150. Alpha is left as it was.
                _pixels[i] = (byte)(_pixels[i] + (ink.R - _pixels[i]) * a);
                _pixels[i + 1] = (byte)(_pixels[i + 1] + (ink.G - _pixels[i + 1]) * a);
                _pixels[i + 2] = (byte)(_pixels[i + 2] + (ink.B - _pixels[i + 2]) * a);
            }
    }

    public bool Save(string path)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
        // Pinned so the collector cannot move the buffer while raylib reads it; raylib does not
        // own it, so the image is never unloaded.
        fixed (byte* data = _pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return RL.ExportImage(image, full);
        }
    }

    private static byte[] Filled(int width, int height, (byte R, byte G, byte B) colour)
    {
        // Runs from the first field initialiser, so a bad size throws before any font is looked
        // up.
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "sheet size must be positive");
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = colour.R;
            pixels[i + 1] = colour.G;
            pixels[i + 2] = colour.B;
            pixels[i + 3] = 255;
        }
        return pixels;
    }
}
