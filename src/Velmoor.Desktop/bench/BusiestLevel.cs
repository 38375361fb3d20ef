namespace Velmoor.Desktop.Bench;

/// <summary>The authored difficult level with the most items (generated ones, under "Gen/", left out): the heaviest hand-made board, for the benches.</summary>
internal readonly record struct BusiestLevel(int Counter, string Id, int Items)
{
    private const string GeneratedPrefix = "Gen/";

    /// <summary>Walks the difficult list through the level logic (so unplayable levels are passed over as in play).</summary>
    public static BusiestLevel Find()
    {
        var logic = Logic.Instance;
        var list = GameServices.Resources.Load<DataLevels>(DataAssets.DiffLevels)?.levels ?? [];
        var best = new BusiestLevel(1, "", -1);
        for (var index = 0; index < list.Length; index++)
        {
            if (list[index].id.StartsWith(GeneratedPrefix, StringComparison.Ordinal)) continue;
            var level = logic.GetDiffLevel(index);
            if (level == null) continue;
            if (level.items.Count > best.Items) best = new BusiestLevel(index + 1, list[index].id, level.items.Count);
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
