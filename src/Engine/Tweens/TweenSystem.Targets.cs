namespace Engine;

// Finding tweens by target. A count per target makes the common "stop whatever moves this" call cheap
// when nothing does.
public sealed partial class TweenSystem
{
    private readonly Dictionary<object, int> _targetCounts = new(ReferenceEqualityComparer.Instance);

    /// <summary>Kills every live tween whose target is <paramref name="target"/>; with <paramref name="complete"/> they
    /// jump to their end and complete first. Returns how many there were.</summary>
    public int Kill(object target, bool complete = false)
    {
        if (!_targetCounts.ContainsKey(target)) return 0;
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsAlive || !ReferenceEquals(tween.Target, target)) continue;
            if (complete) tween.Complete();
            else tween.Kill();
            killed++;
        }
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
        if (!_targetCounts.ContainsKey(target)) return false;
        if (!onlyPlaying) return true;
        foreach (var tween in _tweens)
            if (tween.IsPlaying && ReferenceEquals(tween.Target, target)) return true;
        return false;
    }

    internal void RememberTarget(object target) =>
        _targetCounts[target] = _targetCounts.TryGetValue(target, out var n) ? n + 1 : 1;

    internal void ForgetTarget(object target)
    {
        if (!_targetCounts.TryGetValue(target, out var n)) return;
        if (n <= 1) _targetCounts.Remove(target);
        else _targetCounts[target] = n - 1;
    }
}
