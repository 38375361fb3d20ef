/*
 * Lets the bot play the normal and difficult levels that contain a truck and requires a win on
 * each. The cases are worked out from the level assets, so a level that gains or loses a truck
 * changes the table without an edit here.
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
        FieldState.ResetStatics();
        try
        {
            using var state = new FieldState();
            var resources = state.Host.World.Resources;
            foreach (var (mode, path) in new[] { (GameType.Normal, DataAssets.Levels), (GameType.Difficult, DataAssets.DiffLevels) })
            {
                // The index kept is the position in this list, not the level's id; an entry whose
                // level asset does not load is passed over.
                var list = resources.Load<DataLevels>(path)!.levels;
                for (var i = 0; i < list.Length; i++)
                    if (resources.Load<DataLevel>("Data/Levels/D_" + list[i].id) is { } level
                        && level.items.Any(item => item.type == HitabledObjectType.truck))
                        data.Add(mode, i);
            }
        }
        finally
        {
            FieldState.ResetStatics();
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PusherLevels))]
    public void The_bot_clears_the_way_with_the_pusher_and_wins_the_level(GameType mode, int index)
    {
        using var state = new FieldState(mode);
        // The difficult counter starts at one and the normal one at zero: index 4 becomes
        // difflevel 5 but level 4.
        if (mode == GameType.Difficult) MG.difflevel = index + 1;
        else MG.level = index;
        state.Host.StartLevel();
        Assert.Contains(state.Logic.allVehicles, v => v is Truck);
        var result = new Bot(state.Host).Play();
        output.WriteLine($"{mode} {index + 1}: {result}");
        Assert.True(result.Won, result.Reason);
    }
}
