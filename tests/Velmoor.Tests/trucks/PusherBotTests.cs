/*
 * Plays the levels that have a pusher truck with the bot and checks that it wins them.
 * PusherLevels searches the normal and difficult lists for such levels, so a newly listed one is
 * tested without a change here. The named levels must also offer no complete set of routes before
 * the pusher moves, which proves that the truck is needed. The tests choose a level and start it
 * before the bot plays.
 */
using Velmoor.Tests.Field;
using Xunit.Abstractions;

namespace Velmoor.Tests.Trucks;

public sealed class PusherBotTests(ITestOutputHelper output)
{
    /// <summary>Every authored normal and difficult level with a pusher on it, by mode and list index.</summary>
    public static TheoryData<GameType, int> PusherLevels()
    {
        var data = new TheoryData<GameType, int>();
        // The theory data is gathered outside any test method, so the run context has to be begun
        // here before a field state is built.
        RunContext.Begin();
        using var state = new FieldState();
        var resources = state.Host.World.Resources;
        foreach (var (mode, path) in new[] { (GameType.Normal, DataAssets.Levels), (GameType.Difficult, DataAssets.DiffLevels) })
        {
            var list = resources.Load<DataLevels>(path)!.levels;
            for (var i = 0; i < list.Length; i++)
                if (resources.Load<DataLevel>("Data/Levels/D_" + list[i].id) is { } level
                    && level.items.Any(item => item.type == HitabledObjectType.truck))
                    data.Add(mode, i);
        }
        return data;
    }

    [Theory]
    [InlineData(GameType.Normal, "N16")]
    [InlineData(GameType.Normal, "N17")]
    [InlineData(GameType.Normal, "N18")]
    [InlineData(GameType.Normal, "N19")]
    [InlineData(GameType.Normal, "N20")]
    [InlineData(GameType.Normal, "N21")]
    [InlineData(GameType.Difficult, "H17")]
    [InlineData(GameType.Difficult, "H18")]
    [InlineData(GameType.Difficult, "H19")]
    [InlineData(GameType.Difficult, "H20")]
    public void A_pusher_level_leaves_its_cars_no_way_until_the_pusher_clears_one(GameType mode, string id)
    {
        using var state = new FieldState(mode);
        state.Host.StartLevel();
        var level = state.Host.World.Resources.Load<DataLevel>("Data/Levels/D_" + id)!;
        // The level is put in by id after StartLevel, so OnInit has to build the scene again
        // before the vehicles are read.
        state.Logic.currentLevel = level;
        state.Scene.OnInit();
        var cars = state.Logic.allVehicles.OfType<Car>().ToList();
        var book = new RouteBook(Logic.dataPlats[level.platIndex].plat, level.items, Logic.dataGame!.carSpeed);
        // Plans once for each turn of the car order. A single order could fail only because one
        // car took another's way; with three cars, turns 0, 1 and 2 must all leave a car without a
        // route.
        for (var turn = 0; turn < cars.Count; turn++)
        {
            book.Plan(Bot.Rotate(cars, turn), avoidOthersInFlight: false, out var unrouted);
            Assert.NotEmpty(unrouted);
        }
        var result = new Bot(state.Host).Play();
        Assert.True(result.Won, result.Reason);
        // A truck with a path shows that the win made use of the pusher.
        Assert.Contains(state.Logic.allVehicles, v => v is Truck { hasPath: true });
    }

    [Theory]
    [MemberData(nameof(PusherLevels))]
    public void The_bot_clears_the_way_with_the_pusher_and_wins_the_level(GameType mode, int index)
    {
        using var state = new FieldState(mode);
        // The difficult counter starts at 1 and the normal one at 0: list index 4 is difflevel 5
        // but level 4.
        if (mode == GameType.Difficult) MG.difflevel = index + 1;
        else MG.level = index;
        state.Host.StartLevel();
        Assert.Contains(state.Logic.allVehicles, v => v is Truck);
        var result = new Bot(state.Host).Play();
        output.WriteLine($"{mode} {index + 1}: {result}");
        Assert.True(result.Won, result.Reason);
    }

    [Fact]
    public void A_win_behind_the_pusher_reports_the_coins_its_cars_picked_up()
    {
        // the second figure's lane of N19 runs over the level's coin
        using var state = new FieldState();
        MG.level = ShippedLevels.IndexOf("N19");
        state.Host.StartLevel();
        var result = new Bot(state.Host).Play();
        Assert.True(result.Won, result.Reason);
        // Rules out a win without the pusher, which would leave the reporting after a push
        // untested.
        Assert.NotNull(result.PusherRoute);
        Assert.Equal(1, state.Logic.goldGet);
        // The bot's result must agree with the game's own counters for coins and keys.
        Assert.Equal((state.Logic.goldGet, state.Logic.keyGet), (result.Coins, result.Keys));
    }
}
