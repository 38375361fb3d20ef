using Velmoor.Tests.Wiring;
using Xunit.Abstractions;

namespace Velmoor.Tests.Allocation;

/// <summary>
/// Starting a level the session has played before (the next attempt at the busiest hand-made difficult level)
/// allocates under 64 KB, counted over the start and its first frame: the level is not checked again and its
/// board is not built again. The bot then wins the level on the kept board.
/// </summary>
public sealed class LevelStartBytesTests(ITestOutputHelper output)
{
    private const long Budget = 64 * 1024;

    public static TheoryData<string> Starts => new() { "start", "restart" };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_level_started_again_allocates_under_64_KB(string how)
    {
        using var world = new PlayWorld(signInPrompt: false);
        var host = world.Host;
        host.Step(5);
        var counter = BusiestDifficultLevel.Counter();
        Start(world, counter, "start");
        if (!new Bot(host).Play().Won) throw new InvalidOperationException("the bot did not win the first play");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Start(world, counter, how);
        var started = GC.GetAllocatedBytesForCurrentThread() - before;
        host.Step(1);
        var bytes = started + host.FrameBytes;
        output.WriteLine($"{how} of difficult level {counter} ({Logic.Instance.currentLevel!.items.Count} items): {started} B in the start, {host.FrameBytes} B in its first frame");

        Assert.True(bytes < Budget, $"the {how} allocated {bytes} B");
        Assert.True(new Bot(host).Play().Won, "the bot did not win the level started again");
    }

    private static void Start(PlayWorld world, int counter, string how)
    {
        MG.difflevel = counter;
        Logic.Instance.gameType = GameType.Difficult;
        if (how == "restart") world.Flow.RefreshLevel();
        else world.Flow.OnGameStart();
    }
}
