/*
 * Checks the seven-day sign-in cycle of SignUtil: when a reward waits, what a claim pays and
 * stores, and how the days are shown. Time comes from a clock that reads _now, so a test moves
 * through days by assigning that field between calls. ClaimOn sets the moment and claims, and
 * Cells turns the resulting states into a short string for comparison. The last test replaces the
 * clock with one that runs through a chosen time zone.
 */
namespace Velmoor.Tests.Progress;

public sealed class SignInTests : IDisposable
{
    private readonly GameState _state = new();
    private DateTime _now;

    public SignInTests()
    {
        // The lambda reads _now at each call, so a later assignment takes effect without building
        // a new clock.
        GameServices.Clock = new CalendarClock(() => _now);
    }

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Marks a claimed day x, a claimable one o and any other state with a dot: "xo....." is day
    /// one taken and day two on offer.
    /// </summary>
    private static string Cells(SignEnum[] states) =>
        string.Concat(states.Select(s => s switch { SignEnum.RewardOver => 'x', SignEnum.CanReward => 'o', _ => '.' }));

    private void ClaimOn(DateTime day)
    {
        _now = day;
        SignUtil.Claim(10);
    }

    [Fact]
    public void A_claim_is_saved_at_once()
    {
        var before = _state.Store.Flushes;
        ClaimOn(new DateTime(2025, 6, 1, 9, 0, 0));
        Assert.Equal(before + 1, _state.Store.Flushes);
    }

    [Fact]
    public void A_fresh_install_offers_day_one()
    {
        _now = new DateTime(2025, 6, 1, 12, 0, 0);
        Assert.True(SignUtil.bHaveReward);
        Assert.Equal("o......", Cells(SignUtil.RefreshDays()));
    }

    [Fact]
    public void A_claim_pays_gold_and_shows_today_claimed_until_the_next_day()
    {
        ClaimOn(new DateTime(2025, 6, 1, 9, 0, 0));
        Assert.Equal(10, MG.gold);
        _now = new DateTime(2025, 6, 1, 23, 0, 0);
        Assert.False(SignUtil.bHaveReward);
        Assert.Equal("x......", Cells(SignUtil.RefreshDays()));
        // Only an hour and a half after the previous look: the calendar date decides, not 24 hours
        // since the claim.
        _now = new DateTime(2025, 6, 2, 0, 30, 0);
        Assert.Equal("xo.....", Cells(SignUtil.RefreshDays()));
    }

    [Fact]
    public void Skipped_days_offer_the_next_day_of_the_cycle()
    {
        ClaimOn(new DateTime(2025, 3, 1, 10, 0, 0));
        ClaimOn(new DateTime(2025, 3, 2, 10, 0, 0));
        // After two claims and an 18-day gap the cycle goes on at day three; missing days does not
        // restart it.
        _now = new DateTime(2025, 3, 20, 10, 0, 0);
        Assert.Equal("xxo....", Cells(SignUtil.RefreshDays()));
    }

    [Fact]
    public void The_seventh_claim_shows_the_whole_cycle_claimed_and_folds_back_to_day_one()
    {
        for (var d = 0; d < 6; d++) ClaimOn(new DateTime(2025, 5, 1 + d, 8, 0, 0));
        _now = new DateTime(2025, 5, 7, 8, 0, 0);
        // The states returned by the claim still show day seven as taken, although the stored
        // count has already gone back to 0.
        var states = SignUtil.Claim(10);
        Assert.Equal("xxxxxxx", Cells(states));
        Assert.Equal(0, SignUtil.signCnt);
        _now = new DateTime(2025, 5, 8, 8, 0, 0);
        Assert.Equal("o......", Cells(SignUtil.RefreshDays()));
    }

    [Fact]
    public void A_second_claim_on_the_same_day_pays_nothing_and_changes_nothing()
    {
        ClaimOn(new DateTime(2025, 6, 1, 9, 0, 0));
        var stamp = SignUtil.lastSignDate;
        ClaimOn(new DateTime(2025, 6, 1, 10, 0, 0));
        Assert.Equal(10, MG.gold);
        Assert.Equal(1, SignUtil.signCnt);
        Assert.Equal(stamp, SignUtil.lastSignDate);
    }

    [Fact]
    public void Looking_at_the_days_never_changes_the_count()
    {
        for (var d = 0; d < 7; d++) ClaimOn(new DateTime(2025, 5, 1 + d, 8, 0, 0));
        _now = new DateTime(2025, 5, 7, 20, 0, 0);
        // The folded count is 0, as on a fresh install, so the full row here depends on the last
        // claim being today.
        Assert.Equal("xxxxxxx", Cells(SignUtil.RefreshDays()));
        Assert.Equal("xxxxxxx", Cells(SignUtil.RefreshDays()));
        // a count stored unfolded (the process killed between the claim and its fold) reads as folded
        _state.Store.SetInt(SignUtil.SIGNCNT, 7);
        _now = new DateTime(2025, 5, 8, 8, 0, 0);
        Assert.Equal("o......", Cells(SignUtil.RefreshDays()));
        Assert.Equal("o......", Cells(SignUtil.RefreshDays()));
        // Reading treated 7 as 0 without writing the folded value back.
        Assert.Equal(7, _state.Store.GetInt(SignUtil.SIGNCNT));
    }

