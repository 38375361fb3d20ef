/*
 * Checks what the map's play and home buttons do to the game mode, and when play is refused.
 * MG.level and MG.difflevel are set before the map opens, since its hint and the state of the play
 * button depend on them. Each outcome is read from Logic's gameType, the number of refreshes the
 * recording flow was asked for and, in most tests, the custom events sent.
 */
using Velmoor.UI;

namespace Velmoor.Tests.MapAndSign;

public sealed class ChallengePlayTests
{
    [Theory]
    [InlineData(false, "Unlocks at level 10")]
    [InlineData(true, "到达第10关解锁")]
    public void Before_nine_normal_levels_play_does_nothing_and_the_hint_names_level_ten(bool chinese, string hint)
    {
        using var w = new MapSignWorld(chinese: chinese);
        MG.level = 8;
        var map = w.Open<UIPanelChallenge>(UIPanelChallenge.PanelName);

        Assert.Equal(hint, map.mTxtWenb!.Value);
        Assert.True(map.mBtnPlay!.forbidden);
        w.Tap(map.mBtnPlay);
        // Invoking the listeners directly does not depend on the button letting a tap through, so
        // the handler itself must refuse as well.
        map.mBtnPlay.onClick.Invoke();
        w.Step();

        Assert.Equal(GameType.Normal, Logic.Instance.gameType);
        Assert.Equal(0, w.Flow.Refreshes);
        Assert.True(MapSignWorld.IsShown(map));
        Assert.DoesNotContain("BtnClick challge_play", w.CustomEvents);
    }

    [Theory]
    [InlineData(false, "Tap Play to begin")]
    [InlineData(true, "点击开始挑战")]
    public void From_nine_normal_levels_play_starts_the_difficult_levels_and_closes_the_map(bool chinese, string hint)
    {
        using var w = new MapSignWorld(chinese: chinese);
        MG.level = 9;
        var map = w.Open<UIPanelChallenge>(UIPanelChallenge.PanelName);
        Assert.Equal(hint, map.mTxtWenb!.Value);

        w.Tap(map.mBtnPlay!);

        Assert.Equal(GameType.Difficult, Logic.Instance.gameType);
        Assert.Equal(1, w.Flow.Refreshes);
        Assert.Contains("BtnClick challge_play", w.CustomEvents);
        // The mode changes with the tap, but the panel needs time to close, so its absence is
        // checked only after 0.7 s.
        w.StepSeconds(0.7f);
        Assert.False(MapSignWorld.IsShown(map));
    }

    [Fact]
    public void Home_goes_back_to_the_normal_levels()
    {
        using var w = new MapSignWorld();
        Logic.Instance.gameType = GameType.Difficult;
        var map = w.Open<UIPanelChallenge>(UIPanelChallenge.PanelName);

        w.Tap(map.mBtnHome!);

        Assert.Equal(GameType.Normal, Logic.Instance.gameType);
        Assert.Equal(1, w.Flow.Refreshes);
        Assert.Contains("BtnClick challge_home", w.CustomEvents);
        w.StepSeconds(0.7f);
        Assert.False(MapSignWorld.IsShown(map));
    }

    [Fact]
    public void With_every_difficult_level_passed_play_is_refused_instead_of_starting_a_missing_level()
    {
        using var w = new MapSignWorld(diffLevels: 16);
        MG.level = 20;
        // One past the last of 16 levels. MG.level is well over the gate of nine, so the refusal
        // can only come from the list having run out.
        MG.difflevel = 17;
        var map = w.Open<UIPanelChallenge>(UIPanelChallenge.PanelName);

        map.mBtnPlay!.onClick.Invoke();

        // (17 - 1) / 16 would give page 1, which 16 levels do not have, so the map must stay on
        // page 0.
        Assert.Equal(0, map.page);
        Assert.True(map.mBtnPlay.forbidden);
        Assert.Equal("Every level cleared!", map.mTxtWenb!.Value);
        Assert.Equal(GameType.Normal, Logic.Instance.gameType);
        Assert.Equal(0, w.Flow.Refreshes);
        Assert.All(map.challengeItems, c => Assert.True(c.objhg!.ActiveSelf));
    }
}
