namespace Engine.Scenes;

/// <summary>
/// A background scene load. Progress climbs to 0.9 while the scene "loads"; with activation held back it waits
/// there; once allowed, the scene is built and activated on a later frame and progress becomes 1. A held-back
/// load can be built ahead (<see cref="BuildAhead"/>), so that its activation only wakes it.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(Action<AsyncOperation> finish, Action? buildAhead = null)
    {
        _finish = finish;
        _buildAhead = buildAhead;
    }

    private readonly Action<AsyncOperation> _finish;
    private readonly Action? _buildAhead;

    /// <summary>
    /// Builds a scene load's objects now, inert (no hook of theirs runs and nothing of them is drawn), while its
    /// activation is held back and the loaded scenes go on; once only, and nothing for an unload or a finished load.
    /// </summary>
    public void BuildAhead()
    {
        if (!IsDone) _buildAhead?.Invoke();
    }

    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once, on the frame the operation finishes (at once for a listener added after it finished).</summary>
    public event Action<AsyncOperation>? Completed
    {
        add
        {
            if (IsDone) value?.Invoke(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    private Action<AsyncOperation>? _completed;

    internal void Finish()
    {
        if (IsDone) return;
        _finish(this);
        Progress = 1f;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