    [Fact]
    public void The_last_day_of_a_year_then_the_first_of_the_next_is_a_new_day()
    {
        ClaimOn(new DateTime(2024, 12, 31, 22, 0, 0));
        _now = new DateTime(2025, 1, 1, 7, 0, 0);
        Assert.True(SignUtil.bHaveReward);
        Assert.Equal("xo.....", Cells(SignUtil.RefreshDays()));
    }

    /// <summary>
    /// The second case also crosses a year boundary, so the comparison cannot rest on the day of
    /// the year alone. Offers return once the clock passes the day of the claim.
    /// </summary>
    [Theory]
    [InlineData(2025, 8, 10)]
    [InlineData(2024, 12, 31)]
    public void A_clock_set_back_shows_every_day_claimed_and_offers_nothing(int year, int month, int day)
    {
        ClaimOn(new DateTime(2025, 8, 20, 12, 0, 0));
        _now = new DateTime(year, month, day, 12, 0, 0);
        Assert.False(SignUtil.bHaveReward);
        Assert.Equal("xxxxxxx", Cells(SignUtil.RefreshDays()));
        _now = new DateTime(2025, 8, 21, 12, 0, 0);
        Assert.True(SignUtil.bHaveReward);
    }

    [Fact]
    public void The_claim_moment_is_stored_from_an_eight_hour_base()
    {
        ClaimOn(new DateTime(1970, 1, 2, 8, 0, 0));
        // Zero corresponds to 08:00 on 1 January 1970, so 08:00 the next day is 24 * 3600 = 86400
        // seconds.
        Assert.Equal(24 * 3600, _state.Store.GetInt("lastSignDate"));
    }

    [Theory]
    [InlineData(0, 0, 0, 30)]
    [InlineData(0, 23, 59, 30)]
    [InlineData(0, 7, 59, 0)]
    [InlineData(0, 8, 1, 0)]
    [InlineData(8, 0, 0, 30)]
    [InlineData(8, 23, 59, 30)]
    [InlineData(8, 7, 59, 0)]
    [InlineData(-5, 0, 0, 30)]
    [InlineData(-5, 23, 59, 30)]
    [InlineData(-5, 7, 59, 0)]
    [InlineData(-5, 8, 1, 0)]
    [InlineData(13, 0, 0, 30)]
    [InlineData(13, 23, 59, 30)]
    [InlineData(13, 7, 59, 0)]
    [InlineData(13, 8, 1, 0)]
    public void A_player_who_claims_whenever_offered_gets_one_claim_per_local_day_in_every_zone(int offsetHours, int hour, int minute, int second)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(offsetHours), "Test", "Test");
        var firstLocal = new DateTime(2025, 3, 10, hour, minute, second);
        var utc = TimeZoneInfo.ConvertTimeToUtc(firstLocal, zone);
        // The lambda captures the variable utc, so each step of the loop below also advances the
        // game's clock.
        GameServices.Clock = new CalendarClock(() => TimeZoneInfo.ConvertTimeFromUtc(utc, zone));
        var claims = new List<DateTime>();
        var lastLook = firstLocal;
        // looks every five minutes over three local days, claiming whenever a reward waits
        for (var end = utc.AddDays(3); utc < end; utc = utc.AddMinutes(5))
        {
            lastLook = GameServices.LocalNow();
            if (!SignUtil.bHaveReward) continue;
            claims.Add(GameServices.LocalNow());
            SignUtil.Claim(10);
            // The stamp holds whole seconds, so the claim time is cut to the second before
            // comparing.
            Assert.Equal(claims[^1].AddTicks(-(claims[^1].Ticks % TimeSpan.TicksPerSecond)), SignStamps.GetDateTime(SignUtil.lastSignDate));
        }

        // Three times 24 hours can touch four local dates: from 23:59:30 on the 10th the last look
        // is 23:54:30 on the 13th. A start at 00:00:30 touches three.
        var localDays = (int)(lastLook.Date - firstLocal.Date).TotalDays + 1;
        Assert.Equal(Enumerable.Range(0, localDays).Select(d => firstLocal.Date.AddDays(d)), claims.Select(c => c.Date));
        Assert.Equal(firstLocal, claims[0]);
        // every later day is taken at the first look after its local midnight
        Assert.All(claims.Skip(1), c => Assert.True(c.TimeOfDay < TimeSpan.FromMinutes(5), $"claimed at {c:HH:mm:ss}"));
    }
}
