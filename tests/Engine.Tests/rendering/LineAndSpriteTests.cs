/*
 * Checks how line and sprite renderers turn their settings into points, colours, widths and
 * bounds. Tests make renderers with SceneObject.Create, which is given no world, so the _world
 * field must be built first; a created line is then found in that world's render registry. xUnit
 * builds the class anew for each test, so no renderer carries over.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class LineAndSpriteTests
{
    private readonly TestWorld _world = new();

    private LineRenderer Line() => SceneObject.Create<LineRenderer>("DrawLine");

    [Fact]
    public void Growing_the_count_by_one_and_setting_the_last_point_appends_a_point()
    {
        // A new line starts with no points: three increments end at a count of exactly 3.
        var line = Line();
        Vector3[] drawn = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 2)];

        foreach (var p in drawn)
        {
            line.PositionCount++;
            line.SetPosition(line.PositionCount - 1, p);
        }

        // The buffer is longer than the line, so the returned count, not the array length, tells
        // how many entries are filled.
        var read = new Vector3[5];
        Assert.Equal(3, line.GetPositions(read));
        Assert.Equal(drawn, read[..3]);

        line.PositionCount = 1;
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        line.PositionCount = 0;
        Assert.Equal(0, line.PositionCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => line.PositionCount = -1);
    }

    [Fact]
    public void Set_positions_replaces_the_points_and_local_points_follow_the_object()
    {
        var line = Line();
        line.SetPositions([new(1, 0, 0), new(2, 0, 0)]);
        line.Transform.Position = new Vector3(0, 0, 5);

        // Points are world positions by default, so moving the object to z = 5 changes nothing
        // until UseWorldSpace is off; then (2,0,0) becomes (2,0,5).
        Assert.Equal(new Vector3(2, 0, 0), line.GetWorldPosition(1));
        line.UseWorldSpace = false;
        Assert.Equal(new Vector3(2, 0, 5), line.GetWorldPosition(1));
    }

    [Fact]
    public void Colour_and_width_run_from_start_to_end_and_the_bounds_hold_the_ribbon()
    {
        var line = Line();
        line.StartColor = Color.Red;
        line.EndColor = Color.Blue;
        line.StartWidth = 0.2f;
        line.EndWidth = 0.4f;
        line.SortingOrder = 3;
        line.SetPositions([new(0, 0, 0), new(4, 0, 2)]);

        Assert.Equal(new Color(0.5f, 0, 0.5f), line.ColorAt(0.5f));
        Assert.Equal(0.3f, line.WidthAt(0.5f), 5);
        var bounds = line.Bounds;
        // The end is 0.4 wide, so the ribbon reaches 0.2 past x = 4: 4.15 lies inside the bounds
        // and 4.5 outside.
        Assert.True(bounds.Contains(new Vector3(4.15f, 0, 2)));
        Assert.False(bounds.Contains(new Vector3(4.5f, 0, 2)));
        Assert.Contains(line, _world.World.Rendering.Renderers);
    }

    [Fact]
    public void A_copied_line_keeps_its_own_points()
    {
        var line = Line();
        line.SetPositions([new(1, 0, 0)]);

        var copy = SceneObject.Instantiate(line.SceneObject).GetComponent<LineRenderer>()!;
        copy.SetPosition(0, new Vector3(9, 0, 0));

        Assert.Equal(new Vector3(1, 0, 0), line.GetPosition(0));
    }

    [Fact]
    public void A_sprite_s_world_size_comes_from_its_pixels_and_the_object_scale()
    {
        var sprite = SceneObject.Create<SpriteRenderer>("cool");
        sprite.Sprite = new Sprite("cool", new Texture("emoji", 128, 64));
        sprite.Transform.LocalScale = new Vector3(2f);

        // A hundred pixels make one unit, so 128 by 64 gives 1.28 by 0.64. Size ignores the
        // object's scale, while Bounds applies it: 1.28 * 2 = 2.56.
        Assert.Equal(new Vector2(1.28f, 0.64f), sprite.Size);
        Assert.Equal(2.56f, sprite.Bounds.Size.X, 4);
    }
}
