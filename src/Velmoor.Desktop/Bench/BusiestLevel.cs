namespace Velmoor.Desktop;

/// <summary>The authored difficult level with the most items: the heaviest board the game ships, for the benches.</summary>
internal readonly record struct BusiestLevel(int Counter, string Id, int Items)
{
    /// <summary>Walks the difficult list through the level logic (so unplayable levels are passed over as in play).</summary>
    public static BusiestLevel Find()
    {
        var logic = Logic.Instance;
        var list = GameServices.Resources.Load<DataLevels>(DataAssets.DiffLevels)?.levels ?? [];
        var best = new BusiestLevel(1, "", -1);
        for (var index = 0; index < 1000; index++)
        {
            var level = logic.GetDiffLevel(index);
            if (level == null) break;
            if (level.items.Count > best.Items) best = new BusiestLevel(index + 1, index < list.Length ? list[index].id : "#" + (index + 1), level.items.Count);
        }
        return best;
    }

    /// <summary>Makes this level the one the next difficult level start builds.</summary>
    public void Select()
    {
        MG.difflevel = Counter;
        Logic.Instance.gameType = GameType.Difficult;
    }
}
