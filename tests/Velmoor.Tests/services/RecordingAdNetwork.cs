/*
 * Stands in for an ad SDK by appending one text line per request to a shared list, in call order.
 * Showing or loading does not call a listener back: it is kept in LastShow or LastLoad until the
 * test plays its callbacks. Readiness comes from a set of unit ids that the test fills.
 */
namespace Velmoor.Tests.Services;

/// <summary>An ad SDK that records every request; the test sets readiness and plays the listeners' callbacks.</summary>
internal sealed class RecordingAdNetwork : IAdNetwork
{
    public readonly List<string> Calls = new();
    public readonly HashSet<string> ReadyUnits = new();
    public IAdShowListener? LastShow { get; private set; }
    public IAdLoadListener? LastLoad { get; private set; }

    /// <summary>
    /// Compares the whole line, arguments included, so "load inter" alone does not match "load
    /// inter x".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void RequestPermissions() => Calls.Add("permissions");
    public void ShowBanner(string unitId, int placementCode) => Calls.Add($"banner {unitId} {placementCode}");
    /// <summary>
    /// Readiness queries leave no entry in Calls, and the scene has no effect on the answer.
    /// </summary>
    public bool IsInterstitialReady(string unitId, string scene) => ReadyUnits.Contains(unitId);
    public bool IsRewardedReady(string unitId, string scene, string subPortal) => ReadyUnits.Contains(unitId);
    public void LoadInterstitial(string unitId) => Calls.Add("load inter " + unitId);

    public void LoadRewarded(string unitId, IAdLoadListener listener)
    {
        Calls.Add("load reward " + unitId);
        LastLoad = listener;
    }

    public void ShowInterstitial(string unitId, IAdShowListener listener)
    {
        Calls.Add("show inter " + unitId);
        // Interstitial and rewarded shows share this slot, so a later show replaces the earlier
        // listener.
        LastShow = listener;
    }

    public void ShowRewarded(string unitId, IAdShowListener listener)
    {
        Calls.Add("show reward " + unitId);
        LastShow = listener;
    }

    public void ShowRewardedBadge(string scene, string subPortal) => Calls.Add($"badge {scene} {subPortal}");
    public void LevelStart(string level) => Calls.Add("level start " + level);
    public void LevelEnd(string level, bool passed) => Calls.Add($"level end {level} {passed}");
}
