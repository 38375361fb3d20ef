using System.CommandLine;
using System.Globalization;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// The band command, started by the pool command, one process per band: generates one band of the pool plan into a
/// folder (000.json, 001.json, ... in the order kept), keeping clear of every layout already in the content, and
/// prints a marked line per kept level with its measured score and whether its direct routes win.
/// </summary>
internal static class BandCommand
{
    public const string Name = "band";
    public const string KeptMark = "@kept\t";

    public static Command Command()
    {
        var content = new Argument<string>("content");
        var seed = CommandOptions.Seed(PoolPlan.DefaultSeed, "the seed of the whole pool");
        var band = new Option<int>("--band") { Required = true };
        var output = new Option<string>("--out") { Required = true };
        var count = new Option<int?>("--count") { Description = "levels to keep (default: the band's own count)" };
        var attempt = new Option<int>("--attempt") { Description = "a later attempt at a band that came short draws other candidates" };
        var command = new Command(Name, "generate one band of the pool (started by pool)") { content, seed, band, output, count, attempt };
        command.Hidden = true;
        command.SetAction(parse => Run(parse.GetValue(content)!, parse.GetValue(seed), parse.GetValue(band), parse.GetValue(output)!, Console.Out,
            parse.GetValue(count), parse.GetValue(attempt)));
        return command;
    }

    /// <summary>The seed of one band's attempt: the pool's seed, the band's place in the plan and the attempt.</summary>
    public static int SeedOf(int poolSeed, int band, int attempt = 0) => unchecked(poolSeed * 1009 + band * 7919 + attempt * 104729);

    public static int Run(string root, int seed, int bandIndex, string folder, TextWriter output, int? count = null, int attempt = 0)
    {
        if (LevelContent.Open(root, output) is not { } content) return 1;
        var band = PoolPlan.Bands[bandIndex];
        Directory.CreateDirectory(folder);
        using var trial = new BotTrial(content.Root, seed);
        var report = new LevelGenerator(content, trial, SeedOf(seed, bandIndex, attempt), KnownLayouts(content))
            .Generate(band.Difficulty, count ?? band.Count, aim: band.Aim);
        for (var i = 0; i < report.Levels.Count; i++)
        {
            var kept = report.Levels[i];
            GeneratedFiles.Write(Path.Combine(folder, $"{i:000}.json"), kept.Level);
            var d = kept.Trial.Difficulty!;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{KeptMark}{i}\t{d.Score:0.0}\t{(d.DirectWins ? 1 : 0)}"));
        }
        output.WriteLine($"band {bandIndex}{(attempt > 0 ? $", attempt {attempt + 1}" : "")} ({band.Difficulty}; at least {band.Aim.MinScore:0.0}{(band.Aim.DirectFails ? ", direct routes fail" : "")}): {report.Summary}");
        return report.Shortfall == 0 ? 0 : 1;
    }

    /// <summary>Every level file of the content but the generated ones, which the pool makes anew.</summary>
    public static LayoutIndex KnownLayouts(LevelContent content)
    {
        var layouts = new LayoutIndex();
        var files = new ContentFiles(content.Root, new Faults());
        foreach (var (path, _) in LevelFilesOf(content.Root))
            if (files.Read<DataLevel>(path) is { } level) layouts.Add(path, level);
        return layouts;
    }

    /// <summary>Resource paths of the authored level files, normal and challenge.</summary>
    public static IEnumerable<(string path, bool challenge)> LevelFilesOf(string root)
    {
        foreach (var (prefix, challenge) in new[] { (DataAssets.LevelPrefix, false), (DataAssets.ChallengePrefix, true) })
        {
            var folder = Path.Combine(root, Path.GetDirectoryName(prefix)!);
            if (!Directory.Exists(folder)) continue;
            foreach (var file in Directory.GetFiles(folder, Path.GetFileName(prefix) + "*.json").Order(StringComparer.Ordinal))
                yield return (Path.GetRelativePath(root, file)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/'), challenge);
        }
    }
}
