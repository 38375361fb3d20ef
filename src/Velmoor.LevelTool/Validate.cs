namespace Velmoor.LevelTool;

/// <summary>The validate command: one line per fault, then the summary; exit code 1 when anything is wrong.</summary>
internal static class Validate
{
    public static int Run(string contentFolder, TextWriter output)
    {
        if (!Directory.Exists(contentFolder))
        {
            output.WriteLine($"content folder not found: {contentFolder}");
            return 1;
        }
        var report = ContentValidator.Run(contentFolder);
        foreach (var line in report.Faults) output.WriteLine(line);
        output.WriteLine(report.Summary);
        return report.Ok ? 0 : 1;
    }
}
