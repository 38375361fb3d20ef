using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The desktop window and its main loop. Each frame: the window keys (F11, F12), read the pointer and keys into
/// <see cref="World.Input"/>, keep <see cref="World.Screen"/> and the focus current, run one world frame (none
/// while the window is out of focus), then draw: cameras with target textures into them, clear, background
/// layers, the world's renderers through each screen camera (and the layers' world drawing through the main
/// one), the UI, screen layers, the frame-time read-out — into the letterboxed area when the window is too wide.
/// Everything runs on the calling thread.
/// </summary>
public sealed partial class WindowHost : IDisposable
{
    private readonly World _world;
    private readonly TextureCache _textures = new();
    private readonly List<IDrawLayer> _layers = new();
    private readonly FrameTimeMeter _meter = new();
    private WorldPass? _worldPass;
    private ScreenPass? _screenPass;
    private SceneRenderer? _scene;
    private UiPass? _ui;
    private int _appliedFrameRate = int.MinValue;
    private string? _screenshotPath;

    public WindowHost(World world, WindowOptions options)
    {
        _world = world;
        Options = options;
        ShowFrameTime = options.ShowFrameTime;
        if (world.Clock is not RealClock && !(options.FixedStep > 0 && world.Clock is SimulatedClock)) EngineLog.Warning("window: the world does not run on a real clock; game time will not follow the window");
    }

    public WindowOptions Options { get; }
    public bool ShowFrameTime { get; set; }
    public bool IsOpen { get; private set; }
    public FontLibrary? Fonts { get; private set; }
    public FrameTimeMeter Meter => _meter;
    internal TextureCache Textures => _textures;
    public WorldPass World3D => _worldPass ?? throw new InvalidOperationException("the window is not open");
    public SceneRenderer Scene => _scene ?? throw new InvalidOperationException("the window is not open");
    public UiPass Ui => _ui ?? throw new InvalidOperationException("the window is not open");
    /// <summary>Frames run so far; the next frame is number <see cref="FrameCount"/> + 1.</summary>
    public int FrameCount { get; private set; }
    /// <summary>Where the game is drawn this frame.</summary>
    public Letterbox View { get; private set; }
    /// <summary>Drives the pointer instead of the mouse on the frames it claims.</summary>
    public IPointerDriver? PointerDriver { get; set; }
    /// <summary>
    /// Managed bytes the last frame spent feeding the input (the pointer driver and a recording included): a
    /// driver is no part of the game, so a count of the game's bytes per frame leaves these out.
    /// </summary>
    public long DriverBytes { get; private set; }

    /// <summary>Takes the pointer of every frame, to be written as a script that replays the session.</summary>
    public PointerRecording? Recording { get; set; }

    /// <summary>Raised when the window gains (true) or loses (false) the keyboard focus.</summary>
    public event Action<bool>? FocusChanged;
    /// <summary>Raised at the end of every frame, once it is drawn.</summary>
    public event Action? FrameDrawn;
    /// <summary>Audio that needs feeding every frame (the music stream), if any.</summary>
    public RaylibAudioService? Audio { get; set; }

    public void AddLayer(IDrawLayer layer) => _layers.Add(layer);
    public bool RemoveLayer(IDrawLayer layer) => _layers.Remove(layer);

