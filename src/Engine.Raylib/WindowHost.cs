using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The desktop window and its main loop. Each frame: read the mouse and keys into <see cref="World.Input"/>, keep
/// <see cref="World.Screen"/> and the focus current, run one world frame, then draw: cameras with target textures
/// into them, clear, background layers, the world's renderers through each screen camera (and the layers' world
/// drawing through the main one), the UI, screen layers, the frame-time read-out. Everything runs on the calling thread.
/// </summary>
public sealed class WindowHost : IDisposable
{
    private readonly World _world;
    private readonly TextureCache _textures = new();
    private readonly List<IDrawLayer> _layers = new();
    private readonly FrameTimeMeter _meter = new();
    private WorldPass? _worldPass;
    private ScreenPass? _screenPass;
    private SceneRenderer? _scene;
    private UiPass? _ui;
    private bool _focused = true; // a new world starts focused
    private int _appliedFrameRate = int.MinValue;
    private string? _screenshotPath;

    public WindowHost(World world, WindowOptions options)
    {
        _world = world;
        Options = options;
        ShowFrameTime = options.ShowFrameTime;
        if (world.Clock is not RealClock) EngineLog.Warning("window: the world does not run on a real clock; game time will not follow the window");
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

    /// <summary>Raised when the window gains (true) or loses (false) the keyboard focus.</summary>
    public event Action<bool>? FocusChanged;
    /// <summary>Audio that needs feeding every frame (the music stream), if any.</summary>
    public RaylibAudioService? Audio { get; set; }

    public void AddLayer(IDrawLayer layer) => _layers.Add(layer);
    public bool RemoveLayer(IDrawLayer layer) => _layers.Remove(layer);

    public void Open()
    {
        if (IsOpen) return;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (Options.VSync) flags |= ConfigFlags.VSyncHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(Options.Width, Options.Height, Options.Title);
        RL.SetWindowMinSize(270, 480);
        RL.SetExitKey(KeyboardKey.Null); // Escape belongs to the game (pause)
        if (Options.Fullscreen) RL.ToggleBorderlessWindowed();
        IsOpen = true;
        Fonts = FontLibrary.FromSystem();
        _worldPass = new WorldPass();
        var painter = new TextPainter(Fonts);
        _screenPass = new ScreenPass(_textures, painter);
        _scene = new SceneRenderer(_textures);
        _ui = new UiPass(_scene.Textures, painter);
        UISystem.Of(_world).TextMeasurer = _ui.Measurer;
        UpdateScreen();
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
        ApplyFrameRate();
        if (RL.IsKeyPressed(KeyboardKey.F11)) RL.ToggleBorderlessWindowed();
        UpdateScreen();
        InputBridge.Feed(_world.Input);
        UpdateFocus();
        _world.RunFrame();
        Audio?.Update();
        _meter.Add(RL.GetFrameTime());
        Draw();
        return true;
    }

    private void Draw()
    {
        var scene = _scene!;
        var lighting = Lighting.For(_world.Rendering);
        scene.SetLighting(lighting);
        _worldPass!.Lighting = lighting;
        RL.BeginDrawing();
        scene.DrawTargets(_world);
        var cameras = scene.ScreenCameras(_world);
        var main = Camera.Main;
        RL.ClearBackground(Space.ToRaylib(cameras.Count > 0 ? cameras[0].BackgroundColor : main?.BackgroundColor ?? Color.Black));
        foreach (var layer in _layers) layer.DrawBackground(_screenPass!);
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            _worldPass.Begin(camera);
            scene.Draw(_world, camera);
            if (camera == main)
                foreach (var layer in _layers) layer.DrawWorld(_worldPass);
            _worldPass.End();
        }
        _ui!.Draw(_world, RL.GetScreenHeight());
        foreach (var layer in _layers) layer.DrawScreen(_screenPass!);
        if (ShowFrameTime) FrameTimeOverlay.Draw(_screenPass!, _meter);
        if (_screenshotPath != null)
        {
            LastScreenshotSaved = Screenshot.Save(_screenshotPath);
            _screenshotPath = null;
        }
        RL.EndDrawing();
    }

    private void UpdateFocus()
    {
        // Only on a change: World.SetFocus builds its callbacks on every call, even one that changes nothing.
        var focused = RL.IsWindowFocused();
        if (focused == _focused) return;
        _focused = focused;
        _world.SetFocus(focused);
        FocusChanged?.Invoke(focused);
    }

    private void UpdateScreen()
    {
        var screen = _world.Screen;
        screen.Width = RL.GetScreenWidth();
        screen.Height = RL.GetScreenHeight();
        screen.Fullscreen = RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();
        screen.Dpi = 96f * RL.GetWindowScaleDPI().X;
    }

    private void ApplyFrameRate()
    {
        var target = _world.Time.TargetFrameRate;
        if (target == _appliedFrameRate) return;
        _appliedFrameRate = target;
        RL.SetTargetFPS(target > 0 ? target : 0);
    }

    public void Dispose()
    {
        if (!IsOpen) return;
        _ui?.Dispose();
        _scene?.Dispose();
        _textures.Dispose();
        _worldPass?.Dispose();
        Fonts?.Dispose();
        RL.CloseWindow();
        IsOpen = false;
    }
}
