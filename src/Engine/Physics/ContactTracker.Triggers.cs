using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// Trigger pairs: each trigger's exact overlap with the shapes in its bounding box. When neither body can
/// have moved since the last step (static or asleep, and not moved or reshaped by code) the pair's answer
/// from the last step still holds, so the overlap test is skipped; most trigger pairs in a settled scene
/// are such pairs.
/// </summary>
internal sealed partial class ContactTracker
{
    private readonly List<IDynamicTreeProxy> _candidates = new();
    // Pairs of resting bodies found apart in the last step and in this one; sized up front so ordinary scenes never regrow them in play.
    private HashSet<long> _apartLastStep = new(ApartCapacity);
    private HashSet<long> _apartThisStep = new(ApartCapacity);
    private const int ApartCapacity = 64;

    private void FindTriggerOverlaps(List<Collider> triggers)
    {
        foreach (var trigger in triggers) FindOverlaps(trigger);
        (_apartLastStep, _apartThisStep) = (_apartThisStep, _apartLastStep);
        _apartThisStep.Clear();
    }

    private void FindOverlaps(Collider trigger)
    {
        if (trigger.Shape is not { } shape || trigger.Body is not { } owner) return;
        var body = shape.RigidBody;
        var triggerResting = IsResting(owner);
        _candidates.Clear();
        _jitter.DynamicTree.Query(_candidates, shape.WorldBoundingBox);
        foreach (var proxy in _candidates)
        {
            if (proxy is not ColliderShape other || other.RigidBody == body) continue;
            var otherCollider = other.Collider;
            // Two triggers see each other twice; the one with the lower id reports.
            if (otherCollider.IsTrigger && otherCollider.Id < trigger.Id) continue;
            var otherBody = other.RigidBody;
            if (body.MotionType == MotionType.Static && otherBody.MotionType == MotionType.Static) continue;
            if (!_layers.Collides(trigger.SceneObject.Layer, otherCollider.SceneObject.Layer)) continue;
            var key = ContactPair.KeyOf(trigger, otherCollider);
            var unchanged = triggerResting && otherCollider.Body is { } otherOwner && IsResting(otherOwner);
            if (!unchanged || !TryRecall(key, out var overlapping))
                overlapping = NarrowPhase.Overlap(shape, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position);
            if (overlapping) Touch(trigger, otherCollider, key, isTrigger: true);
            else if (unchanged) _apartThisStep.Add(key);
        }
    }

    /// <summary>Static or asleep through this step, and not moved or reshaped by code since the last detection.</summary>
    private bool IsResting(PhysicsBody body) =>
        (body.Jitter.MotionType == MotionType.Static || !body.Jitter.IsActive) && body.EditedInStep < _step - 1;

    /// <summary>The last step's answer for a pair, if it had one.</summary>
    private bool TryRecall(long key, out bool overlapping)
    {
        overlapping = _pairs.TryGetValue(key, out var pair) && pair.LastSeenStep == _step - 1;
        return overlapping || _apartLastStep.Contains(key);
    }
}
