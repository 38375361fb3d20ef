/*
 * Wins a level once and then lets a second event arrive before the overlay opens. The flow has to
 * ignore it, so the counter, the report, the gold and the chest step each show a single ordinary
 * win. The video case has to open its advertisement before the win, because the listener it leaves
 * behind is what pays afterwards.
 */
using Velmoor.UI;

namespace Velmoor.Tests.Flow;

/// <summary>A level is finished once: whatever arrives after the win (a skip video that pays late, a second finish) changes nothing.</summary>
public sealed class LateSkipTests
{
    public enum LateCall
    {
        SkipButtonVideoPays,
        LogicSkip,
        SecondFinish,
    }

    [Theory]
    [InlineData(LateCall.SkipButtonVideoPays)]
    [InlineData(LateCall.LogicSkip)]
    [InlineData(LateCall.SecondFinish)]
    public void After_the_win_a_late_skip_or_finish_counts_nothing_twice(LateCall late)
    {
        using var state = new FlowState(withHud: false);
        var tips = new List<string>();
        state.Flow.tips = new TipList(tips);
        state.Logic.goldGet = 3;
        IAdShowListener? video = null;
        if (late == LateCall.SkipButtonVideoPays)
        {
            // The ad network must have the reward unit ready, or the click would show no video and
            // leave no listener.
            state.Ads.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));
            // The scene's own HUD still exists and its button can be clicked, although the flow
            // has been given none.
            state.Host.Parts.Screens.Hud.mObjSkip!.GetComponent<SkipBtn>()!.onClick.Invoke();
            video = state.Ads.LastShow;
            Assert.NotNull(video);
        }

        state.Flow.TriggerFinish();
        switch (late)
        {
            case LateCall.SkipButtonVideoPays:
                // The reward arrives between the win and the overlay, while the gold is still
                // uncredited.
                video!.onAdRewarded(AdsUtil.UnitId(AdsType.Reward), "test");
                break;
            case LateCall.LogicSkip:
                state.Logic.Skip();
                break;
            case LateCall.SecondFinish:
                state.Flow.TriggerFinish();
                break;
        }
        state.Host.StepSeconds(0.6f);

        Assert.Equal(1, MG.level);
        Assert.Equal(1, state.Flow.finishedCount);
        Assert.Single(state.LevelEvents);
        // The flag chooses between coin gold and the skip reward, so a late skip must not leave it
        // set when the overlay credits.
        Assert.False(state.Flow.isSkip);
        Assert.Empty(tips);
        // the coins of the won level, not the skip reward
        Assert.Equal(3 * GameManager.GoldPerCoin, MG.gold);
        Assert.Equal(2, GameDataUtil.progDay);
    }

    private sealed class TipList(List<string> tips) : ITipShower
    {
        public void Show(string tip) => tips.Add(tip);
    }
}
