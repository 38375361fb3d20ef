/*
 * Finishes levels through the flow in each mode and checks the two stages of a finish. The
 * counter, the reports and the keys change inside TriggerFinish, while the finish overlay, the
 * chest step and the coin gold follow a moment later, so tests step the host 0.6 seconds or more
 * to reach them. What the attempt earned or whether it was skipped has to be set on Logic and Flow
 * before the finish. Gold credited by the overlay is tested without a HUD, where the flow ends the
 * overlay itself.
 */
namespace Velmoor.Tests.Flow;

public sealed class FinishTests
{
    [Fact]
    public void Finishing_normal_level_1_counts_it_reports_a_pass_and_advances_the_chest_when_the_overlay_opens()
    {
        using var state = new FlowState();
        var start = DateTimeUtil.GetTimeStamp(state.Now);
        state.Now = state.Now.AddSeconds(30);
        state.Flow.TriggerFinish();
        Assert.Equal(1, MG.level);
        Assert.True(state.Logic.gameOver);
        // The level index was 0, so the report names level 1. The arguments are boxed objects, and
        // a time compares equal only as the same type, hence the casts to long.
        Assert.Equal([["1", (long)start, (long)start + 30, "PASS"]], state.LevelEvents);
        Assert.Contains("level end 1 True", state.Ads.Calls);
        // The chest has not moved yet at this point. It goes from 1 to 2 only with the overlay.
        Assert.Equal(1, GameDataUtil.progDay);
        state.Host.StepSeconds(0.6f);
        Assert.Equal(1, state.Hud.Count("ShowFinish"));
        Assert.Equal(2, GameDataUtil.progDay);
    }

    [Fact]
    public void A_skipped_normal_level_reports_its_finish_time_as_start_and_end_and_shows_the_tip()
    {
        using var state = new FlowState();
        var tips = new List<string>();
        state.Flow.tips = new TipList(tips);
        // Moves the clock away from the level start, so a report that used the real start time
        // would show a different first value.
        state.Now = state.Now.AddSeconds(12);
        state.Flow.isSkip = true;
        state.Logic.Skip();
        var end = (long)DateTimeUtil.GetTimeStamp(state.Now);
        Assert.Equal([["1", end, end, "PASS"]], state.LevelEvents);
        Assert.Equal(["Skip"], tips);
    }

    /// <summary>
    /// The value is the level and the seconds played, so "1_25" means level 1 after 25 seconds. A
    /// skipped level reports 0 although the same 25 seconds passed.
    /// </summary>
    [Theory]
    [InlineData(GameType.Challenge, true, "CHLevelEvent", "1_0")]
    [InlineData(GameType.Challenge, false, "CHLevelEvent", "1_25")]
    [InlineData(GameType.Difficult, true, "TZLevelEvent", "1_0")]
    [InlineData(GameType.Difficult, false, "TZLevelEvent", "1_25")]
    public void A_difficult_or_challenge_finish_reports_the_level_and_play_time_and_advances_only_its_counter(
        GameType mode, bool skipped, string code, string value)
    {
        using var state = new FlowState(mode);
        state.Now = state.Now.AddSeconds(25);
        state.Flow.isSkip = skipped;
        state.Flow.TriggerFinish();
        Assert.Contains((code, value), state.CustomEvents);
        // These two counters start at 1, unlike MG.level, which starts at 0.
        Assert.Equal(2, mode == GameType.Challenge ? MG.challengelevel : MG.difflevel);
        Assert.Equal(1, mode == GameType.Challenge ? MG.difflevel : MG.challengelevel);
        Assert.Equal(0, MG.level);
        Assert.Empty(state.LevelEvents);
        state.Host.StepSeconds(1f);
        Assert.Equal(1, state.Hud.Count("ShowFinish"));
        // Even after the overlay has shown, these modes leave the daily chest where it was.
        Assert.Equal(1, GameDataUtil.progDay);
    }

