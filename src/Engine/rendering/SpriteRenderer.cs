using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A sprite drawn as a quad in the world, centred on the object: facing the camera when
/// <see cref="Billboard"/> is on (emoji bubbles), else lying in the object's XY plane.
/// Its size in world units is the sprite's pixel size divided by <see cref="PixelsPerUnit"/>, times the object's scale.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    /// <summary>Tint multiplied with the sprite's pixels.</summary>
    public Color Color { get; set; } = Color.White;
    public float PixelsPerUnit { get; set; } = 100f;
    public bool Billboard { get; set; } = true;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size => Sprite == null ? Vector2.Zero : Sprite.Size / PixelsPerUnit;

    public override Bounds Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var extent = MathF.Max(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
            // A billboard may turn any way, so the box holds the quad in every orientation.
            return new Bounds(Transform.Position, new Vector3(extent));
        }
    }
}
