/*
 * Checks the seven-day sign-in cycle under a clock and time zone set by the test. SignUtil reads
 * the time through GameServices, claims go through ClaimOn or Claim, and Cells turns the seven day
 * states into a short string for comparison. xUnit creates a new instance for each test, so each
 * starts with an empty store.
 */
namespace Velmoor.Tests.Progress;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// Custom zones have a fixed offset without daylight saving and do not depend on the machine's
    /// zone.
    /// </summary>
    private static readonly TimeZoneInfo Utc8 = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");
    private static readonly TimeZoneInfo Utc1 = TimeZoneInfo.CreateCustomTimeZone("UTC+1", TimeSpan.FromHours(1), "UTC+1", "UTC+1");

    private readonly GameState _state = new();
    private DateTime _now;

    public SignInTests()
    {
        GameServices.LocalZone = Utc8;
        // The lambda reads the field on each call, so assigning _now later moves the clock.
        GameServices.LocalNow = () => _now;
    }

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// x is a claimed day, o one that can be claimed now, and a dot any other state.
    /// </summary>
    private static string Cells(SignEnum[] states) =>
        string.Concat(states.Select(s => s switch { SignEnum.RewardOver => 'x', SignEnum.CanReward => 'o', _ => '.' }));

    /// <summary>
    /// Leaves the clock at the claim, so a test must set _now again to look at a later moment.
    /// </summary>
    private void ClaimOn(DateTime day)
    {
        _now = day;
        SignUtil.Claim(10);
    }

    [Fact]
    public void A_fresh_install_offers_day_one()
    {
        _now = new DateTime(2025, 6, 1, 12, 0, 0);
        Assert.True(SignUtil.bHaveReward);
        Assert.Equal("o......", Cells(SignUtil.RefreshDays()));
    }

    /// <summary>
    /// The date decides, not 24 hours passed: 23:00 on the same day offers nothing, while 00:30 the
    /// next day offers day two.
    /// </summary>
    [Fact]
    public void A_claim_pays_gold_and_shows_today_claimed_until_the_next_day()
    {
        ClaimOn(new DateTime(2025, 6, 1, 9, 0, 0));
        Assert.Equal(10, MG.gold);
        _now = new DateTime(2025, 6, 1, 23, 0, 0);
        Assert.False(SignUtil.bHaveReward);
        Assert.Equal("x......", Cells(SignUtil.RefreshDays()));
        _now = new DateTime(2025, 6, 2, 0, 30, 0);
        Assert.Equal("xo.....", Cells(SignUtil.RefreshDays()));
    }

    /// <summary>
    /// A gap of 18 days neither restarts the cycle nor uses up days in it.
    /// </summary>
    [Fact]
    public void Skipped_days_offer_the_next_day_of_the_cycle()
    {
        ClaimOn(new DateTime(2025, 3, 1, 10, 0, 0));
        ClaimOn(new DateTime(2025, 3, 2, 10, 0, 0));
        _now = new DateTime(2025, 3, 20, 10, 0, 0);
        Assert.Equal("xxo....", Cells(SignUtil.RefreshDays()));
    }

    /// <summary>
    /// Claim returns all seven days claimed although signCnt is already back at 0; the new cycle
    /// shows only from the next day.
    /// </summary>
    [Fact]
    public void The_seventh_claim_shows_the_whole_cycle_claimed_and_folds_back_to_day_one()
    {
        for (var d = 0; d < 6; d++) ClaimOn(new DateTime(2025, 5, 1 + d, 8, 0, 0));
        _now = new DateTime(2025, 5, 7, 8, 0, 0);
        var states = SignUtil.Claim(10);
        Assert.Equal("xxxxxxx", Cells(states));
        Assert.Equal(0, SignUtil.signCnt);
        _now = new DateTime(2025, 5, 8, 8, 0, 0);
        Assert.Equal("o......", Cells(SignUtil.RefreshDays()));
    }

    /// <summary>
    /// The new date has the smaller month and day, so a comparison that ignored the year would take
    /// it for a clock set back.
    /// </summary>
    [Fact]
    public void The_last_day_of_a_year_then_the_first_of_the_next_is_a_new_day()
    {
        ClaimOn(new DateTime(2024, 12, 31, 22, 0, 0));
        _now = new DateTime(2025, 1, 1, 7, 0, 0);
        Assert.True(SignUtil.bHaveReward);
        Assert.Equal("xo.....", Cells(SignUtil.RefreshDays()));
    }

    /// <summary>
    /// The second row lies in an earlier year but later in the calendar, so the year must count
    /// here too. Once the clock passes the claim date again, the reward returns.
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

    /// <summary>
    /// Counted from 08:00 on 1 January 1970, this claim is exactly one day later, 86400 seconds.
    /// </summary>
    [Fact]
    public void The_claim_moment_is_stored_from_an_eight_hour_base()
    {
        ClaimOn(new DateTime(1970, 1, 2, 8, 0, 0));
        Assert.Equal(24 * 3600, _state.Store.GetInt("lastSignDate"));
    }

    [Fact]
    public void Outside_utc_plus_eight_the_date_read_back_is_shifted_by_the_zone_difference()
    {
        // Replaces the constructor's zone; under UTC+8 a claim at 03:00 would leave nothing to
        // offer at noon.
        GameServices.LocalZone = Utc1;
        // 03:00 local, read back 7 hours earlier: the evening before
        ClaimOn(new DateTime(2025, 4, 10, 3, 0, 0));
        _now = new DateTime(2025, 4, 10, 12, 0, 0);
        Assert.True(SignUtil.bHaveReward);
    }
}
