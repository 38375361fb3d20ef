using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The play scene with no window: a simulated clock stepped by a fixed frame time, pointer input injected
/// before each frame, sound and haptics recorded instead of played.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly SimulatedClock m_Clock = new();

    public HeadlessHost(IKeyValueStore settings, int seed, GameType mode = GameType.Normal, ResourceStore? resources = null)
    {
        World = new World(m_Clock, settings, resources, new SeededRandom(seed));
        World.Screen.Width = 540;
        World.Screen.Height = 960;
        GameServices.Settings = settings;
        GameServices.Resources = World.Resources;
        GameServices.Random = World.Random;
        LoadCatalogues(World.Resources);
        Logic.Instance.gameType = mode;
        FieldTemplates.Register(World);
        Parts = PlayScene.Build(World);
        Driver = new SceneObject(World, "GameManager").AddComponent<SceneDriver>();
        Step(1);
    }

    public World World { get; }
    public PlaySceneParts Parts { get; }
    public SceneDriver Driver { get; }
    public Logic Logic => Logic.Instance;
    public float GameSeconds => World.Time.Time;

    private static void LoadCatalogues(ResourceStore resources)
    {
        var skins = resources.LoadText(SkinDataUtil.skinConfigPath);
        var monsters = resources.LoadText(SkinDataUtil.monsterConfigPath);
        if (skins != null && monsters != null) SkinDataUtil.InitData(skins, monsters);
    }

    public void StartLevel()
    {
        Driver.OnGameStart();
        Step(1);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            m_Clock.Advance(FrameTime);
            World.RunFrame();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Puts the pointer at a world point on the board (as the camera sees it) and runs one frame.</summary>
    public void Pointer(Vector3 world, bool held)
    {
        var screen = Parts.Camera.WorldToScreenPoint(world);
        World.Input.SetPointer(new Vector2(screen.X, screen.Y), held);
        Step(1);
    }

    public void Dispose() => FieldHost.Current = null;
}
