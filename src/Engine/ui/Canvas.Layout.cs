using System.Numerics;

namespace Engine.UI;

/// <summary>How a root canvas sizes and places its rectangle, and how its tree maps to window pixels.</summary>
public sealed partial class Canvas
{
    /// <summary>
    /// Applies the window size and the scaler now. Screen-space canvases cover the window; a screen-space camera
    /// canvas also moves in front of its camera (a camera placed under the canvas keeps its place in the world).
    /// </summary>
    public void RefreshLayout()
    {
        if (!IsActiveAndEnabled || RenderMode == RenderMode.WorldSpace || RectTransform is not { } rect || !IsRootCanvas) return;
        var pixels = PixelSize;
        if (pixels.X <= 0 || pixels.Y <= 0) return;
        if (GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler)
            _scaleFactor = MathF.Max(scaler.ComputeScaleFactor(pixels.X, pixels.Y), 0.01f);
        rect.SetDrivenLayout(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), pixels / _scaleFactor);
        Place(rect, pixels);
    }

    private void Place(RectTransform rect, Vector2 pixels)
    {
        Vector3 position;
        var rotation = Quaternion.Identity;
        var worldScale = _scaleFactor;
        var camera = RenderMode == RenderMode.ScreenSpaceCamera ? WorldCamera : null;
        if (camera != null)
        {
            var view = camera.Transform;
            var viewHeight = camera.Orthographic
                ? 2f * camera.OrthographicSize
                : 2f * PlaneDistance * MathF.Tan(camera.FieldOfView * 0.5f * Mathf.Deg2Rad);
            worldScale = viewHeight / pixels.Y * _scaleFactor;
            position = view.Position + view.Forward * PlaneDistance;
            rotation = view.Rotation;
        }
        else
        {
            position = new Vector3(pixels * 0.5f, 0f);
        }
        if (IsPlaced(rect, position, rotation, worldScale)) return;

        var heldCamera = camera != null && camera.Transform.IsChildOf(rect) ? camera.Transform : null;
        var cameraPosition = heldCamera?.Position ?? default;
        var cameraRotation = heldCamera?.Rotation ?? default;
        rect.Rotation = rotation;
        rect.Position = position;
        var parentScale = rect.Parent?.LossyScale ?? Vector3.One;
        rect.LocalScale = new Vector3(worldScale / parentScale.X, worldScale / parentScale.Y, worldScale / parentScale.Z);
        if (heldCamera == null) return;
        heldCamera.Rotation = cameraRotation;
        heldCamera.Position = cameraPosition;
    }

    private static bool IsPlaced(RectTransform rect, Vector3 position, Quaternion rotation, float worldScale)
    {
        var scale = rect.LossyScale;
        var tolerance = 1e-6f * worldScale;
        return Vector3.DistanceSquared(rect.Position, position) <= 1e-10f * (1f + position.LengthSquared())
               && MathF.Abs(Quaternion.Dot(rect.Rotation, rotation)) > 1f - 1e-6f
               && MathF.Abs(scale.X - worldScale) <= tolerance
               && MathF.Abs(scale.Y - worldScale) <= tolerance
               && MathF.Abs(scale.Z - worldScale) <= tolerance;
    }

    /// <summary>
    /// World to window pixels for a screen-space root canvas: into the canvas's own space, scaled, centred.
    /// None for world-space canvases, whose points go through a camera instead.
    /// </summary>
    internal Matrix4x4? WorldToScreenMatrix()
    {
        if (RenderMode == RenderMode.WorldSpace) return null;
        var half = PixelSize * 0.5f;
        return Transform.WorldToLocalMatrix * Matrix4x4.CreateScale(_scaleFactor) * Matrix4x4.CreateTranslation(half.X, half.Y, 0f);
    }

    /// <summary>The camera that sees a world-space canvas: its own, else the main camera.</summary>
    internal Camera? ViewingCamera => WorldCamera ?? Camera.Main;

    /// <summary>Window pixel of a world point drawn by this canvas's tree.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var root = RootCanvas;
        if (root.WorldToScreenMatrix() is { } matrix)
        {
            var p = Vector3.Transform(world, matrix);
            return new Vector2(p.X, p.Y);
        }
        var s = root.ViewingCamera?.WorldToScreenPoint(world) ?? world;
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The world point on the canvas plane under a window pixel; false when the view misses the plane.</summary>
    public bool ScreenToWorldPoint(Vector2 screen, Transform plane, out Vector3 world)
    {
        var root = RootCanvas;
        if (root.RenderMode != RenderMode.WorldSpace)
        {
            var canvasPoint = (screen - root.PixelSize * 0.5f) / root._scaleFactor;
            world = root.Transform.TransformPoint(new Vector3(canvasPoint, 0f));
            return true;
        }
        world = default;
        if (root.ViewingCamera is not { } camera) return false;
        var ray = camera.ScreenPointToRay(screen);
        var normal = plane.Forward;
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f) return false;
        var distance = Vector3.Dot(plane.Position - ray.Origin, normal) / facing;
        if (distance < 0) return false;
        world = ray.GetPoint(distance);
        return true;
    }
}
