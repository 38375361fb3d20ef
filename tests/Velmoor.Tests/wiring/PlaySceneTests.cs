/*
 * Checks how the play scene is wired once a PlayWorld has built it and started the first level.
 * Each test makes a PlayWorld of its own, then reads the scene's parts or the static entry points
 * through which the HUD, the flow and the panels find each other. The world has to exist before
 * those statics are read, and disposing it ends the test's play.
 */
using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Wiring;

public sealed class PlaySceneTests
{
    [Fact]
    public void The_play_scene_has_a_HUD_in_the_UI_layer_connected_to_the_flow_both_ways()
    {
        using var play = new PlayWorld();
        var hud = play.Hud;
        Assert.Same(UICanvas.Instance!.uiLayer, hud.Transform.Parent);
        Assert.Same(hud, GameHud.Current);
        Assert.Same(play.Flow, HudFlow.Current);
        Assert.Same(hud.mObjUndo!.GetComponent<UndoBtn>(), play.Flow.undoBtn);
        Assert.Same(hud.mObjPause!.GetComponent<PauseBtn>(), play.Scene.Screens.PauseKey.pauseButton);
        // A delegate's Target is the object its method is bound to, so these two lines show that
        // the skin panel calls back into this world's HUD and flow, not merely that some handler
        // is set.
        Assert.Same(hud, UIPanelSkin.refreshHudGold!.Target);
        Assert.Same(play.Flow, UIPanelSkin.onSkinsChanged!.Target);
    }

    [Fact]
    public void The_play_camera_does_not_see_the_skin_previews_layer()
    {
        using var play = new PlayWorld();
        var mask = play.Scene.Camera.CullingMask;
        // The mask has one bit per layer, and shifting 1 by the layer number picks that layer's
        // bit. The check on layer 0 keeps an empty mask, which would see nothing at all, from
        // passing.
        Assert.Equal(0, mask & (1 << LayerMask.SkinPreview));
        Assert.NotEqual(0, mask & (1 << 0));
    }

    [Theory]
    [InlineData(UIPanelFinish.PanelName)]
    [InlineData(GameManager.ProgChestPanel)]
    [InlineData(UIPanelSkin.PanelName)]
    [InlineData(UIPanelPause.PanelName)]
    public void Each_panel_of_the_table_opens_by_its_name(string name)
    {
        using var play = new PlayWorld();
        var panel = UIPanelManager.Show<UIPanel>(name);
        Assert.NotNull(panel);
        Assert.Equal(name, panel.poolName);
        Assert.True(PlayWorld.IsShown(name));
    }

    [Fact]
    public void The_advert_overlay_follows_the_desktop_ad_network_and_is_left_out_without_one()
    {
        using (var play = new PlayWorld())
            Assert.NotNull(play.Scene.Screens.AdOverlay);
        using (var bare = new PlayWorld(ads: null))
            Assert.Null(bare.Scene.Screens.AdOverlay);
    }

    [Fact]
    public void Escape_opens_the_pause_panel_through_the_HUD_button_and_a_second_escape_closes_it()
    {
        using var play = new PlayWorld();
        play.PressKey(Engine.Input.Key.Escape);
        // PressKey covers just two frames, key down and key up. The extra second lets the panel
        // finish opening before the next Escape is sent.
        play.Host.StepSeconds(1f);
        Assert.True(PlayWorld.IsShown(UIPanelPause.PanelName));

        play.PressKey(Engine.Input.Key.Escape);
        play.Host.StepSeconds(1f);
        Assert.False(PlayWorld.IsShown(UIPanelPause.PanelName));
    }
}
