using Engine;
using Engine.Raylib;
using Velmoor.Content;
using Velmoor.Desktop.Art;
using Velmoor.Desktop.Demo;
using Velmoor.Desktop.Game;
using Velmoor.Desktop.Replay;

namespace Velmoor.Desktop;

/// <summary>
/// One run in a window: the data folder with its settings and log, the world, the window (at its remembered
/// size and place), its sounds, and the scene shown: the game, the demo scene or the UI gallery. The settings
/// and the window's placement are written when the window loses the focus and when the session ends.
/// </summary>
internal sealed class Session : IDisposable
{
    private readonly ILogSink[] _sinks;

    private Session(World world, WindowHost host, RaylibAudioService audio, IKeyValueStore settings, ILogSink[] sinks, DemoScene? demo,
        StartupPhases phases, IClock wall)
    {
        World = world;
        Wall = wall;
        Host = host;
        Audio = audio;
        Settings = settings;
        _sinks = sinks;
        Demo = demo;
        Phases = phases;
    }

    public World World { get; }
    /// <summary>The local time the game's calendar started at, when it runs on fixed frames (else the system's clock).</summary>
    public DateTime? CalendarStart { get; private init; }
    public WindowHost Host { get; }
    public RaylibAudioService Audio { get; }
    public IKeyValueStore Settings { get; }
    public DemoScene? Demo { get; }
    /// <summary>The start-up's phases, timed by the session's one wall clock.</summary>
    public StartupPhases Phases { get; }
    /// <summary>The session's one wall clock, for what times the program's own cost.</summary>
    public IClock Wall { get; }

    /// <param name="fixedStep">Seconds of game time per frame, whatever the frame took (screenshots); 0 runs on the real clock.</param>
    /// <param name="hooks">Run around the play scene's build.</param>
    /// <param name="keepProgress">
    /// False plays on stored values kept in memory only: the settings file is neither read nor written (nor is the
    /// window's place), so a game running on the same data folder meanwhile loses nothing.
    /// </param>
    public static Session Start(AppOptions options, bool vsync = true, float fixedStep = 0f, PlaySceneHooks? hooks = null, bool keepProgress = true)
    {
        // a session is one run of the game: whatever an earlier session in this process kept is dropped
        RunContext.Begin();
        // the one reading of the system clock: every later reading of time goes through it
        var wall = new RealClock();
        var phases = new StartupPhases(wall);
        // pure work that nothing reads before the window is open: painted and synthesised meanwhile on the thread pool
        var sprites = Task.Run(GameSprites.Create);
        var effects = Task.Run(() => GameAudio.Effects());
        var music = Task.Run(() => new[] { GameAudio.Music() });
        if (!options.Gallery && !options.DemoScene) _ = Task.Run(() => (LoadingArt.Sky(), LoadingArt.Board()));
        var lettering = options.Gallery || options.DemoScene ? null : PaintedLettering.PaintAhead(ContentSource.Find(), options.Chinese);
        var fonts = Task.Run(() => FontLibrary.PrepareFromSystem(GameCodepoints(), chineseNow: options.Chinese));
        var contracts = Task.Run(DataAssets.Contracts);
        var folder = DataFolder.Open(options.DataDir);
        ILogSink[] sinks = [new ConsoleLogSink(includeInfo: true), new FileLogSink(folder.LogFile, wall)];
        foreach (var sink in sinks) EngineLog.AddSink(sink);
        EngineLog.Info($"data folder: {folder.Path}");
        EngineLog.Info($"language: {options.Language}, adverts: {options.Ads.ToString().ToLowerInvariant()}, seed: {options.Seed?.ToString() ?? "from the clock"}");
        phases.Mark("log open");
        IKeyValueStore settings = keepProgress ? new FileKeyValueStore(folder.SettingsFile) : new MemoryKeyValueStore();
        // on fixed frames the calendar runs from the given start (a replayed recording's), else from now
        var calendar = options.Calendar ?? wall.LocalNow;
        IClock clock = fixedStep > 0 ? new SimulatedClock(calendar) : wall;
        var world = new World(clock, settings, random: new SeededRandom(options.Seed ?? Environment.TickCount));
        if (options.Fps is int fps) world.Time.TargetFrameRate = fps;

        var host = new WindowHost(world, WindowOptionsFor(options, settings, folder.Path) with { VSync = vsync, FixedStep = fixedStep, Fonts = fonts });
        phases.Mark("world made");
        host.Open();
        if (lettering != null) GameLaunch.Prepare(world, options, contracts, hooks);
        var art = lettering == null ? null : GameLaunch.PaintWhileTheBarFills(host, lettering);
        RendererMemory.Remember(host.Renderer);
        phases.Mark("window open");
        host.FocusChanged += focused =>
        {
            if (focused) return;
            host.Placement.Save(settings);
            settings.Flush();
        };
        var painted = sprites.GetAwaiter().GetResult();
        host.SetIcon(GameIcon.WindowIcon(painted));
        phases.Mark("sprites ready");
        var demo = BuildScene(world, host, options, folder.Path, painted, lettering, art, hooks, phases);
        phases.Mark("scene built");
        // nothing sounds before the first frame: the effects had the window's opening and the scene's build to finish;
        // the music, the longest to synthesise, starts on the frame after it is done
        var audio = new RaylibAudioService(effects.GetAwaiter().GetResult(), music);
        phases.Mark("audio open");
        world.Audio = audio;
        host.Audio = audio;
        if (options.Script != null && PointerScript.TryRead(options.Script, out var script, out _)) host.PointerDriver = new ScriptReplay(script);
        audio.PlayMusic(MusicLoop.Name);
        return new Session(world, host, audio, settings, sinks, demo, phases, wall) { CalendarStart = fixedStep > 0 ? calendar : null };
    }

