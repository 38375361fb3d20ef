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
