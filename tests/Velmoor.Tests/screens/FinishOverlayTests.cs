/*
 * Plays the HUD's end-of-level overlay on a simulated clock and checks what is on screen just
 * before and just after each step is due. A test sets the mode, coins and level through Finish,
 * which starts the overlay, then moves the clock with At. The end of the overlay is seen through
 * action_end, which the constructor replaces with a counter, so a test can tell "not yet", "once"
 * and "twice" apart. Mode, coins, level and gold are static game state shared with the HUD, so
 * they must be in place before Finish runs.
 */
using Velmoor.UI;

namespace Velmoor.Tests.Screens;

// The fixture's gold bar: segments of 3 and 5 levels, the 5 repeating after them.
public sealed class FinishOverlayTests : IDisposable
{
    private readonly HudWorld _w = new();
    private float _elapsed;
    private int _ends;

    public FinishOverlayTests()
    {
        _w.Hud.OnInit();
        _w.Hud.action_end = () => _ends++;
    }

    public void Dispose() => _w.Dispose();

    private InGameUI Hud => _w.Hud;
    private string InterUnit => AdsUtil.UnitId(AdsType.Inter);

    /// <summary>Steps until <paramref name="seconds"/> after the finish started.</summary>
    private void At(float seconds)
    {
        // Only the difference is stepped, so the times given within a test must rise. At(0.55)
        // after At(0.25) steps 0.3 s. Time stepped directly on _w is not counted in _elapsed.
        _w.StepSeconds(seconds - _elapsed);
        _elapsed = seconds;
    }

    private void Finish(GameType mode, int level, int coins = 0)
    {
        Logic.Instance.gameType = mode;
        Logic.Instance.goldGet = coins;
        MG.level = level;
        Hud.ShowFinish();
    }

    [Fact]
    public void A_normal_finish_runs_its_steps_at_the_given_delays()
    {
        // The three coins are worth 5 gold each, and the 15 is already in MG.gold when ShowFinish
        // returns, before any time has passed.
        Finish(GameType.Normal, level: 2, coins: 3);
        Assert.True(Hud.canvasGroup!.SceneObject.ActiveSelf);
        Assert.Equal(15, MG.gold);

        // From here the samples sit 0.05 s either side of each delay: 0.6 s for the completion
        // group, 1.1 s for the bar to appear, 2.5 s for it to go and 2.6 s for the end. The last
        // sample at 5 s catches an end action that runs twice.
        At(0.25f);
        Assert.InRange(Hud.canvasGroup.Alpha, 0.7f, 0.9f);
        At(0.55f);
        Assert.False(Hud.mObjNormalUI!.ActiveSelf);
        At(0.65f);
        Assert.True(Hud.mObjNormalUI.ActiveSelf);
        Assert.True(Hud.mObjEffect!.ActiveSelf);
        Assert.False(Hud.mObjGoldUI!.ActiveSelf);
        At(1.05f);
        Assert.False(Hud.mObjPrgo!.ActiveSelf);
        At(1.15f);
        Assert.True(Hud.mObjPrgo.ActiveSelf);
        At(2.45f);
        Assert.True(Hud.mObjPrgo.ActiveSelf);
        At(2.55f);
        Assert.False(Hud.mObjPrgo.ActiveSelf);
        Assert.Equal(0, _ends);
        At(2.65f);
        Assert.Equal(1, _ends);
        Assert.False(Hud.canvasGroup.SceneObject.ActiveSelf);
        Assert.Equal(0f, Hud.canvasGroup.Alpha);
        At(5f);
        Assert.Equal(1, _ends);
    }

    /// <summary>
    /// Completion comes at 0.6 s, so the end is due at 2.1 s and is sampled at 2.05 and 2.15.
    /// </summary>
    [Theory]
    [InlineData(GameType.Difficult)]
    [InlineData(GameType.Challenge)]
    public void Other_modes_show_no_gold_bar_and_end_one_and_a_half_seconds_after_completion(GameType mode)
    {
        Finish(mode, level: 9);
        At(2.05f);
        Assert.Equal(0, _ends);
        At(2.15f);
        Assert.Equal(1, _ends);
        Assert.False(Hud.mObjPrgo!.ActiveSelf);
    }

