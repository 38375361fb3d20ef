using System.Numerics;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The engine's world has +Z forward into the screen (left-handed); raylib's is right-handed. Mirroring Z maps one
/// onto the other, so a scene looks the same as the engine's camera maths (<see cref="Camera.WorldToScreenPoint"/>) says.
/// </summary>
internal static class Space
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 ToRaylib(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>
    /// An engine model matrix as raylib wants it: conjugated by the mirror (so winding is kept) and transposed
    /// (raylib multiplies column vectors).
    /// </summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 engineModel) => Matrix4x4.Transpose(Mirror * engineModel * Mirror);

    public static RColor ToRaylib(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);

    private static byte Byte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);

    /// <summary>The raylib camera that sees what the engine camera sees.</summary>
    public static Raylib_cs.Camera3D ToRaylib(Camera camera)
    {
        var t = camera.Transform;
        return new Raylib_cs.Camera3D
        {
            Position = ToRaylib(t.Position),
            Target = ToRaylib(t.Position + t.Forward),
            Up = ToRaylib(t.Up),
            // raylib's orthographic "fovy" is the full view height; the engine's size is half of it.
            FovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView,
            Projection = camera.Orthographic ? Raylib_cs.CameraProjection.Orthographic : Raylib_cs.CameraProjection.Perspective,
        };
    }
}
