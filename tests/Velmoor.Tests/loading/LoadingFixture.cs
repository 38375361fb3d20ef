using Engine;
using Velmoor.Content;
using Velmoor.Tests.Services;
using Zorbel.Scenes;

namespace Velmoor.Tests.Loading;

/// <summary>
/// A world ready to start the game: a recording host and ad SDK installed, the game's sprites registered, and a
/// stand-in play scene with one marked object. Steps at 60 frames per second.
/// </summary>
internal sealed class LoadingFixture : IDisposable
{
    public const string GameRootName = "GameRoot";
    public const NetworkReachability Network = NetworkReachability.ReachableViaCarrierDataNetwork;

    private readonly ServiceWorld _services = new();

    public LoadingFixture(int language = 0)
    {
        Host = RecordingHost.Install(Ads);
        Host.IntAnswers["AndroidLanguage"] = language;
        foreach (var sprite in GameSpriteSet.Value) World.Resources.Register(sprite.Name, sprite);
    }

    // Painting the set takes a while; the sprites are never changed, so every test shares one painting.
    private static readonly Lazy<IReadOnlyList<Sprite>> GameSpriteSet = new(GameSprites.Create);

    public RecordingAdNetwork Ads { get; } = new();
    public RecordingHost Host { get; }
    public World World => _services.World;
    public MemoryLogSink Log => _services.Log;
    public float Time => World.Time.Time;
    public SimulatedClock Clock => _services.Clock;

    public LoadingManager Manager { get; private set; } = null!;
    public Scene? Game => World.Scenes.GetSceneByName(GameStartup.GameSceneName);
    public Scene? Loading => World.Scenes.GetSceneByName(GameStartup.LoadingSceneName);
    public float Bar => Manager.mImgBar!.FillAmount;

    /// <summary>Starts the game; a load of <paramref name="loadFrames"/> frames reaches 0.9 and then waits.</summary>
    /// <param name="buildGame">Builds the play scene; one marked object unless given.</param>
    public void Start(int loadFrames = 6, Func<LocalisedArt, Sprite?>? painter = null, Func<Task>? prepareGame = null, Action<Scene>? buildGame = null)
    {
        World.Scenes.BackgroundLoadFrames = loadFrames;
        var loading = GameStartup.Start(World, buildGame ?? (_ => new SceneObject(World, GameRootName)), painter, () => Network, prepareGame);
        Manager = Find<LoadingManager>(loading);
    }

    public void Step(int frames = 1) => _services.Step(frames);

    /// <summary>Steps until the condition holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) Step();
        return condition();
    }

    public static T Find<T>(Scene scene) where T : Component =>
        scene.GetRootGameObjects().Select(r => r.GetComponentInChildren<T>(includeInactive: true)).First(c => c != null)!;

    public static Sprite Paint(LocalisedArt art) => new(art.image, new Texture(art.image, art.width, art.height));

    public void Dispose()
    {
        _services.Dispose();
    }
}