    /// <summary>
    /// Level 4 is the first of the 5-level segment: it ends at 1/5, and the full 3/3 before it
    /// counts as 0. Level 6 is the third of that segment, so the bar runs from 2/5 to 3/5.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, 0.2f, "20%")]
    [InlineData(1, 0f, 1f / 3f, "33%")]
    [InlineData(6, 0.4f, 0.6f, "60%")]
    public void The_bar_runs_from_the_previous_level_taken_as_empty_after_a_full_segment(int level, float from, float to, string percent)
    {
        Finish(GameType.Normal, level);
        // One frame after the bar appears it may already have moved a little, hence the comparison
        // to one decimal only; the end value is compared to four.
        At(1.1f + 1f / 60f);
        Assert.Equal(from, Hud.mImgPrgo!.FillAmount, 1);
        At(2.2f);
        Assert.Equal(to, Hud.mImgPrgo.FillAmount, 4);
        Assert.Equal(percent, Hud.mTxtPrgo!.Value);
        At(3f);
        Assert.Null(HudWorld.ShownChest);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void A_full_segment_opens_the_chest_and_the_finish_ends_when_it_starts_closing()
    {
        // Level 3 completes the first segment (3/3), so the chest opens when the bar goes, and the
        // end action then waits for the chest instead of the clock.
        Finish(GameType.Normal, level: 3);
        At(2.45f);
        Assert.Null(HudWorld.ShownChest);
        At(2.55f);
        var chest = HudWorld.ShownChest;
        Assert.NotNull(chest);
        At(6f);
        Assert.Equal(0, _ends);

        // Closing by this button brings the end action between 0.25 and 0.35 s after the click.
        chest.mBtnNo!.onClick.Invoke();
        _w.StepSeconds(0.25f);
        Assert.Equal(0, _ends);
        _w.StepSeconds(0.1f);
        Assert.Equal(1, _ends);
    }

    [Theory]
    [InlineData(false, 2, 3, 0)]
    [InlineData(false, 3, 3, 1)]
    [InlineData(false, 7, 3, 1)]
    [InlineData(true, 7, 3, 0)]
    [InlineData(false, 4, 5, 0)]
    public void An_interstitial_follows_from_the_level_limit_on_unless_the_level_was_skipped(bool skipped, int level, int limit, int shown)
    {
        // The ad is ready in each row, so a count of 0 comes from the level or the skip and not
        // from a missing ad. With a limit of 3, level 2 shows none and level 3 already does.
        _w.AdsReady(AdsType.Inter);
        GameDataUtil.levelLimit = limit;
        _w.Flow.isSkip = skipped;
        Finish(GameType.Difficult, level);
        At(2.2f);
        Assert.Equal(1, _ends);
        Assert.Equal(shown, _w.Ads.Count("show inter " + InterUnit));
    }

    [Fact]
    public void A_skipped_normal_level_adds_10_gold_whatever_was_picked_up_shows_no_interstitial_and_still_runs_the_bar()
    {
        _w.AdsReady(AdsType.Inter);
        _w.Flow.isSkip = true;
        MG.gold = 100;
        // Four coins would pay 20 by the usual rate, so the 10 shows that the skip replaces the
        // coin reward. Level 7 is 4 of 5 in its segment, which keeps the chest out of this run.
        Finish(GameType.Normal, level: 7, coins: 4);
        Assert.Equal(110, MG.gold);
        Assert.Equal("110", Hud.m_GoldNum!.Value);
        At(1.2f);
        Assert.True(Hud.mObjPrgo!.ActiveSelf);
        At(3f);
        Assert.Equal(1, _ends);
        Assert.Equal(0, _w.Ads.Count("show inter " + InterUnit));
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 0.999 gives 99%, and 100% needs a full 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(0.999f, "99%")]
    [InlineData(0f, "0%")]
    [InlineData(1f, "100%")]
    public void The_percent_text_shows_the_integer_part(float value, string text)
    {
        Hud.prgo = value;
        Assert.Equal(text, Hud.mTxtPrgo!.Value);
    }

    [Fact]
    public void A_new_level_resets_the_overlay()
    {
        Finish(GameType.Normal, level: 2);
        // At 0.7 s the completion group and the effect are on, so OnInit has something to switch
        // off in mid-run.
        At(0.7f);
        Hud.OnInit();
        Assert.False(Hud.canvasGroup!.SceneObject.ActiveSelf);
        Assert.Equal(0f, Hud.canvasGroup.Alpha);
        Assert.False(Hud.mObjEffect!.ActiveSelf);
        Assert.False(Hud.mObjEffect1!.ActiveSelf);
        Assert.False(Hud.mObjNormalUI!.ActiveSelf);
    }
}
