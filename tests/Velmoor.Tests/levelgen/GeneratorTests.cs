/*
 * Runs the level generator on fixed seeds and checks what it keeps. The tests cover repeatable
 * output, levels that satisfy the content check, the quality rules and the requested item counts,
 * and a bounded end when the request cannot be met.
 */
using Velmoor.LevelTool;

namespace Velmoor.Tests.LevelGen;

public sealed class GeneratorTests
{
    [Fact]
    public void The_same_seed_gives_the_same_files_and_another_seed_other_ones()
    {
        // Levels are compared as the text LevelFileWriter gives, so a difference in the written
        // form counts as a different level.
        var first = GenerationRun.Text(GenerationRun.Generate(11, GenerationRun.Small, 3));
        var again = GenerationRun.Text(GenerationRun.Generate(11, GenerationRun.Small, 3));
        var other = GenerationRun.Text(GenerationRun.Generate(12, GenerationRun.Small, 3));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    public static TheoryData<string> Difficulties => new() { nameof(GenerationRun.Small), nameof(GenerationRun.Torchlit), nameof(GenerationRun.Challenge) };

    /// <summary>
    /// The theory passes names, and this maps them back to difficulties. Any name not listed falls
    /// through to Challenge, so a new difficulty needs an entry both here and in Difficulties.
    /// </summary>
    private static Difficulty Named(string name) => name switch
    {
        nameof(GenerationRun.Small) => GenerationRun.Small,
        nameof(GenerationRun.Torchlit) => GenerationRun.Torchlit,
        _ => GenerationRun.Challenge,
    };

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void Every_kept_level_passes_validate_and_the_quality_rules_and_holds_what_was_asked(string name)
    {
        var difficulty = Named(name);
        var report = GenerationRun.Generate(5, difficulty, 3);
        var content = GenerationRun.Content();
        Assert.Equal(3, report.Levels.Count);
        foreach (var kept in report.Levels)
        {
            var level = kept.Level;
            var faults = new Faults();
            // The fault lines serve as the failure message, so a broken level reports which rule
            // it failed.
            Assert.True(content.Check("generated", level, difficulty.IsChallenge, faults), string.Join("\n", faults.Lines));
            Assert.Null(QualityRules.CheckBoard(level));
            Assert.Null(QualityRules.CheckRoutes(level, kept.Trial.Routes));
            Assert.True(kept.Trial.Won);
            Assert.Equal(difficulty.IsChallenge, level.isChallenge);
            Assert.Equal(difficulty.Board, level.platIndex);
            Assert.Equal(difficulty.Cars, Count(level, HitabledObjectType.car));
            Assert.Equal(difficulty.Targets, Count(level, HitabledObjectType.carPark));
            Assert.Equal(difficulty.Walls, Count(level, HitabledObjectType.wall));
            Assert.Equal(difficulty.Holes, Count(level, HitabledObjectType.hole));
            Assert.Equal(difficulty.Torches, Count(level, HitabledObjectType.torch));
            Assert.Equal(difficulty.Coins, Count(level, HitabledObjectType.coin));
            // The generator makes one TNT item per torch: Torchlit asks for one torch and gets
            // one, while the others ask for none and get none.
            Assert.Equal(difficulty.Torches, level.items.Count(i => ItemTemplates.Find(ItemTemplates.NameOf(i))!.HasTNT));
            Assert.All(level.items, i => Assert.Matches(@"^IP\|\d+\|\d{1,2}$", i.id));
        }
    }

    [Fact]
    public void A_difficulty_the_board_cannot_hold_comes_short_instead_of_looping()
    {
        // Forty walls do not fit on board 0, so no candidate can be completed.
        var crowded = new Difficulty(Pairs: 1, Walls: 40, Coins: 0, Keys: 0, Posts: 0, Holes: 0, Torches: 0, Board: 0);
        var report = GenerationRun.Generate(3, crowded, 1);
        Assert.Empty(report.Levels);
        Assert.Equal(1, report.Shortfall);
        // All the candidates allowed for the one level were tried and turned down for the same
        // reason, which shows that the limit ended the search.
        Assert.Equal(LevelGenerator.CandidatesPerLevel, report.Rejected["no room"]);
    }

    private static int Count(DataLevel level, HitabledObjectType type) => level.items.Count(i => i.type == type);
}
