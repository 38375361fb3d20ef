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
/// Builds candidates from a seed and a difficulty and keeps those that pass validate's checks and the quality rules
/// and that the bot wins in the headless simulation. Everything follows from the seed and the order of the calls,
/// so the same seed gives the same levels.
/// </summary>
internal sealed class LevelGenerator
{
    public const int CandidatesPerLevel = 400;

    private readonly LevelContent _content;
    private readonly BotTrial _trial;
    private readonly IRandomSource _random;
    private readonly ItemStamp _stamp;

    public LevelGenerator(LevelContent content, BotTrial trial, int seed)
    {
        (_content, _trial) = (content, trial);
        _random = new SeededRandom(seed);
        _stamp = new ItemStamp(seed, _random);
    }

    public GenerationReport Generate(Difficulty difficulty, int count, GenerationReport? report = null)
    {
        report ??= new GenerationReport();
        var builder = new CandidateBuilder(_content.Plats[difficulty.Board].plat, difficulty.Board, _content.Palette, _random, _stamp);
        for (var n = 0; n < count; n++)
        {
            var kept = false;
            for (var tries = 1; tries <= CandidatesPerLevel && !kept; tries++)
            {
                report.Candidates++;
                TrialResult? trial = null;
                var level = builder.Build(difficulty);
                var reason = level == null ? "no room" : Judge(level, difficulty, out trial);
                if (reason != null)
                {
                    report.Reject(reason);
                    continue;
                }
                report.Levels.Add(new GeneratedLevel(level!, trial!, tries));
                kept = true;
            }
            if (!kept) report.Shortfall++;
        }
        return report;
    }

    /// <summary>The first rule the candidate breaks, cheapest checks first; nothing when it is kept.</summary>
    private string? Judge(DataLevel level, Difficulty difficulty, out TrialResult? trial)
    {
        trial = null;
        if (!_content.Check("candidate", level, difficulty.IsChallenge, new Faults())) return "invalid";
        if (QualityRules.CheckBoard(level) is { } board) return board;
        trial = _trial.Play(level, difficulty.IsChallenge);
        if (!trial.Won) return "not won";
        return QualityRules.CheckRoutes(level, trial.Routes);
    }
}
