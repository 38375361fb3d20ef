using System.Collections;

namespace Engine.Scheduling;

public sealed partial class Scheduler
{
    /// <summary>
    /// Starts a routine owned by a behaviour (or by nothing). Its first step runs at once. A behaviour whose
    /// object is inactive cannot start one: the attempt is logged and nothing runs.
    /// </summary>
    public Coroutine? StartCoroutine(Behaviour? owner, IEnumerator routine) => StartCoroutine(owner, routine, null);

    /// <summary>
    /// Starts a routine as <see cref="StartCoroutine(Behaviour?, IEnumerator)"/> does, in <paramref name="ended"/> when
    /// that handle has ended and has the same owner: for an owner that restarts one routine often and is the only
    /// holder of its handle, so a restart allocates nothing. Anyone else still holding the handle sees it run again.
    /// </summary>
    public Coroutine? StartCoroutine(Behaviour? owner, IEnumerator routine, Coroutine? ended)
    {
        if (owner != null && (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy))
        {
            EngineLog.Warning($"Coroutine couldn't be started because the the game object '{owner.SceneObject.Name}' is inactive!", owner);
            return null;
        }
        Coroutine co;
        if (ended is { IsRunning: false } && ended.Owner == owner)
        {
            ended.Restart(routine);
            co = ended;
        }
        else co = new Coroutine(owner, routine);
        _routines.Add(co);
        Advance(co);
        return co;
    }

    internal void StopCoroutine(Coroutine? co)
    {
        if (co == null || !co.IsRunning) return;
        co.IsRunning = false;
        _routines.Remove(co);
    }

    internal void StopAllCoroutines(Behaviour owner)
    {
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            var co = _routines[i];
            if (co.Owner != owner) continue;
            co.IsRunning = false;
            _routines.RemoveAt(i);
        }
    }

    /// <summary>Everything a destroyed behaviour had scheduled ends.</summary>
    internal void ForgetOwner(Behaviour owner)
    {
        StopAllCoroutines(owner);
        CancelInvoke(owner, null);
    }

    internal void RunRoutines(Coroutine.WaitKind phase)
    {
        if (_routines.Count == 0) return;
        _routineScratch.AddRange(_routines);
        foreach (var co in _routineScratch)
        {
            if (!co.IsRunning) continue;
            if (Ready(co, phase)) Advance(co);
        }
        _routineScratch.Clear();
    }

    private bool Ready(Coroutine co, Coroutine.WaitKind phase)
    {
        var time = _world.Time;
        switch (co.Wait)
        {
            case Coroutine.WaitKind.EndOfFrame:
            case Coroutine.WaitKind.FixedStep:
                return phase == co.Wait;
            case Coroutine.WaitKind.NextFrame:
                return phase == Coroutine.WaitKind.NextFrame;
        }
        if (phase != Coroutine.WaitKind.NextFrame) return false;
        return co.Wait switch
        {
            Coroutine.WaitKind.GameTime => time.Time >= co.WaitUntilTime,
            Coroutine.WaitKind.RealTime => time.UnscaledTime >= co.WaitUntilTime,
            Coroutine.WaitKind.Condition => SafeCondition(co) == co.WaitConditionValue,
            Coroutine.WaitKind.Routine => co.WaitFor is not { IsRunning: true },
            _ => true,
        };
    }

    private bool SafeCondition(Coroutine co)
    {
        try
        {
            return co.WaitCondition!();
        }
        catch (Exception ex)
        {
            _world.ReportException(ex, "routine wait condition");
            co.IsRunning = false;
            _routines.Remove(co);
            return !co.WaitConditionValue;
        }
    }

    private void Advance(Coroutine co)
    {
        while (co.IsRunning)
        {
            if (co.Stack.Count == 0)
            {
                Finish(co);
                return;
            }
            var top = co.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception ex)
            {
                _world.ReportException(ex, co.Owner == null ? "routine" : $"routine of {co.Owner.GetType().Name} on {co.Owner.SceneObject.Name}");
                Finish(co);
                return;
            }
            if (!co.IsRunning) return; // stopped from inside its own step
            if (!more)
            {
                co.Stack.Pop();
                continue;
            }
            if (SetWait(co, top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it should continue at once (a nested routine was pushed).</summary>
    private bool SetWait(Coroutine co, object? yielded)
    {
        var time = _world.Time;
        switch (yielded)
        {
            case null:
                co.Wait = Coroutine.WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                co.Wait = Coroutine.WaitKind.GameTime;
                co.WaitUntilTime = time.Time + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                co.Wait = Coroutine.WaitKind.RealTime;
                co.WaitUntilTime = time.UnscaledTime + w.Seconds;
                return true;
            case WaitUntil w:
                co.Wait = Coroutine.WaitKind.Condition;
                co.WaitCondition = w.Condition;
                co.WaitConditionValue = true;
                return true;
            case WaitWhile w:
                co.Wait = Coroutine.WaitKind.Condition;
                co.WaitCondition = w.Condition;
                co.WaitConditionValue = false;
                return true;
            case WaitForEndOfFrame:
                co.Wait = Coroutine.WaitKind.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                co.Wait = Coroutine.WaitKind.FixedStep;
                return true;
            case Coroutine other:
                co.Wait = Coroutine.WaitKind.Routine;
                co.WaitFor = other;
                return true;
            case IEnumerator nested:
                co.Stack.Push(nested);
                return false;
            default:
                co.Wait = Coroutine.WaitKind.NextFrame;
                return true;
        }
    }

    private void Finish(Coroutine co)
    {
        co.IsRunning = false;
        _routines.Remove(co);
    }
}
