/*
 * Follows the two held values, gold and chest step, through the store. A finish writes them, the
 * overlay credits and removes them, and PayHeldFinishReward settles what an interrupted finish
 * left behind. The tests run without a HUD, so the flow credits the reward itself.
 */
namespace Velmoor.Tests.Flow;

/// <summary>A finish's gold and chest step wait in the store until the overlay credits them, so a kill between loses neither.</summary>
public sealed class HeldRewardTests
{
    /// <summary>
    /// Three coins at five gold each hold 15, and a skip holds its fixed reward whatever the coins.
    /// A difficult level holds a step of 0, since it does not advance the chest.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, false, 3, 15, 1)]
    [InlineData(GameType.Normal, true, 3, GameManager.SkipGold, 1)]
    [InlineData(GameType.Difficult, false, 2, 10, 0)]
    public void The_finish_stores_its_reward_as_held_and_the_overlay_releases_it(GameType mode, bool skipped, int coins, int gold, int step)
    {
        using var state = new FlowState(mode, withHud: false);
        state.Logic.goldGet = coins;
        state.Flow.isSkip = skipped;
        state.Store.Flushes.Clear();

        state.Flow.TriggerFinish();

        // The held values help after a kill only if the store was flushed during the finish.
        Assert.NotEmpty(state.Store.Flushes);
        // The default of -1 tells a missing key from a stored 0, which is a valid step.
        Assert.Equal(gold, state.Store.GetInt(GameManager.HeldGoldKey, -1));
        Assert.Equal(step, state.Store.GetInt(GameManager.HeldStepKey, -1));
        state.Host.StepSeconds(0.6f);
        Assert.Equal(gold, MG.gold);
        Assert.False(state.Store.HasKey(GameManager.HeldGoldKey) || state.Store.HasKey(GameManager.HeldStepKey));
    }

    /// <summary>
    /// The store starts with 100 gold and chest progress 3, so holding 15 and 1 gives 115 and 4.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 115, 4)]
    [InlineData(10, 0, 110, 3)]
    [InlineData(-40, 9, 100, 4)] // damaged values pay nothing negative and at most one step
    public void A_reward_left_held_by_a_killed_finish_is_paid_once_at_the_next_start(int heldGold, int heldStep, int gold, int progDay)
    {
        using var state = new FlowState(withHud: false);
        MG.gold = 100;
        GameDataUtil.progDay = 3;
        state.Store.SetInt(GameManager.HeldGoldKey, heldGold);
        state.Store.SetInt(GameManager.HeldStepKey, heldStep);
        state.Store.Flushes.Clear();

        // The first call removes both keys, so the second finds nothing to pay and does not flush.
        GameManager.PayHeldFinishReward();
        GameManager.PayHeldFinishReward();

        Assert.Equal(gold, MG.gold);
        Assert.Equal(progDay, GameDataUtil.progDay);
        Assert.False(state.Store.HasKey(GameManager.HeldGoldKey) || state.Store.HasKey(GameManager.HeldStepKey));
        // The single flush already contains the new gold, so payment and removal are saved
        // together.
        Assert.Equal(gold.ToString(), Assert.Single(state.Store.Flushes).gold);
    }

    [Fact]
    public void A_start_with_nothing_held_changes_nothing_and_saves_nothing()
    {
        using var state = new FlowState(withHud: false);
        MG.gold = 70;
        state.Store.Flushes.Clear();

        GameManager.PayHeldFinishReward();

        Assert.Equal(70, MG.gold);
        Assert.Empty(state.Store.Flushes);
    }
}
