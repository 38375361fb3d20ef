
namespace Engine.Raylib.Tests.Render;

/// <summary>A PNG decoded on the CPU by raylib (no window needed), read pixel by pixel.</summary>
internal sealed class PngImage : IDisposable
{
    private Raylib_cs.Image _image;

    public PngImage(string path)
    {
        _image = RL.LoadImage(path);
        if (_image.Width == 0) throw new InvalidOperationException($"could not decode {path}");
    }

    public int Width => _image.Width;
    public int Height => _image.Height;

    public RColor this[int x, int y] => RL.GetImageColor(_image, x, y);

    /// <summary>Share of the pixels in a box (fractions of the size) that satisfy the test.</summary>
    public double Share(double x0, double y0, double x1, double y1, Func<RColor, bool> test)
    {
        int hits = 0, total = 0;
        for (var y = (int)(y0 * Height); y < (int)(y1 * Height); y++)
            for (var x = (int)(x0 * Width); x < (int)(x1 * Width); x++)
            {
                total++;
                if (test(this[x, y])) hits++;
            }
        return total == 0 ? 0 : hits / (double)total;
    }

    /// <summary>Whether two pixels differ clearly, beyond the noise of blending and rounding.</summary>
    public static bool Differs(RColor p, RColor q) => Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 60;

    /// <summary>Every pixel whose colour differs clearly from the same pixel of a picture of the same size.</summary>
    public List<(int X, int Y)> DifferingPixels(PngImage other)
    {
        var found = new List<(int, int)>();
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (Differs(this[x, y], other[x, y])) found.Add((x, y));
        return found;
    }

    public int DistinctColours(int step = 2)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < Height; y += step)
            for (var x = 0; x < Width; x += step)
            {
                var c = this[x, y];
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
        return seen.Count;
    }

    public void Dispose()
    {
        if (_image.Width != 0) RL.UnloadImage(_image);
        _image = default;
    }
}
