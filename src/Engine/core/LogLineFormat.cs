namespace Engine.Core;

/// <summary>How log sinks that write text put an entry on one line.</summary>
internal static class LogLineFormat
{
    public static string Label(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => level.ToString().ToUpperInvariant(),
    };

    /// <summary>Indents the continuation lines of a message, so every entry starts a line of its own.</summary>
    public static string Message(string message) =>
        message.Contains('\n') ? message.ReplaceLineEndings("\n    ") : message;
}
