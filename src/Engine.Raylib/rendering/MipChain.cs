namespace Engine.Raylib.Rendering;

/// <summary>
/// A texture's whole mipmap chain built on the CPU, laid out level after level as raylib uploads it: each level
/// half the one before (rounded down, at least 1 pixel), each pixel the mean of the 2 × 2 block above it. Under
/// a software GL, glGenerateMipmap costs tens of milliseconds a texture; this costs a fraction of one, and
/// needs no window, so it may run on any thread.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels down to 1 × 1, the first included.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>Bytes of the whole chain.</summary>
    public static int Size(int width, int height, int channels)
    {
        var size = 0;
        for (var level = Levels(width, height); level > 0; level--)
        {
            size += width * height * channels;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        return size;
    }

    /// <param name="pixels">The first level, <paramref name="channels"/> bytes a pixel, row after row.</param>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        var chain = new byte[Size(width, height, channels)];
        BuildInto(chain, pixels, width, height, channels);
        return chain;
    }

    /// <summary>The chain written to the start of <paramref name="chain"/> (at least <see cref="Size"/> bytes), so a caller may reuse one buffer.</summary>
    public static void BuildInto(byte[] chain, ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        if (pixels.Length != width * height * channels) throw new ArgumentException("the pixels do not match the size", nameof(pixels));
        if (chain.Length < Size(width, height, channels)) throw new ArgumentException("the buffer is too small for the chain", nameof(chain));
        pixels.CopyTo(chain);
        var from = 0;
        while (width > 1 || height > 1)
        {
            var to = from + width * height * channels;
            Halve(chain, from, width, height, to, channels);
            from = to;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
    }

    private static void Halve(byte[] chain, int from, int width, int height, int to, int channels)
    {
        int halfWidth = Math.Max(1, width / 2), halfHeight = Math.Max(1, height / 2);
        for (var y = 0; y < halfHeight; y++)
        {
            // a side of one pixel averages that pixel with itself
            int top = from + Math.Min(2 * y, height - 1) * width * channels;
            int bottom = from + Math.Min(2 * y + 1, height - 1) * width * channels;
            for (var x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1) * channels, right = Math.Min(2 * x + 1, width - 1) * channels;
                var target = to + (y * halfWidth + x) * channels;
                for (var c = 0; c < channels; c++)
                    chain[target + c] = (byte)((chain[top + left + c] + chain[top + right + c] + chain[bottom + left + c] + chain[bottom + right + c] + 2) / 4);
            }
        }
    }
}
