using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Copies the pointer (the mouse, or a driver standing in for it) and the game's keys into the world's input, once a frame before it runs.</summary>
internal static class InputBridge
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Z, KeyboardKey.Z), (Key.S, KeyboardKey.S),
        (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
        (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
    ];

    /// <param name="recording">Takes the pointer and keys of every frame, wherever they came from.</param>
    public static void Feed(PointerInput input, Letterbox view, IPointerDriver? driver, int frame, PointerRecording? recording = null)
    {
        if (driver == null || !driver.TryGet(frame, out var window, out var held))
        {
            window = RL.GetMousePosition();
            held = RL.IsMouseButtonDown(MouseButton.Left);
        }
        recording?.Add(frame, window, held);
        input.SetPointer(ToEngine(view.FromWindow(window), view.Height), held);
        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0) input.AddScroll(wheel);
        var scripted = driver?.KeysOn(frame);
        foreach (var (key, raylib) in Keys)
        {
            var down = scripted?.Contains(key) ?? RL.IsKeyDown(raylib);
            recording?.KeyHeld(frame, key, down);
            input.SetKey(key, down);
        }
    }

    /// <summary>A pixel of the drawn area (origin top left) as the engine's screen point (origin lower left).</summary>
    public static Vector2 ToEngine(Vector2 window, int screenHeight) => new(window.X, screenHeight - window.Y);
}
