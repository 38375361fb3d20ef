/*
 * Lets a ScreenPlayer work through the panels that follow a finished level. Each test prepares the
 * state that brings up a certain panel, calls TriggerFinish, and plays until the next level
 * starts.
 */
namespace Velmoor.Tests.Wiring;

public sealed class ScreenPlayerTests
{
    private const float ChainSeconds = 40f;

    [Fact]
    public void With_three_keys_the_player_opens_a_box_a_key_asks_for_the_video_and_declines_when_none_plays()
    {
        // no ad network: no video plays (and no banner strip lies over the panel's bottom button)
        using var play = new PlayWorld(ads: null);
        G.keyNum = 3;
        var player = new ScreenPlayer(play.Host);
        play.Flow.TriggerFinish();

        // PlayWorld has already started the first level, so a count of 2 means the panel chain has
        // ended and play has moved on.
        Assert.True(player.PlayUntil(() => play.Flow.startedCount == 2, ChainSeconds));
        var panel = UIPanelOpenBox.Instance!;
        Assert.Equal(UIPanelOpenBox.KeyUses, panel.m_Boxes.Count(b => b.isOpened));
        Assert.Equal(0, panel.keyTimes);
        Assert.Equal(0, G.keyNum);
        // Boxes may give gold or monster skins. One monster skin is owned from the start, so more
        // than one means a box granted it.
        Assert.True(player.PanelGold.GetValueOrDefault(GameManager.OpenBoxPanel) > 0 || GameDataUtil.skinsMonster.Count > 1);
    }

    [Fact]
    public void A_full_skin_chest_gets_its_free_skin_and_the_chain_goes_on()
    {
        using var play = new PlayWorld();
        // Searches for the first day whose chest progress is exactly full; First throws if none of
        // the 60 qualifies. The next call fetches that day's chest for the final check.
        GameDataUtil.progDay = Enumerable.Range(1, 60).First(day => ProgChestUtil.fLvPrgo(day, out _, out _) == 1f);
        ProgChestUtil.fLvPrgo(GameDataUtil.progDay, out var chest, out _);
        var player = new ScreenPlayer(play.Host);
        play.Flow.TriggerFinish();

        Assert.True(player.PlayUntil(() => play.Flow.startedCount == 2, ChainSeconds));
        Assert.Contains(chest!.rwd, chest.isSkin ? GameDataUtil.skins : GameDataUtil.skinsMonster);
    }
}
