/*
 * Checks when the sign-in panel opens by itself at the start of a level, and that an opener's
 * callback runs when the panel closes. The days pass only when a test sets the world's Now.
 */
using Velmoor.UI;

namespace Velmoor.Tests.MapAndSign;

public sealed class SignInPromptTests : IDisposable
{
    private readonly MapSignWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Levels 1 and 0 mark the boundary in normal play. Level 5 would be enough there, so in the
    /// other two cases it is the mode that refuses.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, 1, true)]
    [InlineData(GameType.Normal, 0, false)]
    [InlineData(GameType.Difficult, 5, false)]
    [InlineData(GameType.Challenge, 5, false)]
    public void The_panel_opens_by_itself_only_in_normal_play_after_the_first_level(GameType mode, int level, bool opens)
    {
        Logic.Instance.gameType = mode;
        MG.level = level;

        Assert.Equal(opens, new SignInPrompt().OpenAtLevelStart() != null);
    }

    [Fact]
    public void It_opens_once_a_day_while_a_reward_waits_and_not_after_the_claim()
    {
        MG.level = 3;
        var prompt = new SignInPrompt();

        Assert.NotNull(prompt.OpenAtLevelStart());
        _w.StepSeconds(0.6f);
        // Nothing has been claimed yet: having opened is enough to keep the prompt quiet for the
        // rest of the day.
        Assert.False(prompt.ShouldOpenAtLevelStart());

        _w.Now = _w.Now.AddDays(1);
        Assert.True(prompt.ShouldOpenAtLevelStart());
        SignUtil.Claim(100);
        // Lands at 21:30 on the day of the claim. The prompt has not opened on this day, so the
        // refusal comes from the claim.
        _w.Now = _w.Now.AddDays(1).AddHours(-12);
        SignUtil.lastSignDate = SignStamps.GetTimeStamp(_w.Now);
        Assert.False(prompt.ShouldOpenAtLevelStart());
    }

    [Fact]
    public void The_openers_continuation_replaces_the_close_start_listeners()
    {
        var closed = 0;
        var panel = UIPanelSign.Open(() => closed++)!;
        _w.StepSeconds(0.6f);

        _w.Tap(panel.mBtnClose!);

        Assert.Equal(1, closed);
        Assert.Same(panel, UIPanelSign.I);
    }
}
