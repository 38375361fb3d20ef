using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>
/// Keeps triggers and pairs of non-colliding layers out of the solver. Triggers are found by the contact
/// tracker's own overlap tests instead, which also see sleeping bodies.
/// </summary>
internal sealed class LayerAndTriggerFilter(LayerCollisionMatrix layers) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b &&
        !a.Collider.IsTrigger && !b.Collider.IsTrigger &&
        layers.Collides(a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer);
}
