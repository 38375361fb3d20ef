using System.Reflection;

namespace Zorbel.Scenes;

// What the loading scene needs from the game, which this assembly cannot reference: the game sets these.
public partial class MSceneLoad
{
    /// <summary>The hooks the game set for one run.</summary>
    internal sealed class StartupHooks
    {
        public Action? onApplyStartupSettings;
        public Func<bool>? isDebug;
        public Func<string>? debugVersion;
        public bool isEditor;
        public string appVersion = DefaultAppVersion();
    }

    private static StartupHooks Hooks => FrameworkContext.Current.Startup;

    /// <summary>Applies the game's start-up settings; runs first when a loading scene is created.</summary>
    public static Action? onApplyStartupSettings { get => Hooks.onApplyStartupSettings; set => Hooks.onApplyStartupSettings = value; }
    /// <summary>The game's debug build flag; the version label ends in "[DEBUG]" when it is set.</summary>
    public static Func<bool>? isDebug { get => Hooks.isDebug; set => Hooks.isDebug = value; }
    /// <summary>The version shown when running inside the editor.</summary>
    public static Func<string>? debugVersion { get => Hooks.debugVersion; set => Hooks.debugVersion = value; }
    /// <summary>True when running inside the editor rather than as the shipped app.</summary>
    public static bool isEditor { get => Hooks.isEditor; set => Hooks.isEditor = value; }
    /// <summary>The app's own version, shown outside the editor.</summary>
    public static string appVersion { get => Hooks.appVersion; set => Hooks.appVersion = value; }

    public static string VersionLabel()
    {
        var shown = isEditor ? "In Editor " + (debugVersion?.Invoke() ?? "") : appVersion;
        var debug = isDebug?.Invoke() == true ? "[DEBUG]" : "";
        return "v " + shown + debug;
    }

    private static string DefaultAppVersion() =>
        Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "0.0.0";
}
