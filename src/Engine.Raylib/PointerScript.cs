using System.Globalization;
using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Taps and drags played into the window at given frames, for pictures taken mid-gesture. Points are window
/// pixels from the top left; frames count from 1 (the first frame run). "tap X,Y@F" holds the pointer at X,Y on
/// frame F and lets go on F+1; "drag X1,Y1>X2,Y2@F1..F2" presses at the first point on F1, moves in a straight
/// line to reach the second on F2 and lets go on F2+1. Steps are separated by ";". The mouse is not read while
/// a script runs.
/// </summary>
public sealed class PointerScript : IPointerDriver
{
    private readonly record struct Step(Vector2 From, Vector2 To, int First, int Last);

    private readonly Step[] _steps;
    private Vector2 _last;

    private PointerScript(Step[] steps) => _steps = steps;

    public static bool TryParse(string text, out PointerScript script, out string error)
    {
        script = new PointerScript([]);
        var steps = new List<Step>();
        foreach (var part in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!TryStep(part, out var step))
            {
                error = $"cannot read '{part}': use \"tap X,Y@F\" or \"drag X1,Y1>X2,Y2@F1..F2\"";
                return false;
            }
            steps.Add(step);
        }
        script = new PointerScript(steps.OrderBy(s => s.First).ToArray());
        error = "";
        return true;
    }

    public bool TryGet(int frame, out Vector2 window, out bool held)
    {
        held = false;
        foreach (var step in _steps)
        {
            if (frame < step.First || frame > step.Last + 1) continue;
            if (frame > step.Last)
            {
                _last = step.To;
                continue;
            }
            var t = step.Last == step.First ? 1f : (frame - step.First) / (float)(step.Last - step.First);
            _last = Vector2.Lerp(step.From, step.To, t);
            held = true;
            break;
        }
        window = _last;
        return true;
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
                step = new Step(p, p, f, f);
                return true;
            case "drag":
                var points = at[0].Split('>');
                var frames = at[1].Split("..");
                if (points.Length != 2 || frames.Length != 2) return false;
                if (!TryPoint(points[0], out var a) || !TryPoint(points[1], out var b)) return false;
                if (!TryInt(frames[0], out var first) || !TryInt(frames[1], out var last) || first < 1 || last < first) return false;
                step = new Step(a, b, first, last);
                return true;
            default:
                return false;
        }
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
