using Engine;
using Zorbel.Scenes;

namespace Zorbel.Tests.Scenes;

/// <summary>A loader that shows its state and records the hand-over.</summary>
internal sealed class ProbeLoad : LoadScene
{
    public int ProgressDoneCalls;
    public Scene? HandedScene;
    public string[] RootsAtHandOver = [];
    public bool WasActiveAtHandOver;

    public bool StartLoading => m_StartLoading;
    public float SliderTarget => m_SliderTarget;
    public string FlashSceneName => m_FlashSceneName;

    protected override void OnProgressDone(Scene targetScene)
    {
        ProgressDoneCalls++;
        HandedScene = targetScene;
        RootsAtHandOver = targetScene.GetRootGameObjects().Select(r => r.Name).ToArray();
        WasActiveAtHandOver = World.Scenes.ActiveScene == targetScene;
    }
}

/// <summary>
/// A "Loading" scene carrying the loader, its bar, its version label and two objects to carry over, and a
/// "Game" scene with one object of its own.
/// </summary>
internal sealed class LoaderScenes
{
    public const string LoadingName = "Loading";
    public const string GameName = "Game";

    public ProbeLoad Loader = null!;
    public EnergyBar Bar = null!;
    public Image Fill = null!;
    public Text Version = null!;
    public SceneObject[] Carried = [];

    public LoaderScenes(TestWorld t)
    {
        t.World.Scenes.Register(LoadingName, BuildLoading);
        t.World.Scenes.Register(GameName, _ => new SceneObject("GameRoot"));
        World = t.World;
    }

    public World World { get; }

    public Scene? Game => World.Scenes.GetSceneByName(GameName);

    /// <summary>Opens the loading scene; its objects are created now and start on the next frame.</summary>
    public void Open() => World.Scenes.LoadScene(LoadingName);

    private void BuildLoading(Scene scene)
    {
        var canvas = new SceneObject("Canvas", rect: true);
        var barObject = new SceneObject("Bar", canvas.Transform, rect: true);
        Fill = barObject.AddComponent<Image>();
        Fill.Type = ImageType.Filled;
        Bar = barObject.AddComponent<EnergyBar>();
        Bar.m_Fill = Fill;
        Fill.FillAmount = 0.5f;
        Version = new SceneObject("Version", canvas.Transform, rect: true).AddComponent<Text>();
        Version.Value = "placeholder";
        Carried = [new SceneObject("CarriedFirst"), new SceneObject("CarriedSecond")];
        Loader = new SceneObject("Loader").AddComponent<ProbeLoad>();
        Loader.bar = Bar;
        Loader.version = Version;
        Loader.m_PassToNextSceneGOs = Carried;
    }
}

internal static class WorldStepping
{
    /// <summary>Steps frames until the condition holds; false if it never did within the limit.</summary>
    public static bool StepUntil(this TestWorld t, Func<bool> condition, int maxFrames = 2000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            t.Step();
        }
        return condition();
    }
}
