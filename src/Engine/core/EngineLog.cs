namespace Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, object? Context);

public interface ILogSink
{
    void Write(in LogEntry entry);
}

/// <summary>
/// The engine log. Sinks belong to a flow of work: one added at start-up reaches everything the program later
/// runs, one a test adds hears only that test, even while other tests log side by side.
/// </summary>
public static class EngineLog
{
    private static readonly AsyncLocal<ILogSink[]?> SinksOnFlow = new();

    public static void AddSink(ILogSink sink) => SinksOnFlow.Value = [.. SinksOnFlow.Value ?? [], sink];

    public static void RemoveSink(ILogSink sink)
    {
        if (SinksOnFlow.Value is { } sinks) SinksOnFlow.Value = sinks.Where(s => s != sink).ToArray();
    }

    /// <summary>Whether any sink takes the lines written on this flow.</summary>
    public static bool Listening => SinksOnFlow.Value is { Length: > 0 };

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);
    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);
    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Write(LogLevel level, string message, object? context = null)
    {
        if (SinksOnFlow.Value is not { } sinks) return;
        var entry = new LogEntry(level, message, context);
        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(entry);
            }
            catch (Exception)
            {
                // logging never throws into the code that logs: a failing sink loses the line, the others keep it
            }
        }
    }
}

/// <summary>Keeps lines in memory; tests read them back.</summary>
public sealed class MemoryLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = new();

    public MemoryLogSink() => EngineLog.AddSink(this);

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_entries) return _entries.ToArray(); }
    }

    public IEnumerable<string> Messages(LogLevel level) =>
        Entries.Where(e => e.Level == level).Select(e => e.Message);

    public bool Contains(string fragment) => Entries.Any(e => e.Message.Contains(fragment, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_entries) _entries.Clear();
    }

    public void Write(in LogEntry entry)
    {
        lock (_entries) _entries.Add(entry);
    }

    public void Dispose() => EngineLog.RemoveSink(this);
}
