using Raylib_cs;

namespace Engine.Raylib;

public sealed partial class WindowHost
{
    /// <summary>Frames per second drawn while the window is out of focus and the game waits.</summary>
    public const int PausedFrameRate = 10;

    private readonly List<RaycastResult> _hits = new();
    private bool _focused = true; // a new world starts focused
    private bool _handCursor;

    /// <summary>True while the window is out of focus: no world frames run and the music waits.</summary>
    public bool Paused => !_focused;

    /// <summary>Where F12 saved its last screenshot, if it did.</summary>
    public string? LastSavedScreenshot { get; private set; }

    private WindowPlacement? _windowed;

    /// <summary>The window's state to restore next run: its last size and place out of full screen, and whether it is full screen now.</summary>
    public WindowPlacement Placement =>
        (_windowed ?? new WindowPlacement(Options.Width, Options.Height, Options.Position, false)) with { Fullscreen = IsOpen && IsFullscreen };

    private void RememberWindowed()
    {
        if (IsFullscreen) return;
        var at = RL.GetWindowPosition();
        (int Width, int Height, (int X, int Y) Position) now = (RL.GetScreenWidth(), RL.GetScreenHeight(), ((int)at.X, (int)at.Y));
        // asked every frame: a new placement only when the window moved or changed size
        if (_windowed is { } known && (known.Width, known.Height, known.Position) == (now.Width, now.Height, now.Position)) return;
        _windowed = new WindowPlacement(now.Width, now.Height, now.Position, false);
    }

    private bool _fullscreenKeyHeld, _screenshotKeyHeld;

    /// <summary>F11 and F12 as the frame's input has them (the keyboard, or a script replaying one), on their press.</summary>
    private void HandleWindowKeys()
    {
        if (Pressed(Key.F11, ref _fullscreenKeyHeld)) RL.ToggleBorderlessWindowed();
        if (Pressed(Key.F12, ref _screenshotKeyHeld) && ScreenshotKey) SaveScreenshot();
    }

    private bool Pressed(Key key, ref bool wasHeld)
    {
        var held = _world.Input.IsKeyHeld(key);
        var pressed = held && !wasHeld;
        wasHeld = held;
        return pressed;
    }

    /// <summary>Whether the window answers F12 itself; off when the scene asks for screenshots its own way.</summary>
    public bool ScreenshotKey { get; set; } = true;

    /// <summary>Saves the next frame into the screenshot folder under a time-stamped name; none when there is no folder.</summary>
    public string? SaveScreenshot()
    {
        if (Options.ScreenshotFolder is not { } folder) return null;
        RequestScreenshot(LastSavedScreenshot = ScreenshotName(folder, _world.Clock.LocalNow));
        return LastSavedScreenshot;
    }

    /// <summary>"velmoor-YYYYMMDD-HHMMSS-mmm.png" in <paramref name="folder"/>: sorts by time, never collides within a run.</summary>
    public static string ScreenshotName(string folder, DateTime time) =>
        Path.Combine(folder, $"velmoor-{time:yyyyMMdd-HHmmss-fff}.png");

    private void UpdateFocus()
    {
        // Only on a change: World.SetFocus builds its callbacks on every call, even one that changes nothing.
        var focused = PointerDriver?.FocusedOn(FrameCount) ?? RL.IsWindowFocused();
        Recording?.Focus(FrameCount, focused);
        if (focused == _focused) return;
        _focused = focused;
        EngineLog.Info(focused ? "window: focus back, the game goes on" : "window: focus lost, the game waits");
        _world.SetFocus(focused);
        if (Audio is { } audio)
        {
            if (focused) audio.ResumeMusic();
            else audio.PauseMusic();
        }
        FocusChanged?.Invoke(focused);
    }

    /// <summary>A pointing hand over what can be clicked: the topmost UI hit with a click handler.</summary>
    private void UpdateCursor()
    {
        _hits.Clear();
        UISystem.Of(_world).Raycast(_world.Input.Position, _hits);
        var hand = _hits.Count > 0 && IsClickable(_hits[0].GameObject);
        if (hand == _handCursor) return;
        _handCursor = hand;
        RL.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    internal static bool IsClickable(SceneObject? hit) =>
        hit?.GetComponentInParent<IPointerClickHandler>() is { } handler && (handler is not Behaviour b || b.IsActiveAndEnabled);
}
