using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>The play camera, fitted to the screen at creation; every touch ray is cast from it.</summary>
public sealed class CameraManager : Behaviour
{
    public static readonly Vector2 ReferenceSize = new(1080f, 1920f);

    public static CameraManager? Instance
    {
        get => InRun<CameraManager>.Value;
        private set => InRun<CameraManager>.Value = value;
    }

    public Camera? camera;

    protected override void Awake()
    {
        Instance = this;
        camera = GetComponent<Camera>();
        camera?.FixScreenSize(ReferenceSize);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}

public static class CameraExtension
{
    private static readonly Vector2 DefaultReference = new(720f, 1280f);

    /// <summary>Keeps the reference frame's visible width on any screen shape (orthographic cameras only).</summary>
    public static void FixScreenSize(this Camera camera, Vector2 size)
    {
        if (!camera.Orthographic) return;
        if (size == Vector2.Zero) size = DefaultReference;
        var screen = camera.World.Screen;
        if (screen.Width <= 0 || screen.Height <= 0) return;
        camera.OrthographicSize *= size.X / size.Y * (screen.Height / (float)screen.Width);
    }
}
