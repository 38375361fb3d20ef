using System.Diagnostics;
using System.Globalization;
using Velmoor;
using Velmoor.LevelTool.Trial;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// The pool command: generates every band of the pool plan from one seed, side by side in band processes, replaces
/// the generated level files, and lists them after the authored entries of the normal, difficult and challenge lists
/// (the authored entries stay as they are), each at its place in its list's waves. A level whose layout repeats
/// another's is dropped; only levels that are not trivial join the random pool. Exit code 1 when a band came short.
/// </summary>
internal static class PoolCommand
{
    private static readonly (string list, bool challenge)[] Lists =
        [(DataAssets.Levels, false), (DataAssets.DiffLevels, false), (DataAssets.ChallengeLevels, true)];

    private sealed record Kept(string File, float Score, bool DirectWins);

    /// <param name="wallClock">Times the run for the closing line.</param>
    public static int Run(int seed, string contentRoot, TextWriter output, IClock wallClock, int? workers = null)
    {
        if (LevelContent.Open(contentRoot, output) is not { } content) return 1;
        var started = wallClock.Now;
        ClearGenerated(content.Root);
        var temp = Path.Combine(Path.GetTempPath(), "velmoor-pool-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (kept, shortfall) = RunBands(content.Root, seed, temp, workers ?? Environment.ProcessorCount, output);
            var layouts = BandCommand.KnownLayouts(content);
            var total = 0;
            foreach (var (list, challenge) in Lists)
            {
                var placed = new SortedDictionary<int, (Kept kept, string stem)>();
                for (var b = 0; b < PoolPlan.Bands.Count; b++)
                {
                    if (PoolPlan.Bands[b].List != list) continue;
                    foreach (var (k, level) in kept[b].Select((l, k) => (k, l))) placed[PoolPlan.Bands[b].Slots[k]] = (level, PoolPlan.Bands[b].Stem);
                }
                var names = new List<(string name, Kept kept)>();
                var files = new ContentFiles(temp, new Faults());
                foreach (var (_, (level, stem)) in placed)
                {
                    var data = files.Read<DataLevel>(Path.GetRelativePath(temp, level.File)[..^".json".Length]);
                    if (data == null || layouts.Add(level.File, data) is { } repeat)
                    {
                        shortfall++;
                        output.WriteLine($"{level.File}: dropped, it repeats a layout");
                        continue;
                    }
                    var name = $"{stem}{names.Count + 1:000}";
                    GeneratedFiles.Write(GeneratedFiles.FileOf(content.Root, name, challenge), data);
                    names.Add((name, level));
                }
                total += names.Count;
                if (!RelistGenerated(content.Root, list, names, isNormal: list == DataAssets.Levels, output)) return 1;
                output.WriteLine($"{list}.json: {names.Count} generated levels listed, {names.Count(n => n.kept.Score >= PoolPlan.Trivial)} of them in the random pool");
            }
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"generated {total} levels in {wallClock.Now - started:F1} s"));
            return shortfall == 0 ? 0 : 1;
        }
        finally
        {
            if (Directory.Exists(temp)) Directory.Delete(temp, recursive: true);
        }
    }

    /// <summary>Attempts at a band that comes short, each drawing other candidates for the levels still missing.</summary>
    public const int Attempts = 3;

    /// <summary>
    /// Every band in a process of its own, the costliest first, as many at once as asked, a band that came short
    /// tried again for what it lacks; what each kept, in its order.
    /// </summary>
    private static (List<Kept>[] kept, int shortfall) RunBands(string root, int seed, string temp, int workers, TextWriter output)
    {
        var bands = PoolPlan.Bands;
        var kept = bands.Select(_ => new List<Kept>()).ToArray();
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var order = Enumerable.Range(0, bands.Count).Where(b => kept[b].Count < bands[b].Count)
                .OrderByDescending(b => bands[b].Difficulty.Pairs * (bands[b].Count - kept[b].Count)).ToArray();
            if (order.Length == 0) break;
            var next = -1;
            var threads = Enumerable.Range(0, Math.Max(1, workers)).Select(_ => new Thread(() =>
            {
                int i;
                while ((i = Interlocked.Increment(ref next)) < order.Length) RunBand(root, seed, order[i], attempt, temp, kept, output);
            })).ToList();
            foreach (var thread in threads) thread.Start();
            foreach (var thread in threads) thread.Join();
        }
        return (kept, bands.Select((b, i) => b.Count - kept[i].Count).Sum());
    }

    private static void RunBand(string root, int seed, int band, int attempt, string temp, List<Kept>[] kept, TextWriter output)
    {
        var folder = Path.Combine(temp, $"{band:000}-{attempt}");
        var start = ToolProcess.StartInfo(redirectInput: false);
        var missing = PoolPlan.Bands[band].Count - kept[band].Count;
        foreach (var arg in new[] { BandCommand.Name, root, "--seed", Text(seed), "--band", Text(band), "--out", folder, "--count", Text(missing), "--attempt", Text(attempt) })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line) lines.Add(line);
        process.WaitForExit();
        var found = lines.Where(l => l.StartsWith(BandCommand.KeptMark, StringComparison.Ordinal)).Select(line =>
        {
            var f = line[BandCommand.KeptMark.Length..].Split('\t');
            return new Kept(Path.Combine(folder, $"{int.Parse(f[0], CultureInfo.InvariantCulture):000}.json"), float.Parse(f[1], CultureInfo.InvariantCulture), f[2] == "1");
        }).ToList();
        lock (kept)
        {
            kept[band].AddRange(found);
            foreach (var line in lines.Where(l => !l.StartsWith(BandCommand.KeptMark, StringComparison.Ordinal))) output.WriteLine(line);
        }
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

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
    private static bool RelistGenerated(string root, string list, List<(string name, Kept kept)> names, bool isNormal, TextWriter output)
    {
        var faults = new Faults();
        var files = new ContentFiles(root, faults);
        var levels = files.Read<DataLevels>(list);
        foreach (var line in faults.Lines) output.WriteLine(line);
        if (levels == null) return false;
        var authored = levels.levels.Where(e => !GeneratedFiles.IsGenerated(e.id));
        var generated = names.Select((n, i) => new DataLevels.LevelProperty
        {
            id = GeneratedFiles.IdOf(n.name),
            isRandom = n.kept.Score >= PoolPlan.Trivial,
            isDouble = isNormal && i % 3 == 2,
        });
        File.WriteAllText(Path.Combine(root, files.FileOf(list)), LevelFileWriter.List(authored.Concat(generated)));
        return true;
    }
}
