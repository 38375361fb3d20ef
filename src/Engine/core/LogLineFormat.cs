using System.Globalization;

namespace Engine.Core;

/// <summary>
/// How log sinks that write text put an entry on one line, composed in a buffer the sink keeps: a line costs
/// no new text, so a frame that logs allocates nothing for it.
/// </summary>
internal sealed class LogLineFormat
{
    private const string Continuation = "\n    ";
    private char[] _chars = new char[256];
    private int _length;

    public ReadOnlySpan<char> Line => _chars.AsSpan(0, _length);

    public void Clear() => _length = 0;

    public static string Label(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => level.ToString().ToUpperInvariant(),
    };

    public void Append(ReadOnlySpan<char> text)
    {
        Reserve(text.Length);
        text.CopyTo(_chars.AsSpan(_length));
        _length += text.Length;
    }

    public void AppendStamp(DateTime local)
    {
        Reserve(32);
        local.TryFormat(_chars.AsSpan(_length), out var written, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        _length += written;
    }

    /// <summary>The message with its continuation lines indented, so every entry starts a line of its own.</summary>
    public void AppendMessage(string message)
    {
        var rest = message.AsSpan();
        while (rest.IndexOfAny('\r', '\n') is var at and >= 0)
        {
            Append(rest[..at]);
            Append(Continuation);
            var skip = rest[at] == '\r' && at + 1 < rest.Length && rest[at + 1] == '\n' ? 2 : 1;
            rest = rest[(at + skip)..];
        }
        Append(rest);
    }

    private void Reserve(int more)
    {
        if (_length + more <= _chars.Length) return;
        Array.Resize(ref _chars, Math.Max(_chars.Length * 2, _length + more));
    }
}
