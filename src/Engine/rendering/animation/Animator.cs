namespace Engine.Rendering.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on the parts below its object. It steps in the late-update phase
/// in game time (real time with <see cref="UseUnscaledTime"/>), so triggers set anywhere in a frame take effect
/// in that frame; tests may call <see cref="Advance"/> directly. A trigger stays set until a transition uses it
/// or it is reset. At most one transition fires per step, those from any state first, then the playing state's
/// in the order they were added. Enabling the animator again (a pooled model reused) restarts the default
/// state with no trigger set. The animator owns the local placement of every part its clips animate.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private HashSet<string> _pending = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    private int _state = -1;
    private float _fadeDuration, _fadeElapsed;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _boundVersion = -1;
        }
    }

    /// <summary>Multiplies the time every state advances by.</summary>
    public float Speed { get; set; } = 1f;
    public bool UseUnscaledTime { get; set; }

    public AnimatorState? CurrentState => _controller != null && _state >= 0 && _state < _controller.States.Count ? _controller.States[_state] : null;
    public string? CurrentStateName => CurrentState?.Name;
    /// <summary>Seconds the current state has played (scaled by its speed).</summary>
    public float StateTime { get; private set; }
    /// <summary>Played fraction of the current state's clip; past 1 once a clip has played through (1 for a state without a clip).</summary>
    public float NormalizedTime => CurrentState?.Clip is { Length: > 0 } clip ? StateTime / clip.Length : 1f;
    public bool IsInTransition => _fadeElapsed < _fadeDuration;

    public bool IsName(string stateName) => CurrentStateName == stateName;

    public void SetTrigger(string name)
    {
        if (_controller == null || !_controller.Triggers.Contains(name))
        {
            EngineLog.Warning($"animator on {SceneObject.Name} has no trigger '{name}'");
            return;
        }
        _pending.Add(name);
    }

    public void ResetTrigger(string name) => _pending.Remove(name);

    public bool IsTriggerSet(string name) => _pending.Contains(name);

    /// <summary>Switches to a state at once, without blending, and poses the parts for it.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!EnsureBound()) return;
        var index = _controller!.FindState(stateName);
        if (index < 0)
        {
            EngineLog.Warning($"animator on {SceneObject.Name} has no state '{stateName}'");
            return;
        }
        Enter(index, 0f);
        StateTime = normalizedTime * (_controller.States[index].Clip?.Length ?? 0f);
        WritePose();
    }

    /// <summary>Finds the parts now (once per controller), so the first step of an object made ahead of use allocates nothing.</summary>
    public void Prepare() => EnsureBound();

    /// <summary>One step: time moves on, then at most one transition, then the parts are posed.</summary>
    public void Advance(float deltaTime)
    {
        if (!EnsureBound()) return;
        var step = deltaTime * Speed;
        StateTime += step * CurrentState!.Speed;
        if (IsInTransition) _fadeElapsed += step;
        TryTransition();
        WritePose();
    }

    protected override void OnEnable()
    {
        _pending.Clear();
        if (_state >= 0 && _controller?.DefaultState is { } start) Enter(_controller.FindState(start), 0f);
    }

    protected override void LateUpdate() => Advance(UseUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime);

    internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        _pending = new HashSet<string>(_pending, StringComparer.Ordinal);
        _boundVersion = -1; // the copy's parts are its own transforms
    }

    private void TryTransition()
    {
        foreach (var t in _anyState)
            if (t.CanTransitionToSelf || _controller!.States[_state].Name != t.To)
                if (TryFire(t)) return;
        foreach (var t in _outgoing[_state])
            if (TryFire(t)) return;
    }

    private bool TryFire(AnimatorTransition t)
    {
        if (t.Trigger != null && !_pending.Contains(t.Trigger)) return false;
        if (t.ExitTime is { } exit && NormalizedTime < exit) return false;
        if (t.Trigger != null) _pending.Remove(t.Trigger);
        CaptureBlendStart();
        Enter(_controller!.FindState(t.To), t.Duration);
        return true;
    }

    private void Enter(int state, float fadeDuration)
    {
        _state = state;
        StateTime = 0f;
        _fadeDuration = fadeDuration;
        _fadeElapsed = 0f;
    }
}
