/*
 * Checks the seven-day sign-in panel: which day can be claimed, what a tap or a reward video pays,
 * and how the cycle moves on with the calendar. The state lies in SignUtil's signCnt and
 * lastSignDate and in MG.gold, and tests either claim through the panel or set the two stamps
 * directly before opening it. Time is twofold: StepSeconds runs animations and closing, while only
 * setting Now changes the day. States reads the seven cells and Expect builds the row to compare
 * them with.
 */
using Engine;
using Velmoor.UI;

namespace Velmoor.Tests.MapAndSign;

public sealed class SignPanelTests : IDisposable
{
    /// <summary>
    /// Day n pays Gold[n - 1], and a full cycle pays 2400.
    /// </summary>
    private static readonly int[] Gold = [100, 150, 200, 250, 300, 400, 1000];

    private readonly MapSignWorld _w = new();

    public void Dispose() => _w.Dispose();

    private UIPanelSign OpenSign()
    {
        var panel = UIPanelSign.Open() ?? throw new InvalidOperationException("no sign panel");
        _w.StepSeconds(0.6f);
        return panel;
    }

    private static SignEnum[] States(UIPanelSign panel) => panel.signItems.Select(i => i.signEnum).ToArray();

    /// <summary>
    /// Expect(2, true) gives two days over, day three claimable and four not yet. With claimable
    /// false, day three is not yet open either.
    /// </summary>
    private static SignEnum[] Expect(int claimed, bool claimable) => Enumerable.Range(1, 7)
        .Select(d => d <= claimed ? SignEnum.RewardOver : d == claimed + 1 && claimable ? SignEnum.CanReward : SignEnum.DontReward).ToArray();

    /// <summary>Opens the panel, taps the claimable day and lets the panel close.</summary>
    private void ClaimByTap()
    {
        var panel = OpenSign();
        // Single throws when no day or more than one is claimable, so each use of this helper
        // checks that too.
        var day = panel.signItems.Single(i => i.signEnum == SignEnum.CanReward);
        _w.Tap(day.mBtnRwd!);
        // Covers the 0.8 s the panel stays up after a claim and its closing, so the next opening
        // starts afresh.
        _w.StepSeconds(1.6f);
    }

    [Fact]
    public void Seven_days_show_their_gold_and_a_fresh_install_offers_day_one()
    {
        var panel = OpenSign();

        Assert.Equal(Enumerable.Range(1, 7), panel.signItems.Select(i => i.Idx));
        Assert.Equal(Gold.Select(g => "x" + g), panel.signItems.Select(i => i.mTxtRwdNum!.Value));
        Assert.All(panel.signItems, i => Assert.Same(i.sprites[i.iType], i.mImgRwdIcon!.Sprite));
        Assert.Equal(Expect(0, claimable: true), States(panel));
        Assert.Equal(100, panel.num);
        Assert.All(panel.signItems, i => Assert.Equal(i.Transform.Find(SignItem.OverName)!.SceneObject, i.mObjOver));
        Assert.Contains("badge rewarded_signin signin", _w.Ads.Calls);
    }

