using System.Numerics;
using Engine;

namespace Velmoor.Desktop.Demo;

/// <summary>
/// Fits the board into the band the HUD leaves free between its top and bottom parts, whatever the window's
/// shape: the HUD keeps its 720-unit width, so on a wide window it takes more of the height and the board shrinks.
/// </summary>
internal sealed class DemoCamera : Behaviour
{
    /// <summary>Canvas units the HUD covers at the top and at the bottom of the window.</summary>
    public const float HudTop = 400f, HudBottom = 250f;
    /// <summary>Looking down at this angle from the horizontal: steep enough to read the board, shallow enough to show depth.</summary>
    public const float Tilt = 42f;

    public Vector3 Target { get; set; }
    /// <summary>Width and on-screen height of the board, in world units.</summary>
    public Vector2 Board { get; set; }
    public float Distance { get; set; } = 30f;

    protected override void LateUpdate()
    {
        var camera = SceneObject.GetComponent<Camera>();
        if (camera == null || camera.PixelHeight <= 0) return;
        float width = camera.PixelWidth, height = camera.PixelHeight;
        var scale = width / 720f;
        var top = HudTop * scale;
        var band = MathF.Max(height * 0.25f, height - top - HudBottom * scale);
        var size = MathF.Max(Board.X * 0.5f * height / width, Board.Y * 0.5f * height / band);
        camera.OrthographicSize = size;
        // Move the view so the target lands in the middle of the band rather than of the window.
        var bandCentreFromMiddle = height * 0.5f - (top + band * 0.5f);
        var worldPerPixel = 2f * size / height;
        var t = Transform;
        t.Position = Target - t.Forward * Distance - t.Up * (bandCentreFromMiddle * worldPerPixel);
    }
}
