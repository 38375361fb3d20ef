/*
 * Collects one frame's key presses as a set of names, so that typed and scripted keys look the
 * same to the editor. Read must run before the frame's queries, since it replaces the whole set;
 * Pressed and Colour then only look names up. The table of names also serves IsKnown and
 * KnownNames.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Velmoor.Desktop.Editor;

/// <summary>The editor's keys pressed this frame: from the keyboard, and from the script on its frames.</summary>
internal sealed class EditorKeys
{
    private static readonly Dictionary<string, KeyboardKey> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["p"] = KeyboardKey.P, ["b"] = KeyboardKey.B, ["r"] = KeyboardKey.R, ["s"] = KeyboardKey.S,
        ["z"] = KeyboardKey.Z, ["y"] = KeyboardKey.Y, ["n"] = KeyboardKey.N, ["d"] = KeyboardKey.D, ["c"] = KeyboardKey.C,
        ["q"] = KeyboardKey.Q, ["delete"] = KeyboardKey.Delete, ["backspace"] = KeyboardKey.Backspace, ["esc"] = KeyboardKey.Escape,
        ["enter"] = KeyboardKey.Enter, ["["] = KeyboardKey.LeftBracket, ["]"] = KeyboardKey.RightBracket,
        ["0"] = KeyboardKey.Zero, ["1"] = KeyboardKey.One, ["2"] = KeyboardKey.Two, ["3"] = KeyboardKey.Three,
        ["4"] = KeyboardKey.Four, ["5"] = KeyboardKey.Five, ["6"] = KeyboardKey.Six, ["7"] = KeyboardKey.Seven,
        ["8"] = KeyboardKey.Eight, ["9"] = KeyboardKey.Nine,
    };

    /// <summary>
    /// Matches exact case, so scripted names must arrive in lower case, as the editor asks for
    /// them.
    /// </summary>
    private readonly HashSet<string> _pressed = new(StringComparer.Ordinal);

    public static string KnownNames => string.Join(", ", Named.Keys) + ", each with ctrl+ before it";

    /// <summary>
    /// The prefix is 5 characters long: "ctrl+s" is looked up as "s".
    /// </summary>
    public static bool IsKnown(string name) => Named.ContainsKey(name.StartsWith("ctrl+", StringComparison.OrdinalIgnoreCase) ? name[5..] : name);

    /// <summary>Reads the keyboard and adds the script's keys for this frame.</summary>
    public void Read(IReadOnlyList<string> scripted, bool keyboard)
    {
        _pressed.Clear();
        foreach (var key in scripted) _pressed.Add(key);
        // Runs with a fixed number of frames pass false, so stray typing cannot disturb them.
        if (!keyboard) return;
        // With ctrl held, S is recorded as "ctrl+s" and not as "s", so a shortcut never sets off
        // the plain key's command.
        var ctrl = RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl);
        foreach (var (name, key) in Named)
            if (RL.IsKeyPressed(key)) _pressed.Add(ctrl ? "ctrl+" + name : name);
    }

    public bool Pressed(string name) => _pressed.Contains(name);

    /// <summary>The digit pressed without ctrl, if any: 1 to 9 are palette colours 0 to 8, 0 is colour 9.</summary>
    public int? Colour()
    {
        // If several digits are down in one frame, the lowest wins, with 0 tried first.
        for (var d = 0; d <= 9; d++)
            if (_pressed.Contains(d.ToString(System.Globalization.CultureInfo.InvariantCulture))) return d == 0 ? 9 : d - 1;
        return null;
    }
}
