using System.Globalization;
using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Taps and drags played into the window at given frames, for pictures taken mid-gesture and for replaying a
/// recorded session (<see cref="PointerRecording"/>). Points are window pixels from the top left; frames count
/// from 1 (the first frame run). "tap X,Y@F" holds the pointer at X,Y on frame F and lets go on F+1;
/// "drag X1,Y1>X2,Y2@F1..F2" presses at the first point on F1, moves in a straight line to reach the second on
/// F2 and lets go on F2+1; "path X1,Y1 X2,Y2 …@F" holds the pointer at each point on one frame after another
/// from F and lets go on the frame after the last; "move X,Y@F" puts the pointer, not held, at X,Y from F on.
/// "key K@F" holds the key K (a <see cref="Key"/> name: escape, z, s, enter, f11, ...) on frame F, "key K@F1..F2"
/// from F1 to F2. "seed N" names the random seed of the recorded session, "calendar YYYY-MM-DDTHH:MM:SS.FFFFFFF" the local
/// time its game's calendar started at, "mode M" the mode it played headless, "window WxH" the size of its window; "undo@F" and "reset@F" an undo of
/// the drawn paths and a fresh field done without the pointer (by the bot), "unfocused@F1..F2" frames the window
/// was out of focus (the game waited), "end@F" its last frame. Steps are
/// separated by ";" or new lines; "#" starts a comment line. Neither the mouse nor the keyboard is read while a
/// script runs. "@FILE" in place of a script reads it from a file.
/// </summary>
public sealed partial class PointerScript : IPointerDriver
{
    private readonly record struct Step(Vector2[] Points, int First, int Last, bool Held);

    private readonly Step[] _steps;
    private Vector2 _last;

    private PointerScript(Step[] steps, KeyHold[] keys, Marks marks, int endFrame)
    {
        _steps = steps;
        _keys = keys;
        Seed = marks.Seed;
        Calendar = marks.Calendar;
        Mode = marks.Mode;
        Window = marks.Window;
        UndoFrames = marks.Undo.Order().ToArray();
        ResetFrames = marks.Reset.Order().ToArray();
        _unfocused = marks.Unfocused.ToArray();
        EndFrame = endFrame;
    }

    /// <summary>The seed of the session the script was recorded from, if it says.</summary>
    public int? Seed { get; }

    /// <summary>The local time the recorded session's calendar started at, if it says.</summary>
    public DateTime? Calendar { get; }

    /// <summary>The mode the recorded session played, if it says.</summary>
    public string? Mode { get; }

    /// <summary>The size in pixels of the window the session was recorded in, if it says: the points are its pixels.</summary>
    public (int Width, int Height)? Window { get; }

    /// <summary>Frames on which the recorded session undid the drawn paths without the pointer.</summary>
    public IReadOnlyList<int> UndoFrames { get; }

    /// <summary>Frames on which the recorded session put the field back at its start without the pointer.</summary>
    public IReadOnlyList<int> ResetFrames { get; }

    /// <summary>The last frame the script speaks of: its end line, else the frame after its last step.</summary>
    public int EndFrame { get; }

    /// <summary>The script given on the command line, or with "@FILE" the one in that file.</summary>
    public static bool TryRead(string argument, out PointerScript script, out string error)
    {
        script = Empty;
        if (!argument.StartsWith('@')) return TryParse(argument, out script, out error);
        var file = argument[1..];
        try
        {
            return TryParse(File.ReadAllText(file), out script, out error);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error = $"cannot read the script file {file}: {ex.Message}";
            return false;
        }
    }

