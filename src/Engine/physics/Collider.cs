using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A collision volume. Belongs to the nearest enabled <see cref="Rigidbody"/> on its object or an ancestor;
/// without one it is static and follows its object's transform. Sizes are scaled by the transform's lossy
/// scale when the collider is attached; changing a property re-attaches it. A trigger reports overlaps and
/// never pushes. Disabling, deactivating or destroying it ends its contacts (the other side gets the exit).
/// </summary>
public abstract class Collider : Behaviour
{
    private Vector3 _center;
    private bool _isTrigger;
    private static int _nextId;

    /// <summary>Stable order of colliders for contact pairs; assigned in creation order.</summary>
    internal int Id { get; } = Interlocked.Increment(ref _nextId);
    internal PhysicsBody? Body { get; set; }
    internal ColliderShape? Shape { get; set; }
    /// <summary>What the attached shape was made for; the shape last detached and what it was made for, attached again if nothing changed.</summary>
    internal ShapeKey AttachedKey { get; set; }
    internal ColliderShape? SpareShape { get; set; }
    internal ShapeKey SpareKey { get; set; }
    /// <summary>Counts changes of the collider's own size, centre or kind: a spare shape made before one is not reused.</summary>
    internal int ShapeVersion { get; private set; }
    /// <summary>The contact tracker's record of this collider's last overlap pass as a trigger.</summary>
    internal TriggerMemory? TriggerMemory { get; set; }

    /// <summary>Centre of the volume in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger == value) return; _isTrigger = value; ShapeChanged(); }
    }

    public Rigidbody? AttachedRigidbody => Body?.Rigidbody;

    /// <summary>Attached to the physics world right now (enabled on an active object).</summary>
    public bool IsAttached => Body != null;

    /// <summary>The primitive in the object's local frame, sized by <paramref name="scale"/>, centred at the origin.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale);

    /// <summary>Rotation of the primitive inside the object's frame (a capsule along X, say).</summary>
    internal virtual Quaternion PrimitiveRotation => Quaternion.Identity;

    protected override void OnEnable() => PhysicsSystem.Of(World).Attach(this);
    protected override void OnDisable() => PhysicsSystem.Of(World).Detach(this);

    protected override void OnDestroy() => World.GetSystem<PhysicsSystem>()?.Forget(SceneObject);

    protected void ShapeChanged()
    {
        ShapeVersion++;
        if (Body != null) PhysicsSystem.Of(World).Reattach(this);
    }

    // a copy makes shapes of its own
    internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        base.OnCopied(map);
        SpareShape = null;
    }

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
