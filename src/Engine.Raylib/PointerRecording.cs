using System.Globalization;
using System.Numerics;
using System.Text;

namespace Engine.Raylib;

/// <summary>
/// The pointer of a session, frame by frame, written as a <see cref="PointerScript"/> that replays it: each press
/// a "tap" or "path" of the points it was held at, a "move" where it was let go elsewhere than it was last held,
/// each key held as a "key" over its frames, undos and fresh fields done without the pointer; the seed, the
/// calendar's start and the mode first and the last frame at the end. Positions are window pixels from the top
/// left, written so that they read back exactly.
/// </summary>
public sealed class PointerRecording(int seed, DateTime? calendar = null, string? mode = null, (int Width, int Height)? window = null)
{
    private readonly StringBuilder _script = new();
    private readonly List<Vector2> _held = new();
    private readonly Dictionary<Key, int> _keysSince = new();
    private int? _unfocusedSince;
    private int _pressed;
    private int _lastFrame;

    public int Seed { get; } = seed;

    /// <summary>The pointer as the frame <paramref name="frame"/> took it.</summary>
    public void Add(int frame, Vector2 window, bool held)
    {
        _lastFrame = Math.Max(_lastFrame, frame);
        if (held)
        {
            if (_held.Count == 0) _pressed = frame;
            _held.Add(window);
            return;
        }
        if (_held.Count == 0) return;
        var letGo = _held[^1];
        WritePress();
        if (window != letGo) _script.Append("move ").Append(Point(window)).Append('@').Append(Number(frame)).Append('\n');
    }

    /// <summary>Whether <paramref name="key"/> was held on the frame <paramref name="frame"/>; asked once a frame for each key.</summary>
    public void KeyHeld(int frame, Key key, bool held)
    {
        _lastFrame = Math.Max(_lastFrame, frame);
        if (held) _keysSince.TryAdd(key, frame);
        else if (_keysSince.Remove(key, out var since)) WriteKey(key, since, frame - 1);
    }

    /// <summary>Whether the window had the focus on <paramref name="frame"/>; asked once a frame.</summary>
    public void Focus(int frame, bool focused)
    {
        _lastFrame = Math.Max(_lastFrame, frame);
        if (!focused) _unfocusedSince ??= frame;
        else if (_unfocusedSince is int since)
        {
            WriteUnfocused(since, frame - 1);
            _unfocusedSince = null;
        }
    }

    /// <summary>An undo of the drawn paths done on <paramref name="frame"/> without the pointer.</summary>
    public void Undo(int frame) => _script.Append("undo@").Append(Number(frame)).Append('\n');

    /// <summary>The field put back at its start on <paramref name="frame"/> without the pointer.</summary>
    public void Reset(int frame) => _script.Append("reset@").Append(Number(frame)).Append('\n');

    public string Script()
    {
        WritePress();
        foreach (var (key, since) in _keysSince.OrderBy(k => k.Value)) WriteKey(key, since, _lastFrame);
        _keysSince.Clear();
        if (_unfocusedSince is int unfocused) WriteUnfocused(unfocused, _lastFrame);
        _unfocusedSince = null;
        var header = new StringBuilder("# Velmoor pointer recording: replay with --script @FILE\n").Append("seed ").Append(Number(Seed)).Append('\n');
        if (calendar is { } start) header.Append("calendar ").Append(start.ToString(PointerScript.CalendarFormat, CultureInfo.InvariantCulture)).Append('\n');
        if (mode != null) header.Append("mode ").Append(mode).Append('\n');
        if (window is var (width, height)) header.Append("window ").Append(Number(width)).Append('x').Append(Number(height)).Append('\n');
        return $"{header}{_script}end@{Number(_lastFrame)}\n";
    }

    public void Save(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        File.WriteAllText(path, Script());
    }

    private void WritePress()
    {
        if (_held.Count == 0) return;
        _script.Append(_held.Count == 1 ? "tap " : "path ");
        _script.AppendJoin(' ', _held.Select(Point));
        _script.Append('@').Append(Number(_pressed)).Append('\n');
        _held.Clear();
    }

    private void WriteUnfocused(int first, int last) =>
        _script.Append("unfocused@").Append(Number(first)).Append("..").Append(Number(last)).Append('\n');

    private void WriteKey(Key key, int first, int last)
    {
        _script.Append("key ").Append(PointerScript.NameOf(key)).Append('@').Append(Number(first));
        if (last > first) _script.Append("..").Append(Number(last));
        _script.Append('\n');
    }

    // the shortest text that reads back as the same float
    private static string Point(Vector2 p) => p.X.ToString(CultureInfo.InvariantCulture) + "," + p.Y.ToString(CultureInfo.InvariantCulture);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
