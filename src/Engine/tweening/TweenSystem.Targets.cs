namespace Engine.Tweening;

// Finding tweens by target. The live tweens of each target form a chain through the tweens themselves,
// so killing by target touches only that target's tweens and allocates nothing.
public sealed partial class TweenSystem
{
    private readonly Dictionary<object, TweenBase> _targetChains = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<TweenBase>> _scratchLists = new();

    /// <summary>Kills every live tween whose target is <paramref name="target"/>; with <paramref name="complete"/> they
    /// jump to their end and complete first (in the order they were made). Returns how many there were.</summary>
    public int Kill(object target, bool complete = false)
    {
        if (!_targetChains.TryGetValue(target, out var head)) return 0;
        // Callbacks may make or kill tweens of this target, so work from a copy of the chain.
        var found = _scratchLists.Count > 0 ? _scratchLists.Pop() : new List<TweenBase>();
        for (var t = head; t != null; t = t.NextOfTarget) found.Add(t);
        var killed = 0;
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var tween = found[i];
            if (!tween.IsAlive || !ReferenceEquals(tween.Target, target)) continue;
            if (complete) tween.Complete();
            else tween.Kill();
            killed++;
        }
        found.Clear();
        _scratchLists.Push(found);
        return killed;
    }

    /// <summary>Kills every live tween of this world.</summary>
    public void KillAll(bool complete = false)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsAlive) continue;
            if (complete) tween.Complete();
            else tween.Kill();
        }
    }

    /// <summary>True while a live tween targets <paramref name="target"/> (a paused one counts unless <paramref name="onlyPlaying"/>).</summary>
    public bool IsTweening(object target, bool onlyPlaying = false)
    {
        if (!_targetChains.TryGetValue(target, out var head)) return false;
        if (!onlyPlaying) return true;
        for (var t = head; t != null; t = t.NextOfTarget)
            if (t.IsPlaying) return true;
        return false;
    }

    internal void Link(TweenBase tween, object target)
    {
        if (_targetChains.TryGetValue(target, out var head))
        {
            tween.NextOfTarget = head;
            head.PreviousOfTarget = tween;
        }
        _targetChains[target] = tween;
    }

    internal void Unlink(TweenBase tween, object target)
    {
        var previous = tween.PreviousOfTarget;
        var next = tween.NextOfTarget;
        if (next != null) next.PreviousOfTarget = previous;
        if (previous != null) previous.NextOfTarget = next;
        else if (next != null) _targetChains[target] = next;
        else _targetChains.Remove(target);
        tween.PreviousOfTarget = tween.NextOfTarget = null;
    }
}
