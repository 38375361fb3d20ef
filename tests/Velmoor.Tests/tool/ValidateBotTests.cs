/*
 * Runs validation with the bot playing and checks the exit code and the printed lines. The private
 * Validate helper turns one run into that pair, and With builds content in which only the normal
 * level varies, so a changed result can be put down to that level. The tests cover the shipped
 * content, a level that cannot be won, the rules for generated levels, and runs split over several
 * workers.
 */
using Engine;
using Velmoor.LevelTool;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Tool;

/// <summary>The bot's half of validate: every level won, and generated levels held to the quality rules.</summary>
public sealed class ValidateBotTests
{
    private static (int exit, string[] lines) Validate(string root, int? workers = null)
    {
        var output = new StringWriter();
        var exit = LevelTool.Validate.Run(root, output, playBot: true, workers);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The difficult and challenge levels are ones the bot wins, so they add two to the won count
    /// and no fault lines.
    /// </summary>
    private static SmallContent With(string normalId, DataLevel normal) => new SmallContent()
        .Add(DataAssets.Levels, normalId, normal)
        .Add(DataAssets.DiffLevels, "D1", SmallLevels.TwoPairs())
        .Add(DataAssets.ChallengeLevels, "C1", SmallLevels.TwoStops());

    [Fact]
    public void Every_shipped_level_is_won_by_the_bot_and_every_generated_one_keeps_the_quality_rules()
    {
        var (exit, lines) = Validate(ResourceStore.FindContentRoot());
        var summary = Assert.Single(lines);
        // The back-reference \1 ties the valid, won and played counts to the first number, so the
        // test holds for a level list of whatever length.
        Assert.Matches(@"^checked (\d+) levels: \1 valid, 0 invalid; won by the bot: \1 of \1$", summary);
        Assert.Equal(0, exit);
    }

    [Fact]
    public void A_valid_level_the_bot_cannot_win_is_a_fault()
    {
        using var content = With("N1", SmallLevels.WalledOff());
        var (exit, lines) = Validate(content.Root);
        Assert.Equal(1, exit);
        Assert.Equal("Data/Levels/D_N1.json: not won by the bot: no route for Arrow", Assert.Single(lines, l => l.StartsWith("Data/")));
        Assert.Equal("checked 3 levels: 3 valid, 0 invalid; won by the bot: 2 of 3", lines[^1]);
    }

    /// <summary>
    /// The same layout is used in both cases and only the id differs: under Gen/ it is a fault,
    /// while under N1 a null fault stands for exit code 0 and no fault lines.
    /// </summary>
    [Theory]
    [InlineData("Gen/N001", "Data/Levels/D_Gen/N001.json: generated level breaks a quality rule: straight shot")]
    [InlineData("N1", null)]
    public void Only_generated_levels_are_held_to_the_quality_rules(string id, string? fault)
    {
        using var content = With(id, SmallLevels.WallAside());
        var (exit, lines) = Validate(content.Root);
        Assert.Equal(fault == null ? 0 : 1, exit);
        Assert.Equal(fault == null ? [] : [fault], lines.Where(l => l.StartsWith("Data/")));
        // Breaking a quality rule does not undo a win, so the count stays at 3 of 3 in both cases.
        Assert.EndsWith("won by the bot: 3 of 3", lines[^1]);
    }

    [Fact]
    public void Levels_played_side_by_side_in_worker_processes_report_exactly_as_one_process_does()
    {
        using var content = new SmallContent()
            .Add(DataAssets.Levels, "N1", SmallLevels.Straight())
            .Add(DataAssets.Levels, "N2", SmallLevels.WalledOff())
            .Add(DataAssets.Levels, "Gen/N001", SmallLevels.WallAside())
            .Add(DataAssets.DiffLevels, "D1", SmallLevels.TwoPairs())
            .Add(DataAssets.ChallengeLevels, "C1", SmallLevels.TwoStops());
        // The single-worker run is the yardstick: lines are compared in order, so results arriving
        // in another order from three workers would fail.
        var alone = Validate(content.Root, workers: 1);
        var sideBySide = Validate(content.Root, workers: 3);
        Assert.Equal(alone.exit, sideBySide.exit);
        Assert.Equal(alone.lines, sideBySide.lines);
        // Gen/N001 is added after N2 yet printed before it, so the faults do not follow the order
        // of the list.
        Assert.Equal(
        [
            "Data/Levels/D_Gen/N001.json: generated level breaks a quality rule: straight shot",
            "Data/Levels/D_N2.json: not won by the bot: no route for Arrow",
            "checked 5 levels: 5 valid, 0 invalid; won by the bot: 4 of 5",
        ], sideBySide.lines);
    }
}
