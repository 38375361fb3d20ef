/*
 * Plays a copy of the content with one fault in it through to a win, with a bot driving a headless
 * host. The tests edit the copy first and only then build the host over its root, so the level
 * choice meets the broken file from the start. The bot's result tells whether the level was won,
 * and the lines captured by the copy tell what was logged on the way.
 */
using Engine;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Robustness;

/// <summary>The whole headless play scene over broken content: the scene builder gets only levels it can build.</summary>
public sealed class BrokenLevelPlayTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public void Dispose()
    {
        _content.Dispose();
    }

    private HeadlessHost Host()
    {
        // the day's sign-in would open over the second level, which a skipped first one makes current
        return new HeadlessHost(new MemoryKeyValueStore(), 3, GameType.Normal, new ResourceStore(_content.Root), signInPrompt: false);
    }

    [Fact]
    public void A_car_whose_colour_is_outside_the_palette_is_built_white_and_the_level_is_won()
    {
        _content.Edit("Levels/D_N01.json", l => ContentCopy.Item(l, 0)["colorIndex"] = 99);
        using var host = Host();
        host.StartLevel();
        Assert.Equal(Color.White, host.Parts.GameScene.hitabledObjects.OfType<Car>().Single().color);
        var result = new Bot(host).Play();
        Assert.True(result.Won, result.Reason);
        // Single also fails on a second match, so choosing, building and playing the level may
        // report the colour only once between them.
        Assert.Single(_content.Faults, f => f.Contains("colorIndex 99"));
    }

    [Theory]
    [InlineData(GameType.Normal, "Levels/D_N01.json", "N02", "N03", 3)]
    [InlineData(GameType.Difficult, "Levels/D_H01.json", "H02", "H03", 4)]
    public void A_skipped_broken_first_level_does_not_make_the_next_one_play_twice(GameType mode, string broken, string first, string second, int counter)
    {
        _content.Edit(broken, l => ContentCopy.Item(l, 0)["boundID"] = ContentCopy.Item(l, 0)["id"]!.GetValue<string>());
        using var host = new HeadlessHost(new MemoryKeyValueStore(), 3, mode, new ResourceStore(_content.Root), signInPrompt: false);
        var played = new List<string?>();
        for (var level = 0; level < 2; level++)
        {
            played.Add(host.Logic.lastLevelID);
            // Read before the bot plays, because a win leads on to the next level: a count taken
            // afterwards could already include that start, and the wait below would run out.
            var started = host.Flow.startedCount;
            var result = new Bot(host).Play();
            Assert.True(result.Won, result.Reason);
            Assert.True(new ScreenPlayer(host).PlayUntil(() => host.Flow.startedCount > started, 30f), "the next level did not start");
        }
        Assert.Equal([first, second], played);
        // The normal counter starts at 0, so N02 is 1, N03 is 2 and the second win leaves 3; the
        // difficult one starts at 1, so H02 is 2, H03 is 3 and the win leaves 4.
        Assert.Equal(counter, mode == GameType.Normal ? MG.level : MG.difflevel);
    }

    [Fact]
    public void A_first_level_on_a_missing_board_gives_way_to_the_second_which_is_built_and_won()
    {
        _content.Edit("Levels/D_N01.json", l => l["platIndex"] = 9);
        using var host = Host();
        host.StartLevel();
        Assert.Same(host.World.Resources.Load<DataLevel>(DataAssets.LevelPrefix + "N02"), host.Logic.currentLevel);
        Assert.NotNull(host.Parts.GameScene.plat);
        var result = new Bot(host).Play();
        Assert.True(result.Won, result.Reason);
        Assert.Single(_content.Faults, f => f.Contains("platIndex 9"));
    }
}
