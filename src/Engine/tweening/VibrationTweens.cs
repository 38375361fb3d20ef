using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Punches and shakes of a transform's local position, rotation (degrees) or scale. They end where they began.
/// <c>vibrato</c> is swings per second; a shake's <c>randomness</c> (0..180°) is how far each swing may turn from
/// straight back, drawn from the world's random source so a seeded world repeats.
/// </summary>
public static class VibrationTweens
{
    public static Tween DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, VibrationChannel.Position, punch, duration, vibrato, elasticity);

    public static Tween DOPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, VibrationChannel.Rotation, punch, duration, vibrato, elasticity);

    public static Tween DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, VibrationChannel.Scale, punch, duration, vibrato, elasticity);

    public static Tween DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, VibrationChannel.Position, duration, strength, vibrato, randomness, fadeOut);

    public static Tween DOShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, VibrationChannel.Rotation, duration, strength, vibrato, randomness, fadeOut);

    public static Tween DOShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, VibrationChannel.Scale, duration, strength, vibrato, randomness, fadeOut);

    private static Tween Punch(Transform t, VibrationChannel channel, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var tween = Tweens.Of(t.World).Vibration(t, channel, duration, out var offsets);
        Vibrations.Punch(offsets, punch, duration, vibrato, elasticity);
        return tween;
    }

    private static Tween Shake(Transform t, VibrationChannel channel, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var tween = Tweens.Of(t.World).Vibration(t, channel, duration, out var offsets);
        Vibrations.Shake(offsets, strength, duration, vibrato, randomness, fadeOut, t.World.Random);
        return tween;
    }
}
