using System.Numerics;

namespace Engine.Rendering;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>
/// A camera looking along its transform's +Z. Screen points are in pixels with the origin at the lower left;
/// a screen point's Z is the distance in front of the camera. Orthographic size is half the view height in
/// world units. A camera draws the layers in <see cref="CullingMask"/>; a target texture makes it draw off screen.
/// </summary>
public sealed class Camera : Behaviour
{
    public bool Orthographic { get; set; } = true;
    public float OrthographicSize { get; set; } = 5f;
    /// <summary>Vertical field of view in degrees, for perspective cameras.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public int CullingMask { get; set; } = LayerMask.Everything;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public bool ClearColor { get; set; } = true;
    /// <summary>Draw order among cameras: lower draws first.</summary>
    public float Depth { get; set; }
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            var world = World.Current;
            if (world == null) return null;
            foreach (var c in world.Cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.SceneObject.Tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    public static IReadOnlyList<Camera> All => (IReadOnlyList<Camera>?)World.Current?.Cameras ?? Array.Empty<Camera>();

    public int PixelWidth => TargetTexture?.Width ?? World.Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? World.Screen.Height;
    public float Aspect => PixelHeight == 0 ? 1f : PixelWidth / (float)PixelHeight;

    public bool DrawsLayer(int layer) => LayerMask.Contains(CullingMask, layer);

    /// <summary>Limits the camera to one layer (a preview camera that draws only its models).</summary>
    public void DrawOnlyLayer(int layer) => CullingMask = 1 << layer;

    public void HideLayer(int layer) => CullingMask &= ~(1 << layer);

    /// <summary>True when this camera draws into a texture instead of the screen.</summary>
    public bool RendersToTexture => TargetTexture != null;

    protected override void OnEnable() => World.Cameras.Add(this);
    protected override void OnDisable() => World.Cameras.Remove(this);

    /// <summary>Half extents of the view in world units at unit distance (perspective) or absolute (orthographic).</summary>
    private Vector2 HalfExtent =>
        Orthographic
            ? new Vector2(OrthographicSize * Aspect, OrthographicSize)
            : new Vector2(MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad) * Aspect, MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad));

    /// <summary>Screen pixel to normalised device coordinates in [-1, 1].</summary>
    private Vector2 ToNdc(Vector2 screen) => new(screen.X / PixelWidth * 2f - 1f, screen.Y / PixelHeight * 2f - 1f);

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var ndc = ToNdc(screen);
        var half = HalfExtent;
        var t = Transform;
        if (Orthographic)
        {
            var origin = t.Position + t.Right * (ndc.X * half.X) + t.Up * (ndc.Y * half.Y) + t.Forward * NearClip;
            return new Ray(origin, t.Forward);
        }
        var dir = Vector3.Normalize(t.Forward + t.Right * (ndc.X * half.X) + t.Up * (ndc.Y * half.Y));
        return new Ray(t.Position + dir * NearClip, dir);
    }

    /// <summary>Screen pixel plus distance in front of the camera to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ndc = ToNdc(new Vector2(screen.X, screen.Y));
        var half = HalfExtent;
        var t = Transform;
        if (Orthographic)
            return t.Position + t.Right * (ndc.X * half.X) + t.Up * (ndc.Y * half.Y) + t.Forward * screen.Z;
        return t.Position + (t.Forward + t.Right * (ndc.X * half.X) + t.Up * (ndc.Y * half.Y)) * screen.Z;
    }

    /// <summary>World point to screen pixel; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var t = Transform;
        var rel = world - t.Position;
        var x = Vector3.Dot(rel, t.Right);
        var y = Vector3.Dot(rel, t.Up);
        var z = Vector3.Dot(rel, t.Forward);
        var half = HalfExtent;
        Vector2 ndc = Orthographic
            ? new Vector2(x / half.X, y / half.Y)
            : z == 0 ? Vector2.Zero : new Vector2(x / (z * half.X), y / (z * half.Y));
        return new Vector3((ndc.X + 1f) * 0.5f * PixelWidth, (ndc.Y + 1f) * 0.5f * PixelHeight, z);
    }

    /// <summary>The screen rectangle round every corner of the renderers' bounds; empty when there are none.</summary>
    public Engine.UI.Rect ScreenBounds(IEnumerable<Renderer> renderers)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in renderers)
        {
            var b = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var p = new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z);
                var s = WorldToScreenPoint(p);
                min = Vector2.Min(min, new Vector2(s.X, s.Y));
                max = Vector2.Max(max, new Vector2(s.X, s.Y));
            }
        }
        return min.X > max.X ? default : Engine.UI.Rect.FromMinMax(min, max);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / PixelWidth, s.Y / PixelHeight, s.Z);
    }
}
