using Engine;

namespace Velmoor.Tests.Field;

/// <summary>Places in the shipped normal list, found by what stands there, so a test follows its level when the list changes.</summary>
internal static class ShippedLevels
{
    private static ResourceStore Store()
    {
        var store = new ResourceStore(ResourceStore.FindContentRoot());
        DataAssets.RegisterContracts(store);
        return store;
    }

    /// <summary>The place of the level with this id.</summary>
    public static int IndexOf(string id)
    {
        var index = Array.FindIndex(Store().Load<DataLevels>(DataAssets.Levels)!.levels, e => e.id == id);
        Assert.True(index >= 0, $"no level '{id}' in the normal list");
        return index;
    }

    /// <summary>The place of the first level built on the board.</summary>
    public static int FirstOnBoard(int board)
    {
        var store = Store();
        var index = Array.FindIndex(store.Load<DataLevels>(DataAssets.Levels)!.levels,
            e => store.Load<DataLevel>(DataAssets.LevelPrefix + e.id)?.platIndex == board);
        Assert.True(index >= 0, $"no level on board {board} in the normal list");
        return index;
    }
}
