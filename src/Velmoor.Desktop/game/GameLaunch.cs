using System.Text;
using System.Text.Json;
using Engine;
using Engine.Raylib;
using Velmoor.Content;
using Velmoor.Desktop.Art;

namespace Velmoor.Desktop.Game;

/// <summary>
/// Starts the real game in an open window, in the order the game expects: its services (<see cref="Prepare"/>);
/// sprites and UI resources; the host activity and the ad network with the advert overlay; then the loading scene,
/// which shows the localised pictures painted with the window's fonts and opens the play scene when its bar is full.
/// The play scene's art and the rest of the lettering are painted while the bar fills (<see cref="PaintWhileTheBarFills"/>).
/// </summary>
internal static class GameLaunch
{
    /// <summary>The play scene's load, held back until the bar is full: its frames only lead the bar to its fill.</summary>
    private const int LoadFrames = 2;
    /// <summary>The frames drawn before the bar's fill has started: the loading scene's first, the load's, the fill's first.</summary>
    private const int QuietFrames = 1 + LoadFrames + 1;

    /// <summary>Puts the game's services in the world; called as soon as the window is open.</summary>
    /// <param name="contracts">The data's JSON contracts being built on the thread pool (<see cref="DataAssets.Contracts"/>), started before the window opened.</param>
    /// <param name="hooks">Run before anything of the game reads its data (the level editor's).</param>
    public static void Prepare(World world, AppOptions options, Task contracts, PlaySceneHooks? hooks = null)
    {
        // the game's first read of its data would otherwise build them here, on the way to the loading scene
        contracts.Wait();
        world.MakeCurrent();
        GameServices.Settings = world.Settings;
        GameServices.Resources = world.Resources;
        GameServices.Random = world.Random;
        hooks?.Before?.Invoke(world);
        if (options.Symbols) SymbolSettings.ForceOn();
    }

    /// <summary>
    /// Lets the rest of the lettering be painted once the loading scene's first frame is drawn, and starts the play
    /// scene's art (<see cref="PlaySceneArt.PaintAhead"/>) once the bar has begun to fill: until the loading scene
    /// is on screen the thread pool paints only what it shows, and the art's own work on the main thread (the level
    /// logic the skins' palette comes from) lands in a frame whose time the fill takes in. A picture the play scene
    /// reads before it is painted is painted then.
    /// </summary>
    /// <returns>The art being painted, from the bar's first fill frame on.</returns>
    public static Task PaintWhileTheBarFills(WindowHost window, LetteringAhead lettering)
    {
        var started = new TaskCompletionSource<Task>();
        var drawn = 0;
        void Start()
        {
            lettering.PaintTheRest();
            if (++drawn < QuietFrames) return;
            window.FrameDrawn -= Start;
            // on the main thread: the skins read the level logic's palette here
            started.SetResult(PlaySceneArt.PaintAhead());
        }
        window.FrameDrawn += Start;
        return started.Task.Unwrap();
    }

    /// <param name="sprites">The game's sprite set, painted beforehand (<see cref="GameSprites.Create"/>).</param>
    /// <param name="lettering">Gives the localised pictures (<see cref="PaintedLettering.PaintAhead"/>): the loading scene's painted, the rest being painted.</param>
    /// <param name="letteringDone">Done once the rest of the run's language is painted too; the play scene is built after it.</param>
    /// <param name="art">The play scene's art being painted (<see cref="PaintWhileTheBarFills"/>).</param>
    /// <param name="phases">Times the start-up's steps by the wall clock.</param>
    /// <param name="hooks">Run just after the play scene is built (the level editor's).</param>
    public static void Start(World world, WindowHost window, AppOptions options, string dataFolder, IReadOnlyList<Sprite> sprites,
        Func<LocalisedArt, Sprite?> lettering, Task letteringDone, Task art, StartupPhases phases, PlaySceneHooks? hooks = null)
    {
        world.MakeCurrent();
        GameSprites.Register(world.Resources, sprites);
        Zorbel.UI.UIResources.Register(world);

        var host = HostOptions(options).Settings(dataFolder);
        var ads = new DesktopAdNetwork(new AdNetworkSettings { Mode = options.Ads, Seed = options.Seed ?? 0 }, world);
        HostPlatform.Install(new DesktopHostActivity(host, world), ads);
        var adverts = AdOverlayView.Install(world, ads);

        // the play scene is built once the bar is full, so its load has nothing to wait for: two frames, so that the
        // fill starts after the loading scene's own long first frame and does not take it in
        world.Scenes.BackgroundLoadFrames = LoadFrames;
        phases.Timed("loading scene with its lettering",
            () => GameStartup.Start(world, scene => BuildPlayScene(world, scene, window, letteringDone, hooks, phases), lettering, prepareGame: () => art));
        if (options.Bot)
            window.PointerDriver = new WindowBot(world, () => window.View, frame => window.Recording?.Undo(frame), adverts, frame => window.Recording?.Reset(frame));
    }

    private static void BuildPlayScene(World world, Engine.Scenes.Scene scene, WindowHost window, Task letteringDone, PlaySceneHooks? hooks, StartupPhases phases)
    {
        // the run's lettering painted while the bar filled is waited for here, in the full bar's pause, so that the
        // frames that first show the scene do not paint it (the art is not: the first level needs little of it)
        letteringDone.GetAwaiter().GetResult();
        phases.Mark("lettering painted");
        var parts = phases.Timed("play scene built", () => PlayScene.Build(world));
        hooks?.After?.Invoke(world, parts);
        // built in the full bar's pause, whose frames show nothing new: its pictures go to the GPU there too, not in
        // the frame that first shows the scene
        var (textures, meshes) = phases.Timed("play scene uploaded", () => window.Scene.UploadAhead(scene));
        EngineLog.Info($"start-up: {textures} textures and {meshes} meshes of the play scene uploaded ahead");
        // the first level's data and board, which its start would otherwise load, build and upload in its own frame
        var board = phases.Timed("first level prepared", () => window.Scene.UploadAhead(FirstLevelAhead.Prepare()));
        EngineLog.Info($"start-up: {board} meshes of the first level's board uploaded ahead");
        // once the play scene is let in its keys decide when F12 may shoot (never under an advert); until then, through
        // the full bar's pause in which it is built, the window's F12 goes on
        ComfortKeys.keysAwake += () => window.ScreenshotKey = false;
        ComfortKeys.screenshotRequested += () => window.SaveScreenshot();
    }

    /// <summary>What the command line tells the host: language, test flag, idle video.</summary>
    internal static DesktopHostOptions HostOptions(AppOptions options) => new(options.Language, options.Test, ResidentMessage(options));

    /// <summary>The host's idle-video message, {"adName": title, "url": video}, when a video was given.</summary>
    internal static string? ResidentMessage(AppOptions options)
    {
        if (string.IsNullOrWhiteSpace(options.IdleVideo)) return null;
        var url = options.IdleVideo.Contains("://", StringComparison.Ordinal) ? options.IdleVideo : new Uri(Path.GetFullPath(options.IdleVideo)).AbsoluteUri;
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("adName", options.IdleTitle ?? "");
            json.WriteString("url", url);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}

/// <summary>Work around the game's start: before anything reads the game's data (data to put in place), after the play scene's build (its parts).</summary>
internal sealed record PlaySceneHooks(Action<World>? Before, Action<World, PlaySceneParts>? After);
