namespace Engine.Physics;

/// <summary>
/// What one trigger's overlap pass found in the last detection: the colliders it touched, the keys of the
/// resting pairs it found apart, and the colliders it passed over because their layers do not meet its own.
/// Lets a resting trigger with nothing restless near it carry its answers over.
/// </summary>
internal sealed class TriggerMemory
{
    public List<Collider> Touching { get; } = new();
    public List<long> Apart { get; } = new();
    public List<Collider> LayerApart { get; } = new();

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
