using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Loading;

/// <summary>Keeps the orthographic view wide enough for the board's width and tall enough for its depth, at any window shape.</summary>
internal sealed class BoardCamera : Behaviour
{
    /// <summary>Looking down at this angle from the horizontal: steep enough to read the board, shallow enough to show depth.</summary>
    public const float Tilt = 42f;

    public Vector2 Fit { get; set; }

    protected override void LateUpdate()
    {
        var camera = SceneObject.GetComponent<Camera>();
        if (camera == null) return;
        var halfForWidth = Fit.X * 0.5f / MathF.Max(0.1f, camera.Aspect);
        camera.OrthographicSize = MathF.Max(halfForWidth, Fit.Y * 0.5f);
    }

    /// <summary>Places the camera above and in front of <paramref name="target"/>, raised so the target sits a little below the centre.</summary>
    public static void Aim(Transform camera, Vector3 target, float distance, float raise)
    {
        camera.Rotation = Rotations.ToQuaternion(new Vector3(Tilt, 0, 0));
        camera.Position = target - camera.Forward * distance + camera.Up * raise;
    }
}
