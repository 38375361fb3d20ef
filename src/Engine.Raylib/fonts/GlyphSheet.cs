using Raylib_cs;

namespace Engine.Raylib.Fonts;

/// <summary>
/// The glyphs of one font file rasterised and packed into one atlas on the CPU (any thread), uploaded as a
/// raylib font on the window's thread. Packing is ours rather than raylib's: its atlas estimate is too small
/// for large square glyphs (Chinese at the base size) and it silently leaves out the glyphs that do not fit.
/// Every glyph asked for gets its own place here; the atlas grows until all fit.
/// </summary>
internal sealed unsafe class GlyphSheet
{
    /// <summary>Clear pixels round each glyph, as raylib draws them (its default glyph padding).</summary>
    public const int Padding = 4;

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle[] _places;
    private byte[] _pixels;
    private bool _handedOver;

    private GlyphSheet(GlyphInfo* glyphs, int count, Rectangle[] places, byte[] pixels, int width, int height, int baseSize)
    {
        _glyphs = glyphs;
        Count = count;
        _places = places;
        _pixels = pixels;
        Width = width;
        Height = height;
        BaseSize = baseSize;
    }

    public int Count { get; }
    public int Width { get; }
    public int Height { get; }
    public int BaseSize { get; }

    /// <summary>The codepoint of glyph <paramref name="i"/> and its place in the atlas (padding not included).</summary>
    public (int Codepoint, Rectangle Place) this[int i] => (_glyphs[i].Value, _places[i]);

    /// <summary>Coverage (0-255) of an atlas pixel of the first level; before the upload only.</summary>
    public byte Coverage(int x, int y) => _pixels[(y * Width + x) * 2 + 1];

    /// <summary>Rasterises <paramref name="codepoints"/> from the font file's bytes; no window needed.</summary>
    public static GlyphSheet Rasterise(byte[] file, int baseSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = RL.LoadFontData(data, file.Length, baseSize, points, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new InvalidDataException("the font file could not be read");
        var count = codepoints.Length;
        var places = Pack(glyphs, count, out var width, out var height);
        var pixels = new byte[width * height * 2];
        for (var i = 0; i < count; i++) Copy(ref glyphs[i].Image, places[i], pixels, width);
        // the atlas is drawn well below its base size, so its mipmaps are built here, off the window's thread
        return new GlyphSheet(glyphs, count, places, MipChain.Build(pixels, width, height, 2), width, height, baseSize);
    }

    /// <summary>
    /// Shelf packing, tallest first, into a power-of-two width no smaller than a square of the glyphs' area;
    /// the width doubles while the height would pass twice it.
    /// </summary>
    private static Rectangle[] Pack(GlyphInfo* glyphs, int count, out int width, out int height)
    {
        var order = Enumerable.Range(0, count).OrderByDescending(i => glyphs[i].Image.Height).ToArray();
        long area = 0;
        var widest = 1;
        for (var i = 0; i < count; i++)
        {
            area += (long)(glyphs[i].Image.Width + 2 * Padding) * (glyphs[i].Image.Height + 2 * Padding);
            widest = Math.Max(widest, glyphs[i].Image.Width + 2 * Padding);
        }
        width = (int)Math.Max(64, Math.Max(CeilPow2(widest), CeilPow2((int)Math.Ceiling(Math.Sqrt(area)))));
        var places = new Rectangle[count];
        while (true)
        {
            int x = 0, y = 0, shelf = 0;
            foreach (var i in order)
            {
                int w = glyphs[i].Image.Width + 2 * Padding, h = glyphs[i].Image.Height + 2 * Padding;
                if (x + w > width)
                {
                    x = 0;
                    y += shelf;
                    shelf = 0;
                }
                places[i] = new Rectangle(x + Padding, y + Padding, glyphs[i].Image.Width, glyphs[i].Image.Height);
                x += w;
                shelf = Math.Max(shelf, h);
            }
            height = CeilPow2(Math.Max(1, y + shelf));
            if (height <= width * 2) return places;
            width *= 2;
        }
    }

    private static void Copy(ref Raylib_cs.Image image, Rectangle place, byte[] pixels, int width)
    {
        if (image.Data != null && image.Format == PixelFormat.UncompressedGrayscale)
        {
            var source = (byte*)image.Data;
            int left = (int)place.X, top = (int)place.Y;
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    var at = ((top + y) * width + left + x) * 2;
                    pixels[at] = 255;
                    pixels[at + 1] = source[y * image.Width + x];
                }
        }
        // the atlas holds the pixels from now on
        RL.UnloadImage(image);
        image = default;
    }

    private static int CeilPow2(int value)
    {
        var p = 1;
        while (p < value) p *= 2;
        return p;
    }

    /// <summary>Uploads the atlas as a raylib font, which takes over the glyph data (free it with UnloadFont). Window thread only.</summary>
    public Raylib_cs.Font Upload()
    {
        if (_handedOver) throw new InvalidOperationException("the sheet was uploaded already");
        _handedOver = true;
        Raylib_cs.Font font = default;
        font.BaseSize = BaseSize;
        font.GlyphCount = Count;
        font.GlyphPadding = Padding;
        font.Glyphs = _glyphs;
        font.Recs = (Rectangle*)RL.MemAlloc((uint)(sizeof(Rectangle) * Math.Max(1, Count)));
        for (var i = 0; i < Count; i++) font.Recs[i] = _places[i];
        fixed (byte* data = _pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = Width, Height = Height, Mipmaps = MipChain.Levels(Width, Height), Format = PixelFormat.UncompressedGrayAlpha };
            font.Texture = RL.LoadTextureFromImage(image);
        }
        // the texture holds the pixels from now on; a prepared sheet may be kept long after (atlases run to megabytes)
        _pixels = [];
        return font;
    }

    /// <summary>Frees the glyph data of a sheet that was never uploaded.</summary>
    public void Discard()
    {
        if (_handedOver) return;
        _handedOver = true;
        RL.UnloadFontData(_glyphs, Count);
    }
}
