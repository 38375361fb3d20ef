/*
 * Turns the ad network's callbacks into analytics reports, log lines and a true-or-false answer
 * for the caller of DisplayAds. DisplayAds creates a new show listener for each show, holding the
 * slot text, the level and the caller's action, so the answered flag belongs to a single show. An
 * interstitial answers true when it closes, a rewarded video when the reward is earned, and both
 * answer false when showing fails. The load listener keeps no state and only logs, so one shared
 * instance serves.
 */
using System.Globalization;
using Engine;
using Velmoor;

public static partial class AdsUtil
{
    private sealed class RewardedLoadListener : IAdLoadListener
    {
        public static readonly RewardedLoadListener Instance = new();

        public void onAdLoaded(string unitId, string adWrapperId) =>
            EngineLog.Info("Rewarded onAdLoaded and start show unitId=" + unitId + " adWrapperId = " + adWrapperId);

        // no fill is an ordinary answer of an ad network, not a fault of the game
        public void onAdError(string unitId, int errCode, string errMessage) =>
            EngineLog.Warning("Rewarded onAdError unitId=" + unitId + " errCode=" + Code(errCode) + " errMessage=" + errMessage);
    }

    /// <summary>Answers its caller at most once, whatever the SDK reports afterwards.</summary>
    private abstract class ShowListener(string adName, string level, Action<bool>? action) : IAdShowListener
    {
        private bool _answered;

        protected string AdName => adName;
        protected string Level => level;

        public abstract void onAdShowFailed(string unitId, int errCode, string errMessage);
        public void onAdImpression(string unitId, string adSourceName) { }
        public void onAdClicked(string unitId, string adSourceName) { }
        public abstract void onAdRewarded(string unitId, string adSourceName);
        public abstract void onAdClosed(string unitId, string adSourceName, bool hasRewarded);

        protected void Answer(bool result)
        {
            if (_answered) return;
            // Set before the call, so an action that leads back here cannot be run a second time;
            // a missing action still counts as answered.
            _answered = true;
            action?.Invoke(result);
        }

        protected void ReportCompleted(string unitId) =>
            DataStatisticsManager.AdsShowComplete(adsType, unitId, adName, StatEvents.Platform);
    }

    private sealed class InterstitialShowListener(string adName, string level, Action<bool>? action)
        : ShowListener(adName, level, action)
    {
        public override void onAdShowFailed(string unitId, int errCode, string errMessage)
        {
            DataStatisticsManager.ErrorLog(unitId, nameof(AdsType.Inter), AdName, Code(errCode), errMessage);
            Answer(false);
            EngineLog.Warning("Interstitial onAdShowFailed unitId=" + unitId + " errCode=" + Code(errCode) + " errMessage=" + errMessage);
        }

        /// <summary>
        /// A reward means nothing for an interstitial: closing is its success.
        /// </summary>
        public override void onAdRewarded(string unitId, string adSourceName) { }

        /// <summary>
        /// hasRewarded is ignored: DesktopAdNetwork closes an interstitial with false, yet the
        /// caller still receives true. The reports go out before the answer, ahead of whatever the
        /// action does.
        /// </summary>
        public override void onAdClosed(string unitId, string adSourceName, bool hasRewarded)
        {
            DataStatisticsManager.AdsEvent(StatEvents.CompletedInterstitialAd, unitId, AdName, Level);
            ReportCompleted(unitId);
            Answer(true);
        }
    }

    private sealed class RewardedShowListener(string adName, string level, Action<bool>? action)
        : ShowListener(adName, level, action)
    {
        public override void onAdShowFailed(string unitId, int errCode, string errMessage)
        {
            DataStatisticsManager.AdsEvent(StatEvents.FailedRewardAd, unitId, AdName, Level);
            DataStatisticsManager.ErrorLog(unitId, nameof(AdsType.Reward), AdName, Code(errCode), errMessage);
            Answer(false);
        }

        public override void onAdRewarded(string unitId, string adSourceName)
        {
            EngineLog.Info("Rewarded onAdRewarded unitId=" + unitId + " adSourceName=" + adSourceName);
            DataStatisticsManager.AdsEvent(StatEvents.CompletedRewardAd, unitId, AdName, Level);
            ReportCompleted(unitId);
            // The answer comes at the reward, not at closing: in simulated mode the overlay is
            // still open and the world's time still held when the action starts.
            Answer(true);
        }

        // Closing reports nothing to the caller: without the reward the offering screen stays as it was.
        public override void onAdClosed(string unitId, string adSourceName, bool hasRewarded) =>
            EngineLog.Info("Rewarded onAdClosed unitId=" + unitId + " adSourceName=" + adSourceName + " hasRewarded=" + hasRewarded);
    }

    /// <summary>
    /// Invariant formatting keeps the code's text independent of the system's language, so
    /// NoFillCode is reported as 3 under each culture.
    /// </summary>
    private static string Code(int errCode) => errCode.ToString(CultureInfo.InvariantCulture);
}
