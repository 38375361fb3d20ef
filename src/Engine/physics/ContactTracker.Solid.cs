using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Solid pairs: every live Jitter2 contact between two of our shapes, with its contact points.</summary>
internal sealed partial class ContactTracker
{
    private readonly Dictionary<ulong, ColliderShape> _shapesById = new();

    public void ShapeAdded(ColliderShape shape)
    {
        _shapesById[shape.ShapeId] = shape;
        ReserveFor(_shapesById.Count);
    }

    public void ShapeRemoved(ColliderShape shape) => _shapesById.Remove(shape.ShapeId);

    // Solid pairs first found in this step, taken up once the scan is done.
    private readonly List<(long Key, ColliderShape First, ColliderShape Second, int Index)> _beginning = new();

    private void FindSolidContacts()
    {
        var contacts = _jitter.RawData.Contacts;
        _beginning.Clear();
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if (data.UsageMask == 0) continue;
            if (!_shapesById.TryGetValue(data.Key.Key1, out var first) || !_shapesById.TryGetValue(data.Key.Key2, out var second)) continue;
            var key = ContactPair.KeyOf(first.Collider, second.Collider);
            if (!_pairs.ContainsKey(key))
            {
                _beginning.Add((key, first, second, i));
                continue;
            }
            UpdateCollision(Touch(first.Collider, second.Collider, key, isTrigger: false), first, second, ref data);
        }
        // Contacts that begin together are reported in the order of their colliders' ids: the order Jitter2 stores
        // them in follows the layout of its broad phase's pair table, which must not decide what hooks see first.
        _beginning.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (key, first, second, index) in _beginning)
            UpdateCollision(Touch(first.Collider, second.Collider, key, isTrigger: false), first, second, ref contacts[index]);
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
}
