using System.Globalization;

/// <summary>
/// Conversions between calendar times and the second and millisecond time stamps the game stores and
/// exchanges. <see cref="GetTimeStamp"/> counts from a fixed 08:00 base on purpose: stored sign-in dates
/// depend on it, so it is the Unix time only on a device in UTC+8.
/// </summary>
public static class DateTimeUtil
{
    private static readonly DateTime TimeStampBase = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Unspecified);
    private static readonly DateTime UnixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds from 1970-01-01 08:00:00 to <paramref name="dt"/>, both read without a zone, ties to even.</summary>
    public static int GetTimeStamp(DateTime dt)
    {
        var seconds = Math.Round(new TimeSpan(dt.Ticks - TimeStampBase.Ticks).TotalSeconds, MidpointRounding.ToEven);
        // Past 2038 the count no longer fits; saturate rather than throw.
        return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
    }

    public static DateTime GetDateTime(int timeStamp) => GetDateTime(timeStamp, TimeZoneInfo.Local);

    /// <summary>A decimal text of seconds since 1970.</summary>
    public static DateTime GetDateTime(string timeStamp) => GetDateTime(timeStamp, TimeZoneInfo.Local);

    /// <summary>A decimal text of milliseconds since 1970.</summary>
    public static DateTime GetDateTime13(string timeStamp) => GetDateTime13(timeStamp, TimeZoneInfo.Local);

    internal static DateTime GetDateTime(int timeStamp, TimeZoneInfo zone) => LocalEpoch(zone).AddSeconds(timeStamp);

    internal static DateTime GetDateTime(string timeStamp, TimeZoneInfo zone) =>
        LocalEpoch(zone).Add(new TimeSpan(long.Parse(timeStamp + "0000000", CultureInfo.InvariantCulture)));

    internal static DateTime GetDateTime13(string timeStamp, TimeZoneInfo zone) =>
        LocalEpoch(zone).Add(new TimeSpan(long.Parse(timeStamp + "0000", CultureInfo.InvariantCulture)));

    // The epoch as the zone's wall clock read it; later offsets (summer time) do not enter.
    private static DateTime LocalEpoch(TimeZoneInfo zone) => TimeZoneInfo.ConvertTimeFromUtc(UnixEpoch, zone);
}
