/*
 * Drives a level finish through the flow on a stepped clock and checks what comes between the
 * finish and the finish overlay. Each test builds a FlowState, sets a static counter where it
 * needs one, calls TriggerFinish and then steps time to just before and just after the expected
 * moment. The HUD's call count tells whether the overlay has come, and a panel that was opened is
 * closed by the test itself to let the chain go on.
 */
namespace Velmoor.Tests.Flow;

public sealed class RewardChainTests
{
    [Fact]
    public void With_two_keys_the_finish_overlay_follows_half_a_second_after_the_finish()
    {
        using var state = new FlowState(offeredPanels: [GameManager.OpenBoxPanel]);
        G.keyNum = 2;
        state.Flow.TriggerFinish();
        // The two steps bracket the delay: nothing at 0.45 s, the overlay by 0.55 s.
        state.Host.StepSeconds(0.45f);
        Assert.Equal(0, state.Hud.Count("ShowFinish"));
        state.Host.StepSeconds(0.1f);
        Assert.Equal(1, state.Hud.Count("ShowFinish"));
        Assert.Null(FlowState.Shown(GameManager.OpenBoxPanel));
    }

    [Fact]
    public void With_three_keys_the_open_box_panel_comes_first_and_the_overlay_a_second_after_it_starts_closing()
    {
        using var state = new FlowState(offeredPanels: [GameManager.OpenBoxPanel]);
        G.keyNum = 3;
        state.Flow.TriggerFinish();
        state.Host.StepSeconds(0.55f);
        var panel = FlowState.Shown(GameManager.OpenBoxPanel);
        Assert.NotNull(panel);
        Assert.Equal(["OnInit"], panel.Inits);
        // Three seconds is far longer than the delays in the chain, so a count of zero shows that
        // it waits for the panel and not for a timer.
        state.Host.StepSeconds(3f);
        Assert.Equal(0, state.Hud.Count("ShowFinish"));
        panel.ClosePanel(null);
        // Time counts from ClosePanel here: no overlay after 0.95 s, one after 1.05 s.
        state.Host.StepSeconds(0.95f);
        Assert.Equal(0, state.Hud.Count("ShowFinish"));
        state.Host.StepSeconds(0.1f);
        Assert.Equal(1, state.Hud.Count("ShowFinish"));
    }

    [Fact]
    public void A_reward_panel_that_does_not_exist_is_passed_as_if_it_had_closed_at_once()
    {
        using var state = new FlowState(missingPanels: [GameManager.OpenBoxPanel]);
        G.keyNum = 3;
        state.Flow.TriggerFinish();
        state.Host.StepSeconds(0.55f);
        Assert.True(state.Log.Contains("不存在界面 " + GameManager.OpenBoxPanel));
        state.Host.StepSeconds(1f);
        Assert.Equal(1, state.Hud.Count("ShowFinish"));
        // The keys are not spent when no panel could be opened.
        Assert.Equal(3, G.keyNum);
    }

    [Fact]
    public void A_full_skin_chest_opens_the_unlock_skin_panel_and_the_chain_waits_for_it_to_close()
    {
        using var state = new FlowState(offeredPanels: [GameManager.UnlockSkinPanel]);
        GameDataUtil.progDay = 3;
        state.Flow.TriggerFinish();
        // No step lies between the finish and this lookup, so the panel has to be open when
        // TriggerFinish returns.
        var panel = FlowState.Shown(GameManager.UnlockSkinPanel);
        Assert.NotNull(panel);
        Assert.Equal(["Init(True, Wizard, True)"], panel.Inits);
        state.Host.StepSeconds(3f);
        Assert.Equal(0, state.Hud.Count("ShowFinish"));
        panel.ClosePanel(null);
        state.Host.StepSeconds(0.5f);
        Assert.Equal(0, state.Hud.Count("ShowFinish"));
        state.Host.StepSeconds(0.05f);
        Assert.Equal(1, state.Hud.Count("ShowFinish"));
        // The finish moves the chest counter on by one, from 3 to 4.
        Assert.Equal(4, GameDataUtil.progDay);
    }

    [Theory]
    [InlineData(GameType.Difficult)]
    [InlineData(GameType.Challenge)]
    public void A_difficult_or_challenge_finish_never_opens_the_unlock_skin_panel(GameType mode)
    {
        using var state = new FlowState(mode, offeredPanels: [GameManager.UnlockSkinPanel]);
        GameDataUtil.progDay = 3;
        state.Flow.TriggerFinish();
        state.Host.StepSeconds(0.6f);
        Assert.Null(FlowState.Shown(GameManager.UnlockSkinPanel));
        Assert.Equal(1, state.Hud.Count("ShowFinish"));
        // In these modes the counter stays at 3, so the finish brings no chest progress either.
        Assert.Equal(3, GameDataUtil.progDay);
    }

    [Fact]
    public void After_the_overlay_the_next_level_of_the_mode_starts_from_the_advanced_counter()
    {
        using var state = new FlowState();
        state.Flow.TriggerFinish();
        // The overlay is already past at 1.05 s but the finished level still stands; by 1.15 s the
        // second start has happened and gameOver is cleared.
        state.Host.StepSeconds(1.05f);
        Assert.Equal(1, state.Flow.startedCount);
        Assert.True(state.Logic.gameOver);
        state.Host.StepSeconds(0.1f);
        Assert.Equal(2, state.Flow.startedCount);
        Assert.False(state.Logic.gameOver);
        Assert.True(state.Log.Contains("游戏结束"));
        Assert.Equal((DataStatisticsType.Level, "2"), state.UserInfo.Last());
        Assert.Contains("level start 2", state.Ads.Calls);
    }
}
