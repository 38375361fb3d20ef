using System.Collections.Concurrent;
using Engine;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>
/// The emoji bubbles shown over figures and targets: a camera-facing sprite that pops in and drifts up while
/// it is shown. The root sits on the anchor; the sprite is its child "Bubble".
/// </summary>
public static class EmojiBubbles
{
    public static readonly IReadOnlyList<string> Names = ["cool", "disappointed", "happy", "silly", "cry", "shocked", "sick"];

    /// <summary>A bubble is about three quarters of a board cell across.</summary>
    public const float PixelsPerUnit = 170f;

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    private static readonly Lazy<AnimatorController> Pop = new(() => new AnimatorController("EmojiPop")
        .State("pop", new AnimationClip("pop")
            .SmoothScale("Bubble", K(0, 0, 0, 0), K(0.12f, 1.2f, 1.2f, 1.2f), K(0.22f, 0.95f, 0.95f, 0.95f), K(0.3f, 1, 1, 1))
            .SmoothPosition("Bubble", K(0, 0, 0, 0), K(2f, 0, 0.3f, 0))));

    public static Sprite SpriteOf(string name) =>
        Sprites.GetOrAdd(name, n => new Sprite("Emoji_" + n, EmojiFaces.Paint(n)));

    public static SceneObject Build(World world, string name)
    {
        var root = new SceneObject(world, name);
        var bubble = new SceneObject(world, "Bubble", root.Transform);
        var sprite = bubble.AddComponent<SpriteRenderer>();
        sprite.Sprite = SpriteOf(name);
        sprite.PixelsPerUnit = PixelsPerUnit;
        sprite.Billboard = true;
        sprite.SortingOrder = 20;
        sprite.CastShadows = false;
        sprite.SharedMaterial = Mat.Unlit("Emoji_" + name, Color.White);
        root.AddComponent<Animator>().Controller = Pop.Value;
        return root;
    }
}
