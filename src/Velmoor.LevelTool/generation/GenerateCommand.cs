using System.Diagnostics;

namespace Velmoor.LevelTool.Generation;

/// <summary>The options of one generate run.</summary>
internal sealed record GenerateOptions(int Seed, int Count, Difficulty Difficulty, string ContentRoot, string? OutFolder, string? Name);

/// <summary>
/// The generate command: keeps <c>Count</c> levels of a difficulty, writes each as a level file and prints a line
/// per level and a summary with the time taken. Exit code 1 when the options are wrong or fewer levels were found.
/// </summary>
internal static class GenerateCommand
{
    public static int Run(GenerateOptions options, TextWriter output)
    {
        if (LevelContent.Open(options.ContentRoot, output) is not { } content) return 1;
        var problems = options.Difficulty.Problems(content.Plats.Length, content.Palette).ToList();
        if (options.Count < 1) problems.Add("--count must be at least 1");
        foreach (var problem in problems) output.WriteLine(problem);
        if (problems.Count > 0) return 1;

        var clock = Stopwatch.StartNew();
        using var trial = new BotTrial(content.Root, options.Seed);
        var report = new LevelGenerator(content, trial, options.Seed).Generate(options.Difficulty, options.Count);
        var challenge = options.Difficulty.IsChallenge;
        var stem = options.Name ?? $"{options.Difficulty.Mode.ToString()[0]}{options.Seed}-";
        for (var i = 0; i < report.Levels.Count; i++)
        {
            var kept = report.Levels[i];
            var name = $"{stem}{i + 1:000}";
            var file = options.OutFolder == null
                ? GeneratedFiles.FileOf(content.Root, name, challenge)
                : Path.Combine(options.OutFolder, "D_" + name + ".json");
            GeneratedFiles.Write(file, kept.Level);
            output.WriteLine($"{Path.GetRelativePath(Directory.GetCurrentDirectory(), file)}: won in {kept.Trial.Bot.Attempts} attempt(s), candidate {kept.Candidates}");
        }
        output.WriteLine($"{options.Difficulty}: {report.Summary}; {clock.Elapsed.TotalSeconds:F1} s");
        return report.Shortfall == 0 ? 0 : 1;
    }
}
