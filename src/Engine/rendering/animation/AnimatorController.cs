namespace Engine.Rendering.Animation;

/// <summary>A state of an animator: a clip (or none, holding the rest pose) played at a speed.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed);

/// <summary>
/// A move to <see cref="To"/> from one state, or from any state when <see cref="From"/> is null. It fires when
/// its trigger is set (if it has one) and the state has played to <see cref="ExitTime"/> (normalised, if given);
/// the pose then blends from where it was into the new state over <see cref="Duration"/> seconds.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, string? Trigger, float? ExitTime, float Duration, bool CanTransitionToSelf);

/// <summary>
/// The state machine an <see cref="Animator"/> runs, built in code and shared by every copy of a model.
/// The first state added is the default one. Triggers are the names used by transitions plus any declared
/// with <see cref="Trigger"/>.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _transitions = new();
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => _states;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;
    public IReadOnlyCollection<string> Triggers => _triggers;
    public string? DefaultState { get; private set; }
    /// <summary>Bumped on every change so animators using the controller bind again.</summary>
    internal int Version { get; private set; }

    public AnimatorController State(string name, AnimationClip? clip, float speed = 1f)
    {
        if (FindState(name) >= 0) throw new ArgumentException($"state '{name}' already exists", nameof(name));
        _states.Add(new AnimatorState(name, clip, speed));
        DefaultState ??= name;
        return Changed();
    }

    public AnimatorController Default(string stateName)
    {
        RequireState(stateName);
        DefaultState = stateName;
        return Changed();
    }

    /// <summary>A transition out of <paramref name="from"/>.</summary>
    public AnimatorController Transition(string from, string to, string? trigger = null, float? exitTime = null, float duration = 0f)
    {
        RequireState(from);
        return AddTransition(new AnimatorTransition(from, to, trigger, exitTime, duration, true));
    }

    /// <summary>A transition taken from whatever state is playing; checked before the state's own transitions.</summary>
    public AnimatorController AnyTransition(string to, string trigger, float duration = 0f, bool canTransitionToSelf = true) =>
        AddTransition(new AnimatorTransition(null, to, trigger, null, duration, canTransitionToSelf));

    /// <summary>Declares a trigger that no transition uses (setting it is then not an error).</summary>
    public AnimatorController Trigger(string name)
    {
        _triggers.Add(name);
        return Changed();
    }

    public int FindState(string name)
    {
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Name == name) return i;
        return -1;
    }

    private AnimatorController AddTransition(AnimatorTransition transition)
    {
        RequireState(transition.To);
        if (transition.Trigger == null && transition.ExitTime == null)
            throw new ArgumentException("a transition needs a trigger, an exit time or both");
        _transitions.Add(transition);
        if (transition.Trigger != null) _triggers.Add(transition.Trigger);
        return Changed();
    }

    private void RequireState(string name)
    {
        if (FindState(name) < 0) throw new ArgumentException($"no state '{name}' in {Name}", nameof(name));
    }

    private AnimatorController Changed()
    {
        Version++;
        return this;
    }
}
