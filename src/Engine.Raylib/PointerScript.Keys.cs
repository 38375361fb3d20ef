using System.Globalization;

namespace Engine.Raylib;

public sealed partial class PointerScript
{
    private readonly record struct KeyHold(Key Key, int First, int Last);

    private readonly KeyHold[] _keys;
    private readonly (int First, int Last)[] _unfocused;
    private readonly HashSet<Key> _held = new();

    /// <summary>The keys the script holds on <paramref name="frame"/>; the same set, refilled on each call.</summary>
    public IReadOnlySet<Key> KeysOn(int frame)
    {
        _held.Clear();
        foreach (var hold in _keys)
        {
            if (hold.First > frame) break;
            if (hold.Last >= frame) _held.Add(hold.Key);
        }
        return _held;
    }

    /// <summary>The name a script gives a key: its <see cref="Key"/> name in lower case.</summary>
    public static string NameOf(Key key) => key.ToString().ToLowerInvariant();

    /// <summary>"key escape@12" holds one frame, "key z@12..15" from the first frame to the last.</summary>
    private static bool TryKey(string part, out KeyHold hold)
    {
        hold = default;
        if (!part.StartsWith("key ", StringComparison.OrdinalIgnoreCase)) return false;
        var at = part[4..].Split('@');
        if (at.Length != 2 || !Enum.TryParse<Key>(at[0].Trim(), ignoreCase: true, out var key) || key == Key.None
            || !Enum.IsDefined(key) || int.TryParse(at[0], out _)) return false;
        if (!TryFrames(at[1], out var first, out var last)) return false;
        hold = new KeyHold(key, first, last);
        return true;
    }

    /// <summary>"F" or "F1..F2", frames from 1.</summary>
    private static bool TryFrames(string text, out int first, out int last)
    {
        var frames = text.Split("..");
        last = 0;
        if (!TryInt(frames[0], out first) || first < 1) return false;
        last = first;
        return frames.Length == 1 || (frames.Length == 2 && TryInt(frames[1], out last) && last >= first);
    }

    /// <summary>Whether the window had the focus on <paramref name="frame"/>: out of focus, the game waits.</summary>
    public bool FocusedOn(int frame)
    {
        foreach (var (first, last) in _unfocused)
            if (frame >= first && frame <= last) return false;
        return true;
    }

    /// <summary>What a recording says about its session beside the input: seed, calendar, mode, undos, resets and focus.</summary>
    private sealed class Marks
    {
        public int? Seed;
        public DateTime? Calendar;
        public string? Mode;
        public (int Width, int Height)? Window;
        public readonly List<int> Undo = new();
        public readonly List<int> Reset = new();
        public readonly List<(int First, int Last)> Unfocused = new();

        public bool TryAdd(string part)
        {
            if (TryMark(part, "seed ", out var seed)) Seed = seed;
            else if (TryMark(part, "undo@", out var undo) && undo >= 1) Undo.Add(undo);
            else if (TryMark(part, "reset@", out var reset) && reset >= 1) Reset.Add(reset);
            else if (part.StartsWith("unfocused@", StringComparison.OrdinalIgnoreCase) && TryFrames(part[10..], out var first, out var last))
                Unfocused.Add((first, last));
            else if (part.StartsWith("calendar ", StringComparison.OrdinalIgnoreCase)
                     && DateTime.TryParseExact(part[9..].Trim(), CalendarFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var calendar))
                Calendar = calendar;
            else if (part.StartsWith("window ", StringComparison.OrdinalIgnoreCase) && part[7..].Split('x') is [var w, var h]
                     && TryInt(w, out var width) && TryInt(h, out var height) && width > 0 && height > 0)
                Window = (width, height);
            else if (part.StartsWith("mode ", StringComparison.OrdinalIgnoreCase) && part[5..].Trim() is { Length: > 0 } mode) Mode = mode.ToLowerInvariant();
            else return false;
            return true;
        }
    }

    /// <summary>How a recording writes its calendar: local time to the tick, with no zone, so it reads back exactly anywhere.</summary>
    public const string CalendarFormat = "yyyy-MM-dd'T'HH:mm:ss.fffffff";
}
