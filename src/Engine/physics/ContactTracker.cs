using JitterWorld = Jitter2.World;

namespace Engine.Physics;

/// <summary>
/// Finds, after each step, which collider pairs touch, and turns the difference from the step before into
/// enter, stay and exit events. Solid pairs come from Jitter2's contacts (a sleeping pair keeps its contact);
/// trigger pairs from an exact overlap test of every trigger against the tree (sleeping bodies stay in the
/// tree), so a body at rest in a trigger never gives a false exit. A pair that is not found any more —
/// moved apart, collider disabled, object deactivated or destroyed — exits exactly once.
/// </summary>
internal sealed partial class ContactTracker
{
    private readonly World _world;
    private readonly JitterWorld _jitter;
    private readonly LayerCollisionMatrix _layers;
    private readonly Dictionary<long, ContactPair> _pairs = new();
    private readonly List<(ContactPair Pair, ContactPhase Phase)> _events = new();
    // Pooled pairs are chained through ContactPair.Next, so returning them never grows a collection.
    private ContactPair? _freePairs;
    private ContactPair? _endedPairs;
    private long _step;

    public ContactTracker(World world, JitterWorld jitter, LayerCollisionMatrix layers)
    {
        _world = world;
        _jitter = jitter;
        _layers = layers;
    }

    /// <summary>Detection passes begun so far; edits to bodies are stamped with it (see <see cref="PhysicsBody.EditedInStep"/>).</summary>
    public long Step => _step;

    public void Detect(List<Collider> triggers, List<PhysicsBody> bodies)
    {
        _step++;
        FindSolidContacts();
        FindTriggerOverlaps(triggers, bodies);
        CollectEvents();
    }

    private ContactPair Touch(Collider a, Collider b, long key, bool isTrigger)
    {
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _freePairs ?? new ContactPair();
            _freePairs = pair.Next;
            if (a.Id < b.Id) pair.Begin(a, b, isTrigger);
            else pair.Begin(b, a, isTrigger);
            _pairs.Add(key, pair);
        }
        pair.LastSeenStep = _step;
        return pair;
    }

    private void CollectEvents()
    {
        _events.Clear();
        // Removing while enumerating a dictionary is allowed and leaves the rest of the enumeration intact.
        foreach (var (key, pair) in _pairs)
        {
            if (pair.LastSeenStep == _step)
            {
                _events.Add((pair, pair.Entered ? ContactPhase.Stay : ContactPhase.Enter));
                pair.Entered = true;
                continue;
            }
            if (pair.Entered) _events.Add((pair, ContactPhase.Exit));
            _pairs.Remove(key);
            // Exits are delivered after this; the pair goes back to the pool only once they are done.
            pair.Next = _endedPairs;
            _endedPairs = pair;
        }
    }

    private void ReleaseEndedPairs()
    {
        while (_endedPairs is { } pair)
        {
            _endedPairs = pair.Next;
            pair.Next = _freePairs;
            _freePairs = pair;
        }
    }
}
