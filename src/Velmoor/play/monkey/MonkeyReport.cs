namespace Velmoor;

/// <summary>What a monkey run found: the exceptions by kind, the invariant violations by message (with the first event after which each showed), the events played.</summary>
public sealed class MonkeyReport
{
    private const int ErrorKindsShown = 10;

    private readonly Dictionary<string, (int Count, int FirstEvent)> m_Violations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> m_Reached = new(StringComparer.Ordinal);

    public int Events { get; internal set; }
    public int Exceptions { get; internal set; }
    public IReadOnlyDictionary<string, int> ExceptionKinds { get; internal set; } = new Dictionary<string, int>();
    public int OtherErrors { get; internal set; }
    public IReadOnlyDictionary<string, int> ErrorKinds { get; internal set; } = new Dictionary<string, int>();
    public int Violations { get; private set; }
    public IReadOnlyDictionary<string, (int Count, int FirstEvent)> ViolationKinds => m_Violations;
    /// <summary>The events in the order played, when the run was asked to keep them.</summary>
    public List<MonkeyEvent>? Played { get; internal set; }
    /// <summary>How often each panel came on top during the events: what the monkey reached.</summary>
    public IReadOnlyDictionary<string, int> PanelsReached => m_Reached;
    public int LevelsFinished { get; internal set; }
    /// <summary>No exception, no violation, and no error logged: a new real error fails the run.</summary>
    public bool Clean => Exceptions == 0 && Violations == 0 && OtherErrors == 0;

    internal void AddViolation(string message, int afterEvent)
    {
        Violations++;
        m_Violations[message] = m_Violations.TryGetValue(message, out var seen) ? (seen.Count + 1, seen.FirstEvent) : (1, afterEvent);
    }

    internal void Reached(string panel) => m_Reached[panel] = m_Reached.GetValueOrDefault(panel) + 1;

    /// <summary>The summary line first, then one line per exception kind and per violation; what was reached, then the other logged errors by message.</summary>
    public void Print(TextWriter output)
    {
        output.WriteLine($"events {Events}: exceptions {Exceptions}, invariant violations {Violations}, logged errors {OtherErrors}");
        foreach (var (kind, count) in ExceptionKinds) output.WriteLine($"  exception x{count}: {kind}");
        foreach (var (message, (count, first)) in m_Violations) output.WriteLine($"  violation x{count} (first after event {first}): {message}");
        output.WriteLine($"  reached: {LevelsFinished} levels finished; panels on top: {string.Join(", ", m_Reached.Select(r => $"{r.Key} x{r.Value}"))}");
        if (OtherErrors == 0) return;
        output.WriteLine($"  logged errors that were not exceptions: {OtherErrors}");
        foreach (var (message, count) in ErrorKinds.OrderByDescending(e => e.Value).Take(ErrorKindsShown)) output.WriteLine($"    x{count}: {message}");
    }
}
