using System.Globalization;

namespace Velmoor.UI;

/// <summary>Words of the sign-in panel that the localisation table does not carry.</summary>
internal static class SignTexts
{
    public static string Title => ScreenLanguage.Pick("每日签到", "Daily Reward");

    public static string Day(int index) =>
        string.Format(CultureInfo.InvariantCulture, ScreenLanguage.Pick("第{0}天", "Day {0}"), index);

    public static string Treble => "x3";
}
