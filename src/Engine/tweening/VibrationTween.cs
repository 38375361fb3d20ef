using System.Numerics;

namespace Engine.Tweening;

/// <summary>Which local value of a transform a punch or a shake moves.</summary>
internal enum VibrationChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// Punch and shake: the local position, rotation (as added angles) or scale runs through a row of offsets that
/// start and end at zero, so the transform is back where it was when the tween ends. The ease maps time onto the row.
/// Speed-based does not apply.
/// </summary>
internal sealed class VibrationTween : TweenBase
{
    private readonly List<Vector3> _offsets = new();
    private Transform _transform = null!;
    private VibrationChannel _channel;
    private Vector3 _start;
    private Quaternion _startRotation;

    /// <summary>The offsets to fill; first and last must be zero.</summary>
    internal List<Vector3> Setup(Transform transform, VibrationChannel channel)
    {
        _transform = transform;
        _channel = channel;
        _offsets.Clear();
        return _offsets;
    }

    protected override float CaptureStart()
    {
        switch (_channel)
        {
            case VibrationChannel.Position: _start = _transform.LocalPosition; break;
            case VibrationChannel.Scale: _start = _transform.LocalScale; break;
            default: _startRotation = _transform.LocalRotation; break;
        }
        return -1f;
    }

    protected override void Apply(float eased, int loopIndex)
    {
        var along = Math.Clamp(eased, 0f, 1f) * (_offsets.Count - 1);
        var index = Math.Min((int)along, _offsets.Count - 2);
        var offset = Vector3.Lerp(_offsets[index], _offsets[index + 1], along - index);
        switch (_channel)
        {
            case VibrationChannel.Position: _transform.LocalPosition = _start + offset; break;
            case VibrationChannel.Scale: _transform.LocalScale = _start + offset; break;
            default: _transform.LocalRotation = _startRotation * Rotations.ToQuaternion(offset); break;
        }
    }

    protected override void ClearKind()
    {
        _offsets.Clear();
        _transform = null!;
    }
}
