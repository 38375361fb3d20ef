/*
 * Checks the generated levels in the shipped content lists: their number and place in each list,
 * their validity and board rules, and whether the bot can win a sample of them. Generated picks
 * the ids out of a list, and the tests look the levels up by id through the content from
 * GenerationRun.
 */
using Engine;
using Velmoor.LevelTool;

namespace Velmoor.Tests.LevelGen;

public sealed class ShippedPoolTests
{
    /// <summary>
    /// Keeps the list's order, on which the sampling below relies.
    /// </summary>
    private static List<string> Generated(string list) =>
        new ContentFiles(ResourceStore.FindContentRoot(), new Faults()).Read<DataLevels>(list)!.levels
            .Where(e => GeneratedFiles.IsGenerated(e.id)).Select(e => e.id).ToList();

    [Theory]
    [InlineData(DataAssets.Levels, 120)]
    [InlineData(DataAssets.DiffLevels, 40)]
    [InlineData(DataAssets.ChallengeLevels, 20)]
    public void Each_list_ships_its_generated_levels_after_the_authored_ones(string list, int atLeast)
    {
        // FindIndex gives -1 when nothing is generated, and Skip would then pass over no entry;
        // the count assertion comes first and reports that case as too few levels.
        var entries = new ContentFiles(ResourceStore.FindContentRoot(), new Faults()).Read<DataLevels>(list)!.levels;
        var firstGenerated = Array.FindIndex(entries, e => GeneratedFiles.IsGenerated(e.id));
        Assert.True(Generated(list).Count >= atLeast);
        Assert.All(entries.Skip(firstGenerated), e => Assert.True(GeneratedFiles.IsGenerated(e.id) && e.isRandom, e.id));
    }

    [Theory]
    [InlineData(DataAssets.Levels, false)]
    [InlineData(DataAssets.DiffLevels, false)]
    [InlineData(DataAssets.ChallengeLevels, true)]
    public void Every_shipped_generated_level_passes_validate_and_the_board_rules(string list, bool challenge)
    {
        var content = GenerationRun.Content();
        foreach (var id in Generated(list))
        {
            // A new list for each level keeps the failure message to that level's own faults.
            var faults = new Faults();
            var (level, isChallenge, file) = content.FindLevel(id, faults)!.Value;
            Assert.Equal(challenge, isChallenge);
            Assert.True(content.Check(file, level, challenge, faults), string.Join("\n", faults.Lines));
            Assert.Null(QualityRules.CheckBoard(level));
        }
    }

    [Fact]
    public void A_sample_of_the_shipped_pool_is_won_by_the_bot_with_routes_that_meet_the_rules()
    {
        var content = GenerationRun.Content();
        // Takes indexes 0, 10, 20 and so on of each list, so 120, 40 and 20 generated levels give
        // 12, 4 and 2 plays.
        var sample = new[] { (DataAssets.Levels, false), (DataAssets.DiffLevels, false), (DataAssets.ChallengeLevels, true) }
            .SelectMany(l => Generated(l.Item1).Where((_, i) => i % 10 == 0).Select(id => (id, challenge: l.Item2)))
            .ToList();
        // The inner ToList makes the plays happen inside the clean state; a lazy Select would run
        // them only after InCleanState had returned.
        var results = GenerationRun.InCleanState(trial => sample.Select(s =>
        {
            var (level, _, _) = content.FindLevel(s.id, new Faults())!.Value;
            var result = trial.Play(level, s.challenge);
            return (s.id, result, rules: result.Won ? QualityRules.CheckRoutes(level, result.Routes) : null);
        }).ToList());
        // A lost level has null rules too, so Won has to be checked beside them.
        Assert.All(results, r => Assert.True(r.result.Won && r.rules == null, $"{r.id}: {r.result.Bot.Reason}{r.rules}"));
    }
}
