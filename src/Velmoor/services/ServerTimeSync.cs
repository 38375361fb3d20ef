using Engine;

/// <summary>
/// Asks the host for the server time; its answer becomes the remote configuration's system time and is the
/// moment to pre-load the finish-gold video and the pause interstitial. Start-up and focus gain both use it.
/// </summary>
public static class ServerTimeSync
{
    public static void Request() => DataStatisticsManager.synchronisedTime(OnAnswer);

    public static void OnAnswer(bool success, string millis)
    {
        if (!success) EngineLog.Warning("server time request failed");
        else if (!TryStore(millis)) EngineLog.Error("server time is not a millisecond count: " + millis);
        AdsUtil.CacheAds(AdsType.Reward, AdsUtil.RWD_MOREGOLD);
        AdsUtil.CacheAds(AdsType.Inter, AdsUtil.INT_STOP);
    }

    private static bool TryStore(string millis)
    {
        if (millis.Length == 0 || !millis.All(char.IsAsciiDigit)) return false;
        try
        {
            GameConfigUtil.sysTime = DateTimeUtil.GetDateTime13(millis);
            return true;
        }
        catch (Exception ex) when (ex is OverflowException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
