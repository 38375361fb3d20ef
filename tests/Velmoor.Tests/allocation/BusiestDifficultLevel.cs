namespace Velmoor.Tests.Allocation;

/// <summary>The hand-made difficult level with the most items (generated ones left out): the most colliders that meet at once.</summary>
public static class BusiestDifficultLevel
{
    /// <summary>The difficult list's counter of its playable level with the most items.</summary>
    public static int Counter()
    {
        var logic = Logic.Instance;
        var list = GameServices.Resources.Load<DataLevels>(DataAssets.DiffLevels)!.levels;
        var (best, most) = (1, -1);
        for (var i = 0; i < list.Length; i++)
            if (!list[i].id.StartsWith("Gen/", StringComparison.Ordinal) && logic.GetDiffLevel(i) is { } level && level.items.Count > most)
                (best, most) = (i + 1, level.items.Count);
        return best;
    }

    /// <summary>Makes it the level the next level start builds.</summary>
    public static void Select()
    {
        MG.difflevel = Counter();
        Logic.Instance.gameType = GameType.Difficult;
    }
}
