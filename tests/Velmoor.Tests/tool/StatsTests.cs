/*
 * Runs the stats command over small hand-built content folders and checks the table it prints. Run
 * gives back the non-empty output lines, and Row picks the one line whose first word is the wanted
 * list or template name and cuts it into columns. The columns are compared as text, so a change to
 * the number format or the column order breaks these tests.
 */
using Velmoor.LevelTool;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Tool;

public sealed class StatsTests
{
    private static string[] Run(SmallContent content)
    {
        var output = new StringWriter();
        RunContext.Begin();
        // A non-zero exit code fails here, before a row is read.
        Assert.Equal(0, StatsCommand.Run(content.Root, seed: 1, output));
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static string[] Row(string[] lines, string name) =>
        Assert.Single(lines, l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[0] == name).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Stats_count_levels_pools_routes_targets_attempts_and_items_per_list()
    {
        using var content = new SmallContent()
            .Add(DataAssets.Levels, "N1", SmallLevels.Straight())
            .Add(DataAssets.Levels, "N2", SmallLevels.TwoPairs(), isRandom: true)
            .Add(DataAssets.DiffLevels, "D1", SmallLevels.TwoPairs(), isRandom: true)
            .Add(DataAssets.ChallengeLevels, "C1", SmallLevels.TwoStops());
        var lines = Run(content);

        // list, levels, random pool, routes, targets and bot attempts per level, won
        Assert.Equal(["normal", "2", "1", "1.50", "1.50", "1.00", "2"], Row(lines, "normal"));
        // the difficult list has no pool; a list without marked entries draws its first level
        Assert.Equal(["difficult", "1", "-", "2.00", "2.00", "1.00", "1"], Row(lines, "difficult"));
        // C1 has one car and two car parks, so routes stay at 1.00 while targets rise to 2.00.
        Assert.Equal(["challenge", "1", "1", "1.00", "2.00", "1.00", "1"], Row(lines, "challenge"));

        // template, normal, difficult, challenge, total
        Assert.Equal(["car-1", "3", "2", "1", "6"], Row(lines, "car-1"));
        // N1 holds one car park, and N2, D1 and C1 hold two each: 1 + 2, 2 and 2 make 7.
        Assert.Equal(["carPark-1", "3", "2", "2", "7"], Row(lines, "carPark-1"));
        Assert.Equal(["wall-1", "1", "1", "0", "2"], Row(lines, "wall-1"));
        Assert.DoesNotContain(lines, l => l.StartsWith("hole-1"));
    }

    [Fact]
    public void A_level_the_bot_cannot_win_is_counted_with_all_its_attempts_and_not_as_won()
    {
        using var content = new SmallContent()
            .Add(DataAssets.Levels, "N1", SmallLevels.WalledOff())
            .Add(DataAssets.DiffLevels, "D1", SmallLevels.Straight())
            .Add(DataAssets.ChallengeLevels, "C1", SmallLevels.TwoStops());
        var normal = Row(Run(content), "normal");
        Assert.Equal("0", normal[^1]);
        // N1 is the only level of its list, so this average is its own number of attempts; 1.00
        // would mean the lost level was played just once.
        Assert.NotEqual("1.00", normal[^2]);
    }
}
