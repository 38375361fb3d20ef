using Engine;

namespace Velmoor;

/// <summary>
/// Counts the exceptions the engine caught and logged (it reports each one and carries on) and the ones that
/// reached the monkey's own loop, by kind: where, the exception's type and message, and the frame it came from.
/// Other error lines are counted apart, by message.
/// </summary>
public sealed class ExceptionTally : ILogSink, IDisposable
{
    private const string EnginePrefix = "exception in ";

    private readonly Dictionary<string, int> m_Kinds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> m_Errors = new(StringComparer.Ordinal);

    public ExceptionTally() => EngineLog.AddSink(this);

    public int Count { get; private set; }
    public int ErrorCount { get; private set; }
    /// <summary>Each kind with how often it came, first seen first.</summary>
    public IReadOnlyDictionary<string, int> Kinds => m_Kinds;
    public IReadOnlyDictionary<string, int> Errors => m_Errors;

    public void Write(in LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        if (entry.Message.StartsWith(EnginePrefix, StringComparison.Ordinal)) Add(KindOf(entry.Message[EnginePrefix.Length..]));
        else
        {
            ErrorCount++;
            m_Errors[entry.Message] = m_Errors.GetValueOrDefault(entry.Message) + 1;
        }
    }

    /// <summary>An exception the engine did not catch, thrown out of a frame or an input.</summary>
    public void Escaped(Exception ex) => Add("uncaught: " + KindOf(ex.ToString()));

    private void Add(string kind)
    {
        Count++;
        m_Kinds[kind] = m_Kinds.GetValueOrDefault(kind) + 1;
    }

    /// <summary>"where: Type: message" and the first stack frame, which names the fault without the rest of the trace.</summary>
    private static string KindOf(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var frame = lines.FirstOrDefault(l => l.StartsWith("at ", StringComparison.Ordinal));
        return frame == null ? lines.FirstOrDefault() ?? text : $"{lines[0]} {frame}";
    }

    public void Dispose() => EngineLog.RemoveSink(this);
}
