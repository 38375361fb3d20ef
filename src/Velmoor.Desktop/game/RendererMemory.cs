using Engine.Raylib;

namespace Velmoor.Desktop.Game;

/// <summary>
/// The GL renderer the last window on this machine found, kept in the cache folder (a property of the machine,
/// not of a save): a software renderer known beforehand spares opening the window twice to drop multisampling.
/// </summary>
internal static class RendererMemory
{
    private const string FileName = "renderer";

    public static bool SoftwareExpected()
    {
        try
        {
            return GlRenderer.IsSoftware(File.ReadAllText(Path.Combine(JitProfile.Folder(), FileName)).Trim());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static void Remember(string? renderer)
    {
        if (renderer == null) return;
        try
        {
            Directory.CreateDirectory(JitProfile.Folder());
            File.WriteAllText(Path.Combine(JitProfile.Folder(), FileName), renderer + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // only the next start-up's second window is lost
        }
    }
}
