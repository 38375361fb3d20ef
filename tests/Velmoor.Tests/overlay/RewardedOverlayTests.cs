/*
 * Follows a rewarded video from display through the countdown and the reward-earned state to its
 * closing. The constructor calls StartAds, so a loaded video is waiting when a test calls Display.
 * Callback results collect in the world's Answers list: a full countdown adds one true, and
 * closing early adds nothing.
 */
using Engine;

namespace Velmoor.Tests.Overlay;

public sealed class RewardedOverlayTests : IDisposable
{
    private readonly OverlayWorld _ui = new();

    public RewardedOverlayTests() => _ui.StartAds();

    public void Dispose() => _ui.Dispose();

    private string Countdown => _ui.Parts.Countdown.Value;

    [Fact]
    public void An_open_rewarded_video_covers_the_window_and_swallows_a_tap_meant_for_a_button_under_it()
    {
        var under = OverlayWorld.CentreOf(_ui.GameButton);
        _ui.Tap(under);
        // Proves that the button gets clicks at this spot, so the unchanged count further down can
        // only come from the overlay.
        Assert.Equal(1, _ui.GameClicks);

        _ui.Display(AdsPlacement.Skip);
        _ui.Tap(under);

        Assert.True(_ui.View.IsAdvertVisible);
        Assert.Same(_ui.Ads.CurrentOverlay, _ui.View.Shown);
        Assert.Equal(1, _ui.GameClicks);
        Assert.True(EventSystem.Current!.IsPointerOver(under));
        Assert.Empty(_ui.Answers);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(5f)]
    public void The_countdown_runs_on_real_time_and_reaches_zero_after_the_configured_seconds_while_the_game_is_paused(float seconds)
    {
        // A world of its own, because the length of the countdown is fixed when the network is
        // created.
        using var ui = new OverlayWorld(rewardSeconds: seconds);
        ui.StartAds();
        ui.World.Time.TimeScale = 0f;
        ui.Step();
        // Read after time has stopped and compared at the end, to show that the countdown did not
        // need game time to move.
        var pausedAt = ui.World.Time.Time;

        ui.Display(AdsPlacement.MoreGold);
        Assert.Equal($"Reward in {(int)seconds} s", ui.Parts.Countdown.Value);
        // Leaves about 1.5 seconds, which the text rounds up to 2. With 3 seconds configured, 1.5
        // have passed and the fill is near the middle; with 5, 3.5 have passed. The wide range
        // below allows for both.
        ui.StepSeconds(seconds - 1.5f);
        Assert.Equal("Reward in 2 s", ui.Parts.Countdown.Value);
        Assert.InRange(ui.Parts.ProgressFill.FillAmount, 0.1f, 0.9f);
        Assert.Empty(ui.Answers);

        // Goes just past zero, 1.5 + 1.55 = 3.05 seconds for the short case, and stays within the
        // linger so that the earned state is still on screen.
        ui.StepSeconds(1.55f);

        Assert.Equal(AdOverlayTexts.RewardEarnedEnglish, ui.Parts.Countdown.Value);
        Assert.True(ui.Parts.RewardBadge.ActiveSelf);
        Assert.Equal([true], ui.Answers);
        Assert.Equal(pausedAt, ui.World.Time.Time);
    }

    [Fact]
    public void Closing_early_with_the_close_button_hides_the_overlay_and_calls_back_nothing()
    {
        _ui.Display(AdsPlacement.Skip);
        _ui.StepSeconds(2f);
        Assert.True(_ui.Parts.Close.SceneObject.ActiveInHierarchy);

        _ui.Tap(OverlayWorld.CentreOf(_ui.Parts.Close));
        // Waits beyond the moment the reward was due, so a countdown still running after the close
        // would show up as an answer.
        _ui.StepSeconds(OverlayWorld.RewardSeconds + 1f);

        Assert.False(_ui.View.IsAdvertVisible);
        Assert.Null(_ui.View.Shown);
        Assert.Null(_ui.Ads.CurrentOverlay);
        Assert.Empty(_ui.Answers);
        // The hidden overlay must no longer take touches, so the game button gets its first click
        // here.
        _ui.Tap(OverlayWorld.CentreOf(_ui.GameButton));
        Assert.Equal(1, _ui.GameClicks);
    }

    [Fact]
    public void After_the_countdown_the_reward_answers_once_and_the_overlay_closes_by_itself()
    {
        _ui.Display(AdsPlacement.Sign);
        _ui.StepSeconds(OverlayWorld.RewardSeconds + 0.1f);
        Assert.Equal([true], _ui.Answers);
        Assert.True(_ui.View.IsAdvertVisible);

        _ui.StepSeconds(AdOverlayView.RewardedLingerSeconds);

        Assert.False(_ui.View.IsAdvertVisible);
        Assert.Null(_ui.Ads.CurrentOverlay);
        // Extra time in which a repeated answer would appear.
        _ui.StepSeconds(3f);
        Assert.Equal([true], _ui.Answers);
    }

    [Fact]
    public void Closing_in_the_reward_earned_state_adds_nothing_to_the_answer()
    {
        _ui.Display(AdsPlacement.Sign);
        _ui.StepSeconds(OverlayWorld.RewardSeconds + 0.1f);

        _ui.Tap(OverlayWorld.CentreOf(_ui.Parts.Close));
        // Passes the moment of the automatic close, which must not answer again after the close by
        // hand.
        _ui.StepSeconds(AdOverlayView.RewardedLingerSeconds + 0.5f);

        Assert.False(_ui.View.IsAdvertVisible);
        Assert.Equal([true], _ui.Answers);
    }

    [Fact]
    public void A_second_video_starts_its_own_countdown_and_its_own_animation()
    {
        _ui.Display(AdsPlacement.Skip);
        _ui.Tap(OverlayWorld.CentreOf(_ui.Parts.Close));
        // The logo animation has to stop with the first video; otherwise the last check could pass
        // on a leftover tween.
        Assert.False(Tweens.IsTweening(_ui.Parts.Logo));
        _ui.StepSeconds(1.1f); // the network loads the used-up unit again

        _ui.Display(AdsPlacement.Skip);

        Assert.True(_ui.View.IsAdvertVisible);
        // The countdown starts again from the full five seconds and takes over nothing from the
        // video closed early.
        Assert.Equal("Reward in 5 s", _ui.Parts.Countdown.Value);
        Assert.True(_ui.Parts.Progress.ActiveSelf);
        Assert.False(_ui.Parts.RewardBadge.ActiveSelf);
        Assert.True(Tweens.IsTweening(_ui.Parts.Logo));
    }
}
