using Velmoor;

public enum SignEnum
{
    DontReward = 0,
    CanReward = 1,
    RewardOver = 2,
}

/// <summary>
/// The daily sign-in rule: one claim per calendar day along a cycle of seven; missed days do not reset it.
/// Dates are the device's local time by the run's clock (<see cref="GameServices.LocalNow"/>).
/// </summary>
public static class SignUtil
{
    public const string LASTSIGNDATE = "lastSignDate";
    public const string SIGNCNT = "signCnt";
    public const int CycleDays = 7;

    public static int lastSignDate { get => GameDataUtil.GetInt(LASTSIGNDATE, 0); set => GameServices.Settings.SetInt(LASTSIGNDATE, value); }
    public static int signCnt { get => GameDataUtil.GetInt(SIGNCNT, 0); set => GameServices.Settings.SetInt(SIGNCNT, value); }

    /// <summary>A later year than the last claim, or the same year and a later day.</summary>
    public static bool bHaveReward
    {
        get
        {
            var (now, last) = (GameServices.LocalNow(), SignStamps.GetDateTime(lastSignDate));
            return now.Year >= last.Year && (last.Year < now.Year || last.DayOfYear < now.DayOfYear);
        }
    }

    /// <summary>
    /// The cycle position compared with each day's index: 8 shows every day claimed. A count of a completed cycle
    /// reads as folded back to its start, and on the day it completed as the whole cycle claimed.
    /// </summary>
    public static float CyclePosition()
    {
        var claimed = Math.Max(0, signCnt) % CycleDays;
        if (bHaveReward) return claimed + 1;
        var (now, last) = (GameServices.LocalNow(), SignStamps.GetDateTime(lastSignDate));
        if (now.Year >= last.Year && now.DayOfYear == last.DayOfYear) return (claimed == 0 ? CycleDays : claimed) + 0.5f;
        return 8;
    }

    public static SignEnum StateOf(float position, int dayIndex) =>
        position > dayIndex ? SignEnum.RewardOver : position == dayIndex ? SignEnum.CanReward : SignEnum.DontReward;

    /// <summary>The states of days 1 to 7; reading them changes nothing.</summary>
    public static SignEnum[] RefreshDays()
    {
        var position = CyclePosition();
        var states = new SignEnum[CycleDays];
        for (var i = 0; i < CycleDays; i++) states[i] = StateOf(position, i + 1);
        return states;
    }

    /// <summary>
    /// Records today's claim of <paramref name="gold"/>, folding a completed cycle back to its start, and returns
    /// the days' states after it. With no reward waiting today it pays and records nothing.
    /// </summary>
    public static SignEnum[] Claim(int gold)
    {
        if (!bHaveReward) return RefreshDays();
        MG.gold += gold;
        signCnt = (Math.Max(0, signCnt) % CycleDays + 1) % CycleDays;
        lastSignDate = SignStamps.GetTimeStamp(GameServices.LocalNow());
        // a claimed reward is progress: it must survive the process being killed right after
        GameServices.Settings.Flush();
        return RefreshDays();
    }
}
