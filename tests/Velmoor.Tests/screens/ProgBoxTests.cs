/*
 * Checks the box that shows progress towards the next skin chest: its state at level start, its
 * filling at level end, and when it stays away. RefreshProgBox sets the box from progDay and the
 * mode, and ShowProgBox plays the filling and then runs the action given to it. When there is no
 * box to fill, that action must still run, at once, or whatever waits on it would not go on.
 */
using Velmoor.UI;

namespace Velmoor.Tests.Screens;

// The fixture's skin chest track: a chest of 3 levels (Wizard), then one of 5 (Wood).
public sealed class ProgBoxTests : IDisposable
{
    private readonly HudWorld _w = new();

    public void Dispose() => _w.Dispose();

    private InGameUI Hud => _w.Hud;

    /// <summary>
    /// progDay counts the level being played, so one less is complete. For 4, three are done, which
    /// uses up the first chest and gives 0/5; for 8, seven less those three gives 4/5.
    /// </summary>
    [Theory]
    [InlineData(1, "0/3", 0f, "Wizard")]
    [InlineData(3, "2/3", 2f / 3f, "Wizard")]
    [InlineData(4, "0/5", 0f, "Wood")]
    [InlineData(8, "4/5", 0.8f, "Wood")]
    public void The_box_shows_the_state_before_the_level_being_played(int progDay, string text, float fill, string reward)
    {
        GameDataUtil.progDay = progDay;
        Hud.RefreshProgBox();
        Assert.True(Hud.mObjProgBox!.ActiveSelf);
        Assert.Equal(text, Hud.mTxtProgBox!.Value);
        Assert.Equal(fill, Hud.mImgProgBox!.FillAmount, 4);
        Assert.Equal(reward, Hud.mImgProgBoxRwd!.Sprite?.Name);
        Assert.Equal(new System.Numerics.Vector2(200f, 200f), Hud.mImgProgBoxRwd.RectTransform!.SizeDelta);
    }

    [Fact]
    public void Past_the_last_chest_the_box_is_gone_for_good_and_the_end_step_runs_its_action_at_once()
    {
        // The two chests take 3 + 5 = 8 levels, so 9 is the first value past the track.
        GameDataUtil.progDay = 9;
        Hud.RefreshProgBox();
        Assert.True(Hud.bShowOver);
        Assert.False(Hud.mObjProgBox!.ActiveSelf);
        // Even an explicit request to show the box must not bring it back once bShowOver is set.
        Hud.RefreshBoxUI(true);
        Assert.False(Hud.mObjProgBox.ActiveSelf);

        var ran = 0;
        Hud.ShowProgBox(() => ran++);
        Assert.Equal(1, ran);
    }

    [Theory]
    [InlineData(GameType.Difficult)]
    [InlineData(GameType.Challenge)]
    public void Outside_normal_mode_there_is_no_box_and_the_action_runs_at_once(GameType mode)
    {
        Logic.Instance.gameType = mode;
        Hud.RefreshProgBox();
        Assert.False(Hud.mObjProgBox!.ActiveSelf);
        var ran = 0;
        Hud.ShowProgBox(() => ran++);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void The_end_step_fills_the_box_over_one_second_then_counts_the_level_and_runs_the_action()
    {
        GameDataUtil.progDay = 3;
        Hud.RefreshProgBox();
        var ran = 0;
        Hud.ShowProgBox(() => ran++);

        _w.StepSeconds(0.5f);
        Assert.Equal(0, ran);
        // Halfway from 2/3 to 3/3 is about 0.83, and the range leaves room around it. The text
        // stays at 2/3 until the filling is over.
        Assert.InRange(Hud.mImgProgBox!.FillAmount, 0.75f, 0.92f);
        Assert.Equal("2/3", Hud.mTxtProgBox!.Value);

        _w.StepSeconds(0.55f);
        Assert.Equal(1, ran);
        Assert.Equal(1f, Hud.mImgProgBox.FillAmount);
        Assert.Equal("3/3", Hud.mTxtProgBox.Value);
    }

    [Fact]
    public void The_box_fills_while_the_game_is_paused()
    {
        GameDataUtil.progDay = 1;
        Hud.RefreshProgBox();
        // A time scale of 0 stops scaled time, so the box can only fill, and the action only run,
        // if the step uses unscaled time.
        _w.World.Time.TimeScale = 0f;
        var ran = 0;
        Hud.ShowProgBox(() => ran++);
        _w.StepSeconds(1.05f);
        Assert.Equal(1, ran);
    }
}
