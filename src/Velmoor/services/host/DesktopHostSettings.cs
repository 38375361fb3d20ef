using System.Globalization;

namespace Velmoor;

/// <summary>Start-up settings of the desktop host, taken from the command line by the app.</summary>
public sealed class DesktopHostSettings
{
    public const string AnalyticsFileName = "analytics.jsonl";
    public const string RemoteConfigFileName = "remote-config.json";
    public const string ResidentFileName = "resident.json";

    /// <summary>The player's data folder: analytics log, remote configuration, idle-video message.</summary>
    public required string DataFolder { get; init; }

    /// <summary>An explicit language ("chinese", "zh", "english", "en", ...); none means the system locale.</summary>
    public string? Language { get; init; }

    /// <summary>The locale read when no language is given; the process's UI culture unless a test sets one.</summary>
    public CultureInfo SystemCulture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Answer of "isTest": adverts use the test unit ids.</summary>
    public bool IsTest { get; init; }

    /// <summary>The idle-video message text; none means the first line of the resident file, if any.</summary>
    public string? ResidentMessage { get; init; }

    /// <summary>The time of the analytics stamps and the server time; the world's clock unless a test gives one.</summary>
    public Func<DateTimeOffset>? WallClock { get; init; }

    public string AnalyticsFile => Path.Combine(DataFolder, AnalyticsFileName);
    public string RemoteConfigFile => Path.Combine(DataFolder, RemoteConfigFileName);
    public string ResidentFile => Path.Combine(DataFolder, ResidentFileName);

    /// <summary>1 for Chinese, 0 for anything else: the host's "AndroidLanguage" answer.</summary>
    public int LanguageCode()
    {
        var language = string.IsNullOrWhiteSpace(Language) ? SystemCulture.Name : Language.Trim();
        return IsChinese(language) ? 1 : 0;
    }

    private static bool IsChinese(string language) =>
        language.Equals("chinese", StringComparison.OrdinalIgnoreCase)
        || language.Equals("zh", StringComparison.OrdinalIgnoreCase)
        || language.StartsWith("zh-", StringComparison.OrdinalIgnoreCase)
        || language.StartsWith("zh_", StringComparison.OrdinalIgnoreCase);
}
