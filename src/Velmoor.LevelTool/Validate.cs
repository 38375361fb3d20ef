namespace Velmoor.LevelTool;

/// <summary>The validate command: one line per fault, then the summary; exit code 1 when anything is wrong.</summary>
internal static class Validate
{
    /// <param name="playBot">Also let the bot play every valid level (the slow half; the command line does unless told not to).</param>
    /// <param name="workers">Processes the bot plays in side by side; by default as many as the levels keep busy, up to every core.</param>
    public static int Run(string contentFolder, TextWriter output, bool playBot = false, int? workers = null)
    {
        if (!Directory.Exists(contentFolder))
        {
            output.WriteLine($"content folder not found: {contentFolder}");
            return 1;
        }
        var report = ContentValidator.Run(contentFolder, playBot, workers);
        foreach (var line in report.Faults) output.WriteLine(line);
        output.WriteLine(report.Summary);
        return report.Ok ? 0 : 1;
    }
}
