namespace Engine.Tweening;

/// <summary>
/// Handle to a running tween. Tweens are pooled: once a tween completes or is killed its handles go inert
/// (every call does nothing, every query reads as dead) even after the tween object is reused, so a handle
/// may be kept and called safely at any time. <c>default</c> is an inert handle.
/// </summary>
public readonly partial struct Tween : IEquatable<Tween>
{
    private readonly TweenBase? _core;
    private readonly int _version;

    internal Tween(TweenBase core)
    {
        _core = core;
        _version = core.Version;
    }

    private TweenBase? Live => _core != null && _core.Version == _version ? _core : null;

    /// <summary>Not yet completed or killed.</summary>
    public bool IsActive => Live != null;
    public bool IsPlaying => Live is { IsPlaying: true };
    public object? Target => Live?.Target;
    /// <summary>Seconds per loop; a speed-based tween knows it once it has started.</summary>
    public float Duration => Live?.Duration ?? 0f;
    /// <summary>Seconds into the current loop (not counting the delay).</summary>
    public float Elapsed => Live?.Position ?? 0f;
    public int CompletedLoops => Live?.CompletedLoops ?? 0;

    public void Pause()
    {
        if (Live is { } t) t.IsPlaying = false;
    }

    public void Play()
    {
        if (Live is { } t) t.IsPlaying = true;
    }

    /// <summary>Back to the start value (if already read) and the start of the delay, playing.</summary>
    public void Restart() => Live?.Restart();

    /// <summary>Jumps to the end value and completes: update, step-complete, complete and kill callbacks run.
    /// An endless tween ends at the end of its current loop.</summary>
    public void Complete() => Live?.Complete();

    /// <summary>Stops where it is; only the kill callback runs. With <paramref name="complete"/>, <see cref="Complete"/> instead.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is not { } t) return;
        if (complete) t.Complete();
        else t.Kill();
    }

    public bool Equals(Tween other) => ReferenceEquals(_core, other._core) && _version == other._version;
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(_core, _version);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
