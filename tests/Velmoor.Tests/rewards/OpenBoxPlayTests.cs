/*
 * Plays the open-box panel as a player would: taps spend keys on boxes, the offered video may
 * refill them, and the no-thanks button leaves. Every test builds its own RewardWorld, whose
 * OpenBox shows the panel, initialises it and lets 1.5 seconds pass; most then call SpendKeys to
 * reach the video offer. The ad callbacks are raised by hand on the recorded show, and the results
 * are read from the panel's fields, MG.gold and the close-start count. Because the time scale is
 * 0, StepSeconds is what carries the panel's animations and delays forward.
 */
using Engine;

namespace Velmoor.Tests.Rewards;

/// <summary>Spending the keys, the one video for three more, and the ways out of the panel; the game clock stands still.</summary>
public class OpenBoxPlayTests
{
    /// <summary>
    /// Ways a video ends without a reward: a show-failed callback, no loaded unit when the button
    /// is tapped, or a close callback carrying false. It must stay public because a public test
    /// method takes it as a parameter.
    /// </summary>
    public enum VideoOutcome { Failed, Unavailable, ClosedEarly }

    /// <summary>
    /// Leaves out the big-prize box, which grants a monster while one is still unowned and would
    /// break the sum of gold shown.
    /// </summary>
    private static List<UIBox> GoldBoxes(UIPanelOpenBox panel) => panel.m_Boxes.Where(b => b.m_ID != UIPanelOpenBox.BigPrizeGold).ToList();

    /// <summary>Taps boxes until the three keys are spent; returns the gold their faces showed.</summary>
    private static int SpendKeys(RewardWorld w, IEnumerable<UIBox> boxes)
    {
        var shown = 0;
        foreach (var box in boxes.Where(b => !b.isOpened).Take(3))
        {
            // Read before the tap, so the sum rests on what the closed box promised; a face
            // without a number would throw here.
            shown += int.Parse(box.m_DiamondNum!.Value);
            w.Tap(box);
        }
        return shown;
    }

    [Fact]
    public void Three_keys_open_three_boxes_paying_what_they_show_then_the_video_is_offered()
    {
        using var w = new RewardWorld();
        // A balance other than zero proves that the boxes add to it: faces of 20, 30 and 50 would
        // have to end at 107, not 100.
        MG.gold = 7;
        var panel = w.OpenBox();

        var shown = SpendKeys(w, GoldBoxes(panel));

        Assert.Equal(7 + shown, MG.gold);
        Assert.Equal((7 + shown).ToString(), panel.m_DiamondText!.Value);
        Assert.Equal(3, panel.m_Boxes.Count(b => b.isOpened));
        Assert.True(panel.m_GetKeyBtnLayer!.ActiveSelf);
        Assert.False(panel.m_Keys!.SceneObject.ActiveSelf);
        w.StepSeconds(0.6f);
        Assert.Equal(1f, panel.m_ConfirmBtn!.Transform.LocalScale.X, 3);

        // With no keys left a tap must neither open a box nor pay.
        var fourth = GoldBoxes(panel).First(b => !b.isOpened);
        w.Tap(fourth);
        Assert.False(fourth.isOpened);
        Assert.Equal(7 + shown, MG.gold);
    }

