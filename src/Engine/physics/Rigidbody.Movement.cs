using System.Numerics;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Moving a body to a pose on the next physics step. The body is driven by the velocity that reaches the
/// pose in one step, and that drive is taken off again after the step: a kinematic body pushes what it meets
/// and ends exactly on the pose, and the body's own velocity is left as it was (setting the pose directly
/// would make pushing soft and let pushed boxes sink in).
/// </summary>
public sealed partial class Rigidbody : IBodyMover
{
    private bool _hasMoveTarget, _hasRotateTarget;
    private Vector3 _moveTarget;
    private Quaternion _rotateTarget;
    private Vector3 _linearDrive, _angularDrive;

    public Vector3 BodyPosition => Transform.Position;
    public Quaternion BodyRotation => Transform.Rotation;

    /// <summary>Moves the body to <paramref name="position"/> during the next physics step (at once while it has no body).</summary>
    public void MovePosition(Vector3 position)
    {
        if (Body == null)
        {
            Transform.Position = position;
            return;
        }
        _moveTarget = position;
        _hasMoveTarget = true;
    }

    /// <summary>Turns the body to <paramref name="rotation"/> during the next physics step (at once while it has no body).</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (Body == null)
        {
            Transform.Rotation = rotation;
            return;
        }
        _rotateTarget = Quaternion.Normalize(rotation);
        _hasRotateTarget = true;
    }

    internal void BeginStep(float dt)
    {
        if (Body is not { } body || (!_hasMoveTarget && !_hasRotateTarget)) return;
        var j = body.Jitter;
        if (_hasMoveTarget)
        {
            _linearDrive = _constraints.MaskLinear((_moveTarget - j.Position.ToNumerics()) / dt);
            j.Velocity += _linearDrive.ToJ();
        }
        if (_hasRotateTarget)
        {
            _angularDrive = _constraints.MaskAngular(AngularVelocityTowards(j.Orientation.ToNumerics(), _rotateTarget, dt));
            j.AngularVelocity += _angularDrive.ToJ();
        }
    }

    internal void EndStep()
    {
        if (Body is not { } body) return;
        var j = body.Jitter;
        if (_hasMoveTarget && j.MotionType != MotionType.Static) j.Velocity -= _linearDrive.ToJ();
        if (_hasRotateTarget && j.MotionType != MotionType.Static) j.AngularVelocity -= _angularDrive.ToJ();
        ClearMoves();
    }

    private void ClearMoves()
    {
        _hasMoveTarget = _hasRotateTarget = false;
        _linearDrive = _angularDrive = Vector3.Zero;
    }

    /// <summary>World angular velocity that turns <paramref name="from"/> into <paramref name="to"/> in <paramref name="dt"/> seconds, the short way.</summary>
    private static Vector3 AngularVelocityTowards(Quaternion from, Quaternion to, float dt)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (delta.W < 0) delta = Quaternion.Negate(delta);
        var sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        if (sinHalf < 1e-7f) return Vector3.Zero;
        var angle = 2f * MathF.Atan2(sinHalf, delta.W);
        return new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / dt);
    }
}
