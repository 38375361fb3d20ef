/*
 * Checks how GameConfigUtil takes in a remote configuration and when it stays on its defaults. The
 * constructor installs a request hook that only keeps the callback, so a test calls
 * UpdateDictionary first and then plays the host by invoking _answer with a success flag and a
 * text. The outcome is read from gameConfig and from the errors collected by _state.
 */
namespace Velmoor.Tests.Progress;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly GameState _state = new();
    private Action<bool, string>? _answer;

    public RemoteConfigTests() => GameConfigUtil.requestGameDictionary = callback => _answer = callback;

    public void Dispose() => _state.Dispose();

    [Fact]
    public void The_defaults_are_in_force_until_the_host_answers()
    {
        GameConfigUtil.UpdateDictionary();
        Assert.NotNull(_answer);
        var config = GameConfigUtil.gameConfig!;
        Assert.Equal(("30", "3", "true", "60", "60"), (config.clickpause, config.Interstitiallevels, config.StandbySwitch, config.Standbytime, config.Coolingtime));
        Assert.Equal((3, 60, true), (config.interstitialLevelsValue, config.standbySeconds, config.standbyOn));
    }

    [Fact]
    public void A_well_formed_answer_replaces_the_configuration_as_a_whole()
    {
        GameConfigUtil.UpdateDictionary();
        _answer!(true, """{"clickpause":"20","Interstitiallevels":"5","StandbySwitch":"false","Standbytime":"90","Coolingtime":"30"}""");
        var config = GameConfigUtil.gameConfig!;
        Assert.Equal((5, 90, false), (config.interstitialLevelsValue, config.standbySeconds, config.standbyOn));
        // The answer must not be written into the shared defaults object: its value stays "3"
        // while the configuration in force says 5.
        Assert.Equal("3", GameConfigUtil.defaultConfig.Interstitiallevels);
    }

    /// <summary>
    /// A truncated object, an array, and a number where the field holds a string are each refused
    /// as a whole.
    /// </summary>
    [Theory]
    [InlineData(true, "{\"Interstitiallevels\": 5")]
    [InlineData(true, "[1, 2]")]
    [InlineData(true, "{\"Interstitiallevels\": 5}")]
    public void A_malformed_answer_logs_and_keeps_the_defaults(bool success, string text)
    {
        GameConfigUtil.UpdateDictionary();
        _answer!(success, text);
        Assert.Same(GameConfigUtil.defaultConfig, GameConfigUtil.gameConfig);
        Assert.Contains(_state.Errors, e => e.StartsWith("json error:"));
    }

    /// <summary>
    /// The first text is readable, so that case shows the failure flag alone is enough to discard
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, "{\"Interstitiallevels\":\"5\"}")]
    [InlineData(true, "")]
    [InlineData(true, "null")]
    public void A_failed_empty_or_null_answer_changes_nothing_silently(bool success, string text)
    {
        GameConfigUtil.UpdateDictionary();
        _answer!(success, text);
        Assert.Same(GameConfigUtil.defaultConfig, GameConfigUtil.gameConfig);
        Assert.Empty(_state.Errors);
    }

    [Fact]
    public void A_key_left_out_of_the_answer_keeps_its_default()
    {
        GameConfigUtil.UpdateDictionary();
        _answer!(true, """{"Interstitiallevels":"7"}""");
        // Standbytime is absent from the answer, so its 60 comes from the defaults rather than
        // ending up as zero.
        Assert.Equal((7, 60), (GameConfigUtil.gameConfig!.interstitialLevelsValue, GameConfigUtil.gameConfig.standbySeconds));
    }
}
