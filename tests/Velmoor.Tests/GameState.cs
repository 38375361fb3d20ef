using Engine;

namespace Velmoor.Tests;

/// <summary>
/// A clean slate of the game's class-level state for one test: an empty memory store, a resource store with
/// the given assets, a seeded random source, and the engine log captured.
/// </summary>
internal sealed class GameState : IDisposable, ILogSink
{
    /// <summary>The run this fixture plays in: a fresh one, so nothing an earlier game of the test reaches it.</summary>
    public RunContext Run { get; } = RunContext.Begin();

    private readonly List<LogEntry> _log = new();

    public GameState(int seed = 7)
    {
        GameServices.Settings = Store;
        GameServices.Resources = Resources;
        GameServices.Random = Random = new SeededRandom(seed);
        EngineLog.AddSink(this);
    }

    public MemoryKeyValueStore Store { get; } = new();
    public ResourceStore Resources { get; } = new(Path.Combine(Path.GetTempPath(), "velmoor-tests-no-content"));
    public SeededRandom Random { get; }

    public IEnumerable<string> Errors => _log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
    public IEnumerable<string> Warnings => _log.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    public void Write(in LogEntry entry) => _log.Add(entry);

    public void Dispose()
    {
        EngineLog.RemoveSink(this);
    }
}