    [Fact]
    public void Only_the_claimable_day_pulses()
    {
        var panel = OpenSign();
        var scales = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            _w.Step();
            scales.Add(panel.signItems[0].Transform.LocalScale.X);
            Assert.All(panel.signItems.Skip(1), d => Assert.Equal(1f, d.Transform.LocalScale.X));
        }
        // Both ends are needed: a high maximum alone would also fit a cell that is simply larger,
        // while the low minimum shows it returning to normal size.
        Assert.True(scales.Max() > 1.05f);
        Assert.True(scales.Min() < 1.01f);
    }

    [Fact]
    public void A_tap_adds_the_days_gold_once_marks_it_and_the_panel_closes_after_0_8_s()
    {
        MG.gold = 40;
        var panel = OpenSign();
        var closeStarts = new List<float>();
        panel.onCloseStart.AddListener(() => closeStarts.Add(_w.World.Time.Time));
        var day = panel.signItems[0];

        _w.Tap(day.mBtnRwd!);
        var claimedAt = _w.World.Time.Time;
        // Tries to claim again past the button, then with another tap. Gold must go from 40 to 140
        // once only.
        day.OnBtnRwdClick();
        _w.Tap(day.mBtnRwd!);

        Assert.Equal(140, MG.gold);
        Assert.Equal(1, SignUtil.signCnt);
        Assert.Equal("140", panel.m_GoldNum!.Value);
        Assert.Equal(Expect(1, claimable: false), States(panel));
        Assert.True(day.mObjOver!.ActiveSelf);
        Assert.Equal(1f, day.Transform.LocalScale.X);
        _w.StepSeconds(1.5f);
        Assert.Single(closeStarts);
        // Time moves in whole frames, so the 0.8 s is allowed two frames either way.
        Assert.InRange(closeStarts[0] - claimedAt, 0.8f - 2 * MapSignWorld.Frame, 0.8f + 2 * MapSignWorld.Frame);
        Assert.False(MapSignWorld.IsShown(panel));
    }

    [Fact]
    public void The_treble_pays_three_times_the_day_by_video_and_counts_the_day_once()
    {
        MG.gold = 0;
        _w.Now = _w.Now.AddDays(1);
        SignUtil.signCnt = 2;
        // Two days claimed, the last one yesterday, make day three claimable: 3 x 200 = 600.
        SignUtil.lastSignDate = SignStamps.GetTimeStamp(_w.Now.AddDays(-1));
        _w.VideoReady();
        var panel = OpenSign();

        _w.Tap(panel.mBtnTreble!);
        _w.FinishVideo(rewarded: true);
        // A second report of the finished video must neither pay nor count the day again.
        _w.FinishVideo(rewarded: true);

        Assert.Equal(600, MG.gold);
        Assert.Equal(3, SignUtil.signCnt);
        Assert.Equal(Expect(3, claimable: false), States(panel));
        Assert.Contains("show reward " + AdsUtil.UnitId(AdsType.Reward), _w.Ads.Calls);
    }

    [Fact]
    public void A_failed_treble_video_pays_nothing_and_the_day_stays_claimable()
    {
        _w.VideoReady();
        var panel = OpenSign();

        panel.OnBtnTrebleClick();
        _w.FinishVideo(rewarded: false);

        Assert.Equal(0, MG.gold);
        Assert.Equal(Expect(0, claimable: true), States(panel));
    }

    [Fact]
    public void With_today_claimed_every_day_so_far_is_marked_and_the_treble_asks_for_no_video()
    {
        ClaimByTap();
        // A video is ready, so the absence of a show call below is not for want of one.
        _w.VideoReady();

        var panel = OpenSign();
        // Called directly because the button is forbidden by now, so the handler has to refuse by
        // itself.
        panel.OnBtnTrebleClick();
        _w.Tap(panel.signItems[1].mBtnRwd!);

        Assert.Equal(Expect(1, claimable: false), States(panel));
        Assert.True(panel.signItems[0].mObjOver!.ActiveSelf);
        Assert.All(panel.signItems.Skip(1), i => Assert.False(i.mObjOver!.ActiveSelf));
        Assert.Equal(0, panel.num);
        Assert.True(panel.mBtnTreble!.forbidden);
        Assert.DoesNotContain(_w.Ads.Calls, c => c.StartsWith("show reward"));
        Assert.Equal(100, MG.gold);
    }

    [Fact]
    public void A_second_tap_on_the_day_before_the_panel_closes_pays_nothing_more()
    {
        var panel = OpenSign();
        var day = panel.signItems.Single(i => i.signEnum == SignEnum.CanReward);
        _w.Tap(day.mBtnRwd!);
        _w.Tap(day.mBtnRwd!);
        day.OnBtnRwdClick();

        Assert.Equal(Gold[0], MG.gold);
        Assert.Equal(1, SignUtil.signCnt);
    }

    [Fact]
    public void Each_calendar_day_offers_the_next_day_and_reopening_claims_once_per_tap()
    {
        for (var day = 1; day <= 7; day++)
        {
            ClaimByTap();
            var gold = MG.gold;
            var again = OpenSign();
            // Reopened on the same day, the panel must pay nothing whichever cell is tapped.
            foreach (var cell in again.signItems) _w.Tap(cell.mBtnRwd!);
            Assert.Equal(gold, MG.gold);
            again.ClosePanel(null);
            _w.StepSeconds(0.7f);
            // After day three the clock jumps four days. The missed days neither reset the cycle
            // nor use up rewards: day four is next.
            _w.Now = _w.Now.AddDays(day == 3 ? 4 : 1);
        }

        Assert.Equal(Gold.Sum(), MG.gold);
        Assert.Equal(0, SignUtil.signCnt);
        Assert.Equal(Expect(0, claimable: true), States(OpenSign()));
    }

    [Fact]
    public void Claiming_day_seven_marks_all_seven_and_starts_the_cycle_again()
    {
        SignUtil.signCnt = 6;
        SignUtil.lastSignDate = SignStamps.GetTimeStamp(_w.Now.AddDays(-1));
        var panel = OpenSign();
        Assert.Equal(1000, panel.num);

        _w.Tap(panel.signItems[6].mBtnRwd!);

        // The stored count is already back at 0, yet the panel still shows seven days over. On the
        // day of the claim the row therefore cannot be drawn from the count alone.
        Assert.Equal(Expect(7, claimable: false), States(panel));
        Assert.Equal(0, SignUtil.signCnt);
        _w.StepSeconds(1.5f);
        _w.Now = _w.Now.AddDays(1);
        Assert.Equal(Expect(0, claimable: true), States(OpenSign()));
    }

    [Fact]
    public void A_claim_on_new_years_eve_is_followed_by_the_next_day_on_the_first_of_january()
    {
        // The two moments are twenty minutes apart but in different years, so a comparison by day
        // of the year alone would see the clock go back. The fourth claim is made here, and day
        // five must be open after midnight.
        _w.Now = new DateTime(2025, 12, 31, 23, 50, 0);
        SignUtil.signCnt = 3;
        SignUtil.lastSignDate = SignStamps.GetTimeStamp(_w.Now.AddDays(-1));
        ClaimByTap();

        _w.Now = new DateTime(2026, 1, 1, 0, 10, 0);

        Assert.Equal(Expect(4, claimable: true), States(OpenSign()));
    }

    [Fact]
    public void A_clock_set_back_before_the_last_claim_offers_nothing()
    {
        ClaimByTap();
        _w.Now = _w.Now.AddDays(-3);

        var panel = OpenSign();

        // All seven days read as over, unlike on the day of the claim, when only day one does.
        Assert.All(States(panel), s => Assert.Equal(SignEnum.RewardOver, s));
        Assert.Equal(0, panel.num);
    }

    [Fact]
    public void The_claim_refreshes_the_huds_gold_too()
    {
        var hudObject = new SceneObject(_w.World, "Hud", null, rect: true);
        // The object stays inactive until its text is assigned, so the HUD component does not
        // become active without m_GoldNum.
        hudObject.SetActive(false);
        var hud = hudObject.AddComponent<InGameUI>();
        hud.m_GoldNum = new SceneObject(_w.World, "m_GoldNum", hudObject.Transform, rect: true).AddComponent<Text>();
        hudObject.SetActive(true);

        ClaimByTap();

        Assert.Equal("100", hud.m_GoldNum.Value);
    }
}
