using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterWorld = Jitter2.World;

namespace Engine;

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
    private readonly Dictionary<ulong, ColliderShape> _shapesById = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly List<(ContactPair Pair, ContactPhase Phase)> _events = new();
    private readonly List<long> _ended = new();
    private readonly Stack<ContactPair> _freePairs = new();
    private readonly List<ContactPair> _endedPairs = new();
    private long _step;

    public ContactTracker(World world, JitterWorld jitter, LayerCollisionMatrix layers)
    {
        _world = world;
        _jitter = jitter;
        _layers = layers;
    }

    public void ShapeAdded(ColliderShape shape) => _shapesById[shape.ShapeId] = shape;
    public void ShapeRemoved(ColliderShape shape) => _shapesById.Remove(shape.ShapeId);

    public void Detect(List<Collider> triggers)
    {
        _step++;
        FindSolidContacts();
        foreach (var trigger in triggers) FindOverlaps(trigger);
        CollectEvents();
    }

    private void FindSolidContacts()
    {
        var contacts = _jitter.RawData.Contacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if (data.UsageMask == 0) continue;
            if (!_shapesById.TryGetValue(data.Key.Key1, out var first) || !_shapesById.TryGetValue(data.Key.Key2, out var second)) continue;
            var pair = Touch(first.Collider, second.Collider, isTrigger: false);
            UpdateCollision(pair, first, second, ref data);
        }
    }

    private void FindOverlaps(Collider trigger)
    {
        if (trigger.Shape is not { } shape) return;
        var body = shape.RigidBody;
        var box = shape.WorldBoundingBox;
        _candidates.Clear();
        _jitter.DynamicTree.Query(_candidates, box);
        foreach (var proxy in _candidates)
        {
            if (proxy is not ColliderShape other || other.RigidBody == body) continue;
            var otherCollider = other.Collider;
            // Two triggers see each other twice; the one with the lower id reports.
            if (otherCollider.IsTrigger && otherCollider.Id < trigger.Id) continue;
            if (body.MotionType == MotionType.Static && other.RigidBody.MotionType == MotionType.Static) continue;
            if (!_layers.Collides(trigger.SceneObject.Layer, otherCollider.SceneObject.Layer)) continue;
            var otherBody = other.RigidBody;
            if (!NarrowPhase.Overlap(shape, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position)) continue;
            Touch(trigger, otherCollider, isTrigger: true);
        }
    }

    private ContactPair Touch(Collider a, Collider b, bool isTrigger)
    {
        var key = ContactPair.KeyOf(a, b);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _freePairs.Count > 0 ? _freePairs.Pop() : new ContactPair();
            if (a.Id < b.Id) pair.Begin(a, b, isTrigger);
            else pair.Begin(b, a, isTrigger);
            _pairs.Add(key, pair);
        }
        pair.LastSeenStep = _step;
        return pair;
    }

    private static void UpdateCollision(ContactPair pair, ColliderShape first, ColliderShape second, ref ContactData data)
    {
        // Jitter2's contact normal points from the first shape's body towards the second's.
        var firstIsA = first.Collider == pair.A;
        var forFirst = firstIsA ? pair.ForA! : pair.ForB!;
        var forSecond = firstIsA ? pair.ForB! : pair.ForA!;
        var v1 = first.RigidBody.Velocity.ToNumerics();
        var v2 = second.RigidBody.Velocity.ToNumerics();
        forFirst.BeginUpdate(v1 - v2);
        forSecond.BeginUpdate(v2 - v1);
        var origin = first.RigidBody.Position;
        AddContact(ref data.Contact0, ContactData.MaskContact0, ref data, origin, forFirst, forSecond);
        AddContact(ref data.Contact1, ContactData.MaskContact1, ref data, origin, forFirst, forSecond);
        AddContact(ref data.Contact2, ContactData.MaskContact2, ref data, origin, forFirst, forSecond);
        AddContact(ref data.Contact3, ContactData.MaskContact3, ref data, origin, forFirst, forSecond);
    }

    private static void AddContact(ref ContactData.Contact contact, uint mask, ref ContactData data, in JVector origin,
        Collision forFirst, Collision forSecond)
    {
        if ((data.UsageMask & mask) == 0) return;
        var point = (origin + contact.RelativePosition1).ToNumerics();
        var normal = contact.Normal.ToNumerics();
        var impulse = contact.Impulse;
        forFirst.AddContact(new ContactPoint(point, -normal, impulse));
        forSecond.AddContact(new ContactPoint(point, normal, impulse));
    }

    private void CollectEvents()
    {
        _events.Clear();
        _ended.Clear();
        foreach (var (key, pair) in _pairs)
        {
            if (pair.LastSeenStep == _step)
            {
                _events.Add((pair, pair.Entered ? ContactPhase.Stay : ContactPhase.Enter));
                pair.Entered = true;
            }
            else
            {
                if (pair.Entered) _events.Add((pair, ContactPhase.Exit));
                _ended.Add(key);
            }
        }
        foreach (var key in _ended)
        {
            // Exits are delivered after this; the pair goes back to the pool only once they are done.
            _pairs.Remove(key, out var pair);
            _endedPairs.Add(pair!);
        }
    }
}
