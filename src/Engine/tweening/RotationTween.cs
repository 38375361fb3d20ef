/*
 * Turns a transform from a start captured once to a rotation computed afresh on every Apply, so
 * rounding errors do not build up over frames. Setup must come first; CaptureStart then reads the
 * current rotation and fills only the start and end fields its mode needs, which Apply reads in
 * the same mode. The distance CaptureStart returns sets the duration of speed-based tweens.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>A transform's rotation tweened by angles in degrees, in one of the <see cref="RotateMode"/>s.</summary>
internal sealed class RotationTween : TweenBase
{
    private Transform _transform = null!;
    private bool _local;
    private RotateMode _mode;
    /// <summary>
    /// Target angles or the amount to add, depending on mode and IsRelative; CaptureStart may flip
    /// the sign.
    /// </summary>
    private Vector3 _angles;
    private Vector3 _startAngles;
    private Vector3 _endAngles;
    private Quaternion _startRotation;
    private Quaternion _endRotation;

    internal void Setup(Transform transform, bool local, Vector3 angles, RotateMode mode)
    {
        _transform = transform;
        _local = local;
        _angles = angles;
        _mode = mode;
    }

    private Quaternion Current
    {
        get => _local ? _transform.LocalRotation : _transform.Rotation;
        set
        {
            if (_local) _transform.LocalRotation = value;
            else _transform.Rotation = value;
        }
    }

    protected override float CaptureStart()
    {
        var current = Current;
        switch (_mode)
        {
            case RotateMode.Fast:
                // Multiplying on the right makes a relative turn go about the transform's own
                // axes.
                var end = IsRelative ? current * Rotations.ToQuaternion(_angles) : Rotations.ToQuaternion(_angles);
                (_startRotation, _endRotation) = IsFrom ? (end, current) : (current, end);
                return QuaternionMath.Distance(_startRotation, _endRotation);
            case RotateMode.FastBeyond360:
                var angles = Rotations.FromQuaternion(current);
                // Interpolating angles rather than quaternions keeps full turns: from 0 to 720, p
                // = 0.25 shows 180.
                var target = IsRelative ? angles + _angles : _angles;
                (_startAngles, _endAngles) = IsFrom ? (target, angles) : (angles, target);
                return Vector3.Distance(_startAngles, _endAngles);
            default:
                // Adding: a from tween starts turned by the angles and turns back.
                _startRotation = IsFrom ? Turn(current, _angles) : current;
                // Apply adds _angles * p to the turned start: with 90 about one axis it shows +90,
                // then +45 at p = 0.5, then the original rotation.
                if (IsFrom) _angles = -_angles;
                return _angles.Length();
        }
    }

    protected override void Apply(float eased, int loopIndex)
    {
        // Incremental loops push this past 1 (0.5 in loop index 2 gives 2.5), hence the unclamped
        // interpolation.
        var p = Progress(eased, loopIndex);
        Current = _mode switch
        {
            RotateMode.Fast => QuaternionMath.LerpUnclamped(_startRotation, _endRotation, p),
            RotateMode.FastBeyond360 => Rotations.ToQuaternion(_startAngles + (_endAngles - _startAngles) * p),
            _ => Turn(_startRotation, _angles * p),
        };
    }

    private Quaternion Turn(Quaternion from, Vector3 angles)
    {
        var by = Rotations.ToQuaternion(angles);
        // Order picks the axes: on the right, the transform's own; on the left, those of the space
        // the rotation is expressed in.
        return _mode == RotateMode.LocalAxisAdd ? from * by : by * from;
    }

    protected override void ClearKind() => _transform = null!;
}
