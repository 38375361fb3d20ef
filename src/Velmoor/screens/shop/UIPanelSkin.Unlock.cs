/*
 * Unlocks a random shooter skin of the page in view, for gold or for a rewarded video. Both routes
 * meet in UnlockRandom; when everything is unlocked, the video pays VideoGold instead.
 */
using Engine;

namespace Velmoor;

// Unlocking shooter skins of the current page: at random for gold, or for a rewarded video.
public sealed partial class UIPanelSkin
{
    /// <summary>Catalogue index never drawn by the shop's random unlocks.</summary>
    public const int RandomWithout = 10;
    public const int VideoGold = 500;

    public void OnBtnRandomClick()
    {
        if (MG.gold < iSpendNum || SkinDataUtil.isUnlockAll()) return;
        UnlockRandom(payGold: true);
    }

    public void OnBtnVideoClick() => AdsPlacement.ShopGold.Display(OnVideoAnswer);

    private void OnVideoAnswer(bool success)
    {
        // The answer comes through a callback, so the panel and the tab are checked again.
        if (!success || !this.IsAlive() || shopEnum != ShopEnum.Skin) return;
        if (!SkinDataUtil.isUnlockAll())
        {
            UnlockRandom(payGold: false);
            return;
        }
        MG.gold += VideoGold;
        RefreshGold();
    }

    private void UnlockRandom(bool payGold)
    {
        var entry = SkinDataUtil.randomSkinItem(CurrentPage + 1, RandomWithout);
        // Without a candidate, neither the count nor the gold changes.
        if (entry == null) return;
        var settings = GameServices.Settings;
        // Video unlocks count too, so they also move the gold price up the ladder. iSpendNum keeps
        // the old price until RefreshSpendNum runs last, so the player pays the price shown.
        settings.SetInt(SpendKey, settings.GetInt(SpendKey, 0) + 1);
        if (payGold) MG.gold -= iSpendNum;
        GameDataUtil.AddSkin(entry.objName);
        DataStatisticsManager.CustomEvent(StatEvents.UNLCOK_SKIN, entry.objName);
        RefreshGold();
        RefreshItem();
        SelectEvent(entry.objName);
        RefreshSpendNum();
    }
}
