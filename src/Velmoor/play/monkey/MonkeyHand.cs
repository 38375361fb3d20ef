/*
 * Turns each random input event into pointer, key, scroll, focus or window-size changes on a
 * headless host, stepping frames after each change so the game runs with it. Taps, long presses
 * and drags share Press, which leaves the pointer down, and Release, which must follow at the end
 * point. An exception from a step cuts the gesture short, so the caller lifts the pointer.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>Plays a <see cref="MonkeyEvent"/> on a headless host through the world's input, frame by frame, as a mouse would.</summary>
public sealed class MonkeyHand
{
    /// <summary>Frames between the two taps of a double tap: well inside any double-click window.</summary>
    private const int DoubleTapGap = 2;

    private readonly HeadlessHost m_Host;

    public MonkeyHand(HeadlessHost host) => m_Host = host;

    private PointerInput Input => m_Host.World.Input;

    public void Play(MonkeyEvent e)
    {
        switch (e.Gesture)
        {
            case MonkeyGesture.Tap:
                Tap(e.From);
                break;
            case MonkeyGesture.DoubleTap:
                Tap(e.From);
                // With the release frame before and the hover frame after, the pointer is up for
                // four frames between presses.
                m_Host.Step(DoubleTapGap);
                Tap(e.To);
                break;
            case MonkeyGesture.LongPress:
                Press(e.From, e.Frames);
                Release(e.From);
                break;
            case MonkeyGesture.Drag:
                Drag(e.From, e.To, e.Frames);
                break;
            case MonkeyGesture.Key:
                Input.SetKey(e.Key, true);
                m_Host.Step(1);
                Input.SetKey(e.Key, false);
                m_Host.Step(1);
                break;
            case MonkeyGesture.Scroll:
                Input.MovePointer(e.From);
                // Frames is the signed scroll amount here, -1 or 1 from the event source, not a
                // duration.
                Input.AddScroll(e.Frames);
                m_Host.Step(1);
                break;
            case MonkeyGesture.Focus:
                m_Host.World.SetFocus(false);
                m_Host.Step(e.Frames);
                m_Host.World.SetFocus(true);
                m_Host.Step(1);
                break;
            case MonkeyGesture.Resize:
                m_Host.World.Screen.Width = (int)e.To.X;
                m_Host.World.Screen.Height = (int)e.To.Y;
                m_Host.Step(1);
                break;
            case MonkeyGesture.Wait:
                m_Host.Step(e.Frames);
                break;
        }
        m_Host.Step(e.IdleFrames);
    }

    private void Tap(Vector2 at)
    {
        Press(at, 1);
        Release(at);
    }

    /// <summary>The pointer moves there up, then goes down and stays down for the frames.</summary>
    private void Press(Vector2 at, int frames)
    {
        Input.SetPointer(at, false);
        m_Host.Step(1);
        Input.SetPointer(at, true);
        // At least one frame, so the press is stepped before any release.
        m_Host.Step(Math.Max(1, frames));
    }

    private void Release(Vector2 at)
    {
        Input.SetPointer(at, false);
        m_Host.Step(1);
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        Press(from, 1);
        for (var i = 1; i <= frames; i++)
        {
            // Starts at 1 because Press already held the start point: four frames give 0.25, 0.5,
            // 0.75 and 1. Zero frames skip the loop, and its division.
            Input.SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
            m_Host.Step(1);
        }
        Release(to);
    }
}