    public static bool TryParse(string text, out PointerScript script, out string error)
    {
        script = Empty;
        var steps = new List<Step>();
        var keys = new List<KeyHold>();
        var marks = new Marks();
        var end = 0;
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith('#')) continue;
            foreach (var part in line.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (TryStep(part, out var step)) steps.Add(step);
                else if (TryKey(part, out var key)) keys.Add(key);
                else if (TryMark(part, "end@", out var last) && last >= 1) end = last;
                else if (!marks.TryAdd(part))
                {
                    error = $"cannot read '{part}': use \"tap X,Y@F\", \"drag X1,Y1>X2,Y2@F1..F2\", \"path X1,Y1 X2,Y2 …@F\", \"move X,Y@F\" or \"key K@F\"";
                    return false;
                }
            }
        }
        var lastFrames = steps.Select(s => s.Last).Concat(keys.Select(k => k.Last)).Concat(marks.Unfocused.Select(u => u.Last)).ToList();
        if (end == 0) end = lastFrames.Count == 0 ? 0 : lastFrames.Max() + 1;
        script = new PointerScript(steps.OrderBy(s => s.First).ToArray(), keys.OrderBy(k => k.First).ToArray(), marks, end);
        error = "";
        return true;
    }

    private static PointerScript Empty => new([], [], new Marks(), 0);

    public bool TryGet(int frame, out Vector2 window, out bool held)
    {
        held = false;
        foreach (var step in _steps)
        {
            if (frame < step.First) break;
            if (!step.Held)
            {
                // asked frame after frame, the pointer stays where it was last put
                if (frame == step.First) _last = step.Points[0];
                continue;
            }
            if (frame > step.Last + 1) continue;
            if (frame > step.Last)
            {
                _last = step.Points[^1];
                continue;
            }
            _last = At(step, frame);
            held = true;
            break;
        }
        window = _last;
        return true;
    }

    /// <summary>A held step's point on a frame: a drag's line is walked evenly, a path's points one a frame.</summary>
    private static Vector2 At(Step step, int frame)
    {
        if (step.Points.Length != 2 || step.Last - step.First + 1 == 2) return step.Points[Math.Min(frame - step.First, step.Points.Length - 1)];
        var t = step.Last == step.First ? 1f : (frame - step.First) / (float)(step.Last - step.First);
        return Vector2.Lerp(step.Points[0], step.Points[1], t);
    }

    private static bool TryStep(string part, out Step step)
    {
        step = default;
        var words = part.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length != 2) return false;
        var at = words[1].Split('@');
        if (at.Length != 2) return false;
        switch (words[0].ToLowerInvariant())
        {
            case "tap" when TryPoint(at[0], out var p) && TryInt(at[1], out var f) && f >= 1:
                step = new Step([p], f, f, true);
                return true;
            case "move" when TryPoint(at[0], out var p) && TryInt(at[1], out var f) && f >= 1:
                step = new Step([p], f, f, false);
                return true;
            case "path" when TryInt(at[1], out var f) && f >= 1:
                var corners = at[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var path = new Vector2[corners.Length];
                for (var i = 0; i < corners.Length; i++)
                    if (!TryPoint(corners[i], out path[i])) return false;
                step = new Step(path, f, f + path.Length - 1, true);
                return path.Length > 0;
            case "drag":
                var points = at[0].Split('>');
                var frames = at[1].Split("..");
                if (points.Length != 2 || frames.Length != 2) return false;
                if (!TryPoint(points[0], out var a) || !TryPoint(points[1], out var b)) return false;
                if (!TryInt(frames[0], out var first) || !TryInt(frames[1], out var last) || first < 1 || last < first) return false;
                // a drag over one frame holds its end point, over two its two points
                step = new Step(first == last ? [b] : [a, b], first, last, true);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A step of one number after its word: "seed 7", "undo@120", "end@900".</summary>
    private static bool TryMark(string part, string word, out int value)
    {
        value = 0;
        return part.StartsWith(word, StringComparison.OrdinalIgnoreCase) && TryInt(part[word.Length..], out value);
    }

    private static bool TryPoint(string text, out Vector2 point)
    {
        point = default;
        var xy = text.Split(',');
        if (xy.Length != 2 || !TryFloat(xy[0], out var x) || !TryFloat(xy[1], out var y)) return false;
        point = new Vector2(x, y);
        return true;
    }

    private static bool TryFloat(string text, out float value) => float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    private static bool TryInt(string text, out int value) => int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