    public void Open()
    {
        if (IsOpen) return;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // held across a reopen: an X server resets when its last client leaves, and would turn the second window away
        using (DisplayConnection.Open())
        {
            var multisampled = Options.Multisampling switch
            {
                Multisampling.On => true,
                Multisampling.Off => false,
                _ => !Options.SoftwareExpected,
            };
            InitWindow(multisampled);
            Renderer = GlRenderer.Name();
            if (Options.Multisampling == Multisampling.Auto && multisampled == GlRenderer.IsSoftware(Renderer))
            {
                // the samples are asked for with the window: open it again with the other choice, before anything is loaded into it
                RL.CloseWindow();
                InitWindow(!multisampled);
            }
        }
        EngineLog.Info($"window: renderer {Renderer ?? "unknown"}, 4x multisampling {(Multisampled ? "on" : "off")}");
        RL.SetWindowMinSize(270, 480);
        if (Options.Position is { } at) RL.SetWindowPosition(at.X, at.Y);
        RL.SetExitKey(KeyboardKey.Null); // Escape belongs to the game (pause)
        if (Options.Fullscreen) RL.ToggleBorderlessWindowed();
        IsOpen = true;
        Fonts = Options.Fonts is { } prepared ? new FontLibrary(prepared.GetAwaiter().GetResult()) : FontLibrary.FromSystem();
        _worldPass = new WorldPass();
        var painter = new TextPainter(Fonts);
        _screenPass = new ScreenPass(_textures, painter);
        _scene = new SceneRenderer(_textures);
        _ui = new UiPass(_scene.Textures, painter);
        UISystem.Of(_world).TextMeasurer = _ui.Measurer;
        UpdateScreen();
    }

    /// <summary>The GL renderer's name as the driver gives it, once the window is open.</summary>
    public string? Renderer { get; private set; }

    /// <summary>Whether the window was opened with 4× multisampling.</summary>
    public bool Multisampled { get; private set; }

    private void InitWindow(bool multisampled)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (multisampled) flags |= ConfigFlags.Msaa4xHint;
        if (Options.VSync) flags |= ConfigFlags.VSyncHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(Options.Width, Options.Height, Options.Title);
        if (!RL.IsWindowReady()) throw new WindowUnavailableException("the system gave no window");
        Multisampled = multisampled;
    }

    /// <summary>Runs frames until the window is closed, or for <paramref name="frames"/> frames.</summary>
    public void Run(int? frames = null)
    {
        Open();
        for (var i = 0; frames == null || i < frames; i++)
            if (!Frame()) break;
    }

    /// <summary>Saves the next drawn frame as a PNG at <paramref name="path"/>.</summary>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    public bool LastScreenshotSaved { get; private set; }

    /// <summary>One frame of the loop; false once the window has been asked to close.</summary>
    public bool Frame()
    {
        if (RL.WindowShouldClose()) return false;
        FrameCount++;
        ApplyFrameRate();
        UpdateScreen();
        var fed = GC.GetAllocatedBytesForCurrentThread();
        InputBridge.Feed(_world.Input, View, PointerDriver, FrameCount, Recording);
        DriverBytes = GC.GetAllocatedBytesForCurrentThread() - fed;
        HandleWindowKeys();
        UpdateFocus();
        if (!Paused)
        {
            if (Options.FixedStep > 0 && _world.Clock is SimulatedClock clock) clock.Advance(Options.FixedStep);
            _world.RunFrame();
        }
        Audio?.Update();
        UpdateCursor();
        _meter.Add(RL.GetFrameTime());
        Draw();
        FrameDrawn?.Invoke();
        return true;
    }

    private void UpdateScreen()
    {
        View = Letterbox.For(RL.GetScreenWidth(), RL.GetScreenHeight(), Options.WidestAspect);
        var screen = _world.Screen;
        screen.Width = View.Width;
        screen.Height = View.Height;
        screen.Fullscreen = IsFullscreen;
        RememberWindowed();
        screen.Dpi = 96f * RL.GetWindowScaleDPI().X;
        _screenPass?.Resize(View.Width, View.Height);
    }

    private static bool IsFullscreen => RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();

    private void ApplyFrameRate()
    {
        var target = Paused ? PausedFrameRate : _world.Time.TargetFrameRate;
        if (target == _appliedFrameRate) return;
        _appliedFrameRate = target;
        RL.SetTargetFPS(target > 0 ? target : 0);
    }

    public void Dispose()
    {
        if (!IsOpen) return;
        _frame?.Dispose();
        _ui?.Dispose();
        _scene?.Dispose();
        _textures.Dispose();
        _worldPass?.Dispose();
        Fonts?.Dispose();
        RL.CloseWindow();
        IsOpen = false;
    }
}
