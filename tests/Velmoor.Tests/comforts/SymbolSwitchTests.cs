/*
 * Drives the symbol switch against an in-memory settings store. The constructor hands the store to
 * GameServices, then each test flips SymbolSettings and reads the raw stored integer beside it.
 */
using Engine;

namespace Velmoor.Tests.Comforts;

public sealed class SymbolSwitchTests
{
    private readonly MemoryKeyValueStore _store = new();

    public SymbolSwitchTests() => GameServices.Settings = _store;

    [Fact]
    public void The_switch_is_off_by_default_and_its_stored_key_round_trips()
    {
        Assert.False(SymbolSettings.on);
        Assert.False(_store.HasKey(SymbolSettings.SymbolsKey));

        SymbolSettings.on = true;
        // The fallback is the opposite of the expected value, 0 here and 1 further down, so a
        // missing key fails the check.
        Assert.Equal(1, _store.GetInt("game.symbols", 0));
        // a fresh run reads the stored choice back
        RunContext.Begin();
        // The store is assigned again after the new run begins and before the switch is read.
        GameServices.Settings = _store;
        Assert.True(SymbolSettings.on);

        SymbolSettings.on = false;
        Assert.Equal(0, _store.GetInt("game.symbols", 1));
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
