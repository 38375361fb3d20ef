using System.Reflection;

namespace Zorbel.Scenes;

// What the loading scene needs from the game, which this assembly cannot reference: the game sets these.
public partial class MSceneLoad
{
    /// <summary>Applies the game's start-up settings; runs first when a loading scene is created.</summary>
    public static Action? onApplyStartupSettings;
    /// <summary>The game's debug build flag; the version label ends in "[DEBUG]" when it is set.</summary>
    public static Func<bool>? isDebug;
    /// <summary>The version shown when running inside the editor.</summary>
    public static Func<string>? debugVersion;
    /// <summary>True when running inside the editor rather than as the shipped app.</summary>
    public static bool isEditor;
    /// <summary>The app's own version, shown outside the editor.</summary>
    public static string appVersion = DefaultAppVersion();

    public static string VersionLabel()
    {
        var shown = isEditor ? "In Editor " + (debugVersion?.Invoke() ?? "") : appVersion;
        var debug = isDebug?.Invoke() == true ? "[DEBUG]" : "";
        return "v " + shown + debug;
    }

    public static void ResetStartupHooksForTests()
    {
        onApplyStartupSettings = null;
        isDebug = null;
        debugVersion = null;
        isEditor = false;
        appVersion = DefaultAppVersion();
    }

    private static string DefaultAppVersion() =>
        Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "0.0.0";
}
