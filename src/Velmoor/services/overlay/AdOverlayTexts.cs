using System.Globalization;

namespace Velmoor;

/// <summary>
/// The words of the simulated adverts: the localisation table's text where it has the key, English otherwise.
/// Read once per advert, so a missing key costs no lookup (and no log line) each frame.
/// </summary>
internal sealed class AdOverlayTexts
{
    public const string AdLabelKey = "_ad_label";
    public const string TaglineKey = "_ad_tagline";
    public const string RewardInKey = "_ad_rewardin";
    public const string RewardEarnedKey = "_ad_rewarded";
    public const string CloseInKey = "_ad_closein";

    public const string AdLabelEnglish = "AD";
    public const string TaglineEnglish = "Draw the path. Topple the monster!";
    public const string RewardInEnglish = "Reward in {0} s";
    public const string RewardEarnedEnglish = "Reward earned!";
    public const string CloseInEnglish = "Close in {0} s";

    private readonly string _rewardIn;
    private readonly string _closeIn;

    private AdOverlayTexts(IReadOnlyDictionary<string, string>? table)
    {
        AdLabel = Lookup(table, AdLabelKey, AdLabelEnglish);
        Tagline = Lookup(table, TaglineKey, TaglineEnglish);
        RewardEarned = Lookup(table, RewardEarnedKey, RewardEarnedEnglish);
        _rewardIn = Lookup(table, RewardInKey, RewardInEnglish);
        _closeIn = Lookup(table, CloseInKey, CloseInEnglish);
    }

    public string AdLabel { get; }
    public string Tagline { get; }
    public string RewardEarned { get; }

    /// <summary>The texts of the live localisation manager, or English when there is none.</summary>
    public static AdOverlayTexts Current() => From(LanguageMgr.I?.dicKeysText);

    public static AdOverlayTexts From(IReadOnlyDictionary<string, string>? table) => new(table);

    public string RewardIn(int seconds) => Format(_rewardIn, seconds);

    public string CloseIn(int seconds) => Format(_closeIn, seconds);

    private static string Lookup(IReadOnlyDictionary<string, string>? table, string key, string english) =>
        table != null && table.TryGetValue(key, out var text) ? text : english;

    // A translated pattern with a broken placeholder must not take the overlay down.
    private static string Format(string pattern, int seconds)
    {
        try { return string.Format(CultureInfo.InvariantCulture, pattern, seconds); }
        catch (FormatException) { return seconds.ToString(CultureInfo.InvariantCulture); }
    }
}
