/*
 * Reads the physics engine's contact buffer after a step and turns each contact between two
 * registered shapes into a touched pair with fresh collision data. The shape table links the ids
 * in a contact's key to our colliders, so it must follow shapes as they come and go. Each contact
 * then fills two mirrored Collision objects, one for each side.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Solid pairs: every live Jitter2 contact between two of our shapes, with its contact points.</summary>
internal sealed partial class ContactTracker
{
    private readonly Dictionary<ulong, ColliderShape> _shapesById = new();

    public void ShapeAdded(ColliderShape shape) => _shapesById[shape.ShapeId] = shape;
    public void ShapeRemoved(ColliderShape shape) => _shapesById.Remove(shape.ShapeId);

    private void FindSolidContacts()
    {
        var contacts = _jitter.RawData.Contacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if (data.UsageMask == 0) continue;
            // A contact with a shape missing from the table, such as one already removed, is
            // passed over.
            if (!_shapesById.TryGetValue(data.Key.Key1, out var first) || !_shapesById.TryGetValue(data.Key.Key2, out var second)) continue;
            var pair = Touch(first.Collider, second.Collider, ContactPair.KeyOf(first.Collider, second.Collider), isTrigger: false);
            UpdateCollision(pair, first, second, ref data);
        }
    }

    private static void UpdateCollision(ContactPair pair, ColliderShape first, ColliderShape second, ref ContactData data)
    {
        // Jitter2's contact normal points from the first shape's body towards the second's.
        var firstIsA = first.Collider == pair.A;
        // Jitter2's order need not match the pair's: if first has id 7 and second id 4, second is
        // A and first is told through ForB. Solid pairs are built with both sides, hence the
        // null-forgiving marks.
        var forFirst = firstIsA ? pair.ForA! : pair.ForB!;
        var forSecond = firstIsA ? pair.ForB! : pair.ForA!;
        var v1 = first.RigidBody.Velocity.ToNumerics();
        var v2 = second.RigidBody.Velocity.ToNumerics();
        // Each side gets its own velocity minus the other's: 3 against 1 along an axis gives 2 and
        // -2.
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
        // The contact position is an offset from the first body's position, so adding that origin
        // gives the world point.
        var point = (origin + contact.RelativePosition1).ToNumerics();
        var normal = contact.Normal.ToNumerics();
        var impulse = contact.Impulse;
        // Each side's normal points towards itself: for a first body resting on the second, the
        // normal points down, and first receives it pointing up.
        forFirst.AddContact(new ContactPoint(point, -normal, impulse));
        forSecond.AddContact(new ContactPoint(point, normal, impulse));
    }
}
