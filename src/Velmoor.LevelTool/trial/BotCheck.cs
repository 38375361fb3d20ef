namespace Velmoor.LevelTool.Trial;

/// <summary>
/// The bot's half of validate: plays every valid level headless, one after another. A level the bot does not win
/// is a fault; a generated level must also keep the quality rules it was kept under, judged on the routes the bot
/// plans today.
/// </summary>
internal static class BotCheck
{
    public const int Seed = 1;

    /// <summary>How many of the levels the bot won; the faults are added.</summary>
    public static int Run(string root, IReadOnlyList<CheckedLevel> levels, Faults faults)
    {
        if (levels.Count == 0) return 0;
        using var trial = new BotTrial(root, Seed);
        var won = 0;
        foreach (var checkedLevel in levels)
        {
            var result = trial.Play(checkedLevel.Level, checkedLevel.Challenge);
            if (!result.Won)
            {
                faults.Add(checkedLevel.File, "not won by the bot: " + result.Bot.Reason);
                continue;
            }
            won++;
            if (!GeneratedFiles.IsGenerated(checkedLevel.Id)) continue;
            if ((QualityRules.CheckBoard(checkedLevel.Level) ?? QualityRules.CheckRoutes(checkedLevel.Level, result.Routes)) is { } rule)
                faults.Add(checkedLevel.File, "generated level breaks a quality rule: " + rule);
        }
        return won;
    }
}
