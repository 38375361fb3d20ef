namespace Engine.Tweening;

/// <summary>
/// Runs the tweens of one world: normal tweens once per frame after the behaviours' updates (game time, or
/// real time when independent), fixed tweens on every physics step. Runs before other systems in a phase, so a
/// body moved by a tween reaches its pose in the same physics step. Tweens made during a pass first move in the
/// next one. Dead tweens go back to per-kind pools, so a steady state allocates nothing.
/// </summary>
public sealed partial class TweenSystem : IWorldSystem
{
    private readonly List<TweenBase> _tweens = new(256);
    private Stack<TweenBase>[] _pools = new Stack<TweenBase>[8];
    private int _deadCount;

    public TweenSystem(World world) => World = world;

    public World World { get; }
    public int Order => -100;

    /// <summary>Ease of tweens that set none (and of <see cref="Ease.Unset"/>).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens alive now, paused ones included.</summary>
    public int Count => _tweens.Count - _deadCount;

    void IWorldSystem.FixedStep(float dt) => Step(UpdateType.Fixed, dt, dt);

    void IWorldSystem.Update() => Step(UpdateType.Normal, World.Time.DeltaTime, World.Time.UnscaledDeltaTime);

    private void Step(UpdateType type, float scaled, float unscaled)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsPlaying || tween.UpdateType != type) continue;
            try
            {
                tween.Advance(tween.IsIndependent ? unscaled : scaled);
            }
            catch (Exception ex)
            {
                // A value setter that throws would throw every frame; the tween goes.
                World.ReportException(ex, "tween");
                tween.Kill();
            }
        }
        if (_deadCount > 0) Compact();
    }

    internal T Rent<T>(float duration) where T : TweenBase, new()
    {
        var slot = TweenKind<T>.Slot;
        if (slot >= _pools.Length) Array.Resize(ref _pools, Math.Max(slot + 1, _pools.Length * 2));
        var pool = _pools[slot] ??= new Stack<TweenBase>();
        var tween = pool.Count > 0 ? (T)pool.Pop() : new T();
        tween.PoolSlot = slot;
        tween.Activate(this, duration);
        _tweens.Add(tween);
        return tween;
    }

    internal void OnTweenDied(TweenBase tween)
    {
        _deadCount++;
        if (tween.Target != null) Unlink(tween, tween.Target);
    }

    // Keeps order, so tweens on one value keep resolving the same way (the later one wins).
    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var tween = _tweens[read];
            if (tween.IsAlive)
            {
                _tweens[write++] = tween;
                continue;
            }
            tween.Recycle();
            _pools[tween.PoolSlot].Push(tween);
        }
        _tweens.RemoveRange(write, _tweens.Count - write);
        _deadCount = 0;
    }
}

/// <summary>A pool index per tween class.</summary>
internal static class TweenKind<T> where T : TweenBase
{
    public static readonly int Slot = TweenKinds.Next();
}

internal static class TweenKinds
{
    private static int _next = -1;
    public static int Next() => Interlocked.Increment(ref _next);
}
