using System.Numerics;

namespace Engine.Tweening;

/// <summary>The rows of offsets behind punches and shakes: about <c>vibrato</c> swings per second.</summary>
internal static class Vibrations
{
    private static int Swings(float duration, int vibrato) => Math.Max(2, (int)MathF.Round(vibrato * duration));

    /// <summary>Out along <paramref name="punch"/>, back past the start by <paramref name="elasticity"/> (0..1) of that, and
    /// so on, each swing smaller, ending at rest.</summary>
    public static void Punch(List<Vector3> into, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Swings(duration, vibrato);
        elasticity = Mathf.Clamp01(elasticity);
        into.Add(Vector3.Zero);
        for (var i = 0; i < swings; i++)
        {
            var decay = (swings - i) / (float)swings;
            into.Add(punch * decay * (i % 2 == 0 ? 1f : -elasticity));
        }
        into.Add(Vector3.Zero);
    }

    /// <summary>Random swings scaled per axis by <paramref name="strength"/>. Each swing heads back the way the last one
    /// came, turned off that line by up to <paramref name="randomness"/> degrees (0..180). With fading, swings shrink to nothing.</summary>
    public static void Shake(List<Vector3> into, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut, IRandomSource random)
    {
        var swings = Swings(duration, vibrato);
        randomness = Mathf.Clamp(randomness, 0f, 180f);
        into.Add(Vector3.Zero);
        var direction = RandomDirection(random);
        for (var i = 0; i < swings; i++)
        {
            var decay = fadeOut ? (swings - i) / (float)swings : 1f;
            into.Add(direction * strength * decay);
            direction = Deviate(-direction, randomness, random);
        }
        into.Add(Vector3.Zero);
    }

    // Uniform on the sphere: height uniform in [-1, 1], angle around uniform.
    private static Vector3 RandomDirection(IRandomSource random)
    {
        var z = random.Range(-1f, 1f);
        var angle = random.Range(0f, MathF.PI * 2f);
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }

    private static Vector3 Deviate(Vector3 direction, float maxDegrees, IRandomSource random)
    {
        var axis = Vector3.Cross(direction, RandomDirection(random));
        if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), random.Range(-maxDegrees, maxDegrees) * Mathf.Deg2Rad);
        return Vector3.Normalize(Vector3.Transform(direction, turn));
    }
}
