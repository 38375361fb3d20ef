/*
 * Checks the emoji bubbles by name, by painted pixels and by motion: the set matches the names
 * listed here, each picture differs from the others, and a built bubble grows from small to full
 * size as the world is stepped.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

public class EmojiTests
{
    private readonly ModelWorld _world = new();

    [Fact]
    public void Every_emoji_the_field_shows_has_a_bubble()
    {
        string[] used = ["cool", "disappointed", "happy", "silly", "cry", "shocked", "sick"];

        Assert.Equal(used.OrderBy(n => n), ShippedContent.Field.Emojis.Keys.OrderBy(n => n));
        Assert.All(used, n => Assert.Equal(n, ShippedContent.Field.Emojis[n](_world.World).Name));
    }

    [Fact]
    public void Each_expression_is_painted_differently_on_the_same_bubble_and_face()
    {
        var images = EmojiBubbles.Names.Select(n => EmojiBubbles.SpriteOf(n).Texture).ToList();

        // The inner loop starts after the outer index, so each pair is compared once; seven images
        // make 21 comparisons.
        for (var a = 0; a < images.Count; a++)
        for (var b = a + 1; b < images.Count; b++)
            Assert.False(images[a].Pixels.AsSpan().SequenceEqual(images[b].Pixels), $"{EmojiBubbles.Names[a]} and {EmojiBubbles.Names[b]} look alike");
        foreach (var image in images)
        {
            Assert.Equal(1f, image.GetPixel(64, 8).A, 2);      // bubble top
            Assert.Equal(0f, image.GetPixel(2, 126).A, 2);     // outside the bubble
            var cheek = image.GetPixel(40, 70);                // face skin, left of the mouth
            // High green with low blue fits a yellow face and a green one, so red is left out of
            // the test.
            Assert.True(cheek.G > 0.7f && cheek.B < 0.5f, "a yellow or green face");
        }
    }

    [Fact]
    public void A_bubble_pops_in_and_faces_the_camera()
    {
        var root = EmojiBubbles.Build(_world.World, "shocked");
        var bubble = root.Transform.Find("Bubble")!;

        Assert.True(bubble.SceneObject.GetComponent<SpriteRenderer>()!.Billboard);
        _world.StepSeconds(1f / 60f);
        // One frame after the build the bubble is below half size; half a second later it must
        // have settled at 1.
        Assert.True(bubble.LocalScale.X < 0.5f);
        _world.StepSeconds(0.5f);
        Assert.Equal(1f, bubble.LocalScale.X, 2);
    }
}
