/// <summary>
/// The stored sign-in moment: whole seconds from the wall-clock value 1970-01-01 08:00 to the wall-clock value
/// of the claim, both without a zone (the game's stored format). It is read back on the same base, so the date
/// read back is the claim's own local date in every zone; reading it from the UTC epoch in local time instead
/// would shift it by (zone offset - 8 hours) and, west of UTC+8, let a morning claim count as yesterday's.
/// </summary>
internal static class SignStamps
{
    private static readonly DateTime StampBase = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Unspecified);

    public static int GetTimeStamp(DateTime dt) =>
        (int)Math.Round((DateTime.SpecifyKind(dt, DateTimeKind.Unspecified) - StampBase).TotalSeconds, MidpointRounding.ToEven);

    public static DateTime GetDateTime(int timeStamp) => StampBase.AddSeconds(timeStamp);
}
