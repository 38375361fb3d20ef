using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Class-level access to the physics of <see cref="World.Current"/> (the world running a frame, or the one
/// made current last), for game code that ray-casts from anywhere. Code that holds a world should prefer
/// <see cref="PhysicsSystem.Of"/>.
/// </summary>
public static class Physics
{
    private static PhysicsSystem Current =>
        PhysicsSystem.Of(World.Current ?? throw new InvalidOperationException("no current world"));

    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true) =>
        Current.Raycast(ray, out hit, maxDistance, layerMask, hitTriggers);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything,
        bool hitTriggers = true) =>
        Current.Raycast(ray, out _, maxDistance, layerMask, hitTriggers);

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true) =>
        Current.RaycastAll(ray, maxDistance, layerMask, hitTriggers);

    /// <summary>Casts from <paramref name="camera"/> through a screen point (pixels, as <see cref="Camera.ScreenPointToRay"/> takes them) up to its far plane.</summary>
    public static bool RaycastFromScreen(Camera camera, Vector2 screenPoint, out RaycastHit hit,
        int layerMask = LayerMask.Everything, bool hitTriggers = true) =>
        PhysicsSystem.Of(camera.World).Raycast(camera.ScreenPointToRay(screenPoint), out hit, camera.FarClip, layerMask, hitTriggers);

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        Current.LayerCollisions.Ignore(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !Current.LayerCollisions.Collides(layerA, layerB);
}
