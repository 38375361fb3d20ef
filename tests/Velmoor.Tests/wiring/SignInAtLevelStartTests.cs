/*
 * Pins down when the sign-in panel opens by itself. The play scene tests start levels through the
 * host and move a calendar held in _now, to check game mode, levels done, the once-a-day offer and
 * the switch that turns it off. The last test plays headless three times into one save folder and
 * reads the claims from the printed lines.
 */
using System.Text.RegularExpressions;
using Velmoor.UI;
using Xunit.Abstractions;

namespace Velmoor.Tests.Wiring;

/// <summary>The day's sign-in panel opening by itself at a level start: in the play scene, and claimed by headless play.</summary>
public sealed partial class SignInAtLevelStartTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmoor-sign-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The clock reads this field through a lambda on each call, so assigning it moves the date of
    /// a world that is already running.
    /// </summary>
    private DateTime _now = HeadlessRun.Day;

    private static bool SignShown => PlayWorld.IsShown(UIPanelSign.PanelName);

    private PlayWorld World(bool signInPrompt = true)
    {
        var play = new PlayWorld(signInPrompt: signInPrompt);
        // Replaced after PlayWorld is built, because the constructor begins a new run and starts
        // the first level; the starts made by the tests then follow _now.
        GameServices.Clock = new CalendarClock(() => _now);
        return play;
    }

    [Theory]
    [InlineData(GameType.Normal, 1, true)]
    [InlineData(GameType.Normal, 6, true)]
    [InlineData(GameType.Normal, 0, false)]
    [InlineData(GameType.Difficult, 9, false)]
    [InlineData(GameType.Challenge, 9, false)]
    public void It_opens_at_a_level_start_only_in_normal_play_once_the_first_level_is_done(GameType mode, int levelsDone, bool opens)
    {
        using var play = World();
        MG.level = levelsDone;
        Logic.Instance.gameType = mode;

        play.Host.StartLevel();

        // A reward is waiting in every row, so where the panel stays shut the cause is the mode or
        // the level count, not a day already claimed.
        Assert.True(SignUtil.bHaveReward);
        Assert.Equal(opens, SignShown);
    }

    [Fact]
    public void It_opens_at_the_first_start_of_a_day_only_whether_claimed_or_declined_and_again_after_midnight()
    {
        using var play = World();
        MG.level = 3;
        play.Host.StartLevel();
        Assert.True(SignShown);
        play.Host.StepSeconds(1f);
        play.Tap(UIPanelSign.I!.mBtnClose!.SceneObject);
        play.Host.StepSeconds(1f);
        Assert.False(SignShown);

        // declined: the reward still waits, but today's offer has been made
        play.Host.StartLevel();
        Assert.True(SignUtil.bHaveReward);
        Assert.False(SignShown);

        // Date drops the time of day, so this is 00:01 on the next day whatever hour the test
        // began. The 20 hours added later reach 20:01 on that same day, which must bring no new
        // offer.
        _now = _now.Date.AddDays(1).AddMinutes(1);
        play.Host.StartLevel();
        Assert.True(SignShown);
        play.Host.StepSeconds(1f);
        // Single requires exactly one claimable day on the panel.
        var day = UIPanelSign.I!.signItems.Single(d => d.signEnum == SignEnum.CanReward);
        play.Tap(day.mBtnRwd!.SceneObject);
        play.Host.StepSeconds(2f);
        // Equality with the whole balance holds only because the declined offer paid nothing and
        // no gold was earned before.
        Assert.Equal(day.iNum, MG.gold);
        Assert.False(SignShown);

        _now = _now.AddHours(20);
        play.Host.StartLevel();
        Assert.False(SignShown);
    }

    [Fact]
    public void A_host_that_turns_the_prompt_off_starts_its_levels_on_an_open_board_and_the_calendar_still_opens_the_panel()
    {
        using var play = World(signInPrompt: false);
        MG.level = 3;
        play.Host.StartLevel();
        Assert.False(SignShown);

        play.Tap(play.Hud.mObjSign);
        play.Host.StepSeconds(1f);
        Assert.True(SignShown);
    }

    [Fact]
    public void Headless_play_claims_the_day_when_the_panel_opens_after_the_first_level_and_at_the_first_level_of_the_next_day()
    {
        var (code, lines) = HeadlessRun.Play(output, 3, GameType.Normal, _data);
        Assert.Equal(0, code);
        // Comparing the full list shows that three levels bring one claim, not merely at least
        // one.
        Assert.Equal([$"{UIPanelSign.PanelName} paid {SignPanelLayout.DayGold[0]} gold"], lines.Where(l => SignLine().IsMatch(l)));
        // paid as the second level starts, so reported with the first level's lines
        Assert.StartsWith("level 2 won", lines[Array.FindIndex(lines, l => SignLine().IsMatch(l)) + 1]);

        // Same folder and same day, so the save already records the claim. This run plays level 4,
        // which is why the next one begins at level 5.
        var (sameDay, again) = HeadlessRun.Play(output, 1, GameType.Normal, _data);
        Assert.Equal(0, sameDay);
        Assert.DoesNotContain(again, l => SignLine().IsMatch(l));

        var (nextDay, next) = HeadlessRun.Play(output, 1, GameType.Normal, _data, now: HeadlessRun.Day.AddDays(1));
        Assert.Equal(0, nextDay);
        // The claim comes before any level line because the save already has levels done, so the
        // first start of the new day makes the offer. Index 1 is the second day's gold, in line
        // with a sign count of 2.
        Assert.Equal($"{UIPanelSign.PanelName} paid {SignPanelLayout.DayGold[1]} gold", next[0]);
        Assert.StartsWith("level 5 won", next[1]);
        Assert.Equal(2, SignUtil.signCnt);
    }

    [GeneratedRegex(@"^UIPanelSign paid \d+ gold$")]
    private static partial Regex SignLine();

    public void Dispose() => HeadlessRun.CleanUp(_data);
}
