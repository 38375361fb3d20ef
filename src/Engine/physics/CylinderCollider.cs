/*
 * Keeps height and radius unscaled and applies the object's scale only when CreatePrimitive builds
 * the Jitter2 shape; each setter stores its value before calling ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>An upright cylinder (along the object's Y axis).</summary>
public sealed class CylinderCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    public float Height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        var (along, across) = CapsuleCollider.AxisScale(scale, 1);
        // The floor applies after scaling, so a tiny size and a tiny scale alike end at
        // MinimumExtent.
        return new CylinderShape(MathF.Max(_height * along, BoxCollider.MinimumExtent), MathF.Max(_radius * across, BoxCollider.MinimumExtent));
    }
}
