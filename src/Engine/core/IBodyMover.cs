using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Something that moves a physics body to a pose on the next step (a kinematic rigid body). Tweens that
/// update on the physics step drive a body through this instead of writing its transform.
/// </summary>
public interface IBodyMover
{
    Vector3 BodyPosition { get; }
    Quaternion BodyRotation { get; }
    void MovePosition(Vector3 position);
    void MoveRotation(Quaternion rotation);
}
