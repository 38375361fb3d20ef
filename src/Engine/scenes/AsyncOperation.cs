namespace Engine.Scenes;

/// <summary>
/// A background scene load. The scene is built, inert, on the load's first frame, and progress climbs to 0.9 over
/// its frames; with activation held back it waits there; once allowed, the scene is activated on a later
/// frame (its objects' hooks run) and progress becomes 1.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(Action<AsyncOperation> finish) => _finish = finish;

    private readonly Action<AsyncOperation> _finish;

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
