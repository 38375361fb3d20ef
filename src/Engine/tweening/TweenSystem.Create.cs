using System.Numerics;

namespace Engine.Tweening;

// Making tweens. The start value is read when the tween starts (after its delay), not when it is made.
// The subject forms take static accessors and make the subject the target: no allocation, and a one-line
// shortcut for any component's property, e.g. To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, 0f, 0.25f).
public sealed partial class TweenSystem
{
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value<float, FloatMath>(ValueAccess<float>.Of(getter, setter), end, duration, null);

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value<Vector2, Vector2Math>(ValueAccess<Vector2>.Of(getter, setter), end, duration, null);

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value<Vector3, Vector3Math>(ValueAccess<Vector3>.Of(getter, setter), end, duration, null);

    public Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Value<Quaternion, QuaternionMath>(ValueAccess<Quaternion>.Of(getter, setter), end, duration, null);

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Value<Color, ColorMath>(ValueAccess<Color>.Of(getter, setter), end, duration, null);

    public Tween To<TSubject>(TSubject subject, Func<TSubject, float> getter, Action<TSubject, float> setter, float end, float duration)
        where TSubject : class =>
        Value<float, FloatMath>(ValueAccess<float>.Of(subject, getter, setter), end, duration, subject);

    public Tween To<TSubject>(TSubject subject, Func<TSubject, Vector2> getter, Action<TSubject, Vector2> setter, Vector2 end, float duration)
        where TSubject : class =>
        Value<Vector2, Vector2Math>(ValueAccess<Vector2>.Of(subject, getter, setter), end, duration, subject);

    public Tween To<TSubject>(TSubject subject, Func<TSubject, Vector3> getter, Action<TSubject, Vector3> setter, Vector3 end, float duration)
        where TSubject : class =>
        Value<Vector3, Vector3Math>(ValueAccess<Vector3>.Of(subject, getter, setter), end, duration, subject);

    public Tween To<TSubject>(TSubject subject, Func<TSubject, Quaternion> getter, Action<TSubject, Quaternion> setter, Quaternion end, float duration)
        where TSubject : class =>
        Value<Quaternion, QuaternionMath>(ValueAccess<Quaternion>.Of(subject, getter, setter), end, duration, subject);

    public Tween To<TSubject>(TSubject subject, Func<TSubject, Color> getter, Action<TSubject, Color> setter, Color end, float duration)
        where TSubject : class =>
        Value<Color, ColorMath>(ValueAccess<Color>.Of(subject, getter, setter), end, duration, subject);

    /// <summary>A path for any 3D value of a subject (a UI element's anchored position with z = 0, say). Such a path
    /// cannot turn its mover; see the transform and body forms for that.</summary>
    public Tween Path<TSubject>(TSubject subject, Func<TSubject, Vector3> getter, Action<TSubject, Vector3> setter,
        IReadOnlyList<Vector3> points, float durationOrSpeed, int resolution = 10) where TSubject : class
    {
        var tween = Rent<PathTween>(durationOrSpeed);
        tween.Setup(ValueAccess<Vector3>.Of(subject, getter, setter), points, resolution);
        tween.SetTarget(subject);
        return new Tween(tween);
    }

    private Tween Value<T, TMath>(ValueAccess<T> access, T end, float duration, object? target)
        where T : struct where TMath : struct, ITweenMath<T>
    {
        var tween = Rent<ValueTween<T, TMath>>(duration);
        tween.Setup(access, end);
        tween.SetTarget(target);
        return new Tween(tween);
    }

    internal Tween Rotation(Transform transform, bool local, Vector3 angles, float duration, RotateMode mode)
    {
        var tween = Rent<RotationTween>(duration);
        tween.Setup(transform, local, angles, mode);
        tween.SetTarget(transform);
        return new Tween(tween);
    }

    internal Tween Path(Transform transform, bool local, IReadOnlyList<Vector3> points, float durationOrSpeed, int resolution)
    {
        var tween = Rent<PathTween>(durationOrSpeed);
        tween.Setup(transform, local, points, resolution);
        tween.SetTarget(transform);
        return new Tween(tween);
    }

    internal Tween Path(IBodyMover body, IReadOnlyList<Vector3> points, float durationOrSpeed, int resolution)
    {
        var tween = Rent<PathTween>(durationOrSpeed);
        tween.Setup(body, points, resolution);
        tween.SetTarget(body);
        tween.UpdateType = UpdateType.Fixed;
        return new Tween(tween);
    }

    /// <param name="offsets">To be filled by the caller (see <see cref="Vibrations"/>).</param>
    internal Tween Vibration(Transform transform, VibrationChannel channel, float duration, out List<Vector3> offsets)
    {
        var tween = Rent<VibrationTween>(duration);
        offsets = tween.Setup(transform, channel);
        tween.SetTarget(transform);
        return new Tween(tween);
    }
}
