using Velmoor;

/// <summary>
/// The stored sign-in moment. It keeps the fixed eight-hour base of the game's time stamps: the stamp counts
/// from the wall-clock value 1970-01-01 08:00, and reads back from the UTC epoch in local time, so the date read
/// back shifts by (zone offset - 8 hours) on devices outside UTC+8.
/// </summary>
internal static class SignStamps
{
    private static readonly DateTime StampBase = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Unspecified);

    public static int GetTimeStamp(DateTime dt) =>
        (int)Math.Round((DateTime.SpecifyKind(dt, DateTimeKind.Unspecified) - StampBase).TotalSeconds, MidpointRounding.ToEven);

    public static DateTime GetDateTime(int timeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, GameServices.LocalZone).AddSeconds(timeStamp);
}
