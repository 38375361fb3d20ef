using System.Numerics;
using Engine.Raylib.UI;

namespace Engine.Raylib.Tests.Window;

/// <summary>The nine patches of a sliced sprite: borders at their size, a stretching middle showing all of the sprite's middle, a narrow one its centre.</summary>
public class SlicePatchesTests
{
    // the round buttons' sprite: 176 × 104 with borders 44 across and 56 and 44 along y
    private static readonly Vector2 Size = new(176f, 104f);
    private static readonly Vector4 Border = new(44f, 56f, 44f, 44f);

    [Fact]
    public void A_wide_rectangle_keeps_the_borders_and_stretches_the_whole_middle()
    {
        var slice = SlicePatches.Of(new Rect(0f, 0f, 400f, 104f), Border, Size);
        Assert.Equal(new Vector4(0f, 44f, 356f, 400f), slice.X);
        Assert.Equal(new Vector4(0f, 44f / 176f, 132f / 176f, 1f), slice.S);
        Assert.Equal(new Vector4(0f, 56f / 104f, 60f / 104f, 1f), slice.T);
    }

    [Fact]
    public void A_square_button_shows_the_centre_of_the_middle_at_its_own_size_instead_of_squeezing_it()
    {
        var slice = SlicePatches.Of(new Rect(10f, 0f, 104f, 104f), Border, Size);
        Assert.Equal(new Vector4(10f, 54f, 70f, 114f), slice.X);
        // 16 units of middle drawn show 16 of the sprite's 88 middle pixels, from its centre
        Assert.Equal(80f / 176f, slice.S.Y, 5);
        Assert.Equal(96f / 176f, slice.S.Z, 5);
        Assert.Equal((slice.X.Z - slice.X.Y) / Size.X, slice.S.Z - slice.S.Y, 5);
    }

    [Fact]
    public void A_rectangle_smaller_than_its_borders_shrinks_them_and_has_no_middle()
    {
        var slice = SlicePatches.Of(new Rect(0f, 0f, 44f, 50f), Border, Size);
        Assert.Equal(new Vector4(0f, 22f, 22f, 44f), slice.X);
        Assert.Equal(new Vector4(0f, 28f, 28f, 50f), slice.Y);
        Assert.Equal(slice.S.Y, slice.S.Z);
        Assert.Equal(slice.T.Y, slice.T.Z);
    }
}
