namespace Velmoor.Desktop.Screens;

/// <summary>The screens the tour saves, the languages and window shapes it saves them in, and their file names.</summary>
internal static class ScreenShapes
{
    public static readonly string[] Screens =
    [
        "tutorial", "level-normal", "signin", "shop", "shop-monsters", "pause", "map", "level-difficult", "gate", "level-challenge",
        "level-pushers", "unlock", "openbox", "finish", "chest",
    ];

    public static readonly string[] Languages = ["en", "zh"];

    public static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720)];

    public static string FileName(string screen, string language, int width, int height) => $"{screen}-{language}-{width}x{height}.png";
}
