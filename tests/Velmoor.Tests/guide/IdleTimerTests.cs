/*
 * Checks the guide's idle timer, which brings the guide back after a quiet spell and decides about
 * idle adverts. Each test first feeds in the remote settings, then starts a level and touches once
 * to hide the guide and begin a spell. Stepping to either side of the configured time shows when
 * the idle state comes.
 */
namespace Velmoor.Tests.Guide;

public sealed class IdleTimerTests : IDisposable
{
    private readonly GuideWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Both values travel as JSON strings. The raw string has two dollar signs, so double braces
    /// are holes and single ones belong to the JSON.
    /// </summary>
    private void RemoteConfig(string standbyTime, string standbySwitch) =>
        GameConfigUtil.OnGameDictionary(true,
            $$"""{"clickpause":"30","Interstitiallevels":"3","StandbySwitch":"{{standbySwitch}}","Standbytime":"{{standbyTime}}","Coolingtime":"60"}""");

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(4, true, false)]
    [InlineData(10, false, false)]
    public void After_the_remote_idle_time_without_a_touch_the_level_shows_its_guide_again(int level, bool hint, bool hand)
    {
        RemoteConfig("5", "true");
        _w.StartLevel(level);
        _w.Touch(held: true);
        _w.Touch(held: false);

        // At 4.8 s the five seconds are not over; at 5.2 s they are. showAds turns false then even
        // at level 10, which has no guide to show.
        _w.Host.StepSeconds(4.8f);
        Assert.False(_w.HintShown);
        Assert.False(_w.HandShown);
        Assert.True(_w.Guide.showAds);

        _w.Host.StepSeconds(0.4f);
        Assert.Equal(hint, _w.HintShown);
        Assert.Equal(hand, _w.HandShown);
        Assert.False(_w.Guide.showAds);
    }

    [Fact]
    public void The_idle_state_comes_once_per_quiet_spell_and_every_touch_starts_a_new_one()
    {
        RemoteConfig("5", "true");
        _w.StartLevel(2);
        _w.Touch(held: true);
        _w.Touch(held: false);
        _w.Host.StepSeconds(5.2f);
        Assert.True(_w.HintShown);

        _w.Touch(held: true);
        // Eight seconds with the finger down do not count as quiet; the five seconds start at the
        // release.
        _w.Host.StepSeconds(8f);
        Assert.False(_w.HintShown);
        _w.Touch(held: false);
        _w.Host.StepSeconds(5.2f);
        Assert.True(_w.HintShown);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("TRUE", false)]
    public void The_idle_state_allows_idle_adverts_only_when_the_remote_switch_is_true(string standbySwitch, bool allowed)
    {
        RemoteConfig("2", standbySwitch);
        _w.StartLevel(20);
        _w.Touch(held: true);
        _w.Touch(held: false);

        _w.Host.StepSeconds(2.2f);

        Assert.False(_w.Guide.showAds);
        Assert.Equal(allowed, _w.Guide.canShowADS);
    }
}
