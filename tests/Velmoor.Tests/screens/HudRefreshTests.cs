/*
 * Calls the HUD's refresh methods one at a time and checks which groups they show and what the
 * labels say. The static mode and counters are set first, then the refresher or OnInit is called,
 * because setting them does not update the HUD by itself. The challenge badge is the exception:
 * its button picks up a changed counter on the next frame.
 */
using Velmoor.UI;

namespace Velmoor.Tests.Screens;

public sealed class HudRefreshTests : IDisposable
{
    private readonly HudWorld _w = new();

    public void Dispose() => _w.Dispose();

    private InGameUI Hud => _w.Hud;

    /// <summary>
    /// Sets the state only; the caller must still call a refresher or OnInit to see it on the HUD.
    /// </summary>
    private void At(GameType mode, int level)
    {
        Logic.Instance.gameType = mode;
        MG.level = level;
    }

    /// <summary>
    /// MG.level counts from 0, so the counter of 5 stands for the sixth level. Rows 4 and 5 pin the
    /// boundary, and the other modes hide the button even at 9.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, 4, false)]
    [InlineData(GameType.Normal, 5, true)]
    [InlineData(GameType.Normal, 12, true)]
    [InlineData(GameType.Difficult, 9, false)]
    [InlineData(GameType.Challenge, 9, false)]
    public void The_difficult_button_needs_normal_mode_and_counter_5(GameType mode, int level, bool shown)
    {
        At(mode, level);
        Hud.RefreshDiffUI(true);
        Assert.Equal(shown, Hud.mObjDiff!.ActiveSelf);
        // A false flag hides the button even where mode and level would allow it.
        Hud.RefreshDiffUI(false);
        Assert.False(Hud.mObjDiff.ActiveSelf);
    }

    /// <summary>
    /// The row with Challenge and counter 0 shows that the level is not looked at in that mode.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, 4, false)]
    [InlineData(GameType.Normal, 5, true)]
    [InlineData(GameType.Difficult, 4, false)]
    [InlineData(GameType.Difficult, 5, true)]
    [InlineData(GameType.Challenge, 0, true)]
    public void The_home_button_follows_the_flag_in_challenge_mode_and_needs_counter_5_elsewhere(GameType mode, int level, bool shown)
    {
        At(mode, level);
        Hud.RefreshMainUI(true);
        Assert.Equal(shown, Hud.mObjMain!.ActiveSelf);
    }

    [Theory]
    [InlineData(GameType.Normal, true)]
    [InlineData(GameType.Difficult, false)]
    [InlineData(GameType.Challenge, false)]
    public void The_challenge_button_never_shows_outside_normal_mode(GameType mode, bool shown)
    {
        // The counter is 20 in each row, so the mode is the only thing that differs.
        At(mode, 20);
        Hud.RefreshChallengeUI(true);
        Assert.Equal(shown, Hud.mObjChallenge!.ActiveSelf);
    }

    [Fact]
    public void Plain_refreshers_follow_their_flag()
    {
        // Each refresher is paired with a getter for the group it controls. Hiding comes first, so
        // the later true has to switch the group on and cannot pass on its starting state.
        foreach (var (refresh, group) in new (Action<bool>, Func<Engine.Scenes.SceneObject?>)[]
                 {
                     (Hud.RefreshSkinUI, () => Hud.mObjSkin), (Hud.RefreshSkipUI, () => Hud.mObjSkip),
                     (Hud.RefreshUndoUI, () => Hud.mObjUndo), (Hud.RefreshPauseUI, () => Hud.mObjPause),
                 })
        {
            refresh(false);
            Assert.False(group()!.ActiveSelf);
            refresh(true);
            Assert.True(group()!.ActiveSelf);
        }
    }

    [Fact]
    public void Level_start_shows_gold_keys_and_the_level_of_the_mode()
    {
        MG.gold = 1234;
        // Two keys light the first two of the three icons, from the left of the list.
        G.keyNum = 2;
        At(GameType.Normal, 6);
        Hud.OnInit();
        Assert.Equal("1234", Hud.m_GoldNum!.Value);
        // The normal level is counted from 0 and shown one higher, so 6 reads as 7. The difficult
        // and challenge counters below are shown unchanged.
        Assert.Equal("_level 7", Hud.m_LevelText!.Value);
        Assert.Equal([true, true, false], Hud.m_KeyPart!.m_Keys.Select(k => k.ActiveSelf));

        MG.difflevel = 3;
        Logic.Instance.gameType = GameType.Difficult;
        Hud.OnInit();
        Assert.Equal("_hardlevel 3", Hud.m_LevelText.Value);

        MG.challengelevel = 4;
        Logic.Instance.gameType = GameType.Challenge;
        Hud.OnInit();
        Assert.Equal("_challengelevel 4", Hud.m_LevelText.Value);
    }

    [Fact]
    public void The_badge_of_the_challenge_gate_shows_until_five_unlocks()
    {
        var gate = Hud.mObjChallenge!.GetComponent<ChallengeBtn>()!;
        // No refresher is called after the counter changes; one step is enough, at 4 for the badge
        // to stay and at 5 for it to go.
        GameDataUtil.traceCnt = 4;
        _w.Step();
        Assert.True(gate.objWen!.ActiveSelf);
        GameDataUtil.traceCnt = 5;
        _w.Step();
        Assert.False(gate.objWen.ActiveSelf);
    }
}
