/*
 * Answers ray queries from Jitter2's dynamic tree. Both public casts go through TryPrepareRay,
 * which normalises the direction, syncs moved transforms and stores the mask and trigger choice in
 * fields that AcceptsRayProxy reads back. Raycast lets the tree pick the nearest hit, while
 * RaycastAll gathers candidates and tests each shape itself. Because those fields and the
 * candidate list are shared, one query must finish before another starts.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Ray casts. Bodies first follow transforms moved since the last step, so a query sees the scene as code left it.</summary>
public sealed partial class PhysicsSystem
{
    private readonly List<IDynamicTreeProxy> _rayCandidates = new();
    private int _rayMask;
    private bool _rayHitsTriggers;
    /// <summary>
    /// Created once and reused, so repeated casts allocate no delegate; this works because the
    /// filter reads its settings from fields instead of capturing them.
    /// </summary>
    private DynamicTree.RayCastFilterPre? _rayFilter;

    /// <summary>The nearest collider on <paramref name="layerMask"/> along the ray within <paramref name="maxDistance"/> metres.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        hit = default;
        if (!TryPrepareRay(ray, layerMask, hitTriggers, out var direction)) return false;
        _rayFilter ??= AcceptsRayProxy;
        var found = _jitter.DynamicTree.RayCast(ray.Origin.ToJ(), direction.ToJ(), maxDistance, _rayFilter, null,
            out var proxy, out var normal, out var lambda);
        if (!found || proxy is not ColliderShape shape) return false;
        // The direction has unit length, so lambda is a distance in world units: a ray direction
        // of (0, 0, 5) becomes (0, 0, 1), and lambda 3 puts the point 3 units out.
        hit = new RaycastHit(shape.Collider, ray.Origin + direction * lambda, normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary>Every collider on <paramref name="layerMask"/> along the ray within <paramref name="maxDistance"/>, nearest first.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        if (!TryPrepareRay(ray, layerMask, hitTriggers, out var direction)) return [];
        var origin = ray.Origin.ToJ();
        var dir = direction.ToJ();
        _rayCandidates.Clear();
        // This query takes no length limit, so maxDistance is applied per shape below.
        _jitter.DynamicTree.Query(_rayCandidates, origin, dir);
        var hits = new List<RaycastHit>();
        foreach (var proxy in _rayCandidates)
        {
            if (!AcceptsRayProxy(proxy) || proxy is not ColliderShape shape) continue;
            if (!shape.RayCast(origin, dir, out JVector normal, out float lambda) || lambda > maxDistance) continue;
            hits.Add(new RaycastHit(shape.Collider, ray.Origin + direction * lambda, normal.ToNumerics(), lambda));
        }
        // List.Sort is unstable, so equal distances fall back to the collider's Id to keep the
        // order repeatable.
        hits.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Id.CompareTo(b.Collider.Id));
        return hits.ToArray();
    }

    private bool TryPrepareRay(Ray ray, int layerMask, bool hitTriggers, out Vector3 direction)
    {
        direction = default;
        // Rejects directions shorter than about 1e-6, since normalising zero gives NaN; transforms
        // are then left unsynced.
        if (ray.Direction.LengthSquared() < 1e-12f) return false;
        direction = Vector3.Normalize(ray.Direction);
        SyncTransforms();
        _rayMask = layerMask;
        _rayHitsTriggers = hitTriggers;
        return true;
    }

    private bool AcceptsRayProxy(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape { Collider: var c } &&
        (_rayHitsTriggers || !c.IsTrigger) &&
        LayerMask.Contains(_rayMask, c.SceneObject.Layer);
}
