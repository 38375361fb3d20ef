/*
 * Checks the conversions between DateTime values and Unix stamps in seconds or milliseconds. The
 * two directions are not mirror images: GetTimeStamp counts from 08:00 on 1 January 1970 whatever
 * the zone or Kind, while GetDateTime and GetDateTime13 count from the epoch as seen in a given
 * zone, or in the device zone if none is given. The class belongs to the ProcessWide collection
 * because its last test changes the TZ variable and the cached time zone of the whole process.
 */
namespace Zorbel.Tests.Time;

[Collection(ProcessWide.Name)]
public class DateTimeUtilTests
{
    /// <summary>
    /// Custom zones have a fixed offset and no daylight saving, so the expected times do not depend
    /// on the machine's zone data.
    /// </summary>
    private static readonly TimeZoneInfo Utc8 = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");
    private static readonly TimeZoneInfo Utc1 = TimeZoneInfo.CreateCustomTimeZone("UTC+1", TimeSpan.FromHours(1), "UTC+1", "UTC+1");
    private static readonly TimeZoneInfo UtcMinus5 = TimeZoneInfo.CreateCustomTimeZone("UTC-5", TimeSpan.FromHours(-5), "UTC-5", "UTC-5");

    /// <summary>
    /// Attribute arguments must be constants, so tests pass an hour offset and look the zone up
    /// here. An offset that is not listed silently becomes UTC.
    /// </summary>
    private static TimeZoneInfo Zone(int hours) => hours switch { 8 => Utc8, 1 => Utc1, -5 => UtcMinus5, _ => TimeZoneInfo.Utc };

    /// <summary>
    /// Halves round to the even second: 0.5 gives 0, 1.5 and 2.5 both give 2, and 2.501 gives 3.
    /// Midnight is eight hours before the base, hence -28800. The year 2100 does not fit in an int
    /// and is capped at int.MaxValue.
    /// </summary>
    public static TheoryData<DateTime, int> Stamps => new()
    {
        { new DateTime(1970, 1, 2, 8, 0, 0), 24 * 3600 },
        { new DateTime(1970, 1, 1, 8, 0, 0).AddMilliseconds(500), 0 },
        { new DateTime(1970, 1, 1, 8, 0, 1).AddMilliseconds(500), 2 },
        { new DateTime(1970, 1, 1, 8, 0, 2).AddMilliseconds(500), 2 },
        { new DateTime(1970, 1, 1, 8, 0, 2).AddMilliseconds(501), 3 },
        { new DateTime(1970, 1, 1, 0, 0, 0), -8 * 3600 },
        { new DateTime(2024, 3, 1, 8, 0, 0, DateTimeKind.Utc), 1709251200 },
        { new DateTime(2024, 3, 1, 8, 0, 0, DateTimeKind.Local), 1709251200 },
        { new DateTime(2100, 1, 1), int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void GetTimeStamp_counts_seconds_from_the_eight_oclock_base_ignoring_the_zone_ties_to_even(DateTime dt, int stamp) =>
        Assert.Equal(stamp, DateTimeUtil.GetTimeStamp(dt));

    /// <summary>
    /// The shift is the zone's offset minus the built-in eight hours, for example 1 - 8 = -7 and -5
    /// - 8 = -13.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(1, -7)]
    [InlineData(0, -8)]
    [InlineData(-5, -13)]
    public void A_stamp_read_back_is_the_original_time_only_in_UTC_plus_8(int zoneHours, int shiftHours)
    {
        var t = new DateTime(2023, 6, 15, 21, 30, 7);
        var back = DateTimeUtil.GetDateTime(DateTimeUtil.GetTimeStamp(t), Zone(zoneHours));

        Assert.Equal(t.AddHours(shiftHours), back);
    }

    [Theory]
    [InlineData(8, "1970-01-01T08:00:01")]
    [InlineData(1, "1970-01-01T01:00:01")]
    [InlineData(-5, "1969-12-31T19:00:01")]
    public void GetDateTime13_reads_milliseconds_from_the_local_epoch(int zoneHours, string expected)
    {
        var zone = Zone(zoneHours);

        Assert.Equal(DateTime.Parse(expected), DateTimeUtil.GetDateTime13("1000", zone));
        Assert.Equal(DateTimeUtil.GetDateTime(1, zone), DateTimeUtil.GetDateTime13("1000", zone));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-5)]
    public void The_text_form_of_GetDateTime_reads_seconds(int zoneHours)
    {
        var zone = Zone(zoneHours);

        Assert.Equal(DateTimeUtil.GetDateTime(1709280000, zone), DateTimeUtil.GetDateTime("1709280000", zone));
        Assert.Equal(DateTimeUtil.GetDateTime(1709280000, zone), DateTimeUtil.GetDateTime13("1709280000000", zone));
    }

    // The public operations read the device zone; switch the process zone the way the runtime reads it on Linux.
    [Theory]
    [InlineData("Asia/Shanghai", "1970-01-01T08:00:01", "2023-06-15T21:30:07")]
    [InlineData("Europe/Berlin", "1970-01-01T01:00:01", "2023-06-15T14:30:07")]
    [InlineData("America/New_York", "1969-12-31T19:00:01", "2023-06-15T08:30:07")]
    public void The_public_operations_use_the_device_time_zone(string tz, string oneSecond, string readBack)
    {
        // May be null when TZ is not set; writing null back in the finally block removes the
        // variable again.
        var saved = Environment.GetEnvironmentVariable("TZ");
        try
        {
            Environment.SetEnvironmentVariable("TZ", tz);
            // TimeZoneInfo caches the local zone, so the new TZ value has no effect until the
            // cache is cleared.
            TimeZoneInfo.ClearCachedData();
            Assert.Equal(tz, TimeZoneInfo.Local.Id);

            Assert.Equal(DateTime.Parse(oneSecond), DateTimeUtil.GetDateTime(1));
            Assert.Equal(DateTime.Parse(oneSecond), DateTimeUtil.GetDateTime("1"));
            Assert.Equal(DateTime.Parse(oneSecond), DateTimeUtil.GetDateTime13("1000"));
            // DateTime equality ignores Kind, so the comparisons above would not notice a wrong
            // one.
            Assert.Equal(DateTimeKind.Local, DateTimeUtil.GetDateTime(1).Kind);
            var t = new DateTime(2023, 6, 15, 21, 30, 7);
            // The zone's offset at the epoch applies even to a June date. 21:30:07 less eight
            // hours is 13:30:07 UTC, which Berlin reads as 14:30:07 with its winter hour, not
            // 15:30:07.
            Assert.Equal(DateTime.Parse(readBack), DateTimeUtil.GetDateTime(DateTimeUtil.GetTimeStamp(t)));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", saved);
            TimeZoneInfo.ClearCachedData();
        }
    }
}
