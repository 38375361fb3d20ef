namespace Velmoor;

/// <summary>
/// The published operations of the ad SDK the game calls. Listener callbacks arrive on the main loop, either
/// during the call that caused them or in a later frame.
/// </summary>
public interface IAdNetwork
{
    void RequestPermissions();
    void ShowBanner(string unitId, int placementCode);
    bool IsInterstitialReady(string unitId, string scene);
    bool IsRewardedReady(string unitId, string scene, string subPortal);
    void LoadInterstitial(string unitId);
    void LoadRewarded(string unitId, IAdLoadListener listener);
    void ShowInterstitial(string unitId, IAdShowListener listener);
    void ShowRewarded(string unitId, IAdShowListener listener);
    void ShowRewardedBadge(string scene, string subPortal);
    void LevelStart(string level);
    void LevelEnd(string level, bool passed);
}

public interface IAdLoadListener
{
    void onAdLoaded(string unitId, string adWrapperId);
    void onAdError(string unitId, int errCode, string errMessage);
}

public interface IAdShowListener
{
    void onAdShowFailed(string unitId, int errCode, string errMessage);
    void onAdImpression(string unitId, string adSourceName);
    void onAdClicked(string unitId, string adSourceName);
    void onAdRewarded(string unitId, string adSourceName);
    void onAdClosed(string unitId, string adSourceName, bool hasRewarded);
}
