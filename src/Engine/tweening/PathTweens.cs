using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Catmull-Rom path shortcuts. A path starts where its mover stands and runs through <c>points</c>;
/// <c>resolution</c> is the samples per segment behind the constant speed. With <see cref="Tween.SetSpeedBased"/>
/// the duration argument is a speed. Turning along the path: <see cref="Tween.SetLookAhead"/>.
/// </summary>
public static class PathTweens
{
    public static Tween DOPath(this Transform t, IReadOnlyList<Vector3> points, float durationOrSpeed, int resolution = 10) =>
        Tweens.Of(t.World).Path(t, false, points, durationOrSpeed, resolution);

    public static Tween DOLocalPath(this Transform t, IReadOnlyList<Vector3> points, float durationOrSpeed, int resolution = 10) =>
        Tweens.Of(t.World).Path(t, true, points, durationOrSpeed, resolution);

    /// <summary>Drives a body (a kinematic rigid body) through its mover on every physics step, so contacts see it move.
    /// The target is the body.</summary>
    public static Tween DOPath(this IBodyMover body, IReadOnlyList<Vector3> points, float durationOrSpeed, int resolution = 10) =>
        Tweens.Of(Tweens.WorldOf(body)).Path(body, points, durationOrSpeed, resolution);
}
