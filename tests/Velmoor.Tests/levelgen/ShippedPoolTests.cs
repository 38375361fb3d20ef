using Engine;
using Velmoor.LevelTool;

namespace Velmoor.Tests.LevelGen;

public sealed class ShippedPoolTests
{
    private static List<string> Generated(string list) =>
        new ContentFiles(ResourceStore.FindContentRoot(), new Faults()).Read<DataLevels>(list)!.levels
            .Where(e => GeneratedFiles.IsGenerated(e.id)).Select(e => e.id).ToList();

    [Theory]
    [InlineData(DataAssets.Levels, 120)]
    [InlineData(DataAssets.DiffLevels, 48)]
    [InlineData(DataAssets.ChallengeLevels, 20)]
    public void Each_list_ships_its_generated_levels_after_the_authored_ones(string list, int atLeast)
    {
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
            var faults = new Faults();
            var (level, isChallenge, file) = content.FindLevel(id, faults)!.Value;
            Assert.Equal(challenge, isChallenge);
            Assert.True(content.Check(file, level, challenge, faults), string.Join("\n", faults.Lines));
            Assert.Null(QualityRules.CheckBoard(level));
        }
    }
}
