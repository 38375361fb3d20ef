/*
 * Drives the Enter, F12, Escape, Z and S keys through the headless play scene and counts what they
 * set off. Listeners on the buttons count presses, a handler on the screenshot request counts F12,
 * and the list of shown panels tells what opened or closed. The tests cover three rules: Enter
 * goes to the top panel alone, a held key acts once, and an open advert keeps keys from the game.
 */
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Comforts;

using Key = Engine.Input.Key;

public sealed class PanelAndAdvertKeyTests : IDisposable
{
    private readonly ComfortWorld _w = new();
    private int _screenshots;

    public PanelAndAdvertKeyTests() => ComfortKeys.screenshotRequested += () => _screenshots++;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Panels are listed in the order they are stacked, so the last entry is the one on top; this
    /// throws when none is shown.
    /// </summary>
    private static UIPanel Top => UIPanelManager.shownPanels[^1].panel;

    [Theory]
    [InlineData(UIPanelPause.PanelName, "m_ContinueBtn")]
    [InlineData(UIPanelSkin.PanelName, "mBtnClose")]
    [InlineData(UIPanelFinish.PanelName, "m_GetGoldBtn")]
    [InlineData(InGameUI.ProgChestPanel, "mBtnOpenVideo")]
    public void Enter_presses_the_main_button_of_each_panel(string panelName, string buttonName)
    {
        var panel = _w.Open<UIPanel>(panelName);
        var button = DefaultButton.Of(panel)!;
        button.SceneObject.SetActive(true); // the finish of a level with the doubled reward offers it
        Assert.Equal(buttonName, button.SceneObject.Name);
        var clicks = 0;
        // The listener is added beside whatever the button already does, so the count shows a real
        // click without replacing its action.
        button.onClick.AddListener(() => clicks++);

        _w.PressKeys(Key.Enter);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Enter_presses_only_the_top_panel_and_its_button_acts_as_a_tap_does()
    {
        var pause = _w.Open<UIPanelPause>(UIPanelPause.PanelName);
        var continues = 0;
        pause.m_ContinueBtn!.onClick.AddListener(() => continues++);
        _w.Open<UIPanelSkin>(UIPanelSkin.PanelName);

        // The skin panel was opened second and lies over the pause panel, so the first Enter must
        // close it and leave the pause button's count at zero. The second Enter then reaches the
        // pause panel.
        _w.PressKeys(Key.Enter);
        _w.StepSeconds(1f);
        Assert.False(ComfortWorld.IsShown(UIPanelSkin.PanelName));
        Assert.Equal(0, continues);
        Assert.Same(pause, Top);

        _w.PressKeys(Key.Enter);
        _w.StepSeconds(1f);
        Assert.Equal(1, continues);
        Assert.False(ComfortWorld.IsShown(UIPanelPause.PanelName));
        _w.PressKeys(Key.Enter); // no panel: nothing to press
        Assert.Empty(UIPanelManager.shownPanels);
    }

    [Fact]
    public void F12_asks_the_desktop_for_one_screenshot_a_press()
    {
        _w.PressKeys(Key.F12);
        Assert.Equal(1, _screenshots);
        Engine.Core.World world = _w.World;
        // Held over five frames, the key must ask only once more, taking the count from 1 to 2.
        world.Input.SetKey(Key.F12, true);
        _w.Step(5);
        world.Input.SetKey(Key.F12, false);
        _w.Step();
        Assert.Equal(2, _screenshots);
    }

    [Fact]
    public void No_key_reaches_the_game_while_an_advert_is_open_and_all_do_again_once_it_has_closed()
    {
        var clicks = 0;
        // the flow shows undo once something has been drawn
        _w.Hud.RefreshUndoUI(true);
        // Undo and skip share one counter, so a zero during the advert clears both Z and S.
        _w.Undo.onClick.AddListener(() => clicks++);
        _w.Skip.onClick.AddListener(() => clicks++);
        AdsPlacement.Skip.Display(_ => { });
        _w.Step();
        Assert.True(_w.Overlay.IsAdvertVisible);

        foreach (var key in new[] { Key.Z, Key.S, Key.Escape, Key.F12, Key.Enter }) _w.PressKeys(key);
        Assert.Equal(0, clicks);
        Assert.Equal(0, _screenshots);
        Assert.Empty(UIPanelManager.shownPanels);

        // ComfortWorld sets rewarded adverts to three seconds, so six leave time for this one to
        // end and its overlay to go.
        _w.StepSeconds(6f);
        Assert.False(_w.Overlay.IsAdvertVisible);
        _w.PressKeys(Key.F12);
        _w.PressKeys(Key.Z);
        // Escape comes last because it opens the pause panel, which would then lie over the board
        // when the other keys are tried.
        _w.PressKeys(Key.Escape);
        Assert.Equal(1, _screenshots);
        Assert.Equal(1, clicks);
        Assert.True(ComfortWorld.IsShown(UIPanelPause.PanelName));
    }

    [Fact]
    public void Enter_does_not_press_a_panel_under_an_open_advert()
    {
        var pause = _w.Open<UIPanelPause>(UIPanelPause.PanelName);
        var continues = 0;
        pause.m_ContinueBtn!.onClick.AddListener(() => continues++);
        AdsPlacement.Skip.Display(_ => { });
        _w.Step();

        _w.PressKeys(Key.Enter);
        // Escape is tried as well, since it could otherwise close the pause panel or open
        // something over it.
        _w.PressKeys(Key.Escape);

        Assert.Equal(0, continues);
        Assert.Same(pause, Top);
    }
}
