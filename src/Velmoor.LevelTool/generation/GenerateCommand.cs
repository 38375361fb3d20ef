namespace Velmoor.LevelTool.Generation;

/// <summary>The options of one generate run.</summary>
internal sealed record GenerateOptions(int Seed, int Count, Difficulty Difficulty, string ContentRoot, string? OutFolder, string? Name);

/// <summary>
/// The generate command: keeps <c>Count</c> levels of a difficulty, writes each as a level file and prints a line
/// per level and a summary with the time taken. Exit code 1 when the options are wrong or fewer levels were found.
/// </summary>
internal static class GenerateCommand
{
    /// <param name="wallClock">Times the run for the summary.</param>
    public static int Run(GenerateOptions options, TextWriter output, IClock wallClock)
    {
        if (LevelContent.Open(options.ContentRoot, output) is not { } content) return 1;
        var problems = options.Difficulty.Problems(content.Plats.Length, content.Palette).ToList();
        if (options.Count < 1) problems.Add("--count must be at least 1");
        // a folder that cannot be written is said before the search, not after it
        if (GeneratedFiles.CheckWritable(FileOf(options, content.Root, 1)) is { } unwritable) problems.Add(unwritable);
        foreach (var problem in problems) output.WriteLine(problem);
        if (problems.Count > 0) return 1;

        var started = wallClock.Now;
        using var trial = new BotTrial(content.Root, options.Seed);
        var report = new LevelGenerator(content, trial, options.Seed).Generate(options.Difficulty, options.Count);
        for (var i = 0; i < report.Levels.Count; i++)
        {
            var kept = report.Levels[i];
            var file = FileOf(options, content.Root, i + 1);
            try
            {
                GeneratedFiles.Write(file, kept.Level);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                output.WriteLine($"cannot write {file}: {ex.Message}");
                return 1;
            }
            output.WriteLine($"{Path.GetRelativePath(Directory.GetCurrentDirectory(), file)}: won in {kept.Trial.Bot.Attempts} attempt(s), candidate {kept.Candidates}");
        }
        output.WriteLine($"{options.Difficulty}: {report.Summary}; {wallClock.Now - started:F1} s");
        return report.Shortfall == 0 ? 0 : 1;
    }

    private static string FileOf(GenerateOptions options, string contentRoot, int number)
    {
        var stem = options.Name ?? $"{options.Difficulty.Mode.ToString()[0]}{options.Seed}-";
        var name = $"{stem}{number:000}";
        return options.OutFolder == null
            ? GeneratedFiles.FileOf(contentRoot, name, options.Difficulty.IsChallenge)
            : Path.Combine(options.OutFolder, "D_" + name + ".json");
    }
}
