/*
 * Checks the level lists in the real content folder, not levels made up for the test: their sizes,
 * the order of hand-made before generated entries, and the rules the generated levels must pass.
 * GeneratedFiles.IsGenerated tells the two kinds apart by id alone. The lists are read from the
 * content root in each test, so an edit to the content can fail these tests with no change to the
 * code.
 */
using Engine;
using Velmoor.LevelTool;

namespace Velmoor.Tests.LevelGen;

public sealed class ShippedPoolTests
{
    private static List<string> Generated(string list) =>
        new ContentFiles(ResourceStore.FindContentRoot(), new Faults()).Read<DataLevels>(list)!.levels
            .Where(e => GeneratedFiles.IsGenerated(e.id)).Select(e => e.id).ToList();

    [Theory]
    [InlineData(DataAssets.Levels, 30, 300)]
    [InlineData(DataAssets.DiffLevels, 20, 96)]
    [InlineData(DataAssets.ChallengeLevels, 5, 40)]
    public void Each_list_ships_its_generated_levels_after_the_hand_made_ones(string list, int handMade, int atLeast)
    {
        var entries = new ContentFiles(ResourceStore.FindContentRoot(), new Faults()).Read<DataLevels>(list)!.levels;
        Assert.True(entries.Length >= atLeast, $"{entries.Length} levels");
        // With 30 hand-made entries, indexes 0 to 29 must not be generated and those from 30 on
        // must be, so one misplaced entry fails.
        Assert.All(entries.Take(handMade), e => Assert.False(GeneratedFiles.IsGenerated(e.id), e.id));
        Assert.All(entries.Skip(handMade), e => Assert.True(GeneratedFiles.IsGenerated(e.id), e.id));
    }

    [Fact]
    public void The_difficult_map_fills_six_pages_of_sixteen()
    {
        var entries = new ContentFiles(ResourceStore.FindContentRoot(), new Faults()).Read<DataLevels>(DataAssets.DiffLevels)!.levels;
        Assert.Equal(6 * 16, entries.Length);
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
            // A new Faults for each level keeps the failure message to that level's own lines.
            var faults = new Faults();
            // An id in the list for which no level is found throws here and fails the test.
            var (level, isChallenge, file) = content.FindLevel(id, faults)!.Value;
            Assert.Equal(challenge, isChallenge);
            Assert.True(content.Check(file, level, challenge, faults), string.Join("\n", faults.Lines));
            Assert.Null(QualityRules.CheckBoard(level));
        }
    }
}