    /// <summary>
    /// The gift goes by the level just finished, not by the next one. Finishing 15 moves the
    /// counter to 16 and still pays nothing.
    /// </summary>
    [Theory]
    [InlineData(15, 0)]
    [InlineData(16, GameManager.DiffGiftGold)]
    [InlineData(17, 0)]
    [InlineData(32, GameManager.DiffGiftGold)]
    public void Every_16th_difficult_level_gives_2000_gold_once_every_skin_is_owned(int difflevel, int gold)
    {
        using var state = new FlowState(GameType.Difficult);
        // Owned skins are stored as names joined by "&". Listing the whole shop leaves no locked
        // skin to give, so the gift falls back to gold.
        state.Store.SetString(GameDataUtil.skinsKey, string.Join("&", SkinDataUtil.shopSkinItemJsons.Select(s => s.objName)));
        var skin = GameDataUtil.strSkinName;
        MG.difflevel = difflevel;
        state.Flow.TriggerFinish();
        Assert.Equal(gold, MG.gold);
        Assert.Equal(skin, GameDataUtil.strSkinName);
        Assert.Equal(difflevel + 1, MG.difflevel);
    }

    [Fact]
    public void The_16th_difficult_level_gives_a_locked_skin_and_puts_it_in_use_while_skins_are_locked()
    {
        using var state = new FlowState(GameType.Difficult);
        MG.difflevel = 16;
        state.Host.StartLevel();
        state.Flow.TriggerFinish();
        var skin = GameDataUtil.strSkinName;
        Assert.NotEqual(GameDataUtil.normalKey, skin);
        Assert.Contains(skin, GameDataUtil.skins);
        // One shop entry, named by its idx, is held back from the gift, and the skin given must
        // not be that one.
        Assert.NotEqual(GameManager.DiffGiftWithoutSkin, SkinDataUtil.JsonShop(skin)!.idx);
        Assert.Equal(0, MG.gold);
        // The unlock has to be reported before the use, and the comparison keeps that order.
        Assert.Equal([("UNLCOK_SKIN", skin), ("USE_SKIN", skin)], state.CustomEvents.Where(e => e.code.Contains("SKIN")));
    }

    [Fact]
    public void The_keys_of_the_attempt_are_added_at_the_finish_and_the_gold_by_the_overlay()
    {
        using var state = new FlowState(withHud: false);
        G.keyNum = 1;
        state.Logic.keyGet = 1;
        state.Logic.goldGet = 3;
        state.Flow.TriggerFinish();
        // One key held plus one from the attempt makes 2 at once, while the gold waits for the
        // overlay, where 3 coins pay 15.
        Assert.Equal(2, G.keyNum);
        Assert.Equal(0, MG.gold);
        state.Host.StepSeconds(0.6f);
        Assert.Equal(15, MG.gold);
    }

    /// <summary>
    /// The skip reward takes the place of the coin gold and is not added to it, so the 3 coins
    /// count for nothing in the second case.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 15)]
    [InlineData(true, 3, GameManager.SkipGold)]
    public void With_no_HUD_the_finish_still_credits_five_gold_a_coin_or_the_skip_reward(bool skipped, int coins, int gold)
    {
        using var state = new FlowState(withHud: false);
        state.Logic.goldGet = coins;
        state.Flow.isSkip = skipped;
        state.Flow.TriggerFinish();
        state.Host.StepSeconds(0.6f);
        Assert.Equal(gold, MG.gold);
    }

    [Fact]
    public void The_store_is_flushed_with_the_new_counter_at_the_finish_and_with_the_gold_when_it_is_credited()
    {
        using var state = new FlowState(withHud: false);
        MG.gold = 100;
        state.Logic.goldGet = 2;
        state.Store.Flushes.Clear();
        state.Flow.TriggerFinish();
        // The first flush pairs the new counter with the old gold. The two coins add 10 only
        // later, which gives 110.
        Assert.Equal([("1", "100")], state.Store.Flushes);
        state.Host.StepSeconds(0.6f);
        // with no HUD the overlay ends inside its own showing, so its end flushes the same values once more
        Assert.Equal([("1", "100"), ("1", "110"), ("1", "110")], state.Store.Flushes);
    }

    [Fact]
    public void Gold_paid_on_the_finish_overlay_is_flushed_when_the_overlay_ends()
    {
        using var state = new FlowState(withHud: false);
        MG.gold = 100;
        state.Store.Flushes.Clear();
        // what the overlay's chest pays after the finish overlay was stored
        MG.gold += 1500;
        // Ends the overlay without a finish before it, so the one flush recorded can only come
        // from this call.
        state.Flow.OnGameFinish();
        Assert.Equal("1600", Assert.Single(state.Store.Flushes).gold);
    }

    private sealed class TipList(List<string> tips) : ITipShower
    {
        public void Show(string tip) => tips.Add(tip);
    }
}
