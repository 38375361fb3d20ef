using System.Numerics;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Content;

namespace Velmoor.Tests.Field.View;

/// <summary>Seen from the tilted play camera, emoji bubbles and the hint arrow float clear above the heads they belong to.</summary>
public sealed class BubblePlacementTests
{
    private static readonly Vector3 Up = Vector3.Transform(Vector3.UnitY, FieldView.Rotation);
    private static readonly float BubbleHalf = EmojiFaces.Size / EmojiBubbles.PixelsPerUnit / 2f;

    /// <summary>How high drawn pieces reach on the screen: the top of their bounds along the camera's up.</summary>
    private static float ScreenTop(IEnumerable<Renderer> pieces) =>
        pieces.Select(r => r.Bounds)
            .SelectMany(b => from x in new[] { b.Min.X, b.Max.X } from y in new[] { b.Min.Y, b.Max.Y } from z in new[] { b.Min.Z, b.Max.Z } select new Vector3(x, y, z))
            .Max(p => Vector3.Dot(p, Up));

    private static float BubbleBottom(Transform anchor) => Vector3.Dot(anchor.Position, Up) - BubbleHalf;

    [Theory]
    [MemberData(nameof(ShippedContent.SkinNames), MemberType = typeof(ShippedContent))]
    public void A_figures_bubble_and_hint_arrow_clear_its_head(string skin)
    {
        var figure = FigureModels.Build(new World(), skin, ShippedContent.WeaponOf(skin), ShippedContent.Palette);
        // the body with its head and hat; a weapon held high may reach past the bubble
        var top = ScreenTop([figure.Body]);

        Assert.True(BubbleBottom(figure.Emoji) >= top, $"bubble bottom {BubbleBottom(figure.Emoji)} under the head at {top}");
        Assert.True(Vector3.Dot(figure.Arrow.Transform.Position, Up) >= top, "the hint arrow's tip dips into the head");
    }

    [Theory]
    [MemberData(nameof(ShippedContent.MonsterVariants), MemberType = typeof(ShippedContent))]
    public void A_monsters_bubble_clears_its_head(string skin, int variant)
    {
        var monster = MonsterModels.Build(new World(), skin, variant, ShippedContent.Palette);
        var top = ScreenTop(monster.MeshLayer.SceneObject.GetComponentsInChildren<Renderer>());

        Assert.True(BubbleBottom(monster.Emoji) >= top, $"bubble bottom {BubbleBottom(monster.Emoji)} under the head at {top}");
    }
}
