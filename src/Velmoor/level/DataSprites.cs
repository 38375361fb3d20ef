namespace Velmoor;

/// <summary>Authoring catalogue of images, by sprite type and id.</summary>
public sealed class DataSprites
{
    public enum SpriteType
    {
        plat = 0,
        other = 1,
        item = 2,
        itemDetail = 3,
    }

    public bool m_InEditor;
    public SpriteProperty[] m_PlatSprites = [];
    public SpriteProperty[] m_ItemSprites = [];
    public SpriteProperty[] m_ItemDetailSprites = [];
    public SpriteProperty[] m_OtherSprites = [];

    private Dictionary<string, string>? m_Dict;

    /// <summary>The name of the image registered under sprite type and id, or nothing.</summary>
    public string? GetSprite(SpriteType type, string? id) => CatalogueMap.Find(Map(), type, id);

    /// <summary>The item-detail image of an id, else its item image.</summary>
    public string? GetItemDetailSprite(string? id)
    {
        var map = Map();
        if (map.TryGetValue(CatalogueMap.Key(SpriteType.itemDetail, id), out var detail)) return detail;
        if (map.TryGetValue(CatalogueMap.Key(SpriteType.item, id), out var item)) return item;
        Trace.LogError("类别", SpriteType.itemDetail, "ID", id, "不存在!");
        return null;
    }

    private Dictionary<string, string> Map()
    {
        (SpriteType, (string?, string)[]) L(SpriteType type, SpriteProperty[] a) =>
            (type, a.Select(p => (p.id, p.sprite)).ToArray());
        return m_Dict ??= CatalogueMap.Build(new[]
        {
            L(SpriteType.plat, m_PlatSprites), L(SpriteType.item, m_ItemSprites),
            L(SpriteType.itemDetail, m_ItemDetailSprites), L(SpriteType.other, m_OtherSprites),
        });
    }
}

public struct SpriteProperty
{
    public string? id;
    /// <summary>Name of the image.</summary>
    public string sprite;
}
