namespace Engine.Tweening;

/// <summary>
/// Settings and state shared by every tween kind. Instances are pooled by their <see cref="TweenSystem"/>;
/// <see cref="Version"/> changes when a tween dies, so handles taken before that become inert.
/// </summary>
internal abstract partial class TweenBase
{
    internal TweenSystem System = null!;
    internal int PoolSlot;
    internal int Version;
    internal bool IsAlive;
    internal bool IsPlaying;
    internal object? Target;
    private Component? _targetComponent;
    private SceneObject? _targetObject;
    internal TweenBase? NextOfTarget;
    internal TweenBase? PreviousOfTarget;

    // Settings.
    internal float Duration;
    internal float Delay;
    internal int Loops;
    internal LoopType LoopType;
    internal Ease Ease;
    internal float Amplitude;
    internal float Period;
    internal Func<float, float>? CustomEase;
    internal bool IsRelative;
    internal bool IsFrom;
    internal bool IsSpeedBased;
    internal UpdateType UpdateType;
    internal bool IsIndependent;
    internal float TimeScale;
    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnStepComplete;
    internal Action? OnComplete;
    internal Action? OnKill;

    // Playback state.
    private bool _captured;
    private bool _started;
    private bool _finishing;
    private float _travel;
    private float _delayElapsed;
    internal float Position;
    internal int CompletedLoops;

    /// <summary>Reads the start value (applying relative and from) and returns the distance travelled, or -1 when not distance-based.</summary>
    protected abstract float CaptureStart();

    /// <summary>Shows the value at an eased fraction of one loop.</summary>
    protected abstract void Apply(float eased, int loopIndex);

    /// <summary>Drops the references a kind holds, before the tween goes back to its pool.</summary>
    protected abstract void ClearKind();

    /// <summary>Progress along the change, counting the loops already added by an incremental tween.</summary>
    protected float Progress(float eased, int loopIndex) => LoopType == LoopType.Incremental ? eased + loopIndex : eased;

    internal void Activate(TweenSystem system, float duration)
    {
        System = system;
        IsAlive = true;
        IsPlaying = true;
        Duration = duration;
        Loops = 1;
        Ease = system.DefaultEase;
        Amplitude = EaseFunctions.DefaultOvershoot;
        TimeScale = 1f;
    }

    internal void SetTarget(object? target)
    {
        if (ReferenceEquals(target, Target)) return;
        if (Target != null) System.Unlink(this, Target);
        Target = target;
        _targetComponent = target as Component;
        _targetObject = target as SceneObject;
        if (target != null) System.Link(this, target);
    }

    private bool TargetDestroyed => _targetComponent is { IsDestroyed: true } || _targetObject is { IsDestroyed: true };

    internal void Recycle()
    {
        ClearKind();
        Target = null;
        _targetComponent = null;
        _targetObject = null;
        Delay = 0;
        LoopType = LoopType.Restart;
        Period = 0;
        CustomEase = null;
        IsRelative = IsFrom = IsSpeedBased = IsIndependent = false;
        UpdateType = UpdateType.Normal;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
        _captured = _started = _finishing = false;
        _travel = _delayElapsed = Position = 0;
        CompletedLoops = 0;
    }
}
