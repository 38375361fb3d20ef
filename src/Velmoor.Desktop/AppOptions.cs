using System.Globalization;

namespace Velmoor.Desktop;

public enum AdsMode { Simulated, Instant, None }

/// <summary>What the command line asked for. Values the game does not use yet are kept here for it.</summary>
public sealed record AppOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public bool Fullscreen { get; init; }
    /// <summary>"en" or "zh".</summary>
    public string Language { get; init; } = SystemLanguage();
    /// <summary>Folder for saves and logs; none means the XDG data folder.</summary>
    public string? DataDir { get; init; }
    public AdsMode Ads { get; init; } = AdsMode.Simulated;
    public int? Seed { get; init; }
    /// <summary>Target frame rate; unset keeps the start-up settings' rate.</summary>
    public int? Fps { get; init; }
    public bool FrameTime { get; init; }
    /// <summary>Show the demo scene of the window's drawing instead of the game.</summary>
    public bool DemoScene { get; init; }
    /// <summary>Show the UI framework's gallery instead of the game.</summary>
    public bool Gallery { get; init; }

    public bool Chinese => Language == "zh";

    /// <summary>Chinese when the user's UI culture is Chinese, else English.</summary>
    public static string SystemLanguage() =>
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh" ||
        (Environment.GetEnvironmentVariable("LANG") ?? "").StartsWith("zh", StringComparison.OrdinalIgnoreCase)
            ? "zh" : "en";
}
