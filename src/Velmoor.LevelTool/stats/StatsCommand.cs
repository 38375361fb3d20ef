using System.Globalization;
using System.Text;
using Velmoor;

namespace Velmoor.LevelTool.Stats;

/// <summary>
/// The stats command: for the normal, difficult and challenge lists, how many levels each lists and how many its
/// random pool draws from, the items used per template, and the average routes, targets and bot attempts per level
/// from a headless play of every listed level. Exit code 1 when a list or level cannot be read.
/// </summary>
internal static class StatsCommand
{
    private static readonly (string name, string path, bool challenge, bool pooled)[] Lists =
    [
        ("normal", DataAssets.Levels, false, true),
        ("difficult", DataAssets.DiffLevels, false, false),
        ("challenge", DataAssets.ChallengeLevels, true, true),
    ];

    public static int Run(string contentRoot, int seed, TextWriter output)
    {
        if (LevelContent.Open(contentRoot, output) is not { } content) return 1;
        var faults = new Faults();
        var files = new ContentFiles(content.Root, faults);
        var listed = new List<(ListStats stats, List<DataLevel> levels, bool challenge)>();
        foreach (var (name, path, challenge, pooled) in Lists)
        {
            var entries = files.Read<DataLevels>(path)?.levels ?? [];
            var prefix = challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix;
            var levels = entries.Select(e => files.Read<DataLevel>(prefix + e.id)).OfType<DataLevel>().ToList();
            listed.Add((new ListStats(name, pooled ? PoolSize(entries) : 0), levels, challenge));
        }
        foreach (var line in faults.Lines) output.WriteLine(line);
        if (faults.Lines.Count > 0) return 1;

        using (var trial = new BotTrial(content.Root, seed))
            foreach (var (stats, levels, challenge) in listed)
                foreach (var level in levels)
                    stats.Add(level, trial.Play(level, challenge).Bot);
        output.Write(Table(listed.Select(l => l.stats).ToList()));
        return 0;
    }

    // As the game builds its pool: the entries marked random, or the first entry when none is.
    private static int PoolSize(DataLevels.LevelProperty[] entries)
    {
        var marked = entries.Count(e => e.isRandom);
        return marked > 0 ? marked : Math.Min(1, entries.Length);
    }

    public static string Table(IReadOnlyList<ListStats> lists)
    {
        var perList = new List<string[]> { new[] { "list", "levels", "random pool", "routes/level", "targets/level", "attempts/level", "won" } };
        perList.AddRange(lists.Select(s => new[]
        {
            s.Name, $"{s.Levels}", s.RandomPool > 0 ? $"{s.RandomPool}" : "-",
            Average(s.PerLevel(s.Routes)), Average(s.PerLevel(s.Targets)), Average(s.PerLevel(s.Attempts)), $"{s.Won}",
        }));
        var perTemplate = new List<string[]> { new[] { "items by template" }.Concat(lists.Select(l => l.Name)).Append("total").ToArray() };
        foreach (var template in lists.SelectMany(l => l.Templates.Keys).Distinct().Order(StringComparer.Ordinal))
        {
            var counts = lists.Select(l => l.Templates.GetValueOrDefault(template)).ToList();
            perTemplate.Add(new[] { template }.Concat(counts.Select(c => $"{c}")).Append($"{counts.Sum()}").ToArray());
        }
        return Aligned(perList) + "\n" + Aligned(perTemplate);
    }

    private static string Average(double value) => value.ToString("F2", CultureInfo.InvariantCulture);

    // The first column names the row, left-aligned; the numbers stand right-aligned under their headings.
    private static string Aligned(List<string[]> rows)
    {
        var widths = Enumerable.Range(0, rows[0].Length).Select(c => rows.Max(r => r[c].Length)).ToArray();
        var text = new StringBuilder();
        foreach (var row in rows)
            text.Append(row[0].PadRight(widths[0])).Append(string.Concat(row.Skip(1).Select((cell, c) => "  " + cell.PadLeft(widths[c + 1])))).Append('\n');
        return text.ToString();
    }
}
