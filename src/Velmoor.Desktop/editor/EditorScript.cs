using System.Globalization;
using System.Numerics;
using Engine.Raylib;

namespace Velmoor.Desktop.Editor;

/// <summary>
/// The editor's script: the window's pointer script ("tap X,Y@F", "drag X1,Y1>X2,Y2@F1..F2") plus keys ("key
/// ctrl+s@F", "key p@F", "key 1@F", "key delete@F"). Frames count from the editor's first frame, so a script does not
/// depend on how long the game took to load. Keys are named as on the keyboard, a modifier joined by "+".
/// </summary>
internal sealed class EditorScript : IPointerDriver
{
    private readonly PointerScript _pointer;
    private readonly Dictionary<int, List<string>> _keys;

    private EditorScript(PointerScript pointer, Dictionary<int, List<string>> keys) => (_pointer, _keys) = (pointer, keys);

    /// <summary>The window frame of the editor's frame 0; until it is set, the pointer is left to the mouse.</summary>
    public int? StartFrame { get; set; }

    public static bool TryParse(string text, out EditorScript script, out string error)
    {
        script = null!;
        var keys = new Dictionary<int, List<string>>();
        var pointerSteps = new List<string>();
        foreach (var part in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!part.StartsWith("key ", StringComparison.OrdinalIgnoreCase))
            {
                pointerSteps.Add(part);
                continue;
            }
            var at = part[4..].Split('@');
            if (at.Length != 2 || !EditorKeys.IsKnown(at[0].Trim()) || !int.TryParse(at[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            {
                error = $"cannot read '{part}': use \"key K@F\" with K one of {EditorKeys.KnownNames}";
                return false;
            }
            (keys.TryGetValue(frame, out var list) ? list : keys[frame] = new()).Add(at[0].Trim().ToLowerInvariant());
        }
        if (!PointerScript.TryParse(string.Join(";", pointerSteps), out var pointer, out error)) return false;
        script = new EditorScript(pointer, keys);
        return true;
    }

    /// <summary>The keys the script presses on an editor frame.</summary>
    public IReadOnlyList<string> KeysOn(int editorFrame) => _keys.TryGetValue(editorFrame, out var keys) ? keys : [];

    public bool TryGet(int frame, out Vector2 window, out bool held)
    {
        window = default;
        held = false;
        return StartFrame is { } start && frame > start && _pointer.TryGet(frame - start, out window, out held);
    }
}
