namespace Engine.Core;

/// <summary>
/// One run of the game: the world being played and every piece of state the layers above keep for it (their
/// parts). Each flow of work (a thread and the tasks it starts) has its own current run, so two games played
/// side by side, or two tests, never meet. Starting a game begins a fresh run, which drops the last one whole:
/// nothing needs resetting. A flow that never began one gets a fresh run on first use.
/// </summary>
public sealed class RunContext
{
    private static readonly AsyncLocal<RunContext?> OnFlow = new();
    private object?[] _parts = new object?[8];

    public static RunContext Current => OnFlow.Value ??= new RunContext();

    /// <summary>Starts a fresh run on this flow and the work it starts from here on.</summary>
    public static RunContext Begin() => OnFlow.Value = new RunContext();

    /// <summary>The world last created or stepped in this run.</summary>
    public World? World { get; internal set; }

    /// <summary>The part T of this run, made by <paramref name="create"/> on first use.</summary>
    public T Part<T>(Func<T> create) where T : class
    {
        var slot = PartSlot<T>.Index;
        if (slot >= _parts.Length) Array.Resize(ref _parts, Math.Max(slot + 1, _parts.Length * 2));
        return (T)(_parts[slot] ??= create());
    }

    // A number per part type, so a part is found by index rather than by a lookup of its type.
    private static class PartSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref PartSlots.Last);
    }

    private static class PartSlots
    {
        public static int Last = -1;
    }
}
