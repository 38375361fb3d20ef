/*
 * Checks how ProgChestUtil turns a level counter into bar progress, against two small chest tables
 * that the constructor registers before InitData runs.
 */
namespace Velmoor.Tests.Progress;

public sealed class ProgChestTests : IDisposable
{
    private readonly GameState _state = new();

    public ProgChestTests()
    {
        _state.Resources.Register(DataAssets.ProgChest, new LevelChest
        {
            chestUps = [new() { lv = 3, isSkin = true, rwd = "Wizard" }, new() { lv = 5, rwd = "Wood" }],
        });
        _state.Resources.Register(DataAssets.Chest, new DataProgressChest { chestUps = [new() { lv = 5 }, new() { lv = 10 }] });
        ProgChestUtil.InitData();
    }

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Each lv is the length of its own segment, so the second chest covers counters 4 to 8 and
    /// counter 4 gives (4 - 3) / 5. Past the last chest the result is 10 with no chest and position
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, "Wizard", 0)]
    [InlineData(1, 1f / 3, "Wizard", 1)]
    [InlineData(3, 1f, "Wizard", 3)]
    [InlineData(4, 1f / 5, "Wood", 1)]
    [InlineData(8, 1f, "Wood", 5)]
    [InlineData(9, 10f, null, 0)]
    public void The_skin_chest_track_fills_chest_by_chest(int counter, float expected, string? chest, int position)
    {
        var value = ProgChestUtil.fLvPrgo(counter, out var current, out var jindu);
        Assert.Equal(expected, value);
        Assert.Equal((chest, position), (current?.rwd, jindu));
    }

    /// <summary>
    /// Counter 6 gives (6 - 5) / 10. Past 15 the segment of ten starts over, so 27 gives (27 - 25)
    /// / 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(4, 0.8f)]
    [InlineData(5, 1f)]
    [InlineData(6, 0.1f)]
    [InlineData(15, 1f)]
    [InlineData(16, 0.1f)]
    [InlineData(25, 1f)]
    [InlineData(27, 0.2f)]
    public void The_gold_bar_repeats_its_last_segment_past_the_table(int counter, float expected) =>
        Assert.Equal(expected, ProgChestUtil.fPrgo(counter));
}
