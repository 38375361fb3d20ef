namespace Velmoor.LevelTool.Trial;

/// <summary>
/// The bot's half of validate: plays every valid level headless, side by side on every core. A level the bot does
/// not win is a fault; a generated level must also keep the quality rules it was kept under, judged on the routes
/// the bot plans today. Faults come in the order of the levels, however the work was shared.
/// </summary>
internal static class BotCheck
{
    public const int Seed = 1;

    /// <summary>How many of the levels the bot won; the faults are added.</summary>
    /// <param name="workers">Processes to play in; by default as many as the levels keep busy, up to every core.</param>
    public static int Run(string root, IReadOnlyList<CheckedLevel> levels, Faults faults, int? workers = null)
    {
        var batch = levels.Select((l, i) => (new LevelJob(i, l.File, l.Challenge), l.Level)).ToList();
        var replies = LevelPlays.Run(root, Seed, batch, measure: false, workers ?? LevelPlays.WorkersFor(levels.Count));
        var won = 0;
        foreach (var reply in replies)
        {
            var file = levels[reply.Index].File;
            if (!reply.Won)
            {
                faults.Add(file, "not won by the bot: " + reply.Reason);
                continue;
            }
            won++;
            if (reply.Quality is { } rule) faults.Add(file, "generated level breaks a quality rule: " + rule);
        }
        return won;
    }
}
