/*
 * Declares the command-line options, builds the tree of commands from them, and turns a parse
 * result into the AppOptions a command runs with. Build attaches an action to the root and to the
 * commands it creates itself; these actions go through Run, which checks what the parser could
 * not, assembles the options and only then calls the command's own code. Option objects are static
 * because they serve twice: Build registers them, and the actions, Run and Options later look up
 * values by the same objects. The int an action returns is the command's result: 2 for a rejected
 * value, 1 when no window can be opened, otherwise whatever the command gives.
 */
using System.Globalization;
using System.CommandLine;
using Engine.Raylib;
using Velmoor.Desktop.Editor;

namespace Velmoor.Desktop;

/// <summary>The commands: the game (default), play (headless bot play), screenshot, bench. Window and game options apply to all.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Nullable, so that an absent option stays apart from a given number: null goes on to
    /// AppOptions, where it means the remembered size or the default. Recursive makes the option
    /// valid on subcommands too, as in "bench --width 800".
    /// </summary>
    private static readonly Option<int?> Width = new("--width") { Description = "window width in pixels (default: the last size, or 540)", Recursive = true };
    private static readonly Option<int?> Height = new("--height") { Description = "window height in pixels (default: the last size, or 960)", Recursive = true };
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "start full screen (F11 toggles)", Recursive = true };
    /// <summary>
    /// AcceptOnlyFromAmong turns another word into a parse error, so the action does not run. The
    /// default comes from a factory, called when the option is absent.
    /// </summary>
    private static readonly Option<string> Lang = new Option<string>("--lang") { Description = "text language: en or zh (default: the system's)", DefaultValueFactory = _ => AppOptions.SystemLanguage(), Recursive = true }.AcceptOnlyFromAmong("en", "zh");
    private static readonly Option<string?> DataDir = new("--data-dir") { Description = "folder for saves and logs (default: $XDG_DATA_HOME/velmoor or ~/.local/share/velmoor)", Recursive = true };
    /// <summary>
    /// Takes free text here; Run checks the word with AdNetworkSettings.TryParseMode and prints the
    /// message for an unknown one.
    /// </summary>
    private static readonly Option<string> Ads = new Option<string>("--ads") { Description = "adverts: simulated, instant, none or scripted", DefaultValueFactory = _ => "simulated", Recursive = true };
    private static readonly Option<bool> Test = new("--test") { Description = "the host reports a test device: adverts use the test unit ids", Recursive = true };
    private static readonly Option<string?> IdleVideo = new("--idle-video") { Description = "idle promotional video: a file or an address", Recursive = true };
    private static readonly Option<string?> IdleTitle = new("--idle-title") { Description = "title shown with the idle video", Recursive = true };
    private static readonly Option<int?> Seed = new("--seed") { Description = "seed of the random source", Recursive = true };
    private static readonly Option<int?> Fps = new("--fps") { Description = "target frame rate", Recursive = true };
    private static readonly Option<bool> Symbols = new("--symbols") { Description = "show a symbol for each colour on the field for this run (the pause panel keeps the stored choice)", Recursive = true };
    private static readonly Option<bool> FrameTime = new("--frame-time") { Description = "show frame time and frame rate at the lower right", Recursive = true };
    private static readonly Option<bool> DemoScene = new("--demo-scene") { Description = "show the demo scene of the window's drawing", Recursive = true };
    private static readonly Option<bool> Gallery = new("--gallery") { Description = "show the UI framework's gallery", Recursive = true };
    private static readonly Option<bool> Bot = new("--bot") { Description = "the bot plays, driving the pointer (with play --headless: no window)", Recursive = true };
    private static readonly Option<string?> Script = new("--script") { Description = "pointer script in window pixels from the top left (\"tap X,Y@F; drag X1,Y1>X2,Y2@F1..F2\"), or @FILE for a recorded one", Recursive = true };
    /// <summary>
    /// The three words must match member names of Multisampling, since Options parses them into
    /// that enum ignoring case. A word added here without such a member would make Enum.Parse
    /// throw.
    /// </summary>
    private static readonly Option<string> Msaa = new Option<string>("--msaa") { Description = "4x multisampling: auto (off on a software renderer such as llvmpipe), on or off", DefaultValueFactory = _ => "auto", Recursive = true }.AcceptOnlyFromAmong("auto", "on", "off");
    private static readonly Option<string?> Record = new("--record") { Description = "write the session's pointer and keys, with the seed and the calendar, to a file that --script @FILE replays", Recursive = true };
    /// <summary>
    /// Kept as text rather than a DateTime so that Run can parse it independently of the user's
    /// culture and print its own message. Hidden only leaves it out of the help; it is still
    /// accepted.
    /// </summary>
    private static readonly Option<string?> Calendar = new("--calendar") { Description = "the game's calendar starts at this local time (" + PointerScript.CalendarFormat + ") instead of the system's; a replayed recording brings its own", Hidden = true, Recursive = true };
    private static readonly Option<FileInfo> Out = new("--out") { Description = "PNG file to write", Required = true };
    /// <summary>
    /// Shares the name --out with the option above but is a separate object of another type. That
    /// works because the two are added to different commands: screenshot takes a file, screens a
    /// folder.
    /// </summary>
    private static readonly Option<DirectoryInfo> ScreensOut = new("--out") { Description = "folder for the pictures and the sheet", Required = true };
    private static readonly Option<bool> OneWindow = new(Screens.ScreensOptions.OneWindow) { Description = "save the screens of this run's language and window size only", Hidden = true };
    /// <summary>
    /// Null when not given, which tells the screenshot to wait for the first playable level; the
    /// benches' --frames below is a separate option with a number as its default.
    /// </summary>
    private static readonly Option<int?> Frames = new("--frames") { Description = "frames to run before the picture is taken (default: until the first level is playable)" };
    private static readonly Option<int> BenchFrames = new("--frames") { Description = "window frames per measured batch", DefaultValueFactory = _ => 30 };
    private static readonly Option<int> BenchBatches = new("--batches") { Description = "measured batches; each figure is their median", DefaultValueFactory = _ => 5 };
    private static readonly Option<int> BenchLaunches = new("--launches") { Description = "launches timed to the first interactive frame", DefaultValueFactory = _ => 5 };
    private static readonly Option<bool> ReportReady = new(ReadyReport.Option) { Description = "print the milliseconds from launch to the first interactive frame, then quit (for bench)", Hidden = true, Recursive = true };
    private static readonly Option<bool> Headless = new("--headless") { Description = "no window: step the game as fast as it goes" };
    private static readonly Option<int> Levels = new("--levels") { Description = "levels the bot plays", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Events = new("--events") { Description = "random inputs the monkey fires", DefaultValueFactory = _ => 20000 };
    /// <summary>
    /// The soak's own --levels, with a default of 500 where play's is 1. An action must read the
    /// object its own command registered.
    /// </summary>
    private static readonly Option<int> SoakLevels = new("--levels") { Description = "levels the bot plays", DefaultValueFactory = _ => 500 };
    /// <summary>
    /// Must stay above Mode: static fields are initialised in textual order, and Mode's initialiser
    /// reads this array. Run also checks a recording's mode against it, so both accept the same
    /// words.
    /// </summary>
    private static readonly string[] ModeNames = ["normal", "difficult", "challenge"];
    private static readonly Option<string> Mode = new Option<string>("--mode") { Description = "normal, difficult or challenge", DefaultValueFactory = _ => "normal" }.AcceptOnlyFromAmong(ModeNames);

    /// <summary>"@FILE" is a recorded script for --script, not a file of more arguments.</summary>
    public static ParserConfiguration Parsing => new() { ResponseFileTokenReplacer = null };

    /// <summary>
    /// Creates a new tree at each call, though the option objects in it are the shared static ones.
    /// A new command should pass its work through Run, or it skips the value checks and the message
    /// for a missing window.
    /// </summary>
    public static RootCommand Build()
    {
        var root = new RootCommand("Velmoor: draw each figure's path; every projectile flies at once.");
        // The array is typed as the base Option because the elements have different value types. A
        // new general option needs three things: its field, a place here, and a line in Options
        // that copies its value.
        foreach (var option in new Option[] { Width, Height, Fullscreen, Lang, DataDir, Ads, Test, IdleVideo, IdleTitle, Seed, Fps, Symbols, FrameTime, DemoScene, Gallery, Bot, Script, Record, Msaa })
            root.Options.Add(option);
        // This and --calendar are registered on the root like the rest, and being hidden they do
        // not show in its help.
        root.Options.Add(ReportReady);
        root.Options.Add(Calendar);
        // With no subcommand the game opens in a window.
        root.SetAction(result => Run(result, PlayInWindow));

        var play = new Command("play", "play the game; with --headless --bot, the bot plays levels with no window and the exit code says if all were won") { Headless, Levels, Mode };
        // The choice is made when the command runs. Without --headless it does the same as the
        // root command, and --levels and --mode are not read.
        play.SetAction(result => result.GetValue(Headless)
            ? Run(result, o => FolderGuard.Headless(o.DataDir, () => DesktopApp.PlayHeadless(o, result.GetValue(Levels), HeadlessPlay.ParseMode(result.GetValue(Mode)))))
            : Run(result, PlayInWindow));
        root.Subcommands.Add(play);

        var screenshot = new Command("screenshot", "open the window, run until the first level is playable (or some frames), save a PNG and exit") { Out, Frames };
        screenshot.SetAction(result => Run(result, o =>
        {
            // Out is required, so a missing one is a parse error and the value is not null here.
            // FullName is an absolute path, and the same one goes to the guard and to the
            // screenshot.
            var path = result.GetValue(Out)!.FullName;
            return FolderGuard.Window(o, () => DesktopApp.Screenshot(o, path, result.GetValue(Frames)), screenshotPath: path);
        }));
        root.Subcommands.Add(screenshot);

        var screens = new Command("screens", "play through every screen in both languages at 540x960 and 1280x720, save each as DIR/<screen>-<lang>-<W>x<H>.png and a contact sheet DIR/sheet.png") { ScreensOut, OneWindow };
        // With the hidden switch, RunOne handles only this run's language and window size; without
        // it, Run goes through the whole set and is given a clock.
        screens.SetAction(result => Run(result, o => result.GetValue(OneWindow)
            ? Screens.ScreensCommand.RunOne(o, result.GetValue(ScreensOut)!.FullName)
            : Screens.ScreensCommand.Run(o, result.GetValue(ScreensOut)!.FullName, new RealClock())));
        root.Subcommands.Add(screens);

        var bench = new Command("bench", "print one table: window frame cost against bare raylib, allocations, headless game speed, physics step, start-up time, memory") { BenchFrames, BenchBatches, BenchLaunches };
        // With the defaults a figure is the median of 5 batches of 30 frames, and 5 launches are
        // timed.
        bench.SetAction(result => Run(result, o => BenchCommand.Run(o, result.GetValue(BenchFrames), result.GetValue(BenchBatches), result.GetValue(BenchLaunches), new RealClock())));
        root.Subcommands.Add(bench);

        var monkey = new Command("monkey", "fire random inputs at the headless game, check that nothing was lost or broken; exit code 1 if anything was") { Events };
        // The data folder goes to FolderGuard.Headless and the work goes in as a callback, the
        // same shape as headless play and soak.
        monkey.SetAction(result => Run(result, o => FolderGuard.Headless(o.DataDir, () => MonkeyCommand.Run(o, result.GetValue(Events)))));
        root.Subcommands.Add(monkey);

        // Run is handed over as a delegate with its third argument exposed, so that the edit
        // command can pass false where --script holds a script of its own.
        root.Subcommands.Add(EditCommand.Build((result, action, pointerScript) => Run(result, action, pointerScript)));
        root.Subcommands.Add(EditCommand.BuildSolve());

        var soak = new Command("soak", "the bot plays many levels headless; every 50 levels a line of pool sizes, live objects, memory and frame cost") { SoakLevels };
        soak.SetAction(result => Run(result, o => FolderGuard.Headless(o.DataDir, () => SoakCommand.Run(o, result.GetValue(SoakLevels)))));
        root.Subcommands.Add(soak);
        root.Subcommands.Add(Publish.IconCommand.Build());
        // Reuses the two option objects of bench, so names and defaults stay the same for both.
        // The lambda is needed because a method with an optional third parameter does not convert
        // to a two-argument delegate; it leaves pointerScript at true.
        root.Subcommands.Add(WindowBenchChild.Build(BenchFrames, BenchBatches, (result, action) => Run(result, action)));
        ExitCodes.AddToHelp(root);
        return root;
    }

    /// <summary>
    /// Shared by the root command and by play without --headless, so both start the game under the
    /// same guard.
    /// </summary>
    private static int PlayInWindow(AppOptions options) => FolderGuard.Window(options, () => DesktopApp.Play(options));

    /// <summary>Reads the options and runs; a bad value is an error message and exit code 2, not a stack trace.</summary>
    /// <param name="pointerScript">Whether --script is the window's pointer script; a command with a script of its own reads it itself.</param>
    internal static int Run(ParseResult result, Func<AppOptions, int> action, bool pointerScript = true)
    {
        // The checks run in the order advert mode, script, calendar, window size. The first that
        // fails prints one message and returns 2, before the action has started.
        var ads = result.GetValue(Ads);
        if (!AdNetworkSettings.TryParseMode(ads, out var mode))
        {
            Console.Error.WriteLine($"--ads: unknown advert mode '{ads}': use simulated, instant, none or scripted");
            return 2;
        }
        var script = result.GetValue(Script);
        // When pointerScript is false the text is not parsed here, but it still reaches the action
        // through AppOptions.Script.
        if (pointerScript && script != null)
        {
            // Parsed only to report errors early and to look at the recorded mode; what is passed
            // on is the text as typed, not the parsed result. A script that names no mode passes.
            if (!PointerScript.TryRead(script, out var read, out var error))
            {
                Console.Error.WriteLine("--script: " + error);
                return 2;
            }
            // a recording names the mode it played; one that is not a mode is a damaged file, not a crash
            if (read.Mode is { } recorded && !ModeNames.Contains(recorded))
            {
                Console.Error.WriteLine($"--script: unknown mode '{recorded}': use {string.Join(", ", ModeNames)}");
                return 2;
            }
        }
        var calendar = result.GetValue(Calendar);
        DateTime? start = null;
        if (calendar != null)
        {
            // The invariant culture makes the same text mean the same time whatever the user's
            // regional settings. When the option is absent this is skipped and start stays null,
            // which means the system's time.
            if (!DateTime.TryParse(calendar, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed))
            {
                Console.Error.WriteLine($"--calendar: cannot read '{calendar}' as a local time such as 2026-03-01T23:59:30");
                return 2;
            }
            start = parsed;
        }
        // The height is checked only if the width is fine, because ?? stops at the first message;
        // two bad sizes therefore report the width alone.
        if ((WindowSizeProblem("--width", result.GetValue(Width), WindowPlacement.MinWidth) ??
             WindowSizeProblem("--height", result.GetValue(Height), WindowPlacement.MinHeight)) is { } size)
        {
            Console.Error.WriteLine(size);
            return 2;
        }
        // Only the missing window is turned into a message here; other exceptions from the action
        // pass through to the caller. The result is 1 rather than 2 because the arguments were
        // valid and it was the surroundings that failed.
        try
        {
            // Options leaves Calendar unset, so the parsed time is added to the record here.
            return action(Options(result, mode, script) with { Calendar = start });
        }
        catch (WindowUnavailableException ex)
        {
            Console.Error.WriteLine($"cannot open a window: {ex.Message}. To play without a screen, run under a virtual one: " +
                                    "xvfb-run -a dotnet run --project src/Velmoor.Desktop");
            return 1;
        }
    }

    /// <summary>
    /// Gives the message for a size out of range, or null when there is nothing to report. No size
    /// given counts as fine, and both limits are themselves allowed: least and MaxSide pass, least
    /// - 1 does not.
    /// </summary>
    private static string? WindowSizeProblem(string option, int? pixels, int least) =>
        pixels is int p && (p < least || p > WindowPlacement.MaxSide)
            ? $"{option} {p}: use {least} to {WindowPlacement.MaxSide} pixels"
            : null;

    /// <summary>
    /// Copies the parsed values into the record, with the advert mode already checked by Run.
    /// Properties set here take the parser's value even when the option was absent, so the default
    /// in the option's declaration decides, not the one in AppOptions.
    /// </summary>
    private static AppOptions Options(ParseResult result, AdsMode mode, string? script) =>
        new()
        {
            Width = result.GetValue(Width),
            Height = result.GetValue(Height),
            Fullscreen = result.GetValue(Fullscreen),
            Language = result.GetValue(Lang) ?? AppOptions.SystemLanguage(),
            DataDir = result.GetValue(DataDir),
            Ads = mode,
            Test = result.GetValue(Test),
            IdleVideo = result.GetValue(IdleVideo),
            IdleTitle = result.GetValue(IdleTitle),
            Seed = result.GetValue(Seed),
            Fps = result.GetValue(Fps),
            FrameTime = result.GetValue(FrameTime),
            Symbols = result.GetValue(Symbols),
            DemoScene = result.GetValue(DemoScene),
            Gallery = result.GetValue(Gallery),
            Bot = result.GetValue(Bot),
            Script = script,
            Record = result.GetValue(Record),
            Multisampling = Enum.Parse<Multisampling>(result.GetValue(Msaa) ?? "auto", ignoreCase: true),
            ReportReady = result.GetValue(ReportReady),
        };
}
