using System.Numerics;
using Engine;

namespace Velmoor;

public enum MonkeyGesture
{
    Tap,
    DoubleTap,
    LongPress,
    Drag,
    Key,
    Scroll,
    /// <summary>The window loses the focus for some frames and gets it back.</summary>
    Focus,
    /// <summary>The window is resized to <see cref="MonkeyEvent.To"/>.</summary>
    Resize,
    Wait,
}

/// <summary>
/// One random input: where it starts and ends in window pixels (origin lower left), how many frames it is held
/// or moved, the key of a key press, and the frames stepped idle after it.
/// </summary>
public readonly record struct MonkeyEvent(MonkeyGesture Gesture, Vector2 From, Vector2 To, int Frames, Engine.Input.Key Key, int IdleFrames)
{
    public override string ToString() => Gesture switch
    {
        MonkeyGesture.Drag => $"drag {Pixel(From)}>{Pixel(To)} in {Frames} frames",
        MonkeyGesture.Key => $"key {Key}",
        MonkeyGesture.Scroll => $"scroll {Frames} at {Pixel(From)}",
        MonkeyGesture.Focus => $"focus away for {Frames} frames",
        MonkeyGesture.Resize => $"resize to {Pixel(To)}",
        MonkeyGesture.Wait => $"wait {Frames} frames",
        MonkeyGesture.LongPress => $"long press {Pixel(From)} for {Frames} frames",
        _ => $"{(Gesture == MonkeyGesture.Tap ? "tap" : "double tap")} {Pixel(From)}",
    };

    private static string Pixel(Vector2 p) => $"{p.X:F0},{p.Y:F0}";
}
