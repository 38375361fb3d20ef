/*
 * Drives the level flow and the real HUD together in a PlayWorld and checks that labels, buttons
 * and panels follow the game state. Input goes in as taps and drawn paths, or as a direct call
 * such as TriggerFinish, and the host is then stepped until the screens catch up. The tests reach
 * the running level through statics such as Logic.Instance, FieldHost.Current and MG, so the
 * PlayWorld has to be built first.
 */
using System.Numerics;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Wiring;

public sealed class FlowToHudTests
{
    /// <summary>Game seconds from a finish to the next level start when no reward panel is due.</summary>
    private const float ChainSeconds = 6f;

    [Fact]
    public void A_finish_with_coins_plays_the_real_overlay_which_credits_the_gold_label_and_the_next_level_shows_its_number()
    {
        using var play = new PlayWorld();
        Assert.Equal("0", play.GoldLabel);
        Logic.Instance.goldGet = 3;
        play.Flow.TriggerFinish();
        // the progress box fills first, then the overlay opens and credits the gold
        Assert.True(play.Host.StepUntil(() => play.Hud.canvasGroup!.SceneObject.ActiveSelf, ChainSeconds));
        // Three coins pay five gold each: 3 x 5 = 15 on the label, in the overlay text and in
        // MG.gold.
        Assert.Equal("15", play.GoldLabel);
        Assert.Equal("+ 15", play.Hud.mTxtGoldNum!.Value);

        // The first level is already counted as started, so a count of 2 means that the next one
        // has begun.
        Assert.True(play.Host.StepUntil(() => play.Flow.startedCount == 2, ChainSeconds));
        Assert.False(play.Hud.canvasGroup!.SceneObject.ActiveSelf);
        Assert.EndsWith(" 2", play.Hud.m_LevelText!.Value);
        Assert.Equal(15, MG.gold);
    }

    [Fact]
    public void The_skip_button_after_an_instant_video_finishes_the_level_for_ten_gold_and_shows_the_tip()
    {
        using var play = new PlayWorld();
        Assert.False(play.Hud.mObjSkip!.ActiveSelf);
        // The skip button is hidden on a fresh level and appears only after a path has been drawn,
        // so the tap needs this step.
        DrawShortPath(play);
        Assert.True(play.Hud.mObjSkip.ActiveSelf);

        play.Tap(play.Hud.mObjSkip);
        Assert.Equal(1, MG.level);
        Assert.Contains(ShownTips(), t => t == "Skip");
        Assert.True(play.Host.StepUntil(() => play.Flow.startedCount == 2, ChainSeconds));
        Assert.Equal(GameManager.SkipGold, MG.gold);
        Assert.Equal("10", play.GoldLabel);
    }

    [Fact]
    public void Closing_the_shop_opened_from_the_HUD_refreshes_the_HUD_gold_and_rebuilds_the_level()
    {
        using var play = new PlayWorld();
        play.Tap(play.Hud.mObjSkin);
        play.Host.StepSeconds(1f);
        var shop = UIPanelManager.shownPanels.Select(s => s.panel).OfType<UIPanelSkin>().Single();
        // The gold is set behind the open shop, so the label can reach 500 only through the
        // refresh on closing.
        MG.gold = 500;
        var started = play.Flow.startedCount;

        play.Tap(shop.mBtnClose!.SceneObject);
        Assert.Equal("500", play.GoldLabel);
        Assert.Equal(started + 1, play.Flow.startedCount);
    }

    [Fact]
    public void A_failed_attempt_shakes_the_HUD_undo_button_until_it_is_pressed()
    {
        using var play = new PlayWorld();
        var undo = play.Hud.mObjUndo!.GetComponent<UndoBtn>()!;
        FieldHost.Current!.UndoShake();
        Assert.True(undo.animator!.Enabled);
        DrawShortPath(play);
        play.Tap(play.Hud.mObjUndo);
        Assert.False(undo.animator.Enabled);
    }

    /// <summary>Draws a car a short way off its start, as a player would, and lets it settle; the HUD shows skip and undo again.</summary>
    private static void DrawShortPath(PlayWorld play)
    {
        var car = Logic.Instance.allVehicles.OfType<Car>().First();
        var start = new Vector2(car.Transform.Position.X, car.Transform.Position.Z);
        new Bot(play.Host).Draw(car, [start, start + new Vector2(0f, 0.6f)]);
        play.Host.StepSeconds(2f);
    }

    /// <summary>
    /// Reads the active children of the tip layer; a child without a tip or a text gives an empty
    /// string instead of failing.
    /// </summary>
    private static IEnumerable<string> ShownTips() =>
        TipLayer.Instance!.Transform.Children.Select(c => c.SceneObject)
            .Where(o => o.ActiveSelf).Select(o => o.GetComponent<UITip>()?.m_Text?.Value ?? "");
}
