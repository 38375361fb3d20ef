/*
 * Runs the curve command on small temporary content folders and checks its exit code, text lines
 * and picture. SmallContent writes the levels and their lists, the Curve helper captures the
 * output as lines, and each test compares them with what the chosen list should give. The folder
 * is deleted when the test ends.
 */
using Velmoor.LevelTool;
using Velmoor.LevelTool.Curve;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Tool;

/// <summary>The curve command: a header, one line per listed level in list order, closing summary lines, and the picture.</summary>
public sealed class CurveTests
{
    private static (int exit, string[] lines) Curve(string root, string list, string? png = null, int workers = 1)
    {
        var output = new StringWriter();
        var exit = CurveCommand.Run(root, list, png, seed: 1, workers, output);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Every_listed_level_gets_its_line_in_list_order_and_the_picture_is_a_png_of_the_curve()
    {
        using var content = new SmallContent()
            .Add(DataAssets.Levels, "N1", SmallLevels.Straight())
            .Add(DataAssets.Levels, "N2", SmallLevels.TwoPairs())
            .Add(DataAssets.ChallengeLevels, "C1", SmallLevels.TwoStops());
        var png = Path.Combine(content.Root, "curve.png");
        // With two workers the levels may finish in any order, yet the lines must keep list order.
        var (exit, lines) = Curve(content.Root, "normal", png, workers: 2);
        Assert.Equal(0, exit);
        Assert.Equal("# normal: index id figures difficulty direct-wins", lines[0]);
        // Difficulty grows by half a point per figure here: one gives 0.5, two give 1.0. C1
        // belongs to the challenge list and must not appear.
        Assert.Equal(["1 N1 1 0.5 1", "2 N2 2 1.0 1"], lines[1..3]);
        Assert.All(lines[3..], l => Assert.StartsWith("# ", l));
        var bytes = File.ReadAllBytes(png);
        // These eight bytes are the PNG signature. A four-byte chunk length follows, which puts
        // the first chunk's type at offset 12.
        Assert.Equal([137, 80, 78, 71, 13, 10, 26, 10], bytes[..8]);
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(bytes, 12, 4));
    }

    [Fact]
    public void A_challenge_chain_counts_its_targets_and_a_level_not_won_fails_the_command()
    {
        using var content = new SmallContent()
            .Add(DataAssets.ChallengeLevels, "C1", SmallLevels.TwoStops())
            .Add(DataAssets.Levels, "N1", SmallLevels.WalledOff());
        var challenge = Curve(content.Root, "challenge");
        Assert.Equal(0, challenge.exit);
        // one figure and a second target: half a point each
        Assert.Matches(@"^1 C1 1 (\d+\.\d) [01]$", challenge.lines[1]);
        // One figure and one extra target give 0.5 + 0.5 = 1.0 as the least value.
        Assert.True(float.Parse(challenge.lines[1].Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture) >= 1.0f);
        var normal = Curve(content.Root, "normal");
        Assert.Equal(1, normal.exit);
        // A level that is not won still gets its line, with a dash for difficulty, while the exit
        // code turns to 1.
        Assert.Equal("1 N1 1 - 0", normal.lines[1]);
    }

    [Fact]
    public void An_unknown_list_is_named_and_fails()
    {
        using var content = new SmallContent();
        var (exit, lines) = Curve(content.Root, "hard");
        Assert.Equal(1, exit);
        Assert.Contains("is no list", lines[0]);
    }
}
