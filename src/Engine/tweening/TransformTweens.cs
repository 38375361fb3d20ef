using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tween shortcuts on transforms. Each tween's target is the transform, so killing by the transform stops it.
/// Single-axis moves touch only their axis, so moves along different axes run together.</summary>
public static class TransformTweens
{
    public static Tween DOMove(this Transform t, Vector3 end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.Position, static (x, v) => x.Position = v, end, duration);

    public static Tween DOMoveX(this Transform t, float end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.Position.X, static (x, v) => x.Position = x.Position with { X = v }, end, duration);

    public static Tween DOMoveY(this Transform t, float end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.Position.Y, static (x, v) => x.Position = x.Position with { Y = v }, end, duration);

    public static Tween DOMoveZ(this Transform t, float end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.Position.Z, static (x, v) => x.Position = x.Position with { Z = v }, end, duration);

    public static Tween DOLocalMove(this Transform t, Vector3 end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.LocalPosition, static (x, v) => x.LocalPosition = v, end, duration);

    public static Tween DOLocalMoveX(this Transform t, float end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.LocalPosition.X, static (x, v) => x.LocalPosition = x.LocalPosition with { X = v }, end, duration);

    public static Tween DOLocalMoveY(this Transform t, float end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.LocalPosition.Y, static (x, v) => x.LocalPosition = x.LocalPosition with { Y = v }, end, duration);

    public static Tween DOLocalMoveZ(this Transform t, float end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.LocalPosition.Z, static (x, v) => x.LocalPosition = x.LocalPosition with { Z = v }, end, duration);

    /// <summary>World rotation by angles in degrees; see <see cref="RotateMode"/> for full turns and added angles.</summary>
    public static Tween DORotate(this Transform t, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Of(t.World).Rotation(t, false, angles, duration, mode);

    public static Tween DOLocalRotate(this Transform t, Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Of(t.World).Rotation(t, true, angles, duration, mode);

    public static Tween DORotateQuaternion(this Transform t, Quaternion end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.Rotation, static (x, v) => x.Rotation = v, end, duration);

    public static Tween DOLocalRotateQuaternion(this Transform t, Quaternion end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.LocalRotation, static (x, v) => x.LocalRotation = v, end, duration);

    /// <summary>Turns to face <paramref name="point"/> as seen from where the transform is now.</summary>
    public static Tween DOLookAt(this Transform t, Vector3 point, float duration, Vector3? up = null) =>
        t.DORotateQuaternion(Rotations.LookRotation(point - t.Position, up ?? Vector3.UnitY), duration);

    /// <summary>Local scale to (s, s, s).</summary>
    public static Tween DOScale(this Transform t, float end, float duration) => t.DOScale(new Vector3(end), duration);

    public static Tween DOScale(this Transform t, Vector3 end, float duration) =>
        Tweens.Of(t.World).To(t, static x => x.LocalScale, static (x, v) => x.LocalScale = v, end, duration);

    /// <summary>Kills the tweens whose target is this component (without completing them unless asked).</summary>
    public static int DOKill(this Component target, bool complete = false) => Tweens.Kill(target, complete);
}
