namespace Engine.Rendering;

/// <summary>
/// An image the backend can draw. Pixels are RGBA bytes, row 0 at the top; a texture built in code fills them
/// once and the backend uploads them on first use (and again after <see cref="MarkChanged"/>). A texture made
/// with a painting is painted the first time anything reads its pixels (an upload, a pixel read, a PNG), so
/// a run with no window never pays for pictures nobody sees; any thread may read, the painting runs once.
/// </summary>
public class Texture
{
    private byte[]? _pixels;
    private Func<byte[]>? _painting;
    private object? _paintLock;

    public Texture(string name, int width, int height, byte[]? rgba = null) : this(name, width, height)
    {
        _pixels = rgba ?? new byte[width * height * 4];
        CheckSize(_pixels, nameof(rgba));
    }

    /// <param name="painting">Returns the RGBA bytes; called at most once, on the thread that first reads the pixels.</param>
    public Texture(string name, int width, int height, Func<byte[]> painting) : this(name, width, height) =>
        _painting = painting ?? throw new ArgumentNullException(nameof(painting));

    private Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels => Volatile.Read(ref _pixels) ?? PaintPixels();
    /// <summary>Whether the pixels exist yet (a texture given its bytes always has them).</summary>
    public bool IsPainted => Volatile.Read(ref _pixels) != null;
    /// <summary>Bumped when the pixels change so the backend re-uploads.</summary>
    public int Revision { get; private set; }
    /// <summary>Slot for the backend's own handle of the uploaded texture.</summary>
    public object? BackendHandle { get; set; }

    public void MarkChanged() => Revision++;

    /// <summary>Paints the pixels now unless they exist (to move the painting off a later frame); the texture itself.</summary>
    public Texture Paint()
    {
        _ = Pixels;
        return this;
    }

    public void SetPixel(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    private byte[] PaintPixels() => LazyInitializer.EnsureInitialized(ref _pixels, ref _paintLock, () =>
    {
        var pixels = _painting!();
        CheckSize(pixels, "painting");
        _painting = null;
        return pixels;
    });

    private void CheckSize(byte[] pixels, string argument)
    {
        if (pixels.Length != Width * Height * 4) throw new ArgumentException("pixel buffer does not match the size", argument);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);
}

/// <summary>A texture a camera draws into; the UI shows it through an image (skin previews).</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(string name, int width, int height) : base(name, width, height) { }
}
