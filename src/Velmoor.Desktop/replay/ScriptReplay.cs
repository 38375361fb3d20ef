using System.Numerics;
using Engine.Raylib;

namespace Velmoor.Desktop.Replay;

/// <summary>
/// A script driving the window's pointer up to its last frame, its undos done on their frames; after that the
/// mouse has the pointer again.
/// </summary>
internal sealed class ScriptReplay(PointerScript script) : IPointerDriver
{
    private readonly HashSet<int> _undos = script.UndoFrames.ToHashSet();

    public bool TryGet(int frame, out Vector2 window, out bool held)
    {
        if (_undos.Contains(frame)) Logic.Instance.Undo();
        if (frame <= script.EndFrame) return script.TryGet(frame, out window, out held);
        window = default;
        held = false;
        return false;
    }
}