    [Fact]
    public void No_thanks_shows_and_works_only_three_seconds_after_the_offer_and_closes_once()
    {
        using var w = new RewardWorld();
        var closes = 0;
        var panel = w.OpenBox(() => closes++);
        SpendKeys(w, GoldBoxes(panel));

        // Just short of the three seconds the button is still at scale zero, and a tap at its
        // place must not close the panel.
        w.StepSeconds(2.8f);
        Assert.Equal(0f, panel.m_NoThanksBtn!.Transform.LocalScale.X);
        w.Tap(panel.m_NoThanksBtn);
        Assert.Equal(0, closes);

        w.StepSeconds(0.8f);
        Assert.Equal(1f, panel.m_NoThanksBtn.Transform.LocalScale.X, 3);
        w.Tap(panel.m_NoThanksBtn);
        // Called directly, past any pointer check, to prove that the handler itself ignores a
        // second click.
        panel.OnNoThanksClick();
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_video_gives_three_more_keys_once_then_no_thanks_is_the_way_out()
    {
        using var w = new RewardWorld();
        var closes = 0;
        var panel = w.OpenBox(() => closes++);
        var first = SpendKeys(w, GoldBoxes(panel));
        w.VideoReady();
        w.StepSeconds(0.6f);

        w.Tap(panel.m_ConfirmBtn!);
        w.Ads.LastShow!.onAdRewarded("unit", "test");
        // A repeated reward callback must not pay twice: keyTimes has to be 3 below, not 6.
        w.Ads.LastShow!.onAdRewarded("unit", "test");
        w.StepSeconds(0.5f);

        Assert.Equal(3, panel.keyTimes);
        Assert.True(panel.m_Keys!.SceneObject.ActiveSelf);
        Assert.False(panel.m_ConfirmBtn!.SceneObject.ActiveSelf);
        // The button is hidden by now, so the handler is called directly; the count of shows must
        // stay at one.
        panel.OnWatchAdClick();
        Assert.Equal(1, w.Ads.Count("show reward " + AdsUtil.UnitId(AdsType.Reward)));

        var gold = MG.gold;
        var second = SpendKeys(w, GoldBoxes(panel));
        Assert.Equal(gold + second, MG.gold);
        Assert.Equal(6, panel.m_Boxes.Count(b => b.isOpened));
        Assert.Equal(0, panel.m_CanBoutKeyTimes);
        Assert.False(panel.m_ConfirmBtn.SceneObject.ActiveSelf);
        // After the second round 0.6 seconds is enough for no thanks to work, without the
        // three-second wait of the first offer.
        w.StepSeconds(0.6f);
        w.Tap(panel.m_NoThanksBtn!);
        Assert.Equal(1, closes);
        // Boxes that showed 0 would satisfy the gold sums without proving a payment.
        Assert.True(first > 0 && second > 0);
    }

    [Theory]
    [InlineData(VideoOutcome.Failed)]
    [InlineData(VideoOutcome.Unavailable)]
    [InlineData(VideoOutcome.ClosedEarly)]
    public void A_video_that_pays_nothing_leaves_both_buttons_usable(VideoOutcome outcome)
    {
        using var w = new RewardWorld();
        var closes = 0;
        var panel = w.OpenBox(() => closes++);
        SpendKeys(w, GoldBoxes(panel));
        // For Unavailable the unit stays unloaded, so the first tap finds no video to show.
        if (outcome != VideoOutcome.Unavailable) w.VideoReady();
        w.StepSeconds(0.6f);

        w.Tap(panel.m_ConfirmBtn!);
        if (outcome == VideoOutcome.Failed) w.Ads.LastShow!.onAdShowFailed("unit", 4, "failed");
        if (outcome == VideoOutcome.ClosedEarly) w.Ads.LastShow!.onAdClosed("unit", "test", false);

        Assert.True(panel.m_CanClick);
        Assert.Equal(0, panel.keyTimes);
        w.VideoReady();
        // Counted after the first tap, since Failed and ClosedEarly have already recorded a show;
        // the retry must add exactly one.
        var showsBefore = w.Ads.Count("show reward " + AdsUtil.UnitId(AdsType.Reward));
        w.Tap(panel.m_ConfirmBtn!);
        Assert.Equal(showsBefore + 1, w.Ads.Count("show reward " + AdsUtil.UnitId(AdsType.Reward)));
        w.StepSeconds(3.5f);
        w.Tap(panel.m_NoThanksBtn!);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_big_box_grants_the_monster_it_shows_and_no_gold()
    {
        using var w = new RewardWorld();
        var panel = w.OpenBox();
        // Noted before the tap, so the grant is compared with what the panel announced.
        var prize = panel.itemJson!.objName;
        var gold = MG.gold;

        w.Tap(panel.m_Boxes.Single(b => b.m_ID == UIPanelOpenBox.BigPrizeGold));

        Assert.Contains(prize, GameDataUtil.skinsMonster);
        Assert.Equal(prize, GameDataUtil.strSkinMonsterName);
        Assert.Equal(gold, MG.gold);
    }

    [Fact]
    public void With_every_monster_owned_the_big_box_pays_1000_gold()
    {
        using var w = new RewardWorld();
        // Owning every monster in the shop catalogue leaves none to grant; the names go in as one
        // string joined by &.
        GameDataUtil.AddMonsterSkin(string.Join("&", SkinDataUtil.shopMonsterItemJsons.Select(e => e.objName)));
        // A copy, so that the later comparison is not made against the same live list.
        var owned = GameDataUtil.skinsMonster.ToList();
        var panel = w.OpenBox();

        w.Tap(panel.m_Boxes.Single(b => b.m_ID == UIPanelOpenBox.BigPrizeGold));

        Assert.Equal(1000, MG.gold);
        Assert.Equal(owned, GameDataUtil.skinsMonster);
    }
}
