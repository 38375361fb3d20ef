using System.Numerics;

namespace Engine.Rendering.Particles;

public enum ParticleShapeKind
{
    /// <summary>Anywhere inside a ball, flying outward from its centre.</summary>
    Sphere,
    /// <summary>From a disc in the local XY plane, flying along +Z spread out to <see cref="ParticleShape.Angle"/> at the rim.</summary>
    Cone,
    /// <summary>From a disc in the local XY plane, flying outward within the plane.</summary>
    Circle,
}

/// <summary>Where new particles start and which way they fly, in the emitter's local space.</summary>
public readonly record struct ParticleShape(ParticleShapeKind Kind, float Radius, float Angle)
{
    public static ParticleShape Sphere(float radius) => new(ParticleShapeKind.Sphere, radius, 0f);
    /// <summary>A cone opening by <paramref name="angleDegrees"/> from its axis.</summary>
    public static ParticleShape Cone(float angleDegrees, float radius) => new(ParticleShapeKind.Cone, radius, angleDegrees);
    public static ParticleShape Circle(float radius) => new(ParticleShapeKind.Circle, radius, 0f);

    public void Sample(IRandomSource random, out Vector3 position, out Vector3 direction)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        switch (Kind)
        {
            case ParticleShapeKind.Sphere:
            {
                var z = random.Range(-1f, 1f);
                var ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
                direction = new Vector3(ring * cos, ring * sin, z);
                position = direction * (Radius * MathF.Cbrt(random.Value));
                break;
            }
            case ParticleShapeKind.Cone:
            {
                var fraction = MathF.Sqrt(random.Value);
                var (tiltSin, tiltCos) = MathF.SinCos(fraction * Angle * Mathf.Deg2Rad);
                position = new Vector3(cos, sin, 0f) * (fraction * Radius);
                direction = new Vector3(tiltSin * cos, tiltSin * sin, tiltCos);
                break;
            }
            default:
            {
                direction = new Vector3(cos, sin, 0f);
                position = direction * (MathF.Sqrt(random.Value) * Radius);
                break;
            }
        }
    }
}