    /// <summary>Every codepoint the game's content and code can show, for the font atlases.</summary>
    private static SortedSet<int> GameCodepoints() =>
        ShownCodepoints.Collect(ContentSource.Find(), ShownCodepoints.GameAssemblies.Append(typeof(Session).Assembly));

    /// <summary>The size asked for on the command line wins over the remembered one; full screen if either asks.</summary>
    private static WindowOptions WindowOptionsFor(AppOptions options, IKeyValueStore settings, string dataFolder)
    {
        var remembered = WindowPlacement.Load(settings, AppOptions.DefaultWidth, AppOptions.DefaultHeight);
        var sized = options.Width != null || options.Height != null;
        return new WindowOptions
        {
            Width = options.Width ?? (sized ? AppOptions.DefaultWidth : remembered.Width),
            Height = options.Height ?? (sized ? AppOptions.DefaultHeight : remembered.Height),
            Position = sized ? null : remembered.Position,
            Fullscreen = options.Fullscreen || (!sized && remembered.Fullscreen),
            ShowFrameTime = options.FrameTime,
            Multisampling = options.Multisampling,
            SoftwareExpected = RendererMemory.SoftwareExpected(),
            ScreenshotFolder = Path.Combine(dataFolder, "screenshots"),
        };
    }

    private static DemoScene? BuildScene(World world, WindowHost host, AppOptions options, string dataFolder, IReadOnlyList<Sprite> sprites,
        LetteringAhead? lettering, Task? art, PlaySceneHooks? hooks, StartupPhases phases)
    {
        if (options.Gallery)
        {
            GameSprites.Register(world.Resources, sprites);
            Gallery.Build(world);
            return null;
        }
        if (options.DemoScene)
        {
            GameSprites.Register(world.Resources, sprites);
            var demo = DemoScene.Build(world, options.Chinese);
            host.Fonts!.Preload(demo.Texts);
            host.AddLayer(demo.Backdrop);
            return demo;
        }
        var painter = lettering!.LoadingPictures.GetAwaiter().GetResult();
        phases.Mark("loading scene's lettering painted");
        GameLaunch.Start(world, host, options, dataFolder, sprites, painter, lettering.AllPainted, art!, phases, hooks);
        return null;
    }

    public void Dispose()
    {
        World.Quit();
        Host.Placement.Save(Settings);
        Settings.Flush();
        Audio.Dispose();
        Host.Dispose();
        foreach (var sink in _sinks)
        {
            EngineLog.RemoveSink(sink);
            (sink as IDisposable)?.Dispose();
        }
    }
}
