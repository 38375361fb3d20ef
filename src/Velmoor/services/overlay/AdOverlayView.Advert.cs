/*
 * Carries an advert from opening to closing for the view. Open resets the state and draws the
 * first frame, Update then calls Refresh with unscaled time, and Refresh picks the rewarded or
 * interstitial path by format. Closed, raised by the ad network, clears Shown and so ends the
 * refreshing.
 */
using Engine;

namespace Velmoor;

// The states of an open advert: counting down, reward earned, and the interstitial waiting for its close button.
public sealed partial class AdOverlayView
{
    private void Open(AdOverlay overlay)
    {
        if (_parts == null) return;
        Shown = overlay;
        _texts = AdOverlayTexts.Current();
        _openedAt = World.Time.UnscaledTime;
        // Whatever is left at this moment counts as the whole bar, also when Install picks up an
        // advert already open.
        _totalSeconds = overlay.SecondsLeft;
        _closeAt = float.PositiveInfinity;
        _rewardShown = false;

        var rewarded = overlay.Format == AdFormat.Rewarded;
        _parts.AdLabel.Value = _texts.AdLabel;
        _parts.Tagline.Value = _texts.Tagline;
        _parts.Progress.SetActive(rewarded);
        _parts.RewardBadge.SetActive(false);
        // A rewarded video may be closed at once (for nothing); an interstitial only after its delay.
        _parts.Close.SceneObject.SetActive(rewarded);
        // The last tap on the close button may have left it mid-feedback.
        _parts.Close.Transform.DOKill();
        _parts.Close.Transform.LocalScale = System.Numerics.Vector3.One;
        _parts.Advert.SetActive(true);
        AdPlaceholderMotion.Play(_parts);
        Refresh(_openedAt);
    }

    private void Closed(AdOverlay overlay)
    {
        // A close notice for an advert other than the shown one is ignored, so it cannot hide the
        // current one.
        if (overlay != Shown || _parts == null) return;
        Shown = null;
        AdPlaceholderMotion.Stop(_parts);
        _parts.Advert.SetActive(false);
    }

    private void Refresh(float now)
    {
        if (Shown == null || _parts == null || _texts == null) return;
        if (Shown.Format == AdFormat.Rewarded) RefreshRewarded(Shown, _parts, _texts, now);
        else RefreshInterstitial(_parts, _texts, now);
    }

    private void RefreshRewarded(AdOverlay overlay, AdOverlayParts parts, AdOverlayTexts texts, float now)
    {
        if (overlay.RewardEarned)
        {
            // The first refresh after the reward swaps the card; later ones wait for _closeAt,
            // then close.
            if (!_rewardShown) ShowRewardEarned(parts, texts, now);
            else if (now >= _closeAt) overlay.Close();
            return;
        }
        var left = overlay.SecondsLeft;
        parts.Countdown.Value = texts.RewardIn((int)MathF.Ceiling(left));
        // With 30 seconds in total and 7.5 left the bar is at 0.75; a total of zero shows it full.
        parts.ProgressFill.FillAmount = _totalSeconds > 0f ? 1f - left / _totalSeconds : 1f;
    }

    private void ShowRewardEarned(AdOverlayParts parts, AdOverlayTexts texts, float now)
    {
        _rewardShown = true;
        _closeAt = now + RewardedLingerSeconds;
        parts.Countdown.Value = texts.RewardEarned;
        parts.ProgressFill.FillAmount = 1f;
        parts.Progress.SetActive(false);
        parts.RewardBadge.SetActive(true);
    }

    private void RefreshInterstitial(AdOverlayParts parts, AdOverlayTexts texts, float now)
    {
        // Opened at 10 and now 10.5 leaves 1.5, shown as 2; from 12 on the button appears.
        var left = _openedAt + InterstitialCloseDelay - now;
        var closable = left <= 0f;
        parts.Countdown.Value = closable ? "" : texts.CloseIn((int)MathF.Ceiling(left));
        if (closable && !parts.Close.SceneObject.ActiveSelf) parts.Close.SceneObject.SetActive(true);
    }
}
