using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>
/// What makes a projectile read in flight from the tilted camera, whatever its weapon's shape: a ring in the
/// projectile's colour that always faces the camera, around the weapon, shown with the flight trail; and the
/// trail itself, tinted in the same colour.
/// </summary>
public static class FlightBadge
{
    /// <summary>Across the ring in world units: well over 16 pixels on a 540 × 960 window for the largest board.</summary>
    public const float Diameter = 0.62f;
    public const string Name = "Badge";
    private const int Size = 64;

    private static readonly Lazy<Sprite> RingSprite = new(() => new Sprite("FlightBadge", PixelCanvas.Deferred("FlightBadge", Size, Size, c =>
    {
        var centre = new Vector2(Size / 2f);
        var ink = Color.FromHex("#23202E");
        c.Circle(centre, 20f, Color.White.WithAlpha(0.28f));
        c.Arc(centre, 25f, 0f, 360f, 12f, ink.WithAlpha(0.9f));
        c.Arc(centre, 25f, 0f, 360f, 8f, Color.White);
    })));

    /// <summary>Adds the ring under <paramref name="trail"/>, so it shows and hides with the trail.</summary>
    public static SpriteRenderer Add(SceneObject trail)
    {
        var badge = new SceneObject(trail.World, Name, trail.Transform);
        // the trail sits a little behind the weapon; the ring is centred on it
        badge.Transform.LocalPosition = -trail.Transform.LocalPosition;
        var sprite = badge.AddComponent<SpriteRenderer>();
        sprite.Sprite = RingSprite.Value;
        sprite.PixelsPerUnit = Size / Diameter;
        sprite.Billboard = true;
        sprite.SortingOrder = 10;
        sprite.CastShadows = false;
        sprite.SharedMaterial = Mat.Unlit("FlightBadge", Color.White);
        return sprite;
    }

    /// <summary>Colours the ring and the trail of a projectile's flight effect.</summary>
    public static void Tint(SceneObject? trail, Color colour)
    {
        if (trail == null) return;
        var solid = colour.WithAlpha(1f);
        if (trail.GetComponent<ParticleSystem>() is { } particles) particles.StartColor = solid.WithAlpha(0.9f);
        foreach (var child in trail.Transform.Children)
            if (child.SceneObject.Name == Name && child.SceneObject.GetComponent<SpriteRenderer>() is { } ring) ring.Color = solid;
    }
}
