using System.Diagnostics;

namespace Engine.Raylib.Tests.Render;

/// <summary>How a test can get a window: a virtual X screen of its own for each child, the display it has, or none.</summary>
internal static class DisplayEnvironment
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
    public static bool OnCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static string? Xvfb { get; } = FindOnPath("Xvfb");

    public const string NoDisplay = "no display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)";

    public static bool CanOpenWindow => HasDisplay || Xvfb != null;

    // each child on a virtual screen of its own, so window tests run side by side (xvfb-run -a looks for a free
    // display number and races with any other run that looks at the same time)
    private static readonly string OwnScreen = Path.Combine(AppContext.BaseDirectory, "own-screen.sh");

    /// <summary>A start description that runs the command in a window: on a virtual X screen of its own, or on the display there is.</summary>
    public static ProcessStartInfo WindowedStart(string program, IEnumerable<string> arguments)
    {
        if (!CanOpenWindow) throw new InvalidOperationException(NoDisplay);
        var start = new ProcessStartInfo("/bin/sh");
        foreach (var a in new[] { OwnScreen, program }.Concat(arguments)) start.ArgumentList.Add(a);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return start;
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>
/// A fact that needs a window. Without a display it is reported as skipped, with the reason; under CI=true it is
/// never skipped, so a machine without Xvfb fails the run instead of passing quietly.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayEnvironment.CanOpenWindow && !DisplayEnvironment.OnCi) Skip = DisplayEnvironment.NoDisplay;
    }
}

/// <summary>A theory that needs a window, skipped or never skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!DisplayEnvironment.CanOpenWindow && !DisplayEnvironment.OnCi) Skip = DisplayEnvironment.NoDisplay;
    }
}
