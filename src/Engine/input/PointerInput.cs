using System.Numerics;

namespace Engine.Input;

public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Z,
    S,
    LeftControl,
    RightControl,
    F11,
    F12,
}

/// <summary>
/// The one pointer (the mouse stands for the single touch) and the keys, as seen by this frame.
/// Position is in window pixels with the origin at the lower left. The window backend or a test
/// feeds it before each frame; edges (pressed/released this frame) are derived from the held state.
/// </summary>
public sealed class PointerInput
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _heldLastFrame = new();
    private bool _pointerHeld;
    private bool _pointerHeldLastFrame;
    private bool _queuedPress, _queuedRelease;

    public Vector2 Position { get; private set; }
    public bool Held => _pointerHeld;
    public bool PressedThisFrame { get; private set; }
    public bool ReleasedThisFrame { get; private set; }
    public float ScrollDelta { get; private set; }
    private float _queuedScroll;

    public void SetPointer(Vector2 position, bool held)
    {
        Position = position;
        // A press and release between two frames still count as one of each.
        if (held && !_pointerHeld) _queuedPress = true;
        if (!held && _pointerHeld) _queuedRelease = true;
        _pointerHeld = held;
    }

    public void MovePointer(Vector2 position) => Position = position;

    public void SetKey(Key key, bool held)
    {
        if (held) _held.Add(key);
        else _held.Remove(key);
    }

    public void AddScroll(float delta) => _queuedScroll += delta;

    public bool IsKeyHeld(Key key) => _held.Contains(key);
    public bool IsKeyPressed(Key key) => _held.Contains(key) && !_heldLastFrame.Contains(key);
    public bool IsKeyReleased(Key key) => !_held.Contains(key) && _heldLastFrame.Contains(key);

    internal void BeginFrame()
    {
        PressedThisFrame = _queuedPress || (_pointerHeld && !_pointerHeldLastFrame);
        ReleasedThisFrame = _queuedRelease || (!_pointerHeld && _pointerHeldLastFrame);
        _queuedPress = _queuedRelease = false;
        ScrollDelta = _queuedScroll;
        _queuedScroll = 0;
    }

    internal void EndFrame()
    {
        _pointerHeldLastFrame = _pointerHeld;
        _heldLastFrame.Clear();
        _heldLastFrame.UnionWith(_held);
    }
}

/// <summary>Size of the window's drawing area in pixels.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public float Dpi { get; set; } = 96f;
    public bool Fullscreen { get; set; }

    /// <summary>Wider than tall: the game lays out in landscape and fills the window.</summary>
    public bool IsLandscape => IsLandscapeShape(Width, Height);

    public static bool IsLandscapeShape(int width, int height) => width > height;
}
