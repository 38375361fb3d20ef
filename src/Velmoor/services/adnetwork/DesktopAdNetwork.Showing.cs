/*
 * Shows loaded adverts and reports each show's course to the listener passed in. Show refuses a
 * unit that is not loaded, or a show while an overlay is up, then uses up the advert and branches
 * on the mode: Simulated opens an overlay that lives until it is closed, while the others play out
 * before the call returns. CurrentOverlay and the hold on the world's time are set in Open and
 * undone in OnClosed, so the game goes on only once the overlay's Close has run. Either course
 * ends with a new load.
 */
using System.Collections;
using Engine;

namespace Velmoor;

public sealed partial class DesktopAdNetwork
{
    public const int NotReadyCode = 1;
    public const int BusyCode = 2;
    public const int PlaybackCode = 4;

    /// <summary>Raised when a simulated advert opens; the window draws it until it closes.</summary>
    public event Action<AdOverlay>? onOverlayOpened;
    public event Action<AdOverlay>? onOverlayClosed;

    public AdOverlay? CurrentOverlay { get; private set; }

    public void ShowInterstitial(string unitId, IAdShowListener listener) => Show(AdFormat.Interstitial, unitId, listener);

    public void ShowRewarded(string unitId, IAdShowListener listener) => Show(AdFormat.Rewarded, unitId, listener);

    private void Show(AdFormat format, string unitId, IAdShowListener listener)
    {
        if (!IsLoaded(format, unitId))
        {
            listener.onAdShowFailed(unitId, NotReadyCode, "no advert loaded");
            return;
        }
        if (CurrentOverlay != null)
        {
            listener.onAdShowFailed(unitId, BusyCode, "another advert is showing");
            return;
        }
        Consume(format, unitId);
        switch (Mode)
        {
            case AdsMode.Simulated:
                Open(format, unitId, listener);
                break;
            case AdsMode.Scripted:
                Play(format, unitId, listener, Draw());
                break;
            // Instant lands here; None cannot, since its loads never mark a unit as loaded.
            default:
                Play(format, unitId, listener, ScriptedOutcome.Rewarded);
                break;
        }
    }

    /// <summary>
    /// The cast needs 0, 1 or 2, matching the declared order of the outcomes, so a fourth outcome
    /// would need a wider range here.
    /// </summary>
    private ScriptedOutcome Draw() => (ScriptedOutcome)_random.Range(0, 3);

    // Instant and scripted shows run their whole course inside the show call.
    private void Play(AdFormat format, string unitId, IAdShowListener listener, ScriptedOutcome outcome)
    {
        if (outcome == ScriptedOutcome.Failed)
        {
            listener.onAdShowFailed(unitId, PlaybackCode, "the advert failed to play");
        }
        else
        {
            listener.onAdImpression(unitId, SourceName);
            var rewarded = format == AdFormat.Rewarded && outcome == ScriptedOutcome.Rewarded;
            if (rewarded) listener.onAdRewarded(unitId, SourceName);
            listener.onAdClosed(unitId, SourceName, rewarded);
        }
        Load(format, unitId);
    }

    private void Open(AdFormat format, string unitId, IAdShowListener listener)
    {
        var time = _world.Time;
        var overlay = new AdOverlay(format, unitId, time.UnscaledTime + _settings.RewardSeconds, () => time.UnscaledTime,
            closed => OnClosed(closed, listener));
        CurrentOverlay = overlay;
        // the advert takes the screen, as on a phone: the level waits for it
        _world.Time.Held = true;
        listener.onAdImpression(unitId, SourceName);
        onOverlayOpened?.Invoke(overlay);
        if (format == AdFormat.Rewarded) _world.Scheduler.StartCoroutine(null, RewardWhenWatched(overlay, listener));
    }

    private static IEnumerator RewardWhenWatched(AdOverlay overlay, IAdShowListener listener)
    {
        yield return new WaitUntil(() => !overlay.IsOpen || overlay.SecondsLeft <= 0f);
        // A close wins over a countdown that has also run out by this check, so no reward follows
        // onAdClosed.
        if (!overlay.IsOpen) yield break;
        // Set before the listener is told, so a listener that closes the overlay at once still
        // gets hasRewarded true.
        overlay.RewardEarned = true;
        listener.onAdRewarded(overlay.UnitId, SourceName);
    }

    private void OnClosed(AdOverlay overlay, IAdShowListener listener)
    {
        // Cleared before the listener hears of the close, so its callback may show another loaded
        // unit without a busy answer.
        CurrentOverlay = null;
        _world.Time.Held = false;
        listener.onAdClosed(overlay.UnitId, SourceName, overlay.RewardEarned);
        onOverlayClosed?.Invoke(overlay);
        Load(overlay.Format, overlay.UnitId);
    }
}
