using Velmoor;

namespace Velmoor.LevelTool.Editing;

/// <summary>Deep copies of levels and items, every field kept (the game's own item clone drops the challenge links).</summary>
internal static class LevelCopy
{
    public static DataLevel Of(DataLevel level) => new()
    {
        platIndex = level.platIndex,
        isBoss = level.isBoss,
        isChallenge = level.isChallenge,
        items = level.items.Select(Of).ToList(),
    };

    public static ItemProperty Of(ItemProperty item) => new()
    {
        icon = item.icon,
        size = item.size,
        type = item.type,
        hitabledObjectID = item.hitabledObjectID,
        position = item.position,
        colorIndex = item.colorIndex,
        id = item.id,
        boundID = item.boundID,
        boundIDs = item.boundIDs == null ? null! : [.. item.boundIDs],
        m_OtherAttr = item.m_OtherAttr,
    };
}
