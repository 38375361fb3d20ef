using System.Numerics;
using Engine.Raylib;

namespace Velmoor.Desktop.Replay;

/// <summary>
/// A script driving the window's pointer, keys and focus up to its last frame, its undos and fresh fields done on
/// their frames; after that the mouse, the keyboard and the system have the game again.
/// </summary>
internal sealed class ScriptReplay(PointerScript script) : IPointerDriver
{
    private readonly HashSet<int> _undos = script.UndoFrames.ToHashSet();
    private readonly HashSet<int> _resets = script.ResetFrames.ToHashSet();

    public bool TryGet(int frame, out Vector2 window, out bool held)
    {
        if (_resets.Contains(frame)) Logic.Instance.Reset();
        if (_undos.Contains(frame)) Logic.Instance.Undo();
        if (frame <= script.EndFrame) return script.TryGet(frame, out window, out held);
        window = default;
        held = false;
        return false;
    }

    public IReadOnlySet<Engine.Input.Key>? KeysOn(int frame) => frame <= script.EndFrame ? script.KeysOn(frame) : null;

    public bool? FocusedOn(int frame) => frame <= script.EndFrame ? script.FocusedOn(frame) : null;
}
