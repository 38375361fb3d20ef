/// <summary>An advert placement: its slot text, its kind and the scene and sub-portal its screen reports.</summary>
public sealed record AdsPlacement(string adName, AdsType type, string scene, string sub)
{
    public static readonly AdsPlacement Skip = new(AdsUtil.RWD_SKIP, AdsType.Reward, "rewarded_skip", "skip");
    public static readonly AdsPlacement MoreGold = new(AdsUtil.RWD_MOREGOLD, AdsType.Reward, "rewarded_settlement", "settlement");
    public static readonly AdsPlacement ShopGold = new(AdsUtil.RWD_SHOPGOLD, AdsType.Reward, "rewarded_shopgold", "shopgold");
    public static readonly AdsPlacement Sign = new(AdsUtil.RWD_SIGN, AdsType.Reward, "rewarded_signin", "signin");
    public static readonly AdsPlacement BoxUnlock = new(AdsUtil.RWD_BOXUNLOCK, AdsType.Reward, "rewarded_unlockbox", "unlockbox");
    public static readonly AdsPlacement SkinUnlock = new(AdsUtil.RWD_SKINUNLOCK, AdsType.Reward, "rewarded_unlockskin", "unlockskin");
    public static readonly AdsPlacement OpenBox = new(AdsUtil.RWD_OPENBOX, AdsType.Reward, "rewarded_openbox", "openbox");
    public static readonly AdsPlacement UnlockTrace = new(AdsUtil.RWD_UNLOCKTRACE, AdsType.Reward, "rewarded_unlocktrace", "unlocktrace");
    public static readonly AdsPlacement Pass = new(AdsUtil.INT_PASS, AdsType.Inter, "insert_level", "");
    /// <summary>Only pre-loaded, never shown: it has no scene.</summary>
    public static readonly AdsPlacement Stop = new(AdsUtil.INT_STOP, AdsType.Inter, "", "");

    public static readonly IReadOnlyList<AdsPlacement> All =
        [Skip, MoreGold, ShopGold, Sign, BoxUnlock, SkinUnlock, OpenBox, UnlockTrace, Pass, Stop];

    /// <summary>Shows this placement's advert (<see cref="AdsUtil.DisplayAds"/>).</summary>
    public void Display(Action<bool>? action)
    {
        Velmoor.UI.VideoOffer.TellWhenNone(this);
        AdsUtil.DisplayAds(type, adName, scene, sub, action, null);
    }

    /// <summary>Reports this placement's entry point to the badge view (<see cref="AdsUtil.AdsDataUp"/>).</summary>
    public void ReportEntry() => AdsUtil.AdsDataUp(scene, sub);
}
