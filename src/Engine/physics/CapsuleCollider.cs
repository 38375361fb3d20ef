using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A capsule whose <see cref="Height"/> includes both end caps, lying along the <see cref="Direction"/> axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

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

    /// <summary>Axis of the capsule: 0 = X, 1 = Y, 2 = Z.</summary>
    public int Direction
    {
        get => _direction;
        set { _direction = Math.Clamp(value, 0, 2); ShapeChanged(); }
    }

    internal override Quaternion PrimitiveRotation => AxisRotation(_direction);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        var (along, across) = AxisScale(scale, _direction);
        var radius = MathF.Max(_radius * across, BoxCollider.MinimumExtent);
        var length = MathF.Max(_height * along - 2 * radius, 0f);
        return new CapsuleShape(radius, length);
    }

    /// <summary>Turns a primitive built along Y onto the given axis.</summary>
    internal static Quaternion AxisRotation(int direction) => direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    /// <summary>Scale along the axis and the largest scale across it.</summary>
    internal static (float Along, float Across) AxisScale(Vector3 scale, int direction)
    {
        var a = Vector3.Abs(scale);
        return direction switch
        {
            0 => (a.X, MathF.Max(a.Y, a.Z)),
            2 => (a.Z, MathF.Max(a.X, a.Y)),
            _ => (a.Y, MathF.Max(a.X, a.Z)),
        };
    }
}
