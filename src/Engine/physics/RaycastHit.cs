using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a ray met a collider. A ray that starts inside a collider hits it at distance 0 with a zero normal.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
