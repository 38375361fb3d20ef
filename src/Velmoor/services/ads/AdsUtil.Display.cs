using System.Globalization;

public static partial class AdsUtil
{
    /// <summary>
    /// Shows an advert of a placement. <paramref name="action"/> receives true when the reward was earned
    /// (rewarded) or the advert closed (interstitial), false when showing failed; it is not called at all when
    /// nothing was ready (a load is requested instead) or when a rewarded video is closed before its reward.
    /// <paramref name="action1"/> is accepted and never used.
    /// </summary>
    public static void DisplayAds(AdsType type, string adName, string scene, string sub, Action<bool>? action, Action? action1 = null)
    {
        var unitId = UnitId(type);
        if (!IsReady(type, scene, sub))
        {
            CacheAds(type, adName);
            return;
        }
        var level = MG.level.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case AdsType.Inter:
                DataStatisticsManager.AdsEvent(StatEvents.ShowInterstitialAd, unitId, adName, level);
                sdk?.ShowInterstitial(unitId, new InterstitialShowListener(adName, level, action));
                break;
            case AdsType.Reward:
                DataStatisticsManager.AdsEvent(StatEvents.ShowRewardAd, unitId, adName, level);
                sdk?.ShowRewarded(unitId, new RewardedShowListener(adName, level, action));
                break;
        }
    }
}
