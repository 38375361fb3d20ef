/*
 * Plays levels with the bot and reports the results. Run works in two passes: it first gathers and
 * checks the levels, collecting problems in one Faults, and starts a BotTrial only when there are
 * none. That one trial plays the levels in order, and the tallies kept along the way make the
 * summary and the exit code. ListedEntries turns a list name into the entries of its file, and
 * ListedIds reduces them to ids for Run.
 */
using System.Globalization;
using Velmoor;

namespace Velmoor.LevelTool.Solving;

/// <summary>
/// The solve command: the bot plays levels headless. Named levels print the route planned for each car and the
/// result; a whole list prints one line per level. A summary closes; exit code 1 unless every level was won.
/// </summary>
internal static class SolveCommand
{
    public static readonly string[] ListNames = ["normal", "difficult", "challenge"];

    /// <param name="wallClock">Times the run for the closing line.</param>
    public static int Run(IReadOnlyList<string> ids, string? list, int seed, string contentRoot, TextWriter output, IClock wallClock)
    {
        if (LevelContent.Open(contentRoot, output) is not { } content) return 1;
        var faults = new Faults();
        var levels = new List<(string id, DataLevel level, bool challenge)>();
        // Named ids come first, then those of the list. Duplicates are kept, so an id that is both
        // named and listed is played and counted twice.
        foreach (var id in ids.Concat(list == null ? [] : ListedIds(content, list, faults)))
        {
            // The pattern fails on null, so an id that is not found skips Check and is not added.
            if (content.FindLevel(id, faults) is var (level, challenge, file) && content.Check(file, level, challenge, faults))
                levels.Add((id, level, challenge));
        }
        foreach (var line in faults.Lines) output.WriteLine(line);
        // A single fault ends the run before anything is played, even if other levels passed.
        if (faults.Lines.Count > 0) return 1;
        if (levels.Count == 0)
        {
            output.WriteLine("no level to solve: name level ids or a list (" + string.Join(", ", ListNames) + ")");
            return 1;
        }

        // Taken after loading and checking, so the closing time covers setting up the trial and
        // playing.
        var started = wallClock.Now;
        using var trial = new BotTrial(content.Root, seed);
        var won = 0;
        var (generated, generatedWon) = (0, 0);
        foreach (var (id, level, challenge) in levels)
        {
            var result = trial.Play(level, challenge);
            if (result.Won) won++;
            if (GeneratedFiles.IsGenerated(id))
            {
                generated++;
                if (result.Won) generatedWon++;
            }
            // Giving a list turns the routes off for ids named beside it too.
            if (list == null) WriteRoutes(result, output);
            output.WriteLine($"{id}: {Outcome(result.Bot)}");
        }
        output.WriteLine($"solved {levels.Count} levels: {won} won, {levels.Count - won} not won"
                         + (generated > 0 ? $"; generated {generatedWon} of {generated} won" : "")
                         + $"; {wallClock.Now - started:F1} s");
        // The count is above zero here, so an empty run cannot pass as all won.
        return won == levels.Count ? 0 : 1;
    }

    public static IEnumerable<string> ListedIds(LevelContent content, string list, Faults faults) =>
        ListedEntries(content, list, faults).Select(e => e.id);

    /// <summary>The entries of a list named normal, difficult or challenge; a fault for any other name.</summary>
    public static IEnumerable<DataLevels.LevelProperty> ListedEntries(LevelContent content, string list, Faults faults)
    {
        // The match is case-sensitive: "Normal" falls through to null and becomes a fault.
        var path = list switch
        {
            "normal" => DataAssets.Levels,
            "difficult" => DataAssets.DiffLevels,
            "challenge" => DataAssets.ChallengeLevels,
            _ => null,
        };
        if (path == null)
        {
            faults.Add(list, "is no list: use " + string.Join(", ", ListNames));
            return [];
        }
        // A null read or a file without levels gives an empty sequence, so callers need no null
        // check.
        return new ContentFiles(content.Root, faults).Read<DataLevels>(path)?.levels ?? [];
    }

    /// <summary>
    /// Uses the invariant culture so that decimals keep a point, as the comma already separates X
    /// from Y.
    /// </summary>
    private static void WriteRoutes(TrialResult result, TextWriter output)
    {
        foreach (var route in result.Routes)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {route.CarId}: length {route.Length:F2}: {string.Join(" ", route.Points.Select(p => $"({p.X:F2}, {p.Y:F2})"))}"));
        foreach (var car in result.Unrouted) output.WriteLine($"  {car}: no route");
    }

    /// <summary>
    /// One attempt and two coins read "won in 1 attempt, 12.3 game seconds, 2 coins"; each noun
    /// takes its plural from its own count.
    /// </summary>
    private static string Outcome(BotResult bot) => bot.Won
        ? string.Create(CultureInfo.InvariantCulture, $"won in {bot.Attempts} attempt{(bot.Attempts == 1 ? "" : "s")}, {bot.Seconds:F1} game seconds, {bot.Coins} coin{(bot.Coins == 1 ? "" : "s")}")
        : $"not won: {bot.Reason}";
}
