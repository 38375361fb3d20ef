namespace Engine.Physics;

/// <summary>
/// What one trigger's overlap pass found in the last detection: the colliders it touched, the keys of the
/// resting pairs it found apart, and the colliders it passed over because their layers do not meet its own.
/// Lets a resting trigger with nothing restless near it carry its answers over.
/// </summary>
internal sealed class TriggerMemory
{
    /// <summary>More colliders than one trigger meets at once on a crowded board: a trigger's first contacts in play grow nothing.</summary>
    private const int Neighbours = 8;

    public List<Collider> Touching { get; } = new(Neighbours);
    public List<long> Apart { get; } = new(Neighbours);
    public List<Collider> LayerApart { get; } = new(Neighbours);

    public void Clear()
    {
        Touching.Clear();
        Apart.Clear();
        LayerApart.Clear();
    }

    /// <summary>Whether a collider passed over for its layer would meet the trigger now (a layer or the matrix changed).</summary>
    public bool AnyLayerMeetsNow(Collider trigger, LayerCollisionMatrix layers)
    {
        foreach (var other in LayerApart)
            if (layers.Collides(trigger.SceneObject.Layer, other.SceneObject.Layer)) return true;
        return false;
    }
}
