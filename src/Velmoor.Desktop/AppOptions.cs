using System.Globalization;

namespace Velmoor.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Window size asked for on the command line; none means the remembered size (or the default).</summary>
    public int? Width { get; init; }
    public int? Height { get; init; }
    public bool Fullscreen { get; init; }
    /// <summary>"en" or "zh".</summary>
    public string Language { get; init; } = SystemLanguage();
    /// <summary>Folder for saves and logs; none means the XDG data folder.</summary>
    public string? DataDir { get; init; }
    public AdsMode Ads { get; init; } = AdsMode.Simulated;
    /// <summary>The host's "isTest" answer: adverts use the test unit ids.</summary>
    public bool Test { get; init; }
    /// <summary>The idle video (a file or an address) and its title, sent as the host's idle-video message.</summary>
    public string? IdleVideo { get; init; }
    public string? IdleTitle { get; init; }
    public int? Seed { get; init; }
    /// <summary>Target frame rate; unset keeps the start-up settings' rate.</summary>
    public int? Fps { get; init; }
    public bool FrameTime { get; init; }
    /// <summary>Colour symbols on the field for this run, whatever the stored switch says.</summary>
    public bool Symbols { get; init; }
    /// <summary>Show the demo scene of the window's drawing instead of the game.</summary>
    public bool DemoScene { get; init; }
    /// <summary>Show the UI framework's gallery instead of the game.</summary>
    public bool Gallery { get; init; }
    /// <summary>The bot plays the game in the window, driving the pointer.</summary>
    public bool Bot { get; init; }
    /// <summary>Taps and drags played into the window at given frames; see <see cref="PointerScript"/>.</summary>
    public string? Script { get; init; }
    /// <summary>4× multisampling of the window: auto (off on a software renderer), on or off.</summary>
    public Engine.Raylib.Multisampling Multisampling { get; init; }
    /// <summary>File the session's pointer is written to when it ends, as a script that replays it.</summary>
    public string? Record { get; init; }
    /// <summary>The local time the game's calendar starts at; the system's when not given.</summary>
    public DateTime? Calendar { get; init; }
    /// <summary>Print the time from launch to the first interactive frame, then quit (the start-up bench).</summary>
    public bool ReportReady { get; init; }

    public bool Chinese => Language == "zh";

    /// <summary>Chinese when the user's UI culture is Chinese, else English.</summary>
    public static string SystemLanguage() =>
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh" ||
        (Environment.GetEnvironmentVariable("LANG") ?? "").StartsWith("zh", StringComparison.OrdinalIgnoreCase)
            ? "zh" : "en";
}
