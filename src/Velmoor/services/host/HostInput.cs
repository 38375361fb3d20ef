using System.Text;
using Engine;

namespace Velmoor;

/// <summary>
/// Caps on what the game takes in from the host's files and messages, so that a huge one (a 20 MB title) cannot
/// stall a frame: a file or message past its cap is refused whole and logged, a title past its cap is cut.
/// </summary>
public static class HostInput
{
    /// <summary>The remote configuration and the idle-video file are a few hundred bytes when sound.</summary>
    public const int MaxFileBytes = 64 * 1024;
    public const int MaxMessageChars = 8 * 1024;
    // the idle-video card shows its title on one short line
    public const int MaxTitleChars = 24;
    private const string Cut = "...";

    /// <summary>The text of a small file, never reading more than the cap; nothing (logged) when the file is larger.</summary>
    public static string? ReadSmallFile(string path, string what, int maxBytes = MaxFileBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var buffer = new byte[maxBytes + 1];
        var read = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (read > maxBytes)
        {
            EngineLog.Error($"{what} {path} is larger than {maxBytes} bytes; it is ignored");
            return null;
        }
        var text = buffer.AsSpan(0, read);
        if (text.StartsWith("\uFEFF"u8)) text = text[3..];
        return Encoding.UTF8.GetString(text);
    }

    /// <summary>A message from the host, or nothing (logged) when it is longer than the cap.</summary>
    public static string? Message(string? message, string what)
    {
        if (message == null || message.Length <= MaxMessageChars) return message;
        EngineLog.Error($"{what} of {message.Length} characters is longer than {MaxMessageChars}; it is ignored");
        return null;
    }

    /// <summary>A title short enough for one line of its card.</summary>
    public static string Title(string title) =>
        title.Length <= MaxTitleChars ? title : string.Concat(title.AsSpan(0, MaxTitleChars - Cut.Length), Cut);
}
