namespace Velmoor.UI;

/// <summary>Chooses between the Chinese and English wording of the map and sign-in screens by the player's language.</summary>
internal static class ScreenLanguage
{
    public static string Pick(string chinese, string english) =>
        GameConfigUtil.userLanguage == LanguageMgr.chinese ? chinese : english;
}
