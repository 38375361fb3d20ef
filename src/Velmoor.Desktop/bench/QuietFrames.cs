using System.Numerics;
using Engine.Raylib;
using Velmoor.Desktop.Game;

namespace Velmoor.Desktop.Bench;

/// <summary>
/// The window bench's frames with nothing moving, after a won drive: the bot presses the finish chain through to
/// the next level (<see cref="WindowBench.FinishAndChain"/>), the busiest level starts again (its start counted),
/// then idle frames with the pointer up, and the pause panel opened with the pointer: its first opening of the
/// session (which builds it), closed with its continue button, then opened again and left open, and closed again.
/// </summary>
internal static class QuietFrames
{
    public const string LevelStartAfterFinish = "level start, after a finish chain";
    public const string Idle = "idle, level in play, pointer up (from its second frame)";
    public const string FirstPanel = "pause panel, the session's first opening (builds it) and open";
    public const string Panel = "pause panel, a later opening and open";
    public const string PanelClose = "pause panel, a later closing (continue tapped, slid out, put away)";
    public const int IdleFrames = 60;
    public const int PanelFrames = 60;

    public static bool Run(Session session, BusiestLevel level, FrameBytes bytes, out string failure)
    {
        var host = session.Host;
        if (!WindowBench.FinishAndChain(session))
        {
            failure = "the finish chain did not lead to the next level";
            return false;
        }
        host.PointerDriver = new TapPointer(Vector2.Zero, 0);
        level.Select();
        bytes.Add(LevelStartAfterFinish, WindowBench.StartLevel(host));
        Count(host, bytes, Idle, IdleFrames);
        if (!OpenPause(host, bytes, FirstPanel, out failure)) return false;
        if (!ClosePause(host, null, out failure)) return false;
        if (!OpenPause(host, bytes, Panel, out failure)) return false;
        return ClosePause(host, bytes, out failure);
    }

    /// <summary>Taps the HUD's pause button with the pointer and counts the frames from the tap on, the panel open.</summary>
    private static bool OpenPause(WindowHost host, FrameBytes bytes, string kind, out string failure)
    {
        var button = Velmoor.UI.InGameUI.Instance?.mObjPause?.GetComponent<Velmoor.UI.PauseBtn>();
        if (!ButtonPress.Reaches(button, out var at))
        {
            failure = "the pause button cannot be reached";
            return false;
        }
        Tap(host, at);
        Count(host, bytes, kind, PanelFrames);
        failure = UIPanelPause.I is { } pause && pause.IsAlive() && pause.SceneObject.ActiveInHierarchy ? "" : "the pause button did not open the pause panel";
        return failure.Length == 0;
    }

    /// <summary>Taps the panel's continue button and runs the frames of its slide out and put away; counted when asked.</summary>
    private static bool ClosePause(WindowHost host, FrameBytes? bytes, out string failure)
    {
        var pause = UIPanelPause.I!;
        if (!ButtonPress.Reaches(pause.m_ContinueBtn, out var at))
        {
            failure = "the continue button cannot be reached";
            return false;
        }
        Tap(host, at);
        if (bytes != null) Count(host, bytes, PanelClose, PanelFrames);
        else host.Run(PanelFrames);
        failure = pause.SceneObject.ActiveInHierarchy ? "the continue button did not close the pause panel" : "";
        return failure.Length == 0;
    }

    /// <summary>The pointer taps a point of the game's view (UI pixels, from its bottom) in the frame after the next.</summary>
    private static void Tap(WindowHost host, Vector2 at) => host.PointerDriver = new TapPointer(host.View.ToWindow(at), host.FrameCount + 1);

    private static void Count(WindowHost host, FrameBytes bytes, string kind, int frames)
    {
        for (var i = 0; i < frames; i++) bytes.Add(kind, WindowBench.GameBytes(host));
    }

    /// <summary>The pointer at one window point: up, held for the frame after <paramref name="firstFrame"/>, then up.</summary>
    private sealed class TapPointer(Vector2 at, int firstFrame) : IPointerDriver
    {
        public bool TryGet(int frame, out Vector2 window, out bool held)
        {
            window = at;
            held = firstFrame > 0 && frame == firstFrame + 1;
            return true;
        }
    }
}
