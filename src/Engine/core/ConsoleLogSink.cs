/*
 * Drops information entries unless IncludeInfo is set, then builds the line in a reused buffer and
 * hands it to the writer in one call.
 */
namespace Engine.Core;

/// <summary>Log lines on the standard error stream: warnings and errors always, information when asked.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _writer;
    private readonly LogLineFormat _line = new();

    public ConsoleLogSink(bool includeInfo = false, TextWriter? writer = null)
    {
        IncludeInfo = includeInfo;
        _writer = writer ?? Console.Error;
    }

    public bool IncludeInfo { get; set; }

    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Info && !IncludeInfo) return;
        // The lock guards the shared _line as well as the writer, so entries from several threads
        // cannot mix their pieces.
        lock (_writer)
        {
            _line.Clear();
            _line.Append("velmoor ");
            _line.Append(LogLineFormat.Label(entry.Level));
            _line.Append(": ");
            _line.AppendMessage(entry.Message);
            _line.Append(_writer.NewLine);
            _writer.Write(_line.Line);
        }
    }
}
