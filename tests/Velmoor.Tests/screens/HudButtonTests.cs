/*
 * Clicks the HUD's buttons and checks what each one reports or changes. Click invokes onClick and
 * steps the world once, and the outcome is read from the recorders in HudWorld: logged errors,
 * custom events, ad requests, level rebuilds, finishes and tips. Nothing is really rebuilt or
 * finished, because the flow and the field only record the calls. Modes and levels are static, so
 * a test sets them before the click that reads them.
 */
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Screens;

public sealed class HudButtonTests : IDisposable
{
    private readonly HudWorld _w = new();

    public void Dispose() => _w.Dispose();

    private T Button<T>(Engine.Scenes.SceneObject? group) where T : UIButton => group!.GetComponent<T>()!;

    /// <summary>
    /// The handler is invoked directly, without a pointer or a hit test, so this says nothing about
    /// whether a tap would reach the button. The step lets work left for the next frame run before
    /// the assertions.
    /// </summary>
    private void Click(UIButton button)
    {
        button.onClick.Invoke();
        _w.Step();
    }

    /// <summary>
    /// HudWorld registers only the chest and finish panels, so these four names cannot be opened.
    /// </summary>
    [Theory]
    [InlineData("mObjSkin", "UIPanelSkin")]
    [InlineData("mObjPause", "UIPanelPause")]
    [InlineData("mObjDiff", "UIPanelChallenge")]
    [InlineData("mObjChallenge", "UIPanelTrace")]
    public void A_button_whose_panel_is_missing_logs_and_the_hud_carries_on(string group, string panel)
    {
        var button = HudWorld.Child<UIButton>(_w.Hud.SceneObject, group);
        Click(button);
        // The second click must log again, which shows that the failed opening did not leave the
        // button or the panel manager stuck.
        Click(button);

        Assert.Equal(2, _w.Errors.Count(e => e == "不存在界面 " + panel));
        Assert.Equal(0, _w.World.ExceptionCount);
        MG.gold = 42;
        _w.Hud.RefreshGold();
        Assert.Equal("42", _w.Hud.m_GoldNum!.Value);
    }

    [Fact]
    public void The_mode_buttons_report_their_click()
    {
        Click(Button<ChallengeBtn>(_w.Hud.mObjDiff));
        Click(Button<ChallengeBtn>(_w.Hud.mObjChallenge));
        Assert.Equal(["BtnClick challge_btn", "BtnClick trace_btn"], _w.CustomEvents);
    }

    [Fact]
    public void A_challenge_button_of_another_type_does_nothing()
    {
        var odd = Button<ChallengeBtn>(_w.Hud.mObjDiff);
        // The value 3 matches neither mode button. The empty error list also shows that no panel
        // was asked for, since both mode panels are missing here and would have logged.
        odd.gameType = 3;
        Click(odd);
        Assert.Empty(_w.Errors);
        Assert.Empty(_w.CustomEvents);
    }

    [Fact]
    public void The_home_button_returns_to_normal_mode_and_asks_the_flow_to_rebuild()
    {
        // Starting in Challenge makes the return to Normal visible as an effect of the click.
        Logic.Instance.gameType = GameType.Challenge;
        Click(Button<MainBtn>(_w.Hud.mObjMain));
        Assert.Equal(GameType.Normal, Logic.Instance.gameType);
        Assert.Equal(1, _w.Flow.Refreshes);
        Assert.Equal(["BtnClick main_btn"], _w.CustomEvents);
    }

    [Fact]
    public void Pause_takes_the_interstitial_threshold_from_the_configuration_in_force()
    {
        // The threshold is text in the configuration and a number in levelLimit. It is replaced
        // after the HUD was built, so the 7 can only arrive if the click reads the current
        // configuration.
        GameConfigUtil.gameConfig = new TimeJson { Interstitiallevels = "7" };
        Click(Button<PauseBtn>(_w.Hud.mObjPause));
        Assert.Equal(7, GameDataUtil.levelLimit);
    }

    /// <summary>
    /// With no ad ready, no video is requested; with one ready, it is requested once but ends
    /// without a reward. Both must leave no skip flag, finish or tip.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skip_whose_video_fails_or_is_not_ready_leaves_the_attempt_unchanged(bool ready)
    {
        if (ready) _w.AdsReady(AdsType.Reward);
        Click(Button<SkipBtn>(_w.Hud.mObjSkip));
        if (ready) _w.FinishVideo(rewarded: false);
        _w.Step();

        Assert.False(_w.Flow.isSkip);
        Assert.Equal(0, _w.Field.Finishes);
        Assert.Empty(_w.Field.Tips);
        Assert.Equal(ready ? 1 : 0, _w.Ads.Count("show reward " + AdsUtil.UnitId(AdsType.Reward)));
    }

    /// <summary>
    /// The normal level is counted from 0 and reported one higher, so 3 gives "SKIP 4". The other
    /// two modes report their counters as they are.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, "SKIP 4")]
    [InlineData(GameType.Difficult, "SKIP_TZ 2")]
    [InlineData(GameType.Challenge, "SKIP_TRACE 5")]
    public void A_rewarded_skip_finishes_the_level_as_skipped(GameType mode, string skipEvent)
    {
        MG.level = 3;
        MG.difflevel = 2;
        MG.challengelevel = 5;
        Logic.Instance.gameType = mode;
        _w.AdsReady(AdsType.Reward);
        Click(Button<SkipBtn>(_w.Hud.mObjSkip));
        // The click alone must not finish the level; that waits for the rewarded end of the video.
        Assert.Equal(0, _w.Field.Finishes);
        _w.FinishVideo(rewarded: true);

        Assert.True(_w.Flow.isSkip);
        Assert.Equal(1, _w.Field.Finishes);
        Assert.Equal(["Skip"], _w.Field.Tips);
        // Only the first event is compared, so further events after the skip do not matter here.
        Assert.Equal(skipEvent, _w.CustomEvents.First());
    }

    [Fact]
    public void Undo_stops_the_shake_and_reports_the_level()
    {
        MG.level = 8;
        var undo = Button<UndoBtn>(_w.Hud.mObjUndo);
        Assert.False(undo.animator!.Enabled);
        undo.Shake();
        // After 0.1 s the face must be turned about Z, which shows that the animator moves it and
        // is not merely enabled.
        _w.StepSeconds(0.1f);
        Assert.True(undo.animator.Enabled);
        Assert.NotEqual(0f, HudWorld.Find(undo.SceneObject, "Face")!.Transform.LocalEulerAngles.Z);

        Click(undo);

        Assert.False(undo.animator.Enabled);
        // MG.level counts from 0, so level 8 is reported as 9.
        Assert.Equal(["UNDO 9"], _w.CustomEvents);
    }
}
