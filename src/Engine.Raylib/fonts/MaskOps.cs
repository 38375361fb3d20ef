/*
 * Builds new coverage masks from an AlphaMask and leaves the source mask unchanged. Growing goes
 * through a squared distance map, made by running the one-dimensional Transform down the columns
 * and then along the rows, and turns distance into coverage. Blurring runs a sliding box sum
 * between the result and a scratch array. Results keep the source's size, so whatever spreads or
 * moves past the border is lost.
 */
namespace Engine.Raylib.Fonts;

/// <summary>Grows, blurs and shifts coverage masks: the outline and the drop shadow of lettering.</summary>
public static class MaskOps
{
    /// <summary>
    /// Finite on purpose: two infinite values would subtract to NaN in Meet.
    /// </summary>
    private const double Far = 1e12;

    /// <summary>The mask grown by <paramref name="radius"/> pixels with a round edge, anti-aliased over one pixel.</summary>
    public static AlphaMask Grow(AlphaMask mask, float radius)
    {
        var distance = DistanceToInside(mask);
        var grown = new AlphaMask(mask.Width, mask.Height);
        // With radius 2, a pixel at distance 1 gets 1, at distance 2 gets 0.5 and at distance 3
        // gets 0. The maximum keeps source coverage below one half, which the distance map
        // ignores.
        for (var i = 0; i < distance.Length; i++)
            grown.Values[i] = MathF.Max(mask.Values[i], Math.Clamp(radius + 0.5f - (float)Math.Sqrt(distance[i]), 0f, 1f));
        return grown;
    }

    /// <summary>Two box-blur passes each way: close to a Gaussian of the radius.</summary>
    public static AlphaMask Blur(AlphaMask mask, int radius)
    {
        var blurred = new AlphaMask(mask.Width, mask.Height);
        mask.Values.CopyTo(blurred.Values, 0);
        if (radius <= 0) return blurred;
        var scratch = new float[mask.Values.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            BoxLine(blurred.Values, scratch, mask.Width, mask.Height, radius, horizontal: true);
            BoxLine(scratch, blurred.Values, mask.Width, mask.Height, radius, horizontal: false);
        }
        return blurred;
    }

    /// <summary>
    /// Each target pixel looks back by (dx, dy), so positive values move the picture towards higher
    /// x and y. Lookups can fall outside the mask, so this relies on its indexer accepting them.
    /// </summary>
    public static AlphaMask Shift(AlphaMask mask, int dx, int dy)
    {
        var shifted = new AlphaMask(mask.Width, mask.Height);
        for (var y = 0; y < mask.Height; y++)
            for (var x = 0; x < mask.Width; x++)
                shifted.Values[y * mask.Width + x] = mask[x - dx, y - dy];
        return shifted;
    }

    /// <summary>
    /// The two arrays must differ, because a sample is still read after its position has been
    /// written. Samples beyond the ends count as 0 but the divisor stays full, so coverage fades at
    /// the borders. With radius 1, a lone 1 becomes three thirds.
    /// </summary>
    private static void BoxLine(float[] from, float[] to, int width, int height, int radius, bool horizontal)
    {
        int lines = horizontal ? height : width, length = horizontal ? width : height;
        var scale = 1f / (radius * 2 + 1);
        for (var line = 0; line < lines; line++)
        {
            int At(int k) => horizontal ? line * width + k : k * width + line;
            float sum = 0;
            for (var k = -radius; k <= radius; k++) sum += k >= 0 && k < length ? from[At(k)] : 0f;
            for (var k = 0; k < length; k++)
            {
                to[At(k)] = sum * scale;
                int enter = k + radius + 1, leave = k - radius;
                if (enter < length) sum += from[At(enter)];
                if (leave >= 0) sum -= from[At(leave)];
            }
        }
    }

    /// <summary>Squared distance from each pixel to the nearest half-covered one (exact, two 1D passes).</summary>
    private static double[] DistanceToInside(AlphaMask mask)
    {
        int w = mask.Width, h = mask.Height;
        var d = new double[w * h];
        for (var i = 0; i < d.Length; i++) d[i] = mask.Values[i] >= 0.5f ? 0 : Far;
        var line = new double[Math.Max(w, h)];
        var result = new double[line.Length];
        var v = new int[line.Length];
        var z = new double[line.Length + 1];
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++) line[y] = d[y * w + x];
            Transform(line, h, result, v, z);
            for (var y = 0; y < h; y++) d[y * w + x] = result[y];
        }
        for (var y = 0; y < h; y++)
        {
            Array.Copy(d, y * w, line, 0, w);
            Transform(line, w, result, v, z);
            Array.Copy(result, 0, d, y * w, w);
        }
        return d;
    }

    // The lower envelope of parabolas (Felzenszwalb and Huttenlocher); v and z are scratch.
    private static void Transform(double[] f, int n, double[] d, int[] v, double[] z)
    {
        var k = 0;
        v[0] = 0;
        z[0] = double.NegativeInfinity;
        z[1] = double.PositiveInfinity;
        for (var q = 1; q < n; q++)
        {
            // A parabola whose stretch would start at or after this crossing is hidden and popped;
            // z[0] at minus infinity stops the loop.
            var s = Meet(f, q, v[k]);
            while (s <= z[k]) s = Meet(f, q, v[--k]);
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (var q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            double dq = q - v[k];
            d[q] = dq * dq + f[v[k]];
        }
    }

    /// <summary>
    /// Where the parabolas rooted at q and p cross; they must differ. With equal heights at 0 and 4
    /// it gives 16 / 8 = 2.
    /// </summary>
    private static double Meet(double[] f, int q, int p) => (f[q] + (double)q * q - (f[p] + (double)p * p)) / (2.0 * q - 2.0 * p);
}
