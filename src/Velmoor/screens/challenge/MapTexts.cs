namespace Velmoor.UI;

/// <summary>Words of the map that the localisation table does not carry.</summary>
internal static class MapTexts
{
    public static string AllCleared => ScreenLanguage.Pick("全部关卡已通关！", "Every level cleared!");
}
