using Engine;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>A level kept by the generator, with what the bot did on it and how many candidates it took.</summary>
internal sealed record GeneratedLevel(DataLevel Level, TrialResult Trial, int Candidates);

/// <summary>The levels kept and, for the others, how many candidates fell at each rule.</summary>
internal sealed class GenerationReport
{
    public List<GeneratedLevel> Levels { get; } = new();
    public SortedDictionary<string, int> Rejected { get; } = new(StringComparer.Ordinal);
    public int Candidates { get; set; }
    public int Shortfall { get; set; }

    public void Reject(string reason) => Rejected[reason] = Rejected.GetValueOrDefault(reason) + 1;

    public string Summary =>
        $"kept {Levels.Count} of {Candidates} candidates" + (Shortfall > 0 ? $", {Shortfall} levels not found" : "")
        + (Rejected.Count == 0 ? "" : "; rejected: " + string.Join(", ", Rejected.Select(kv => $"{kv.Key} {kv.Value}")));
}

/// <summary>
/// Builds candidates from a seed and a difficulty and keeps those that pass validate's checks and the quality rules,
/// that the bot wins in the headless simulation, that repeat no layout seen before, and, given an aim, whose measured
/// difficulty meets it. Each candidate is built from a seed of its own, drawn from the run's seed and written into the
/// level with its recipe, so one level can be made again alone; the same run seed gives the same levels.
/// </summary>
internal sealed class LevelGenerator
{
    public const int CandidatesPerLevel = 400;

    private readonly LevelContent _content;
    private readonly BotTrial _trial;
    private readonly IRandomSource _random;
    private readonly LayoutIndex _layouts;

    public LevelGenerator(LevelContent content, BotTrial trial, int seed, LayoutIndex? layouts = null)
    {
        (_content, _trial) = (content, trial);
        _random = new SeededRandom(seed);
        _layouts = layouts ?? new LayoutIndex();
    }

    public GenerationReport Generate(Difficulty difficulty, int count, GenerationReport? report = null, LevelAim? aim = null)
    {
        report ??= new GenerationReport();
        for (var n = 0; n < count; n++)
        {
            var kept = false;
            for (var tries = 1; tries <= CandidatesPerLevel && !kept; tries++)
            {
                report.Candidates++;
                TrialResult? trial = null;
                var level = Candidate(_content, difficulty, _random.Range(1, int.MaxValue));
                var reason = level == null ? "no room" : Judge(level, difficulty, aim, out trial);
                if (reason != null)
                {
                    report.Reject(reason);
                    continue;
                }
                _layouts.Add($"candidate {report.Candidates}", level!);
                report.Levels.Add(new GeneratedLevel(level!, trial!, tries));
                kept = true;
            }
            if (!kept) report.Shortfall++;
        }
        return report;
    }

    /// <summary>The candidate a recipe and a seed build: the same every time, with both written into it.</summary>
    public static DataLevel? Candidate(LevelContent content, Difficulty difficulty, int seed) =>
        Candidate(content.Plats, content.Palette, difficulty, seed);

    public static DataLevel? Candidate(PlatProperty[] plats, int palette, Difficulty difficulty, int seed)
    {
        var random = new SeededRandom(seed);
        var builder = new CandidateBuilder(plats[difficulty.Board].plat, difficulty.Board, palette, random, new ItemStamp(seed, random));
        var level = builder.Build(difficulty);
        if (level == null) return null;
        level.recipe = difficulty.ToString();
        level.seed = seed;
        return level;
    }

    // what a fault says, without the file and the item's id, so that faults of one kind count together
    private static string Gist(string fault)
    {
        var cut = fault.LastIndexOf("': ", StringComparison.Ordinal);
        return System.Text.RegularExpressions.Regex.Replace(cut < 0 ? fault[(fault.IndexOf(": ", StringComparison.Ordinal) + 2)..] : fault[(cut + 3)..], @"[\d.()\-, ]+$", "");
    }

    /// <summary>The first rule the candidate breaks, cheapest checks first; nothing when it is kept.</summary>
    private string? Judge(DataLevel level, Difficulty difficulty, LevelAim? aim, out TrialResult? trial)
    {
        trial = null;
        var faults = new Faults();
        if (!_content.Check("candidate", level, difficulty.IsChallenge, faults)) return "invalid: " + Gist(faults.Lines[0]);
        if (QualityRules.CheckBoard(level) is { } board) return board;
        if (_layouts.Knows(level)) return "repeats a layout";
        trial = _trial.Play(level, difficulty.IsChallenge, measure: aim != null);
        if (!trial.Won) return "not won";
        if (QualityRules.CheckRoutes(level, trial.Routes) is { } routes) return routes;
        return aim?.Check(trial.Difficulty!);
    }
}
