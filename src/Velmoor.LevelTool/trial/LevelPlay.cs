using System.Globalization;
using Velmoor;

namespace Velmoor.LevelTool.Trial;

/// <summary>One level to play: its place in the run, its file under the content folder, and its mode.</summary>
internal sealed record LevelJob(int Index, string File, bool Challenge);

/// <summary>
/// What one play of a level left for the report: won or not, why not, the quality rule a generated level broke,
/// and the measured difficulty when it was asked for. Passed between processes as one tab-separated line.
/// </summary>
internal sealed record LevelReply(int Index, bool Won, string Reason, string? Quality, LevelDifficulty? Difficulty)
{
    public string ToLine() => string.Join('\t', new[]
    {
        Index.ToString(CultureInfo.InvariantCulture), Won ? "1" : "0", Clean(Reason), Clean(Quality ?? ""),
    }.Concat(Difficulty is { } d ? DifficultyFields(d) : []));

    public static LevelReply FromLine(string line)
    {
        var f = line.Split('\t');
        LevelDifficulty? difficulty = f.Length > 4
            ? new(f[4] == "1", Int(f[5]), Int(f[6]), Int(f[7]), float.Parse(f[8], CultureInfo.InvariantCulture), Int(f[9]), Int(f[10]), f[11] == "1", f[12] == "1")
            : null;
        return new(Int(f[0]), f[1] == "1", f[2], f[3].Length == 0 ? null : f[3], difficulty);
    }

    private static IEnumerable<string> DifficultyFields(LevelDifficulty d) =>
    [
        d.Won ? "1" : "0", Text(d.Figures), Text(d.Targets), Text(d.Rejected), d.Stray.ToString("R", CultureInfo.InvariantCulture),
        Text(d.Crossings), Text(d.TimedCrossings), d.DirectWins ? "1" : "0", d.Pusher ? "1" : "0",
    ];

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    private static string Clean(string text) => text.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
}

/// <summary>Plays one level in a trial and judges it as validate does: won, and a generated level still within the quality rules.</summary>
internal static class LevelPlay
{
    /// <summary>Plays the level in a trial of its own, from a fresh game.</summary>
    public static LevelReply Fresh(string root, int seed, LevelJob job, DataLevel level, bool measure)
    {
        using var trial = new BotTrial(root, seed);
        return Run(trial, job, level, IdOf(job.File), measure);
    }

    public static LevelReply Run(BotTrial trial, LevelJob job, DataLevel level, string id, bool measure)
    {
        var result = trial.Play(level, job.Challenge, measure);
        string? quality = null;
        if (result.Won && GeneratedFiles.IsGenerated(id))
            quality = QualityRules.CheckBoard(level) ?? QualityRules.CheckRoutes(level, result.Routes);
        return new LevelReply(job.Index, result.Won, result.Won ? "" : result.Bot.Reason, quality, result.Difficulty);
    }

    /// <summary>The id of a level from its file under the content folder ("Data/Levels/D_Gen/N001.json" is "Gen/N001").</summary>
    public static string IdOf(string file)
    {
        var path = file.EndsWith(".json", StringComparison.Ordinal) ? file[..^".json".Length] : file;
        foreach (var prefix in new[] { DataAssets.LevelPrefix, DataAssets.ChallengePrefix })
            if (path.StartsWith(prefix, StringComparison.Ordinal)) return path[prefix.Length..];
        return path;
    }
}
