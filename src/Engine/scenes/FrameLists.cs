/*
 * Holds one slot list per frame hook and a queue of behaviours waiting for Start. Lifecycle.Enable
 * registers a behaviour and Lifecycle.Disable takes it out; the behaviour itself stores its index
 * in each list, so removal needs no search. A pass skips behaviours that have not started, so
 * FlushStarts must run before a pass if newly enabled ones are to be called in it.
 */
namespace Engine.Scenes;

/// <summary>
/// The behaviours that receive per-frame hooks, in registration order. Removal leaves a hole that is
/// compacted after the pass, so hooks may enable, disable or destroy anything while a pass runs.
/// Behaviours added during a pass are first called in the next pass.
/// </summary>
internal sealed class FrameLists
{
    private readonly SlotList _update = new(static b => ref b.UpdateSlot);
    private readonly SlotList _late = new(static b => ref b.LateSlot);
    private readonly SlotList _fixed = new(static b => ref b.FixedSlot);
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<Behaviour> _startBatch = new();

    public int UpdateCount => _update.Count;

    public void Register(Behaviour b)
    {
        var hooks = b.Hooks;
        if (hooks.Update) _update.Add(b);
        if (hooks.LateUpdate) _late.Add(b);
        if (hooks.FixedUpdate) _fixed.Add(b);
        // StartQueued stops a second entry when a behaviour is disabled and enabled again before
        // the flush.
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            _pendingStart.Add(b);
        }
    }

    public void Unregister(Behaviour b)
    {
        _update.Remove(b);
        _late.Remove(b);
        _fixed.Remove(b);
    }

    /// <summary>Runs Start for everything enabled since the last flush (and for whatever those Starts enable).</summary>
    public void FlushStarts()
    {
        // Each round moves the queue into a batch first, because a Start may enable others and so
        // append to _pendingStart, which must not change while it is enumerated.
        while (_pendingStart.Count > 0)
        {
            _startBatch.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var b in _startBatch)
            {
                b.StartQueued = false;
                if (b.Started || !b.IsEnabledInWorld) continue; // re-queued when enabled again
                // Set before the call, so a Start that throws is not retried and one that toggles
                // its own behaviour is not queued again.
                b.Started = true;
                Lifecycle.Guard(b, "Start", static x => x.CallStart());
            }
            _startBatch.Clear();
        }
    }

    public void RunFixedUpdate() => _fixed.Run("FixedUpdate", static b => b.CallFixedUpdate());
    public void RunUpdate() => _update.Run("Update", static b => b.CallUpdate());
    public void RunLateUpdate() => _late.Run("LateUpdate", static b => b.CallLateUpdate());

    private delegate ref int SlotOf(Behaviour b);

    private sealed class SlotList
    {
        private Behaviour?[] _items = new Behaviour?[64];
        private readonly SlotOf _slot;
        private int _count;
        private int _holes;
        /// <summary>
        /// Depth of nested passes; slots may only move when it is zero, since a running loop relies
        /// on its indexes.
        /// </summary>
        private int _running;

        public SlotList(SlotOf slot) => _slot = slot;

        public int Count => _count - _holes;

        public void Add(Behaviour b)
        {
            // A negative slot means the behaviour is not in this list, which makes a repeated Add
            // or Remove do nothing.
            ref var slot = ref _slot(b);
            if (slot >= 0) return;
            if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
            slot = _count;
            _items[_count++] = b;
        }

        public void Remove(Behaviour b)
        {
            ref var slot = ref _slot(b);
            if (slot < 0) return;
            _items[slot] = null;
            slot = -1;
            _holes++;
            if (_running == 0) Compact();
        }

        public void Run(string hook, Action<Behaviour> call)
        {
            _running++;
            // Fixed at the start, so behaviours appended by a hook lie beyond it and wait for the
            // next pass.
            var end = _count;
            try
            {
                for (var i = 0; i < end; i++)
                {
                    var b = _items[i];
                    if (b == null || !b.Started) continue;
                    Lifecycle.Guard(b, hook, call);
                }
            }
            finally
            {
                _running--;
            }
            if (_running == 0 && _holes > 0) Compact();
        }

        private void Compact()
        {
            // Closes the holes while keeping order. With A, null, C the count is 3: C moves to
            // index 1, its slot becomes 1, index 2 is cleared and the count drops to 2.
            var write = 0;
            for (var read = 0; read < _count; read++)
            {
                var b = _items[read];
                if (b == null) continue;
                _items[write] = b;
                _slot(b) = write;
                write++;
            }
            Array.Clear(_items, write, _count - write);
            _count = write;
            _holes = 0;
        }
    }
}
