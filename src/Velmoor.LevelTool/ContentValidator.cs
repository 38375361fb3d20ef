/*
 * Runs the checks over a content folder in one pass and gathers their faults in one shared Faults
 * object, so a bad file does not stop the rest. Tuning and boards are read first because the level
 * checks need them; the level files are then found by walking the folders, not through the lists.
 * The levels that pass go to the bot, when it plays, and the counts and fault lines end up in the
 * report.
 */
using Velmoor;
using Velmoor.LevelTool.Generation;

namespace Velmoor.LevelTool;

/// <summary>
/// The outcome of a validation: every fault line, how many level files were checked and passed, and how many of the
/// valid ones the bot won (nothing when the bot did not play).
/// </summary>
internal sealed record ValidationReport(IReadOnlyList<string> Faults, int Levels, int ValidLevels, int? WonLevels)
{
    /// <summary>
    /// Files that could not be read count here too: of 10 files, one malformed and one breaking a
    /// level rule, 8 are valid and 2 invalid.
    /// </summary>
    public int InvalidLevels => Levels - ValidLevels;
    /// <summary>
    /// Stricter than having no invalid levels, since a fault in a list, a board or a repeated
    /// layout also fails the run.
    /// </summary>
    public bool Ok => Faults.Count == 0;
    public string Summary => $"checked {Levels} levels: {ValidLevels} valid, {InvalidLevels} invalid"
                             + (WonLevels is { } won ? $"; won by the bot: {won} of {ValidLevels}" : "");
}

/// <summary>A level file that passed the checks, by its id in the lists.</summary>
internal sealed record CheckedLevel(string Id, string File, DataLevel Level, bool Challenge);

/// <summary>Checks the whole content folder: lists, level files, tuning, boards, chest tables and skin catalogues.</summary>
internal static class ContentValidator
{
    /// <summary>
    /// Normal and difficult levels share a prefix, so one file can serve both lists.
    /// </summary>
    private static readonly (string path, string prefix)[] Lists =
    [
        (DataAssets.Levels, DataAssets.LevelPrefix),
        (DataAssets.DiffLevels, DataAssets.LevelPrefix),
        (DataAssets.ChallengeLevels, DataAssets.ChallengePrefix),
    ];

    public static ValidationReport Run(string root, bool playBot, int? workers = null)
    {
        var faults = new Faults();
        var files = new ContentFiles(root, faults);
        var game = files.Read<DataGame>(DataAssets.Game);
        // A null game already has its fault from Read, so the rules are skipped and the later
        // checks go on without it.
        foreach (var fault in game == null ? [] : TuningRules.Check(game)) faults.Add(files.FileOf(DataAssets.Game), fault);
        var plats = CheckPlats(files);
        foreach (var (path, prefix) in Lists) CheckList(files, path, prefix);
        var (levels, valid) = CheckLevels(files, game, plats);
        ProgressChecks.Run(files);
        LanguageChecks.Run(files);
        // Comes last because it plays the valid levels found above; null, not 0, tells the summary
        // that the bot did not play.
        int? won = playBot ? BotCheck.Run(root, valid, faults, workers) : null;
        return new ValidationReport(faults.Lines, levels, valid.Count, won);
    }

    /// <summary>
    /// Returns the boards even when they have faults, and an empty array when the file cannot be
    /// read, so that the levels are still checked.
    /// </summary>
    private static PlatProperty[] CheckPlats(ContentFiles files)
    {
        var plats = files.Read<DataPlats>(DataAssets.Plats)?.plats ?? [];
        var file = files.FileOf(DataAssets.Plats);
        foreach (var fault in TuningRules.CheckBoards(plats)) files.Faults.Add(file, fault);
        for (var i = 0; i < plats.Length; i++)
        {
            var plat = plats[i].plat;
            // With 4 columns, "#.#" fails by its length and "#.x#" by its third cell. Boards that
            // are not usable are passed over here.
            if (plat is { IsUsable: true } && plat.cells.Any(r => r.Length != plat.Columns || r.Any(c => c is not ('#' or '.'))))
                files.Faults.Add(file, $"plats[{i}].plat '{plat.name}': every row needs {plat.Columns} cells of '#' or '.'");
        }
        return plats;
    }

    private static void CheckList(ContentFiles files, string path, string prefix)
    {
        var list = files.Read<DataLevels>(path);
        if (list == null) return;
        var file = files.FileOf(path);
        if (list.levels.Length == 0) files.Faults.Add(file, "lists no levels");
        // Made anew for each list, so an id may stand in two lists but not twice in one.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < list.levels.Length; i++)
        {
            var entry = list.levels[i];
            if (entry.fault != null || string.IsNullOrEmpty(entry.id))
            {
                files.Faults.Add(file, $"{entry.fault ?? $"levels[{i}] has no id"}; the game leaves it out");
                continue;
            }
            // No continue here: a repeated id without a file gets both faults.
            if (!seen.Add(entry.id)) files.Faults.Add(file, $"level '{entry.id}' is listed twice");
            if (!files.Exists(prefix + entry.id))
                files.Faults.Add(file, $"level '{entry.id}' has no file {files.FileOf(prefix + entry.id)}");
        }
    }

    private static (int levels, List<CheckedLevel> valid) CheckLevels(ContentFiles files, DataGame? game, PlatProperty[] plats)
    {
        var levels = 0;
        var valid = new List<CheckedLevel>();
        var layouts = new LayoutIndex();
        foreach (var prefix in new[] { DataAssets.LevelPrefix, DataAssets.ChallengePrefix })
        {
            var folder = Path.Combine(files.Root, Path.GetDirectoryName(prefix)!);
            if (!Directory.Exists(folder)) continue;
            // The files come in ordinal order, so which of two equal layouts is named as the
            // repeat does not hang on the directory listing.
            foreach (var full in LevelFiles(folder, Path.GetFileName(prefix)))
            {
                levels++;
                // Turns the full name back into a resource path with '/' on every platform;
                // cutting the prefix off that path below leaves the id, such as "Gen/N001".
                var path = Path.GetRelativePath(files.Root, full)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/');
                var level = files.Read<DataLevel>(path);
                var challenge = prefix == DataAssets.ChallengePrefix;
                if (level != null && new LevelCheck(files.FileOf(path), level, challenge, files.Faults).Run(game, plats))
                {
                    valid.Add(new CheckedLevel(path[prefix.Length..], files.FileOf(path), level, challenge));
                    // The pattern matches only when Add returns a value, that is, an earlier level
                    // with this layout. The fault does not take the level out of the valid ones.
                    if (layouts.Add(files.FileOf(path), level) is var (other, mirrored))
                        files.Faults.Add(files.FileOf(path), $"{(mirrored ? "mirrors" : "repeats")} the layout of {other}");
                    if (Remade.Differs(level, plats, game?.carColors?.Length ?? 0) is { } why) files.Faults.Add(files.FileOf(path), why);
                }
            }
        }
        return (levels, valid);
    }

    // An id may name a file in a folder ("Gen/N001" is D_Gen/N001.json), so folders of the prefix are walked too.
    private static IEnumerable<string> LevelFiles(string folder, string prefix) =>
        Directory.GetFiles(folder, prefix + "*.json")
            .Concat(Directory.GetDirectories(folder, prefix + "*").SelectMany(d => Directory.GetFiles(d, "*.json", SearchOption.AllDirectories)))
            .Order(StringComparer.Ordinal);
}
