using Engine;
using Engine.Raylib;
using Velmoor.Content;
using Velmoor.Desktop.Demo;
using Velmoor.Desktop.Loading;

namespace Velmoor.Desktop;

/// <summary>
/// One run of the game in a window: the data folder with its settings and log, the world, its sprites and sounds,
/// the window and the scene shown (the loading look, the demo scene or the UI gallery). The settings are written when the window
/// loses the focus and when the session ends.
/// </summary>
internal sealed class Session : IDisposable
{
    private readonly ILogSink[] _sinks;

    private Session(World world, WindowHost host, RaylibAudioService audio, FileKeyValueStore settings, ILogSink[] sinks, IDrawLayer? look, DemoScene? demo)
    {
        World = world;
        Host = host;
        Audio = audio;
        Settings = settings;
        _sinks = sinks;
        Look = look;
        Demo = demo;
    }

    public World World { get; }
    public WindowHost Host { get; }
    public RaylibAudioService Audio { get; }
    public FileKeyValueStore Settings { get; }
    /// <summary>The loading look, when it is what the window shows.</summary>
    public IDrawLayer? Look { get; }
    public DemoScene? Demo { get; }

    public static Session Start(AppOptions options, bool vsync = true)
    {
        var folder = DataFolder.Open(options.DataDir);
        ILogSink[] sinks = [new ConsoleLogSink(includeInfo: true), new FileLogSink(folder.LogFile)];
        foreach (var sink in sinks) EngineLog.AddSink(sink);
        EngineLog.Info($"data folder: {folder.Path}");
        ReportPendingOptions(options);
        var settings = new FileKeyValueStore(folder.SettingsFile);
        var world = new World(new RealClock(), settings, random: options.Seed is int seed ? new SeededRandom(seed) : null);
        if (options.Fps is int fps) world.Time.TargetFrameRate = fps;
        GameSprites.RegisterAll(world.Resources);

        var host = new WindowHost(world, new WindowOptions
        {
            Width = options.Width,
            Height = options.Height,
            Fullscreen = options.Fullscreen,
            ShowFrameTime = options.FrameTime,
            VSync = vsync,
        });
        host.Open();
        host.FocusChanged += focused =>
        {
            if (!focused) settings.Flush();
        };
        var (look, demo) = BuildScene(world, host, options);

        var audio = new RaylibAudioService(GameAudio.Effects(), [GameAudio.Music()]);
        world.Audio = audio;
        host.Audio = audio;
        audio.PlayMusic(MusicLoop.Name);
        return new Session(world, host, audio, settings, sinks, look, demo);
    }

    private static (IDrawLayer? Look, DemoScene? Demo) BuildScene(World world, WindowHost host, AppOptions options)
    {
        if (options.Gallery)
        {
            Gallery.Build(world);
            return (null, null);
        }
        if (options.DemoScene)
        {
            var demo = DemoScene.Build(world, options.Chinese);
            host.Fonts!.Preload(demo.Texts);
            host.AddLayer(demo.Backdrop);
            return (null, demo);
        }
        var look = LoadingScene.Build(world, options);
        host.Fonts!.Preload(look.Texts);
        host.AddLayer(look);
        return (look, null);
    }

    /// <summary>Options whose subsystems are not built yet are kept and said aloud, never dropped in silence.</summary>
    private static void ReportPendingOptions(AppOptions o)
    {
        EngineLog.Info($"language: {o.Language} (the localisation tables will use it; the loading text does already)");
        EngineLog.Info($"adverts: {o.Ads.ToString().ToLowerInvariant()} (kept for the advert stand-in)");
        EngineLog.Info($"seed: {(o.Seed?.ToString() ?? "from the clock")}");
    }

    public void Dispose()
    {
        World.Quit();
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
