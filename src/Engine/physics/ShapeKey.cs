using System.Numerics;

namespace Engine.Physics;

/// <summary>What a collider's shape was made for: its body, the collider's scale, its place and turn in the body's frame, and the collider's own shape version.</summary>
internal readonly struct ShapeKey(PhysicsBody body, Vector3 scale, Vector3 offset, Quaternion rotation, int version)
{
    private readonly PhysicsBody? _body = body;
    private readonly Vector3 _scale = scale, _offset = offset;
    private readonly Quaternion _rotation = rotation;
    private readonly int _version = version;

    /// <summary>Exactly the same in every part (compared field by field: no boxing).</summary>
    public bool Matches(in ShapeKey other) =>
        _body != null && ReferenceEquals(_body, other._body) && _scale == other._scale && _offset == other._offset
        && _rotation == other._rotation && _version == other._version;
}
