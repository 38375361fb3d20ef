using Velmoor;

namespace Velmoor.LevelTool.Curve;

/// <summary>
/// The curve command: measures every level of a list (the bot's play and the direct routes, side by side on every
/// core) and prints a header line, one line per level — number, id, figures, difficulty, whether the direct routes
/// win — and closing summary lines, each starting with '#'; optionally paints the curve as a PNG. Exit code 1 when a
/// level is invalid or not won.
/// </summary>
internal static class CurveCommand
{
    public static int Run(string contentRoot, string list, string? png, int seed, int? workers, TextWriter output, bool detail = false)
    {
        if (LevelContent.Open(contentRoot, output) is not { } content) return 1;
        var faults = new Faults();
        var levels = new List<(string id, DataLevel level, bool challenge, string file, bool pooled)>();
        foreach (var entry in SolveCommand.ListedEntries(content, list, faults))
            if (content.FindLevel(entry.id, faults) is var (level, challenge, file) && content.Check(file, level, challenge, faults))
                levels.Add((entry.id, level, challenge, file, entry.isRandom));
        foreach (var line in faults.Lines) output.WriteLine(line);
        if (faults.Lines.Count > 0) return 1;

        var batch = levels.Select((l, i) => (new LevelJob(i, l.file, l.challenge), l.level)).ToList();
        var replies = LevelPlays.Run(content.Root, seed, batch, measure: true, workers ?? LevelPlays.WorkersFor(batch.Count));
        var rows = replies.Select(r => new CurveRow(r.Index + 1, levels[r.Index].id,
            levels[r.Index].level.items.Count(i => i.type == HitabledObjectType.car),
            r.Difficulty is { Won: true } d ? d.Score : null, r.Difficulty?.DirectWins ?? false, r.Difficulty, levels[r.Index].pooled)).ToList();
        output.WriteLine($"# {list}: index id figures difficulty direct-wins" + (detail ? "  and the measure's parts" : ""));
        foreach (var row in rows) output.WriteLine(detail ? row.ToDetailedLine() : row.ToLine());
        foreach (var line in CurveSummary.Lines(rows)) output.WriteLine(line);
        if (png != null) CurvePicture.Paint(list, rows).Save(png);
        return rows.All(r => r.Difficulty != null) ? 0 : 1;
    }
}
