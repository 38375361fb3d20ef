using System.CommandLine;

namespace Velmoor.Desktop;

/// <summary>The commands: play (default), screenshot, bench. Window and game options apply to all three.</summary>
internal static class CommandLine
{
    private static readonly Option<int> Width = new("--width") { Description = "window width in pixels", DefaultValueFactory = _ => 540, Recursive = true };
    private static readonly Option<int> Height = new("--height") { Description = "window height in pixels", DefaultValueFactory = _ => 960, Recursive = true };
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "start full screen (F11 toggles)", Recursive = true };
    private static readonly Option<string> Lang = new Option<string>("--lang") { Description = "text language: en or zh (default: the system's)", DefaultValueFactory = _ => AppOptions.SystemLanguage(), Recursive = true }.AcceptOnlyFromAmong("en", "zh");
    private static readonly Option<string?> DataDir = new("--data-dir") { Description = "folder for saves and logs (default: $XDG_DATA_HOME/velmoor or ~/.local/share/velmoor)", Recursive = true };
    private static readonly Option<string> Ads = new Option<string>("--ads") { Description = "adverts: simulated, instant or none", DefaultValueFactory = _ => "simulated", Recursive = true }.AcceptOnlyFromAmong("simulated", "instant", "none");
    private static readonly Option<int?> Seed = new("--seed") { Description = "seed of the random source", Recursive = true };
    private static readonly Option<int?> Fps = new("--fps") { Description = "target frame rate", Recursive = true };
    private static readonly Option<bool> FrameTime = new("--frame-time") { Description = "show frame time and frame rate at the lower right", Recursive = true };
    private static readonly Option<bool> DemoScene = new("--demo-scene") { Description = "show the demo scene of the window's drawing", Recursive = true };
    private static readonly Option<bool> Gallery = new("--gallery") { Description = "show the UI framework's gallery", Recursive = true };
    private static readonly Option<FileInfo> Out = new("--out") { Description = "PNG file to write", Required = true };
    private static readonly Option<int> Frames = new("--frames") { Description = "frames to run before the picture is taken", DefaultValueFactory = _ => 60 };
    private static readonly Option<int> BenchFrames = new("--frames") { Description = "frames per measured batch", DefaultValueFactory = _ => 60 };

    public static RootCommand Build()
    {
        var root = new RootCommand("Velmoor: draw each figure's path; every projectile flies at once.");
        foreach (var option in new Option[] { Width, Height, Fullscreen, Lang, DataDir, Ads, Seed, Fps, FrameTime, DemoScene, Gallery }) root.Options.Add(option);
        root.SetAction(result => DesktopApp.Play(Read(result)));

        var screenshot = new Command("screenshot", "open the window, run some frames, save a PNG and exit") { Out, Frames };
        screenshot.SetAction(result => DesktopApp.Screenshot(Read(result), result.GetValue(Out)!.FullName, result.GetValue(Frames)));
        root.Subcommands.Add(screenshot);

        var bench = new Command("bench", "print the window's frame cost and allocations") { BenchFrames };
        bench.SetAction(result => WindowBench.Run(Read(result), result.GetValue(BenchFrames)));
        root.Subcommands.Add(bench);
        return root;
    }

    private static AppOptions Read(ParseResult r) => new()
    {
        Width = r.GetValue(Width),
        Height = r.GetValue(Height),
        Fullscreen = r.GetValue(Fullscreen),
        Language = r.GetValue(Lang) ?? AppOptions.SystemLanguage(),
        DataDir = r.GetValue(DataDir),
        Ads = Enum.Parse<AdsMode>(r.GetValue(Ads) ?? "simulated", ignoreCase: true),
        Seed = r.GetValue(Seed),
        Fps = r.GetValue(Fps),
        FrameTime = r.GetValue(FrameTime),
        DemoScene = r.GetValue(DemoScene),
        Gallery = r.GetValue(Gallery),
    };
}
