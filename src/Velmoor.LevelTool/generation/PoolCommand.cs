using System.Diagnostics;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// The pool command: generates every band of the shipped pool from one seed, replaces the generated level files,
/// and lists them after the authored entries of the normal, difficult and challenge lists (the authored entries
/// stay as they are). Exit code 1 when a band came short.
/// </summary>
internal static class PoolCommand
{
    private static readonly (string list, IReadOnlyList<PoolBand> bands, bool challenge)[] Lists =
    [
        (DataAssets.Levels, PoolPlan.Normal, false),
        (DataAssets.DiffLevels, PoolPlan.Difficult, false),
        (DataAssets.ChallengeLevels, PoolPlan.Challenge, true),
    ];

    public static int Run(int seed, string contentRoot, TextWriter output)
    {
        if (LevelContent.Open(contentRoot, output) is not { } content) return 1;
        var clock = Stopwatch.StartNew();
        using var trial = new BotTrial(content.Root, seed);
        ClearGenerated(content.Root);
        var (shortfall, total, attempts) = (0, 0, 0);
        var band = 0;
        foreach (var (list, bands, challenge) in Lists)
        {
            var names = new List<string>();
            foreach (var plan in bands)
            {
                var report = new LevelGenerator(content, trial, seed * 100 + band++).Generate(plan.Difficulty, plan.Count);
                foreach (var kept in report.Levels)
                {
                    var name = $"{plan.Stem}{names.Count + 1:000}";
                    GeneratedFiles.Write(GeneratedFiles.FileOf(content.Root, name, challenge), kept.Level);
                    names.Add(name);
                    attempts += kept.Trial.Bot.Attempts;
                }
                shortfall += report.Shortfall;
                output.WriteLine($"{plan.Difficulty}: {report.Summary}");
            }
            total += names.Count;
            if (!RelistGenerated(content.Root, list, names, isNormal: list == DataAssets.Levels, output)) return 1;
            output.WriteLine($"{list}.json: {names.Count} generated levels listed");
        }
        output.WriteLine($"generated {total} levels ({attempts} bot attempts for {total} wins) in {clock.Elapsed.TotalSeconds:F1} s");
        return shortfall == 0 ? 0 : 1;
    }

    private static void ClearGenerated(string root)
    {
        foreach (var challenge in new[] { false, true })
        {
            var folder = Path.GetDirectoryName(GeneratedFiles.FileOf(root, "x", challenge))!;
            if (Directory.Exists(folder))
                foreach (var file in Directory.GetFiles(folder, "*.json")) File.Delete(file);
        }
    }

    // Every third generated normal level offers the doubled reward, as the authored ones do.
    private static bool RelistGenerated(string root, string list, List<string> names, bool isNormal, TextWriter output)
    {
        var faults = new Faults();
        var files = new ContentFiles(root, faults);
        var levels = files.Read<DataLevels>(list);
        foreach (var line in faults.Lines) output.WriteLine(line);
        if (levels == null) return false;
        var authored = levels.levels.Where(e => !GeneratedFiles.IsGenerated(e.id));
        var generated = names.Select((name, i) => new DataLevels.LevelProperty
        {
            id = GeneratedFiles.IdOf(name),
            isRandom = true,
            isDouble = isNormal && i % 3 == 2,
        });
        File.WriteAllText(Path.Combine(root, files.FileOf(list)), LevelFileWriter.List(authored.Concat(generated)));
        return true;
    }
}
