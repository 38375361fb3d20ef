using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Field;

/// <summary>What the field told the outside world during a test: log lines, sounds played, haptics, emoji bubbles.</summary>
internal sealed class FieldProbe : ILogSink, IDisposable
{
    private readonly FieldState m_State;
    private readonly List<LogEntry> m_Log = new();
    private int m_SoundsBefore;

    public FieldProbe(FieldState state)
    {
        m_State = state;
        EngineLog.AddSink(this);
        Mark();
    }

    private SilentAudioService Audio => (SilentAudioService)m_State.Host.World.Audio;
    public LoggingHaptics Haptics => (LoggingHaptics)m_State.Host.World.Haptics;

    /// <summary>Forgets what was heard and logged so far.</summary>
    public void Mark()
    {
        m_Log.Clear();
        m_SoundsBefore = Audio.Played.Count;
    }

    public IReadOnlyList<string> Sounds => Audio.Played.Skip(m_SoundsBefore).ToList();
    public IReadOnlyList<string> Lines => m_Log.Select(e => e.Message).ToList();
    public IReadOnlyList<string> Errors => m_Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    /// <summary>The emoji bubbles showing on an anchor, by name.</summary>
    public static IReadOnlyList<string> Emojis(Transform? anchor) => anchor == null
        ? []
        : Enumerable.Range(0, anchor.ChildCount).Select(i => anchor.GetChild(i).SceneObject.Name)
            .Where(EmojiBubbles.Names.Contains).ToList();

    public void Write(in LogEntry entry) => m_Log.Add(entry);

    public void Dispose() => EngineLog.RemoveSink(this);
}
