public enum ShopEnum
{
    Skin = 0,
    Monster = 1,
}

public enum ShopItemEnum
{
    Lock = 0,
    UnLock = 1,
    Use = 2,
}

/// <summary>One skin catalogue entry. A member missing from the text keeps its empty value.</summary>
public sealed class ShopItemJson
{
    public int idx;
    /// <summary>Shop page, counted from 1.</summary>
    public int page;
    /// <summary>The skin's name: a shooter skin's model pool id and icon; a monster skin's model pool ids add "-1" and "-2".</summary>
    public string objName = "";
    public int type;
    /// <summary>Shooter skins: pool id of the vehicle model spawned in place of the plain car.</summary>
    public string weapon = "";
}
