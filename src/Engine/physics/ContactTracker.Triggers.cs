using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Trigger pairs: each trigger's exact overlap with the shapes in its bounding box. When neither body can
/// have moved since the last step (static or asleep, and not moved or reshaped by code) the pair's answer
/// from the last step still holds, so the overlap test is skipped; most trigger pairs in a settled scene
/// are such pairs. A resting trigger that no restless shape comes near has nothing but such pairs, so it
/// carries its last answers over without asking the tree at all.
/// </summary>
internal sealed partial class ContactTracker
{
    /// <summary>Slack around restless boxes: well above the overlap test's tolerance, so a skipped pair can never be touching.</summary>
    private const float NearMargin = 0.05f;

    private readonly List<IDynamicTreeProxy> _candidates = new();
    // Pairs of resting bodies found apart in the last step and in this one; sized up front so ordinary scenes never regrow them in play.
    private HashSet<long> _apartLastStep = new(ApartCapacity);
    private HashSet<long> _apartThisStep = new(ApartCapacity);
    private const int ApartCapacity = 64;
    // The bounding boxes of the shapes on bodies that may have moved or changed since the last detection.
    private readonly List<JBoundingBox> _restless = new();
    private long _layersVersionSeen;

    /// <summary>Off, every trigger asks the tree on every step: the plain pass that tests compare the carried answers with.</summary>
    public bool CarriesOver { get; set; } = true;

    /// <summary>Trigger passes that carried their answers over instead of asking the tree.</summary>
    public long CarriedPasses { get; private set; }

    private void FindTriggerOverlaps(List<Collider> triggers, List<PhysicsBody> bodies)
    {
        CollectRestless(bodies);
        // A change to the layer matrix voids every carried answer: each trigger asks the tree once more.
        var layersChanged = _layers.Version != _layersVersionSeen;
        _layersVersionSeen = _layers.Version;
        foreach (var trigger in triggers) FindOverlaps(trigger, layersChanged);
        (_apartLastStep, _apartThisStep) = (_apartThisStep, _apartLastStep);
        _apartThisStep.Clear();
    }

    private void FindOverlaps(Collider trigger, bool layersChanged)
    {
        if (trigger.Shape is not { } shape || trigger.Body is not { } owner) return;
        var memory = trigger.TriggerMemory ??= new TriggerMemory();
        var triggerResting = IsResting(owner);
        if (CarriesOver && triggerResting && !layersChanged && !RestlessNear(shape.WorldBoundingBox) && !memory.AnyLayerMeetsNow(trigger, _layers))
        {
            CarryOver(trigger, memory);
            CarriedPasses++;
            return;
        }
        memory.Clear();
        var body = shape.RigidBody;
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
            if (!_layers.Collides(trigger.SceneObject.Layer, otherCollider.SceneObject.Layer))
            {
                memory.LayerApart.Add(otherCollider);
                continue;
            }
            var key = ContactPair.KeyOf(trigger, otherCollider);
            var unchanged = triggerResting && otherCollider.Body is { } otherOwner && IsResting(otherOwner);
            if (!unchanged || !TryRecall(key, out var overlapping))
                overlapping = NarrowPhase.Overlap(shape, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position);
            if (overlapping)
            {
                Touch(trigger, otherCollider, key, isTrigger: true);
                memory.Touching.Add(otherCollider);
            }
            else if (unchanged)
            {
                _apartThisStep.Add(key);
                memory.Apart.Add(key);
            }
        }
    }

    /// <summary>
    /// The last answers of a resting trigger with nothing restless near: every collider it touched that is still
    /// attached, resting and on a layer it meets touches it still; every pair it found apart stays apart. One whose
    /// layer it no longer meets is remembered as such; anything else it touched has moved or changed, and lies away
    /// from it now, so that pair ends.
    /// </summary>
    private void CarryOver(Collider trigger, TriggerMemory memory)
    {
        var touching = memory.Touching;
        var kept = 0;
        for (var i = 0; i < touching.Count; i++)
        {
            var other = touching[i];
            if (other.Body is not { } otherOwner || !IsResting(otherOwner)) continue;
            if (!_layers.Collides(trigger.SceneObject.Layer, other.SceneObject.Layer))
            {
                memory.LayerApart.Add(other);
                continue;
            }
            Touch(trigger, other, ContactPair.KeyOf(trigger, other), isTrigger: true);
            touching[kept++] = other;
        }
        touching.RemoveRange(kept, touching.Count - kept);
        foreach (var key in memory.Apart) _apartThisStep.Add(key);
    }

    private void CollectRestless(List<PhysicsBody> bodies)
    {
        _restless.Clear();
        foreach (var body in bodies)
        {
            if (IsResting(body)) continue;
            foreach (var collider in body.Colliders)
                if (collider.Shape is { } shape) _restless.Add(shape.WorldBoundingBox);
        }
    }

    private bool RestlessNear(in JBoundingBox box)
    {
        foreach (var other in _restless)
        {
            if (other.Min.X > box.Max.X + NearMargin || other.Max.X < box.Min.X - NearMargin) continue;
            if (other.Min.Y > box.Max.Y + NearMargin || other.Max.Y < box.Min.Y - NearMargin) continue;
            if (other.Min.Z > box.Max.Z + NearMargin || other.Max.Z < box.Min.Z - NearMargin) continue;
            return true;
        }
        return false;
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
