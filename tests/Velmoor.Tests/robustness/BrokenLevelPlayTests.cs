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
        RunContext.Begin();
        var host = new HeadlessHost(new MemoryKeyValueStore(), 3, GameType.Normal, new ResourceStore(_content.Root));
        return host;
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
        Assert.Single(_content.Faults, f => f.Contains("colorIndex 99"));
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
