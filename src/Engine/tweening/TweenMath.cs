using System.Numerics;

namespace Engine.Tweening;

/// <summary>Arithmetic a value tween needs, as static members so the compiler specialises each value type.</summary>
internal interface ITweenMath<T>
{
    /// <summary>Interpolates without clamping, so overshooting eases and incremental loops extrapolate.</summary>
    static abstract T LerpUnclamped(T from, T to, float t);
    /// <summary>The value <paramref name="by"/> applied on top of <paramref name="value"/> (relative tweens).</summary>
    static abstract T Add(T value, T by);
    /// <summary>How far apart two values are, for speed-based tweens.</summary>
    static abstract float Distance(T a, T b);
}

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;
    public static float Add(float value, float by) => value + by;
    public static float Distance(float a, float b) => MathF.Abs(b - a);
}

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    public static Vector2 Add(Vector2 value, Vector2 by) => value + by;
    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    public static Vector3 Add(Vector3 value, Vector3 by) => value + by;
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color LerpUnclamped(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);
    public static Color Add(Color value, Color by) => new(value.R + by.R, value.G + by.G, value.B + by.B, value.A + by.A);

    public static float Distance(Color a, Color b) =>
        MathF.Sqrt((b.R - a.R) * (b.R - a.R) + (b.G - a.G) * (b.G - a.G) + (b.B - a.B) * (b.B - a.B) + (b.A - a.A) * (b.A - a.A));
}

/// <summary>Rotations: spherical interpolation the short way, distances in degrees.</summary>
internal readonly struct QuaternionMath : ITweenMath<Quaternion>
{
    public static Quaternion LerpUnclamped(Quaternion from, Quaternion to, float t)
    {
        var cos = Quaternion.Dot(from, to);
        if (cos < 0f)
        {
            to = -to;
            cos = -cos;
        }
        if (cos > 0.9999f) return Quaternion.Normalize(from + (to - from) * t);
        var angle = MathF.Acos(cos);
        var sin = MathF.Sin(angle);
        var a = MathF.Sin((1f - t) * angle) / sin;
        var b = MathF.Sin(t * angle) / sin;
        return Quaternion.Normalize(from * a + to * b);
    }

    public static Quaternion Add(Quaternion value, Quaternion by) => Quaternion.Normalize(value * by);

    public static float Distance(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Mathf.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * Mathf.Rad2Deg;
}
