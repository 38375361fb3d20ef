using System.Diagnostics;
using Engine;

namespace Velmoor.Desktop.Screens;

/// <summary>
/// Saves every screen for every language and window shape, then a contact sheet of them all. Each language and
/// shape is one run of this program with its own window and empty data folder (on a virtual X screen of its own
/// when Xvfb is installed), all at once; the sheet is made once they are done.
/// </summary>
internal static class ScreensCommand
{
    public const string SheetName = "sheet.png";
    private const int RunTimeoutMs = 10 * 60 * 1000;

    public static int Run(AppOptions options, string folder, IClock wallClock)
    {
        Directory.CreateDirectory(folder);
        var screens = new List<VirtualScreen>();
        try
        {
            return RunAll(options, folder, wallClock, screens);
        }
        finally
        {
            foreach (var screen in screens) screen.Dispose();
        }
    }

    private static int RunAll(AppOptions options, string folder, IClock wallClock, List<VirtualScreen> screens)
    {
        var started = wallClock.Now;
        var runs = new List<(string Name, Process Process, Task<string> Out, Task<string> Err)>();
        var dataFolders = new List<string>();
        var xvfb = FindOnPath("Xvfb");
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (xvfb == null && !display)
        {
            Console.Error.WriteLine("screens: no display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)");
            return 2;
        }
        foreach (var (width, height) in ScreenShapes.Sizes)
            foreach (var lang in ScreenShapes.Languages)
            {
                var data = Path.Combine(Path.GetTempPath(), $"velmoor-screens-{Guid.NewGuid():N}");
                dataFolders.Add(data);
                var start = ChildStart(folder, data, lang, width, height, options);
                if (xvfb != null)
                {
                    // each window its own virtual screen: never out of focus, never covered by another
                    var screen = VirtualScreen.Start(xvfb, "1400x1100x24", out var failure);
                    if (screen == null)
                    {
                        Console.Error.WriteLine("screens: " + failure);
                        return 1;
                    }
                    screens.Add(screen);
                    start.Environment["DISPLAY"] = screen.Display;
                }
                var process = Process.Start(start)!;
                runs.Add(($"{lang} {width}x{height}", process, process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
                // windows sharing one display would take the focus from each other: one at a time there
                if (xvfb == null) process.WaitForExit(RunTimeoutMs);
            }
        var failed = 0;
        foreach (var (name, process, stdout, stderr) in runs)
        {
            if (!process.WaitForExit(RunTimeoutMs)) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            var ok = process.ExitCode == 0;
            if (!ok) failed++;
            Console.WriteLine($"screens: {name}: {(ok ? "done" : $"failed (exit {process.ExitCode})")}");
            foreach (var line in stdout.Result.Split('\n').Where(l => l.StartsWith("screens:", StringComparison.Ordinal) || l.Contains("ERROR", StringComparison.Ordinal)))
                Console.WriteLine("  " + line.Trim());
            if (!ok) Console.Error.WriteLine(stderr.Result);
        }
        foreach (var data in dataFolders.Where(Directory.Exists)) Directory.Delete(data, recursive: true);
        var sheet = Path.Combine(folder, SheetName);
        var found = ContactSheet.Write(folder, sheet);
        var expected = ScreenShapes.Screens.Length * ScreenShapes.Languages.Length * ScreenShapes.Sizes.Length;
        Console.WriteLine(found < 0 ? $"screens: the sheet could not be written to {sheet}" : $"screens: {found} of {expected} pictures, sheet {Path.GetFullPath(sheet)}");
        Console.WriteLine($"screens: {wallClock.Now - started:F0} s");
        return failed == 0 && found == expected ? 0 : 1;
    }

    /// <summary>One language and window shape in this process's window: the tour, then the exit code says whether every screen was saved.</summary>
    public static int RunOne(AppOptions options, string folder)
    {
        Directory.CreateDirectory(folder);
        var (width, height) = (options.Width ?? AppOptions.DefaultWidth, options.Height ?? AppOptions.DefaultHeight);
        using var session = Session.Start(options with { Ads = AdsMode.Instant, Seed = options.Seed ?? 1 }, vsync: false, fixedStep: 1f / 60f);
        var adverts = SceneRoots.Of(session.World).Select(root => root.GetComponent<AdOverlayView>()).FirstOrDefault(view => view != null);
        var tour = new ScreenTour(session.World, session.Host, screen => Path.Combine(folder, ScreenShapes.FileName(screen, options.Language, width, height)))
        {
            Adverts = adverts,
        };
        session.Host.PointerDriver = tour;
        for (var frame = 0; frame < 60 * 60 * 5 && !tour.Done; frame++)
        {
            // as fast as the window draws: each frame is 1/60 s of game time whatever it takes
            session.World.Time.TargetFrameRate = -1;
            if (!session.Host.Frame()) break;
        }
        var missing = ScreenShapes.Screens.Except(tour.Shot).ToList();
        Console.WriteLine($"screens: saved {string.Join(", ", tour.Shot)}");
        if (tour.Failure != null) Console.WriteLine("screens: stopped: " + tour.Failure);
        if (missing.Count > 0) Console.WriteLine("screens: missing " + string.Join(", ", missing));
        return missing.Count == 0 && tour.Failure == null ? 0 : 1;
    }

    private static ProcessStartInfo ChildStart(string folder, string data, string lang, int width, int height, AppOptions options)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self);
        // run through the dotnet host, the program is the entry assembly
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (var a in new[] { "screens", "--out", folder, ScreensOptions.OneWindow, "--lang", lang, "--width", width.ToString(), "--height", height.ToString(),
            "--data-dir", data }) start.ArgumentList.Add(a);
        if (options.Seed is int seed) foreach (var a in new[] { "--seed", seed.ToString() }) start.ArgumentList.Add(a);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return start;
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}

/// <summary>The hidden option that makes a run of the screens command save one language and shape.</summary>
internal static class ScreensOptions
{
    public const string OneWindow = "--one-window";
}
