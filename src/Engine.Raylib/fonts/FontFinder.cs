using System.Diagnostics;

namespace Engine.Raylib.Fonts;

public enum FontStyle
{
    Regular,
    Bold,
}

/// <summary>Finds font files: a known path first, then fontconfig. Collections (.ttc) that fontconfig names are skipped; the known Noto CJK ones are read through <see cref="FontFiles"/>.</summary>
public static class FontFinder
{
    public static string? Latin(FontStyle style) => style == FontStyle.Bold
        ? Find("DejaVu Sans:bold", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")
        : Find("DejaVu Sans", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf");

    /// <summary>Noto Sans CJK (a collection: <see cref="FontFiles"/> takes its Simplified Chinese face) in the style, else Droid Sans Fallback, which has one weight.</summary>
    public static string? Chinese(FontStyle style = FontStyle.Regular) =>
        Known(style == FontStyle.Bold ? "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc" : "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
        ?? Find("Droid Sans Fallback", "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf");

    private static string? Known(string path) => File.Exists(path) ? path : null;

    public static string? Find(string fontconfigPattern, params string[] knownPaths)
    {
        foreach (var path in knownPaths)
            if (File.Exists(path)) return path;
        var matched = FontconfigMatch(fontconfigPattern);
        return matched != null && File.Exists(matched) && !matched.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase) ? matched : null;
    }

    private static string? FontconfigMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000)) return null;
            return process.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig on this machine
        }
    }
}
