using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Moves something along a Catmull-Rom path that starts where it stands and runs through the given points.
/// The ease maps time to distance along the path; speed-based paths last length / speed. With a look-ahead
/// the mover turns to face a point that fraction of the path further on.
/// </summary>
internal sealed class PathTween : TweenBase
{
    private enum Mover
    {
        WorldTransform,
        LocalTransform,
        Body,
        Value,
    }

    /// <summary>Waypoints a path tween holds without growing: more than a path drawn across the board has.</summary>
    internal const int PresizedPoints = 64;

    private readonly List<Vector3> _waypoints = new(PresizedPoints);
    private readonly CatmullRomPath _path = new();
    private Mover _mover;
    private Transform? _transform;
    private IBodyMover? _body;
    private ValueAccess<Vector3> _access;
    private int _resolution;
    private bool _orient;
    private float _lookAhead;
    private Vector3 _up;

    internal void Setup(Transform transform, bool local, IReadOnlyList<Vector3> points, int resolution)
    {
        _mover = local ? Mover.LocalTransform : Mover.WorldTransform;
        _transform = transform;
        CopyPoints(points, resolution);
    }

    internal void Setup(IBodyMover body, IReadOnlyList<Vector3> points, int resolution)
    {
        _mover = Mover.Body;
        _body = body;
        CopyPoints(points, resolution);
    }

    internal void Setup(ValueAccess<Vector3> access, IReadOnlyList<Vector3> points, int resolution)
    {
        _mover = Mover.Value;
        _access = access;
        CopyPoints(points, resolution);
    }

    /// <summary>Face along the path, <paramref name="lookAhead"/> of its length ahead, with +Y towards <paramref name="up"/>.</summary>
    internal bool SetLookAhead(float lookAhead, Vector3 up)
    {
        if (_mover == Mover.Value) return false;
        _orient = true;
        _lookAhead = Math.Clamp(lookAhead, 0f, 1f);
        _up = up;
        return true;
    }

    private void CopyPoints(IReadOnlyList<Vector3> points, int resolution)
    {
        _waypoints.Clear();
        for (var i = 0; i < points.Count; i++) _waypoints.Add(points[i]);
        _resolution = resolution;
    }

    private Vector3 CurrentPosition => _mover switch
    {
        Mover.WorldTransform => _transform!.Position,
        Mover.LocalTransform => _transform!.LocalPosition,
        Mover.Body => _body!.BodyPosition,
        _ => _access.Read(),
    };

    protected override float CaptureStart()
    {
        var start = CurrentPosition;
        if (IsRelative)
            for (var i = 0; i < _waypoints.Count; i++) _waypoints[i] += start;
        _waypoints.Insert(0, start);
        if (IsFrom) _waypoints.Reverse();
        _path.Build(_waypoints, _resolution);
        return _path.Length;
    }

    protected override void Apply(float eased, int loopIndex)
    {
        var length = _path.Length;
        var distance = Math.Clamp(eased, 0f, 1f) * length;
        var position = _path.PointAt(distance);
        switch (_mover)
        {
            case Mover.WorldTransform: _transform!.Position = position; break;
            case Mover.LocalTransform: _transform!.LocalPosition = position; break;
            case Mover.Body: _body!.MovePosition(position); break;
            default: _access.Write(position); break;
        }
        if (_orient && length > 0f && Facing(distance, position) is { } rotation)
        {
            switch (_mover)
            {
                case Mover.WorldTransform: _transform!.Rotation = rotation; break;
                case Mover.LocalTransform: _transform!.LocalRotation = rotation; break;
                default: _body!.MoveRotation(rotation); break;
            }
        }
    }

    // At the very end there is nothing ahead: look along the last stretch instead.
    private Quaternion? Facing(float distance, Vector3 position)
    {
        var ahead = MathF.Max(_lookAhead * _path.Length, 1e-4f);
        var direction = distance + ahead <= _path.Length
            ? _path.PointAt(distance + ahead) - position
            : position - _path.PointAt(distance - ahead);
        if (direction.LengthSquared() < 1e-12f) return null;
        return Rotations.LookRotation(direction, _up);
    }

    protected override void ClearKind()
    {
        _waypoints.Clear();
        _path.Clear();
        _transform = null;
        _body = null;
        _access = default;
        _orient = false;
    }
}
