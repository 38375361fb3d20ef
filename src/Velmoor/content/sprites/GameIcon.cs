using Engine.Rendering;

namespace Velmoor.Content;

/// <summary>The program's icon: the game's badge, for the window and the desktop's launchers.</summary>
public static class GameIcon
{
    /// <summary>The sizes a desktop launcher is given, in pixels.</summary>
    public static readonly int[] LauncherSizes = [256, 512];

    public static Texture Paint(int size) => LogoSprite.PaintAt(size);

    /// <summary>The file a launcher icon of <paramref name="size"/> pixels is written to.</summary>
    public static string FileName(int size) => $"velmoor-{size}.png";
}
