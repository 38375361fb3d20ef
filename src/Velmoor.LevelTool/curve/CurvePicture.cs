/*
 * Draws the measured rows of a list into a raster that the caller saves. Paint first fixes the two
 * scales from the largest values, then lays down grid and labels, axes, the strip of marks, the
 * three curves and the legend. Its local functions X, YDifficulty and YFigures turn row positions
 * and values into pixels, so the parts of the chart line up.
 */
using System.Globalization;

namespace Velmoor.LevelTool.Curve;

/// <summary>
/// The curve as a picture: difficulty along the list (blue, with its 10-level moving average in dark blue) on the
/// left scale, figures per level (orange) on the right scale, and a strip under the chart marking the levels whose
/// direct routes win (green) or fail (red).
/// </summary>
internal static class CurvePicture
{
    private const int Width = 1400, Height = 640, Left = 70, Right = 70, Top = 50, Bottom = 90, Scale = 3;
    private static readonly (byte, byte, byte) Paper = (250, 248, 242), Ink = (40, 40, 40), Grid = (222, 218, 208),
        Difficulty = (90, 140, 220), Average = (20, 50, 140), Figures = (235, 130, 30), DirectWins = (60, 170, 80), DirectFails = (210, 60, 50);

    public static Raster Paint(string list, IReadOnlyList<CurveRow> rows)
    {
        var raster = new Raster(Width, Height, Paper);
        var plotWidth = Width - Left - Right;
        var plotHeight = Height - Top - Bottom;
        // Rounded up to a multiple of 5: a top value of 12.3 gives 15. The floor of 1 keeps
        // YDifficulty from dividing by zero when there are no rows or all score 0.
        var maxDifficulty = Math.Max(1, (int)MathF.Ceiling(rows.Select(r => r.Difficulty ?? 0f).DefaultIfEmpty(0f).Max() / 5f) * 5);
        // whole figures on the right scale: five steps of a whole number each
        var maxFigures = 5 * Math.Max(1, (int)Math.Ceiling((rows.Select(r => r.Figures).DefaultIfEmpty(0).Max() + 1) / 5.0));
        // Spreads the rows from edge to edge: of 101 rows, row 50 lands at 70 + 50 * 12.6 = 700. A
        // single row goes to the middle, which also avoids dividing by zero.
        float X(int i) => Left + (rows.Count <= 1 ? plotWidth / 2f : i * plotWidth / (float)(rows.Count - 1));
        // Pixels count downwards, so 0 lies at 550 and maxDifficulty at 50.
        float YDifficulty(float d) => Top + plotHeight - d / maxDifficulty * plotHeight;
        // The added 1 in maxFigures keeps the line below the top: at most 4 figures give a scale
        // of 5, and 5 give 10.
        float YFigures(float f) => Top + plotHeight - f / maxFigures * plotHeight;

        for (var step = 0; step <= 5; step++)
        {
            var y = Top + plotHeight - step * plotHeight / 5;
            raster.Fill(Left, y, plotWidth, 1, Grid);
            var label = Number(maxDifficulty * step / 5f);
            raster.Text(Left - 8 - Raster.TextWidth(label, Scale), y - 7, label, Scale, Difficulty);
            var figures = Number(maxFigures * step / 5f);
            raster.Text(Width - Right + 8, y - 7, figures, Scale, Figures);
        }
        // Thins the labels on long lists: 60 rows are marked every 10, 61 every 20 and 201 every
        // 50.
        var every = rows.Count > 200 ? 50 : rows.Count > 60 ? 20 : 10;
        for (var i = 0; i < rows.Count; i += every)
        {
            raster.Fill((int)X(i), Top, 1, plotHeight, Grid);
            var label = rows[i].Index.ToString(CultureInfo.InvariantCulture);
            raster.Text((int)X(i) - Raster.TextWidth(label, Scale) / 2, Top + plotHeight + 30, label, Scale, Ink);
        }
        raster.Fill(Left, Top + plotHeight, plotWidth, 2, Ink);
        raster.Fill(Left, Top, 2, plotHeight, Ink);

        for (var i = 0; i < rows.Count; i++)
        {
            var mark = rows[i].DirectWins ? DirectWins : DirectFails;
            // Each mark is about as wide as the gap between rows, 12 pixels for 100 rows, but at
            // least 2 so that long lists still show it.
            raster.Fill((int)X(i) - 1, Top + plotHeight + 8, Math.Max(2, plotWidth / Math.Max(1, rows.Count)), 14, mark);
        }
        Polyline(raster, rows.Select((r, i) => (X(i), YFigures(r.Figures))).ToList(), 2, Figures);
        // A level without a difficulty is drawn as 0, so the curve drops to the axis there.
        Polyline(raster, rows.Select((r, i) => (X(i), YDifficulty(r.Difficulty ?? 0f))).ToList(), 2, Difficulty);
        Polyline(raster, MovingAverage(rows).Select((d, i) => (X(i), YDifficulty(d))).ToList(), 4, Average);

        raster.Text(Left, 14, $"{list} list: difficulty", Scale, Difficulty);
        raster.Text(Left + Raster.TextWidth($"{list} list: difficulty ", Scale) + 20, 14, "average of 10", Scale, Average);
        raster.Text(Width - Right - Raster.TextWidth("figures", Scale), 14, "figures", Scale, Figures);
        raster.Text(Left, Height - 26, "level", Scale, Ink);
        raster.Text(Left + 120, Height - 26, "direct routes win", Scale, DirectWins);
        raster.Text(Left + 420, Height - 26, "direct routes fail", Scale, DirectFails);
        return raster;
    }

    private static IEnumerable<float> MovingAverage(IReadOnlyList<CurveRow> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            // Four rows before, the row itself and five after, cut short at the ends: of 100 rows,
            // row 10 averages rows 6 to 15, row 0 six rows and row 99 five.
            var window = rows.Skip(Math.Max(0, i - 4)).Take(Math.Min(i, 4) + 1 + Math.Min(5, rows.Count - 1 - i));
            yield return window.Average(r => r.Difficulty ?? 0f);
        }
    }

    /// <summary>
    /// Fewer than two points draw nothing, so a list of one level shows no curve.
    /// </summary>
    private static void Polyline(Raster raster, List<(float x, float y)> points, int thickness, (byte, byte, byte) colour)
    {
        for (var i = 1; i < points.Count; i++) raster.Line(points[i - 1].x, points[i - 1].y, points[i].x, points[i].y, thickness, colour);
    }

    /// <summary>
    /// Whole steps print bare and others with one decimal: a scale of 15 gives "3", a scale of 1
    /// gives "0.2".
    /// </summary>
    private static string Number(float value) => value.ToString(value % 1 == 0 ? "0" : "0.#", CultureInfo.InvariantCulture);
}
