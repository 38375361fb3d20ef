namespace Engine.Raylib.Fonts;

/// <summary>A coverage image: one value from 0 to 1 per pixel, row 0 at the top.</summary>
public sealed class AlphaMask
{
    public AlphaMask(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "mask size must be positive");
        Width = width;
        Height = height;
        Values = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Values { get; }

    public float this[int x, int y]
    {
        get => x < 0 || y < 0 || x >= Width || y >= Height ? 0f : Values[y * Width + x];
        set => Values[y * Width + x] = value;
    }

    /// <summary>Share of the pixels with any coverage.</summary>
    public float CoveredShare() => Values.Count(v => v > 0f) / (float)Values.Length;
}
