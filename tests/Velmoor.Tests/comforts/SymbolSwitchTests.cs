using Engine;

namespace Velmoor.Tests.Comforts;

public sealed class SymbolSwitchTests : IDisposable
{
    private readonly MemoryKeyValueStore _store = new();

    public SymbolSwitchTests()
    {
        SymbolSettings.ResetStatics();
        GameServices.Settings = _store;
    }

    public void Dispose()
    {
        SymbolSettings.ResetStatics();
        GameServices.Reset();
    }

    [Fact]
    public void The_switch_is_off_by_default_and_its_stored_key_round_trips()
    {
        Assert.False(SymbolSettings.on);
        Assert.False(_store.HasKey(SymbolSettings.SymbolsKey));

        SymbolSettings.on = true;
        Assert.Equal(1, _store.GetInt("game.symbols", 0));
        SymbolSettings.ResetStatics();
        Assert.True(SymbolSettings.on);

        SymbolSettings.on = false;
        Assert.Equal(0, _store.GetInt("game.symbols", 1));
        SymbolSettings.ResetStatics();
        Assert.False(SymbolSettings.on);
    }

    [Fact]
    public void The_command_line_shows_them_for_the_run_without_rewriting_the_stored_choice_until_the_player_flips_it()
    {
        SymbolSettings.ForceOn();
        Assert.True(SymbolSettings.on);
        Assert.False(_store.HasKey(SymbolSettings.SymbolsKey));

        SymbolSettings.on = false;
        Assert.False(SymbolSettings.on);
        Assert.Equal(0, _store.GetInt(SymbolSettings.SymbolsKey, 1));
    }
}
