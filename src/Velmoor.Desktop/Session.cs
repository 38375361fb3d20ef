using Engine;
using Engine.Raylib;
using Velmoor.Content;
using Velmoor.Desktop.Loading;

namespace Velmoor.Desktop;

/// <summary>One run of the game in a window: the world, its sprites and sounds, the window and the loading look.</summary>
internal sealed class Session : IDisposable
{
    private Session(World world, WindowHost host, RaylibAudioService audio, LoadingLook look)
    {
        Look = look;
        World = world;
        Host = host;
        Audio = audio;
    }

    public World World { get; }
    public WindowHost Host { get; }
    public RaylibAudioService Audio { get; }
    public LoadingLook Look { get; }

    public static Session Start(AppOptions options, bool vsync = true)
    {
        EngineLog.AddSink(new ConsoleLogSink());
        ReportPendingOptions(options);
        var world = new World(new RealClock(), random: options.Seed is int seed ? new SeededRandom(seed) : null);
        if (options.Fps is int fps) world.Time.TargetFrameRate = fps;
        GameSprites.RegisterAll(world.Resources);
        var look = LoadingScene.Build(world, options);

        var host = new WindowHost(world, new WindowOptions
        {
            Width = options.Width,
            Height = options.Height,
            Fullscreen = options.Fullscreen,
            ShowFrameTime = options.FrameTime,
            VSync = vsync,
        });
        host.Open();
        host.Fonts!.Preload(look.Texts);
        host.AddLayer(look);

        var audio = new RaylibAudioService(GameAudio.Effects(), [GameAudio.Music()]);
        world.Audio = audio;
        host.Audio = audio;
        audio.PlayMusic(MusicLoop.Name);
        return new Session(world, host, audio, look);
    }

    /// <summary>Options whose subsystems are not built yet are kept and said aloud, never dropped in silence.</summary>
    private static void ReportPendingOptions(AppOptions o)
    {
        EngineLog.Info($"language: {o.Language} (the localisation tables will use it; the loading text does already)");
        EngineLog.Info($"adverts: {o.Ads.ToString().ToLowerInvariant()} (kept for the advert stand-in)");
        EngineLog.Info($"seed: {(o.Seed?.ToString() ?? "from the clock")}");
        EngineLog.Info($"data folder: {o.DataDir} (kept for the stored settings)");
    }

    public void Dispose()
    {
        World.Quit();
        Audio.Dispose();
        Host.Dispose();
    }
}
