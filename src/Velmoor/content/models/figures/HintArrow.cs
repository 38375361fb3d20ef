using System.Numerics;
using Engine;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>
/// The bouncing arrow that points down at a figure whose path is still to be drawn: a flat arrow (head and
/// shaft, outlined) that always faces the camera, so from the tilted view it reads as an arrow, never a drop.
/// </summary>
public static class HintArrow
{
    /// <summary>The arrow's height in world units at scale 1; its tip is at the node's origin.</summary>
    public const float Height = 0.62f;
    private const int Width = 48, Tall = 64;

    private static readonly Lazy<AnimatorController> Bounce = new(() =>
    {
        var clip = new AnimationClip("bounce", loop: true)
            .SmoothPosition("Bob", K(0, 0, 0.22f, 0), K(0.35f, 0, 0, 0), K(0.7f, 0, 0.22f, 0))
            .SmoothScale("Bob", K(0, 1, 1, 1), K(0.3f, 1, 1, 1), K(0.35f, 1.15f, 0.85f, 1.15f), K(0.42f, 1, 1, 1), K(0.7f, 1, 1, 1));
        return new AnimatorController("HintArrow").State("bounce", clip);
    });

    private static readonly Lazy<Sprite> Picture = new(() => new Sprite("HintArrow", PixelCanvas.Deferred("HintArrow", Width, Tall, c =>
    {
        var ink = Color.FromHex("#3A2A12");
        var gold = Color.FromHex("#FFD93B");
        Vector2[] Shape(float grow) =>
        [
            new(16 - grow, 4 - grow), new(32 + grow, 4 - grow), new(32 + grow, 30 - grow * 0.4f), new(44 + grow * 1.4f, 30 - grow * 0.4f),
            new(24, 60 + grow * 0.6f), new(4 - grow * 1.4f, 30 - grow * 0.4f), new(16 - grow, 30 - grow * 0.4f),
        ];
        c.Polygon(ink, Shape(3f));
        c.Polygon(gold, Shape(0f));
        // a lighter stripe down the shaft gives the flat arrow a little roundness
        c.Rect(20, 7, 5, 22, Color.FromHex("#FFF2A8"));
    })));

    /// <summary>The arrow node, hidden, with its tip at the node's origin.</summary>
    public static SceneObject Build(Transform parent)
    {
        var arrow = new SceneObject(parent.World, "Arrow", parent);
        var bob = new SceneObject(parent.World, "Bob", arrow.Transform);
        var picture = new SceneObject(parent.World, "Picture", bob.Transform);
        picture.Transform.LocalPosition = new Vector3(0, Height / 2f, 0);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Sprite = Picture.Value;
        sprite.PixelsPerUnit = Tall / Height;
        sprite.Billboard = true;
        sprite.SortingOrder = 20;
        sprite.CastShadows = false;
        sprite.SharedMaterial = Mat.Unlit("HintArrow", Color.White);
        arrow.AddComponent<Animator>().Controller = Bounce.Value;
        arrow.SetActive(false);
        return arrow;
    }
}
