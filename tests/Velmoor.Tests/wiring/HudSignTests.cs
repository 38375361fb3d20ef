/*
 * Follows the sign-in badge on the HUD through one claim: shown while a day waits, cleared by the
 * claim, shown again on the next date. The test sets the date itself by replacing
 * GameServices.Clock and steps a frame before it reads the badge.
 */
using Velmoor.UI;

namespace Velmoor.Tests.Wiring;

public sealed class HudSignTests
{
    [Fact]
    public void The_calendar_badge_shows_a_waiting_day_and_a_tap_opens_the_panel_where_the_claim_clears_the_badge()
    {
        using var play = new PlayWorld();
        GameServices.Clock = new CalendarClock(() => new DateTime(2025, 6, 10, 9, 30, 0));
        var calendar = play.Hud.mObjSign!.GetComponent<SignBtn>()!;
        play.Host.Step();
        Assert.True(calendar.objBadge!.ActiveSelf);

        play.Tap(play.Hud.mObjSign);
        play.Host.StepSeconds(1f);
        Assert.True(PlayWorld.IsShown(UIPanelSign.PanelName));

        // Single also checks that exactly one day can be claimed on this date.
        var day = UIPanelSign.I!.signItems.Single(d => d.signEnum == SignEnum.CanReward);
        play.Tap(day.mBtnRwd!.SceneObject);
        play.Host.StepSeconds(2f);
        Assert.Equal(day.iNum, MG.gold);
        Assert.False(PlayWorld.IsShown(UIPanelSign.PanelName));
        Assert.False(calendar.objBadge.ActiveSelf);

        // the next day the badge is back
        GameServices.Clock = new CalendarClock(() => new DateTime(2025, 6, 11, 9, 30, 0));
        play.Host.Step();
        Assert.True(calendar.objBadge.ActiveSelf);
    }
}
