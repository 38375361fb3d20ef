namespace Engine.Physics;

/// <summary>
/// What a step keeps per pair and per shape is sized to the shapes in the world when they are added (as a level is
/// built), not when a step first needs it: a step in which more colliders meet than ever before in the run (the
/// first crowded arrival) allocates nothing. A pair for every shape is more than meet at once in play; a world
/// that still needs more grows as before.
/// </summary>
internal sealed partial class ContactTracker
{
    private int _reserved;

    private void ReserveFor(int shapes)
    {
        if (shapes <= _reserved) return;
        // doubling keeps the reservations of a world's build to a few
        var target = Math.Max(shapes, 2 * _reserved);
        for (var i = _reserved; i < target; i++) _freePairs = new ContactPair { Next = _freePairs };
        _reserved = target;
        _pairs.EnsureCapacity(target);
        _events.EnsureCapacity(target);
        _beginning.EnsureCapacity(target);
        _candidates.EnsureCapacity(target);
        _restless.EnsureCapacity(target);
    }
}
