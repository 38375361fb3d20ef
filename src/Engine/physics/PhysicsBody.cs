using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterWorld = Jitter2.World;

namespace Engine.Physics;

/// <summary>
/// One Jitter2 body and the colliders attached to it. A body with a <see cref="Rigidbody"/> is kinematic or
/// dynamic; one without is static and shared by the colliders of one object. The body's pose is its object's
/// world pose; code that moves the transform teleports the body before the next step.
/// </summary>
internal sealed class PhysicsBody
{
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    public PhysicsBody(JitterWorld world, SceneObject owner, Rigidbody? rigidbody)
    {
        Owner = owner;
        Rigidbody = rigidbody;
        Jitter = world.CreateRigidBody();
        Jitter.Tag = this;
        if (rigidbody == null) Jitter.MotionType = MotionType.Static;
        TeleportToTransform();
    }

    public RigidBody Jitter { get; }
    public SceneObject Owner { get; }
    public Rigidbody? Rigidbody { get; }
    public List<Collider> Colliders { get; } = new();
    public bool IsStatic => Rigidbody == null;
    /// <summary>The contact tracker's step when code last teleported the body or changed its shapes; a cached trigger answer older than that is void.</summary>
    public long EditedInStep { get; set; }

    public void TeleportToTransform()
    {
        var t = Owner.Transform;
        _syncedPosition = t.Position;
        _syncedRotation = t.Rotation;
        Jitter.Position = _syncedPosition.ToJ();
        Jitter.Orientation = _syncedRotation.ToJ();
    }

    /// <summary>Teleports the body when code moved the transform since the last sync (setting a pose drops contacts, so only then).</summary>
    public bool FollowTransform()
    {
        var t = Owner.Transform;
        if (t.Position == _syncedPosition && t.Rotation == _syncedRotation) return false;
        TeleportToTransform();
        return true;
    }

    /// <summary>Writes the simulated pose to the transform and remembers it, so the next sync sees no change.</summary>
    public void WriteTransform()
    {
        var t = Owner.Transform;
        t.SetPositionAndRotation(Jitter.Position.ToNumerics(), Jitter.Orientation.ToNumerics());
        _syncedPosition = t.Position;
        _syncedRotation = t.Rotation;
    }

    public void Add(Collider collider)
    {
        var scale = collider.Transform.LossyScale;
        var bodyTransform = Owner.Transform;
        var inverseBody = Quaternion.Inverse(bodyTransform.Rotation);
        var centreWorld = collider.Transform.TransformPoint(collider.Center);
        var offset = Vector3.Transform(centreWorld - bodyTransform.Position, inverseBody);
        var rotation = Quaternion.Normalize(inverseBody * collider.Transform.Rotation * collider.PrimitiveRotation);
        var key = new ShapeKey(this, scale, offset, rotation, collider.ShapeVersion);
        // a collider switched off and on again where it was (a car's trigger as it stands ready) gets its shape back: no new one in that frame
        var shape = collider.SpareShape is { } spare && collider.SpareKey.Matches(key)
            ? spare
            : new ColliderShape(collider, collider.CreatePrimitive(scale), offset.ToJ(), JMatrix.CreateFromQuaternion(rotation.ToJ()));
        collider.SpareShape = null;
        collider.AttachedKey = key;
        Jitter.AddShape(shape, MassInertiaUpdateMode.Preserve);
        collider.Shape = shape;
        collider.Body = this;
        Colliders.Add(collider);
        Rigidbody?.ApplyMass();
    }

    public void Remove(Collider collider)
    {
        if (collider.Shape != null)
        {
            Jitter.RemoveShape(collider.Shape, MassInertiaUpdateMode.Preserve);
            collider.SpareShape = collider.Shape;
            collider.SpareKey = collider.AttachedKey;
        }
        collider.Shape = null;
        collider.Body = null;
        Colliders.Remove(collider);
        Rigidbody?.ApplyMass();
    }
}
