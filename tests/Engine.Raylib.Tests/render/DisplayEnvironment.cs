using System.Diagnostics;

namespace Engine.Raylib.Tests.Render;

/// <summary>How a test can get a window: the display it has, a virtual one through xvfb-run, or none.</summary>
internal static class DisplayEnvironment
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
    public static bool OnCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    public const string NoDisplay = "no display: DISPLAY is unset and xvfb-run is not installed (apt-get install xvfb xauth)";

    public static bool CanOpenWindow => HasDisplay || XvfbRun != null;

    // xvfb-run's own temporary folder sometimes fails to be removed under load, and it then replaces the command's
    // exit code with 5; an authority file of ours keeps that folder out of the run
    private static readonly Lazy<string> AuthorityFolder = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("velmoor-xauth-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    /// <summary>A start description that runs the command in a window: directly, or under a virtual X screen.</summary>
    public static ProcessStartInfo WindowedStart(string program, IEnumerable<string> arguments)
    {
        ProcessStartInfo start;
        if (HasDisplay)
        {
            start = new ProcessStartInfo(program);
        }
        else
        {
            start = new ProcessStartInfo(XvfbRun ?? throw new InvalidOperationException(NoDisplay));
            var authority = Path.Combine(AuthorityFolder.Value, $"{Guid.NewGuid():N}");
            foreach (var a in new[] { "-a", "-f", authority, "-s", "-screen 0 1280x1024x24", program }) start.ArgumentList.Add(a);
        }
        foreach (var a in arguments) start.ArgumentList.Add(a);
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
