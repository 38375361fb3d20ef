/*
 * Fills clear pixels with the average colour of their filled neighbours, diagonals included,
 * moving outwards one pixel per pass. The filled array, seeded from alpha, records which pixels
 * may give colour; it alone changes as the colour spreads, since alpha is never written.
 */
namespace Engine.Painting;

/// <summary>Spreads the colour of painted pixels into neighbouring clear ones, leaving alpha untouched.</summary>
internal static class EdgeBleed
{
    /// <param name="px">RGBA bytes of a <paramref name="w"/> × <paramref name="h"/> image.</param>
    public static void Apply(byte[] px, int w, int h, int passes)
    {
        var filled = new bool[w * h];
        for (var i = 0; i < filled.Length; i++) filled[i] = px[i * 4 + 3] > 0;
        // Results wait here until the scan ends, so a pass reads only colours from before it and
        // does not smear in scan order.
        var next = new List<(int Index, byte R, byte G, byte B)>();
        for (var pass = 0; pass < passes; pass++)
        {
            next.Clear();
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    var i = y * w + x;
                    if (filled[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (var dy = -1; dy <= 1; dy++)
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= w || ny >= h || !filled[ny * w + nx]) continue;
                            var j = (ny * w + nx) * 4;
                            r += px[j]; g += px[j + 1]; b += px[j + 2]; n++;
                        }
                    // Integer division rounds down: neighbours of 10 and 21 give 15.
                    if (n > 0) next.Add((i, (byte)(r / n), (byte)(g / n), (byte)(b / n)));
                }
            // With no clear pixel beside a filled one, later passes would change nothing.
            if (next.Count == 0) return;
            foreach (var (i, r, g, b) in next)
            {
                px[i * 4] = r; px[i * 4 + 1] = g; px[i * 4 + 2] = b;
                filled[i] = true;
            }
        }
    }
}
