using Engine.Rendering;

namespace Velmoor.Content;

/// <summary>The program's icon: the game's badge, for the window and the desktop's launchers.</summary>
public static class GameIcon
{
    /// <summary>The sizes a desktop launcher is given, in pixels.</summary>
    public static readonly int[] LauncherSizes = [256, 512];

    public static Texture Paint(int size) => LogoSprite.PaintAt(size);

    /// <summary>The window's icon: the badge of the painted sprite set, which is the badge at its design size, painted once.</summary>
    public static Texture WindowIcon(IReadOnlyList<Sprite> sprites) => sprites.First(s => s.Name == LogoSprite.Name).Texture;

    /// <summary>The file a launcher icon of <paramref name="size"/> pixels is written to.</summary>
    public static string FileName(int size) => $"velmoor-{size}.png";
}
