using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scheduling;

/// <summary>
/// Delayed calls, routines and tagged repeating steps of one world, all on the main loop.
/// Delayed calls use game time; routines wait in whatever the yielded instruction says.
/// </summary>
public sealed partial class Scheduler
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> InvokeTargets = new();

    private readonly World _world;
    private readonly List<DelayedCall> _calls = new();
    private readonly List<DelayedCall> _dueCalls = new();
    // calls that ran or were cancelled, reused by the next Invoke: a delayed call costs nothing once the session has had as many at once
    private readonly Stack<DelayedCall> _freeCalls = new();
    private readonly List<Coroutine> _routines = new();
    private readonly List<Coroutine> _routineScratch = new();
    private readonly List<TaggedStep> _steps = new();
    private readonly List<Action> _nextFrame = new();
    private readonly List<Action> _dueThisFrame = new();

    internal Scheduler(World world) => _world = world;

    public int RoutineCount => _routines.Count;
    public int DelayedCallCount => _calls.Count;

    // --- delayed calls ---

    internal void Invoke(Behaviour owner, string methodName, float delay, float repeat)
    {
        var target = InvokeTargets.GetOrAdd((owner.GetType(), methodName), static key => FindInvokeTarget(key.Item1, key.Item2));
        if (target == null)
        {
            EngineLog.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.", owner);
            return;
        }
        var call = _freeCalls.Count > 0 ? _freeCalls.Pop() : new DelayedCall();
        call.Set(owner, methodName, target, _world.Time.Time + Math.Max(0, delay), repeat);
        _calls.Add(call);
    }

    internal void CancelInvoke(Behaviour owner, string? methodName)
    {
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            var c = _calls[i];
            if (!c.Matches(owner, methodName)) continue;
            _calls.RemoveAt(i);
            Free(c);
        }
    }

    internal bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var c in _calls)
            if (c.Matches(owner, methodName)) return true;
        return false;
    }

    /// <summary>Back to the free calls, unless a pass over due calls still holds it (it goes back when that pass ends).</summary>
    private void Free(DelayedCall call)
    {
        if (call.Due == ReleasedAfterPass) return;
        if (_dueCalls.Contains(call))
        {
            call.Due = ReleasedAfterPass;
            return;
        }
        call.Clear();
        _freeCalls.Push(call);
    }

    /// <summary>Runs an action after seconds of game or real time, owned by nothing.</summary>
    public void After(float seconds, Action action, bool realTime = false)
    {
        IEnumerator Wait()
        {
            if (realTime) yield return new WaitForSecondsRealtime(seconds);
            else yield return new WaitForSeconds(seconds);
            action();
        }
        StartCoroutine(null, Wait());
    }

    /// <summary>Runs an action in the next frame (after its updates), never later in the frame that asked.</summary>
    public void NextFrame(Action action) => _nextFrame.Add(action);

    private static Action<Behaviour>? FindInvokeTarget(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m == null) continue;
            // a method returning nothing is called through a delegate made once (no reflection per call); others through reflection
            return OpenCall.TryBind<Behaviour>(m, t) ?? (b => m.Invoke(b, null));
        }
        return null;
    }

    internal void RunDelayedCalls()
    {
        var now = _world.Time.Time;
        foreach (var c in _calls)
            if (c.Due <= now) _dueCalls.Add(c);
        if (_dueCalls.Count == 0) return;
        _dueCalls.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        for (var i = 0; i < _dueCalls.Count; i++)
        {
            var c = _dueCalls[i];
            // every call taken off the list while this pass holds it is so marked: one cancelled by an earlier call of this pass
            if (c.Due == ReleasedAfterPass) continue;
            var owner = c.Owner!;
            if (owner.IsDestroyed) { _calls.Remove(c); c.Due = ReleasedAfterPass; continue; }
            var target = c.Target!;
            var method = c.MethodName;
            if (c.Repeat > 0) c.Due += c.Repeat;
            else { _calls.Remove(c); c.Due = ReleasedAfterPass; }
            try
            {
                target(owner);
            }
            catch (Exception ex)
            {
                _world.ReportException(ex is TargetInvocationException { InnerException: { } inner } ? inner : ex, $"{owner.GetType().Name}.{method} (delayed call)");
            }
        }
        foreach (var c in _dueCalls)
            if (c.Due == ReleasedAfterPass)
            {
                c.Clear();
                _freeCalls.Push(c);
            }
        _dueCalls.Clear();
    }

    /// <summary>Marks a call taken off the list while a pass over due calls holds it: freed when the pass ends.</summary>
    private const float ReleasedAfterPass = float.NegativeInfinity;

    private sealed class DelayedCall
    {
        public Behaviour? Owner { get; private set; }
        public string MethodName { get; private set; } = "";
        public Action<Behaviour>? Target { get; private set; }
        public float Due { get; set; }
        public float Repeat { get; private set; }

        public void Set(Behaviour owner, string methodName, Action<Behaviour> target, float due, float repeat)
        {
            Owner = owner;
            MethodName = methodName;
            Target = target;
            Due = due;
            Repeat = repeat;
        }

        public void Clear()
        {
            Owner = null;
            Target = null;
            MethodName = "";
        }

        public bool Matches(Behaviour owner, string? methodName) =>
            Owner == owner && (methodName == null || MethodName == methodName);
    }

    // --- tagged repeating steps ---

    /// <summary>Runs <paramref name="step"/> every <paramref name="seconds"/> of real time under a tag, first after one period.</summary>
    public void Every(string tag, float seconds, Action step) =>
        _steps.Add(new TaggedStep(tag, Math.Max(0f, seconds), step, _world.Time.UnscaledTime + Math.Max(0f, seconds)));

    /// <summary>Stops every step registered under the tag, including one running now.</summary>
    public void StopTag(string tag)
    {
        foreach (var s in _steps)
            if (s.Tag == tag) s.Stopped = true;
        _steps.RemoveAll(s => s.Tag == tag);
    }

    public bool HasTag(string tag) => _steps.Exists(s => s.Tag == tag);

    internal void RunTaggedSteps()
    {
        if (_steps.Count == 0) return;
        var now = _world.Time.UnscaledTime;
        var end = _steps.Count;
        for (var i = 0; i < end && i < _steps.Count; i++)
        {
            var s = _steps[i];
            if (s.Stopped || s.Due > now) continue;
            s.Due = s.Period > 0 ? s.Due + s.Period : now;
            if (s.Due < now) s.Due = now + s.Period; // never run a backlog after a hitch
            try
            {
                s.Step();
            }
            catch (Exception ex)
            {
                _world.ReportException(ex, $"scheduled step '{s.Tag}'");
            }
        }
    }

    private sealed class TaggedStep(string tag, float period, Action step, float due)
    {
        public string Tag { get; } = tag;
        public float Period { get; } = period;
        public Action Step { get; } = step;
        public float Due { get; set; } = due;
        public bool Stopped { get; set; }
    }

    /// <summary>Called as a frame begins: what was asked for until now becomes due in this frame.</summary>
    internal void BeginFrame()
    {
        if (_nextFrame.Count == 0) return;
        _dueThisFrame.AddRange(_nextFrame);
        _nextFrame.Clear();
    }

    internal void RunNextFrameActions()
    {
        if (_dueThisFrame.Count == 0) return;
        foreach (var a in _dueThisFrame)
        {
            try { a(); }
            catch (Exception ex) { _world.ReportException(ex, "next-frame action"); }
        }
        _dueThisFrame.Clear();
    }
}
