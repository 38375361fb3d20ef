using System.Collections;

namespace Engine.Scheduling;

/// <summary>A running routine: a stack of iterators so that yielding another routine waits for it.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    internal Behaviour? Owner { get; }

    /// <summary>Runs <paramref name="routine"/> in this handle again, as a new routine would start.</summary>
    internal void Restart(IEnumerator routine)
    {
        Stack.Clear();
        Stack.Push(routine);
        Wait = WaitKind.NextFrame;
        WaitUntilTime = 0f;
        WaitCondition = null;
        WaitFor = null;
        IsRunning = true;
    }
    internal readonly Stack<IEnumerator> Stack = new();
    internal WaitKind Wait;
    internal float WaitUntilTime;
    internal Func<bool>? WaitCondition;
    internal bool WaitConditionValue;
    internal Coroutine? WaitFor;

    public bool IsRunning { get; internal set; } = true;

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        Condition,
        Routine,
        EndOfFrame,
        FixedStep,
    }
}
