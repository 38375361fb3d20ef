using Velmoor.Tests.Wiring;

namespace Velmoor.Tests.Flow;

/// <summary>The keys the bot picks up on the board over a run of levels are the keys stored and shown on the HUD.</summary>
public sealed class BotKeysTests
{
    // the keys come in with the eighteenth level
    private const int Levels = 20;

    [Fact]
    public void Over_twenty_levels_the_stored_and_shown_keys_are_the_ones_picked_up_less_those_the_open_box_spends()
    {
        using var w = new PlayWorld();
        var bot = new Bot(w.Host);
        var screens = new ScreenPlayer(w.Host);
        int held = 0, pickedUp = 0;
        for (var i = 0; i < Levels; i++)
        {
            var started = w.Flow.startedCount;
            Assert.True(bot.Play().Won);
            var picked = CollectedKeys(w);
            pickedUp += picked;
            held += picked;
            // three or more keys open the box panel, which spends them all
            if (held > GameManager.OpenBoxAboveKeys) held = 0;
            Assert.True(screens.PlayUntil(() => w.Flow.startedCount > started, 30f));

            Assert.Equal(held.ToString(), w.Store.GetString(G.m_KeyNumID, "0"));
            Assert.Equal(held, w.Hud.m_KeyPart!.m_Keys.Count(k => k.ActiveSelf));
        }
        // the run is only worth its name if keys lay on the way
        Assert.True(pickedUp > 0, "no level of the run had a key the bot picked up");
    }

    private static int CollectedKeys(PlayWorld w) =>
        w.Scene.GameScene.m_ItemLayer!.GetComponentsInChildren<Key>().Count(k => k.isActived);
}
