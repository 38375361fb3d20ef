using System.Globalization;

/// <summary>
/// The custom event codes and button names the game reports, and the shape of their values, so every caller
/// sends exactly the same texts.
/// </summary>
public static class StatEvents
{
    public const string CHLevel = "CHLevel";
    public const string TZLevel = "TZLevel";
    public const string CHLevelEvent = "CHLevelEvent";
    public const string TZLevelEvent = "TZLevelEvent";
    public const string UNLCOK_SKIN = "UNLCOK_SKIN";
    public const string USE_SKIN = "USE_SKIN";
    public const string UNLCOK_MOSKIN = "UNLCOK_MOSKIN";
    public const string USE_MOSKIN = "USE_MOSKIN";
    public const string SKIP = "SKIP";
    public const string SKIP_TZ = "SKIP_TZ";
    public const string SKIP_TRACE = "SKIP_TRACE";
    public const string UNDO = "UNDO";
    public const string UNDO_TZ = "UNDO_TZ";
    public const string UNDO_TRACE = "UNDO_TRACE";
    public const string BtnClick = "BtnClick";

    public const string main_btn = "main_btn";
    public const string challge_btn = "challge_btn";
    public const string trace_btn = "trace_btn";
    public const string challge_home = "challge_home";
    public const string challge_play = "challge_play";

    public const string ShowInterstitialAd = "ShowInterstitialAd_sunit";
    public const string CompletedInterstitialAd = "CompletedInterstitialAd_sunit";
    public const string ShowRewardAd = "ShowRewardAd_sunit";
    public const string CompletedRewardAd = "CompletedRewardAd_sunit";
    public const string FailedRewardAd = "FailedRewardAd_sunit";

    public const string PASS = "PASS";
    public const string Platform = "sunit";

    /// <summary>Value of a finished challenge or difficult level: "12_34" after 34 s of play, "12_0" when skipped.</summary>
    public static string LevelFinishValue(int level, int playSeconds, bool skipped) =>
        level.ToString(CultureInfo.InvariantCulture) + "_" + (skipped ? 0 : playSeconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>A level number as the reports carry it.</summary>
    public static string Text(int level) => level.ToString(CultureInfo.InvariantCulture);
}
