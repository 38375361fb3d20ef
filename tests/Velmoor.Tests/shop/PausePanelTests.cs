/*
 * Drives the pause panel through real clicks and key presses in a shop world and compares three
 * things: the static settings, the values in the store, and the on and off pictures of the
 * switches. The Escape tests first put a pause button on the canvas, because the key acts through
 * that button. Where a panel has to close, the world is stepped for a second before the test looks
 * again.
 */
using Engine;
using Zorbel.UI;

namespace Velmoor.Tests.Shop;

public class PausePanelTests
{
    [Fact]
    public void The_sound_switch_flips_mute_and_shows_its_state_and_two_taps_return_it()
    {
        using var world = new ShopWorld();
        var pause = world.OpenPause();
        var sound = pause.m_SoundBtn!;
        Assert.True(sound.m_On!.ActiveSelf);
        Assert.False(sound.m_Off!.ActiveSelf);

        world.Click(sound);
        Assert.True(SoundManager.mute);
        // The fallback is the opposite of the expected value here and after the second tap, so a
        // missing key fails the test.
        Assert.Equal(1, world.Store.GetInt(SoundManager.MuteKey, 0));
        Assert.False(sound.m_On.ActiveSelf);
        Assert.True(sound.m_Off.ActiveSelf);

        world.Click(sound);
        Assert.False(SoundManager.mute);
        Assert.Equal(0, world.Store.GetInt(SoundManager.MuteKey, 1));
        Assert.True(sound.m_On.ActiveSelf);
        Assert.False(sound.m_Off.ActiveSelf);
    }

    [Fact]
    public void The_vibration_switch_flips_the_stored_switch_and_shows_its_state()
    {
        using var world = new ShopWorld();
        var pause = world.OpenPause();
        var vibration = pause.m_VibrationBtn!;
        Assert.True(vibration.m_On!.ActiveSelf);

        world.Click(vibration);
        Assert.False(MMVibration.active);
        // The stored switch is inverted: 1 means vibration is off, while MMVibration.active is
        // true when it is on.
        Assert.Equal(1, world.Store.GetInt("game.vibrate", 0));
        Assert.True(vibration.m_Off!.ActiveSelf);
        Assert.False(vibration.m_On.ActiveSelf);

        world.Click(vibration);
        Assert.True(MMVibration.active);
        Assert.Equal(0, world.Store.GetInt("game.vibrate", 1));
        Assert.True(vibration.m_On.ActiveSelf);
    }

    [Fact]
    public void Opening_shows_settings_changed_elsewhere_and_continue_closes_the_panel()
    {
        using var world = new ShopWorld();
        var pause = world.OpenPause();
        world.Click(pause.m_ContinueBtn!);
        world.StepSeconds(1f);
        Assert.False(ShopWorld.IsShown(UIPanelPause.PanelName));

        // Both settings change while the panel is closed, so the pictures can be right only if
        // opening reads them again.
        SoundManager.mute = true;
        MMVibration.active = false;
        pause = world.OpenPause();

        Assert.True(pause.m_SoundBtn!.m_Off!.ActiveSelf);
        Assert.True(pause.m_VibrationBtn!.m_Off!.ActiveSelf);
        Assert.False(pause.m_VibrationBtn.m_On!.ActiveSelf);
    }

    /// <summary>
    /// Builds a button that opens the pause panel and registers it as the one the Escape key
    /// presses. It needs an existing UICanvas, so the ShopWorld must be created first.
    /// </summary>
    private static UIButton PauseButton(ShopWorld world)
    {
        var obj = new SceneObject(world.World, "mBtnPause", UICanvas.Instance!.uiLayer, rect: true);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<UIButton>();
        button.onClick.AddListener(() => UIPanelManager.Show<UIPanel>(UIPanelPause.PanelName));
        world.Scene.Screens.PauseKey.pauseButton = button;
        return button;
    }

    [Fact]
    public void Escape_presses_the_pause_button_and_a_second_escape_closes_the_panel()
    {
        using var world = new ShopWorld();
        PauseButton(world);

        world.PressKey(Engine.Input.Key.Escape);
        world.StepSeconds(1f);
        Assert.True(ShopWorld.IsShown(UIPanelPause.PanelName));

        world.PressKey(Engine.Input.Key.Escape);
        world.StepSeconds(1f);
        Assert.False(ShopWorld.IsShown(UIPanelPause.PanelName));

        // A third press proves that closing leaves the key ready to open the panel again.
        world.PressKey(Engine.Input.Key.Escape);
        Assert.True(ShopWorld.IsShown(UIPanelPause.PanelName));
    }

    [Fact]
    public void Escape_does_nothing_while_the_pause_button_is_hidden_or_silenced()
    {
        using var world = new ShopWorld();
        var button = PauseButton(world);

        button.SceneObject.SetActive(false);
        world.PressKey(Engine.Input.Key.Escape);
        Assert.False(ShopWorld.IsShown(UIPanelPause.PanelName));

        // Shown again before it is silenced, so that forbidden alone has to stop the key.
        button.SceneObject.SetActive(true);
        button.forbidden = true;
        world.PressKey(Engine.Input.Key.Escape);
        Assert.False(ShopWorld.IsShown(UIPanelPause.PanelName));
    }
}
