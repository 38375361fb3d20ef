using System.Globalization;

namespace Velmoor.LevelTool.Curve;

/// <summary>
/// One level of a curve: its number in the list (from 1), id, figures, measured difficulty (none when the bot did
/// not win), whether its direct routes win, the measure's parts, and whether it is in the list's random pool.
/// </summary>
internal sealed record CurveRow(int Index, string Id, int Figures, float? Difficulty, bool DirectWins, LevelDifficulty? Parts = null, bool InRandomPool = false)
{
    public string ToLine() => string.Create(CultureInfo.InvariantCulture,
        $"{Index} {Id} {Figures} {(Difficulty is { } d ? d.ToString("0.0", CultureInfo.InvariantCulture) : "-")} {(DirectWins ? 1 : 0)}");

    /// <summary>The line with the measure's parts after it: targets, rejected plans, stray, crossings, timed crossings, pusher.</summary>
    public string ToDetailedLine() => Parts is not { Won: true } p ? ToLine() : ToLine() + string.Create(CultureInfo.InvariantCulture,
        $"  targets {p.Targets} rejected {p.Rejected} stray {p.Stray:0.00} crossings {p.Crossings} timed {p.TimedCrossings} pusher {(p.Pusher ? 1 : 0)}");
}

/// <summary>The figures a designer reads off a curve of the normal list: the averages the difficulty must rise between, and the shares of rest levels and of levels the direct routes win.</summary>
internal static class CurveSummary
{
    public static IEnumerable<string> Lines(IReadOnlyList<CurveRow> rows)
    {
        if (rows.Count == 0) yield break;
        var lastFifty = rows.TakeLast(Math.Min(50, rows.Count)).ToList();
        var early = rows.Where(r => r.Index is >= 11 and <= 60).ToList();
        yield return Format($"# levels {rows.Count}; average difficulty {Average(rows)}; not won {rows.Count(r => r.Difficulty == null)}");
        if (early.Count > 0)
            yield return Format($"# average difficulty of levels 11-60 {Average(early)}, of the last 50 {Average(lastFifty)} ({Ratio(Mean(lastFifty), Mean(early))} times)");
        yield return Format($"# average figures of the last 50 {lastFifty.Average(r => r.Figures):0.00}");
        var afterTen = rows.Where(r => r.Index > 10).ToList();
        yield return Format($"# one figure after level 10: {afterTen.Count(r => r.Figures == 1)} of {afterTen.Count}");
        var pooled = rows.Where(r => r.InRandomPool).ToList();
        yield return Format($"# random pool: {pooled.Count} levels, {pooled.Count(r => r.Difficulty is not >= Generation.PoolPlan.Trivial)} of them scoring under {Generation.PoolPlan.Trivial:0.0}");
        var afterThirty = rows.Where(r => r.Index > 30).ToList();
        if (afterThirty.Count > 0)
            yield return Format($"# direct routes fail after level 30: {afterThirty.Count(r => !r.DirectWins)} of {afterThirty.Count} ({100.0 * afterThirty.Count(r => !r.DirectWins) / afterThirty.Count:0} %)");
    }

    private static float Mean(IEnumerable<CurveRow> rows) => rows.Select(r => r.Difficulty ?? 0f).DefaultIfEmpty(0f).Average();
    private static string Average(IEnumerable<CurveRow> rows) => Mean(rows).ToString("0.00", CultureInfo.InvariantCulture);
    private static string Ratio(float a, float b) => b <= 0 ? "-" : (a / b).ToString("0.00", CultureInfo.InvariantCulture);
    private static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
