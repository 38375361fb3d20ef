using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// The play scene with no window: a simulated clock stepped by a fixed frame time, pointer input injected
/// before each frame, sound and haptics recorded instead of played. The flow controller runs as in the game:
/// the host steps until it has started the first level.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;
    private const float FirstLevelSeconds = 1f;

    private readonly SimulatedClock m_Clock;
    private readonly IClock m_WallClock;
    private double m_FrameSeconds;

    /// <param name="installPlatform">Installs the host activity and ad network into the new world before the scene is built.</param>
    /// <param name="waitForFirstLevel">Steps until the flow has started the first level; otherwise no frame has run yet.</param>
    /// <param name="panels">The panel table of the scene; the game's own unless given.</param>
    /// <param name="signInPrompt">Opens the day's sign-in panel at a level start, as the game does; a host that only plays levels turns it off.</param>
    /// <param name="calendar">The local time the game's calendar starts at; a fixed day unless given.</param>
    /// <param name="wallClock">Times the frames' real cost (<see cref="FrameSeconds"/>); without one that cost reads 0.</param>
    public HeadlessHost(IKeyValueStore settings, int seed, GameType mode = GameType.Normal, ResourceStore? resources = null,
        Action<World>? installPlatform = null, bool waitForFirstLevel = true, UIPanelDetail[]? panels = null, bool signInPrompt = true,
        DateTime? calendar = null, IClock? wallClock = null)
    {
        m_Clock = new SimulatedClock(calendar);
        // a clock nobody moves: a host that is not timed reads no cost
        m_WallClock = wallClock ?? new SimulatedClock();
        World = new World(m_Clock, settings, resources, new SeededRandom(seed));
        World.Screen.Width = 540;
        World.Screen.Height = 960;
        GameServices.Settings = settings;
        GameServices.Resources = World.Resources;
        GameServices.Random = World.Random;
        installPlatform?.Invoke(World);
        Logic.Instance.gameType = mode;
        Parts = PlayScene.Build(World, panels);
        if (!signInPrompt) Parts.Screens.Hud.signInPrompt = null;
        if (waitForFirstLevel) StepUntilFirstLevel();
    }

    public World World { get; }
    public PlaySceneParts Parts { get; }
    public GameManager Flow => Parts.Flow;
    public Logic Logic => Logic.Instance;
    public float GameSeconds => World.Time.Time;
    /// <summary>Real seconds spent inside frames so far: the game's own cost, without what its driver does between frames.</summary>
    public double FrameSeconds => m_FrameSeconds;

    /// <summary>Builds the level of the current mode again from the stored counters, as a level start does.</summary>
    public void StartLevel()
    {
        Flow.OnGameStart();
        Step(1);
    }

    /// <summary>Raised before each frame runs, with its number (1 for the first): the pointer set for it is in <see cref="World.Input"/>.</summary>
    public event Action<int>? BeforeFrame;

    /// <summary>Raised after each frame has run, with its number: what it did is in the world, its bytes in <see cref="FrameBytes"/>.</summary>
    public event Action<int>? AfterFrame;

    /// <summary>The managed bytes the last frame allocated on this thread (the frame alone, not its driver's work between frames).</summary>
    public long FrameBytes { get; private set; }

    /// <summary>Raised when a driver undoes the drawn paths without the pointer, with the number of the frame to come.</summary>
    public event Action<int>? Undone;

    /// <summary>Undoes the drawn paths as the undo button does, for a driver that plans again.</summary>
    public void Undo()
    {
        Logic.Instance.Undo();
        Undone?.Invoke(World.Time.FrameCount + 1);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            m_Clock.Advance(FrameTime);
            BeforeFrame?.Invoke(World.Time.FrameCount + 1);
            var start = m_WallClock.Now;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            World.RunFrame();
            FrameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            m_FrameSeconds += m_WallClock.Now - start;
            AfterFrame?.Invoke(World.Time.FrameCount);
        }
    }

    /// <summary>Steps until the flow has started its first level (it does shortly after the first frame).</summary>
    public bool StepUntilFirstLevel() => StepUntil(() => Flow.startedCount > 0, FirstLevelSeconds);

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Steps frames until the condition holds or the game seconds run out; tells which.</summary>
    public bool StepUntil(Func<bool> done, float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime);
        for (var i = 0; i < frames && !done(); i++) Step(1);
        return done();
    }

    /// <summary>Puts the pointer at a world point on the board (as the camera sees it) and runs one frame.</summary>
    public void Pointer(Vector3 world, bool held)
    {
        var screen = Parts.Camera.WorldToScreenPoint(world);
        World.Input.SetPointer(new Vector2(screen.X, screen.Y), held);
        Step(1);
    }

    /// <summary>Presses and releases the pointer at a window pixel (origin lower left), as a mouse click does: three frames.</summary>
    public void Tap(Vector2 screen)
    {
        World.Input.SetPointer(screen, false);
        Step(1);
        World.Input.SetPointer(screen, true);
        Step(1);
        World.Input.SetPointer(screen, false);
        Step(1);
    }

    public void Dispose()
    {
        FieldHost.Current = null;
        ScreenHooks.Disconnect(Flow, Parts.Screens.Hud);
    }
}
