namespace Velmoor.LevelTool;

/// <summary>The validate command: one line per fault, then the summary; exit code 1 when anything is wrong.</summary>
internal static class Validate
{
    /// <param name="playBot">Also let the bot play every valid level (the slow half; the command line does unless told not to).</param>
    public static int Run(string contentFolder, TextWriter output, bool playBot = false)
    {
        if (!Directory.Exists(contentFolder))
        {
            output.WriteLine($"content folder not found: {contentFolder}");
            return 1;
        }
        var report = ContentValidator.Run(contentFolder, playBot);
        foreach (var line in report.Faults) output.WriteLine(line);
        output.WriteLine(report.Summary);
        return report.Ok ? 0 : 1;
    }
}
