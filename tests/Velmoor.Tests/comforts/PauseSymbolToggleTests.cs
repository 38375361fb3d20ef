/*
 * Clicks the symbol switch on the pause panel and checks that the stored key, the on and off
 * images and the figure's symbol on the field agree after each click. A second test turns the
 * setting on before the panel opens, so the panel has to read it on opening.
 */
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Comforts;

public sealed class PauseSymbolToggleTests : IDisposable
{
    private readonly ComfortWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_pause_switch_flips_the_stored_key_and_the_field_symbols_with_it()
    {
        var pause = _w.Open<UIPanelPause>(UIPanelPause.PanelName);
        var toggle = pause.m_SymbolBtn!;
        var figure = _w.Field.Car().shooter!.SceneObject.GetComponentInChildren<PaletteSymbol>()!;
        Assert.True(toggle.m_Off!.ActiveSelf);
        Assert.False(toggle.m_On!.ActiveSelf);

        _w.Click(toggle);
        Assert.Equal(1, _w.Store.GetInt(SymbolSettings.SymbolsKey, 0));
        Assert.True(toggle.m_On.ActiveSelf);
        Assert.False(toggle.m_Off.ActiveSelf);
        Assert.True(figure.m_Sprite!.Enabled);

        _w.Click(toggle);
        // The fallback is 1, the opposite of what is expected, so a missing key fails here; only a
        // stored 0 passes.
        Assert.Equal(0, _w.Store.GetInt(SymbolSettings.SymbolsKey, 1));
        Assert.True(toggle.m_Off.ActiveSelf);
        Assert.False(figure.m_Sprite.Enabled);
    }

    [Fact]
    public void Opening_shows_a_switch_turned_on_elsewhere()
    {
        SymbolSettings.ForceOn();
        var pause = _w.Open<UIPanelPause>(UIPanelPause.PanelName);
        Assert.True(pause.m_SymbolBtn!.m_On!.ActiveSelf);
        Assert.False(pause.m_SymbolBtn.m_Off!.ActiveSelf);
    }
}
