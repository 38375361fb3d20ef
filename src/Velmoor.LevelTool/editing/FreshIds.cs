using Engine;
using Velmoor;
using Velmoor.LevelTool.Generation;

namespace Velmoor.LevelTool.Editing;

/// <summary>Item ids in the game's own form for pieces the editor places, none equal to an id the level already has.</summary>
internal sealed class FreshIds
{
    private readonly ItemStamp _stamp;

    public FreshIds(int seed) => _stamp = new ItemStamp(seed, new SeededRandom(seed));

    public string For(DataLevel level)
    {
        var taken = level.items.Select(i => i.id).ToHashSet(StringComparer.Ordinal);
        var item = new ItemProperty();
        do _stamp.Give(item);
        while (taken.Contains(item.id));
        return item.id!;
    }
}
