namespace Engine.Core;

/// <summary>Log lines on the standard error stream: warnings and errors always, information when asked.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _writer;

    public ConsoleLogSink(bool includeInfo = false, TextWriter? writer = null)
    {
        IncludeInfo = includeInfo;
        _writer = writer ?? Console.Error;
    }

    public bool IncludeInfo { get; set; }

    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Info && !IncludeInfo) return;
        var line = $"velmoor {LogLineFormat.Label(entry.Level)}: {LogLineFormat.Message(entry.Message)}";
        lock (_writer) _writer.WriteLine(line);
    }
}
