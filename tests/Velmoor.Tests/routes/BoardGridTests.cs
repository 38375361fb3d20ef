using System.Numerics;

namespace Velmoor.Tests.Routes;

/// <summary>
/// The bot's board grid reads the plat's tiles once and remembers what it found free at each cell centre;
/// its answers must be those of the plat and of the obstacles themselves, everywhere and after every block.
/// </summary>
public sealed class BoardGridTests
{
    // a ragged board with a gap in the middle row and a short last row
    private static readonly string[] Cells = ["#####", "##.##", "###"];

    private static readonly Vector2[] Corners = [Vector2.Zero, new(0.2f, 0.2f), new(-0.2f, 0.2f), new(0.2f, -0.2f), new(-0.2f, -0.2f)];

    /// <summary>On the board as the plat's own cell lookup says: every corner of the pointer's square over a solid tile.</summary>
    private static bool OnPlat(PlatTemplate plat, Vector2 p) => Corners.All(offset =>
    {
        var (column, row) = plat.CellAt(new Vector3(p.X + offset.X, 0f, p.Y + offset.Y));
        return plat.IsSolid(column, row);
    });

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.8f)]
    public void The_grid_is_on_the_board_exactly_where_the_plat_is(float cellSize)
    {
        var plat = new PlatTemplate { cells = Cells, cellSize = cellSize };
        var grid = new BoardGrid(plat);
        var on = 0;

        for (var x = -4f; x <= 4f; x += 0.05f)
            for (var z = -3f; z <= 3f; z += 0.05f)
            {
                var p = new Vector2(x, z);
                Assert.True(OnPlat(plat, p) == grid.OnBoard(p), $"at {p}");
                if (grid.OnBoard(p)) on++;
            }
        Assert.InRange(on, 1, 161 * 121 - 1);
    }

    [Fact]
    public void A_cell_centre_is_free_as_its_point_is_before_and_after_each_block()
    {
        var grid = new BoardGrid(new PlatTemplate { cells = Cells, cellSize = 1f });
        AssertCentresAgree(grid);
        grid.Block(new Vector2(-1f, 0f), Vector2.Zero, 0.7f);
        AssertCentresAgree(grid);
        grid.Block(new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), 0.35f);
        AssertCentresAgree(grid);
    }

    private static void AssertCentresAgree(BoardGrid grid)
    {
        var free = 0;
        for (var column = 0; column < grid.Columns; column++)
            for (var row = 0; row < grid.Rows; row++)
            {
                var expected = grid.IsFree(grid.CentreOf(column, row));
                // asked twice: the second answer comes from what the first remembered
                Assert.Equal(expected, grid.IsFreeCentre(column, row));
                Assert.Equal(expected, grid.IsFreeCentre(column, row));
                if (expected) free++;
            }
        Assert.InRange(free, 1, grid.Columns * grid.Rows - 1);
    }

    /// <summary>The cells along the rim are too near the edge to be free, so only a goal within reach of one is found.</summary>
    [Theory]
    [InlineData(-2.3f, 0.1f, true)]
    [InlineData(1.5f, 0.5f, false)]
    public void A_route_can_start_off_the_grid_at_the_board_rim(float goalX, float goalZ, bool found)
    {
        var grid = new BoardGrid(new PlatTemplate { cells = ["#####", "#####", "#####"], cellSize = 1f });
        var start = new Vector2(-2.6f, 0f);
        Assert.False(grid.Inside(grid.CellOf(start).column, grid.CellOf(start).row));
        var goal = new Vector2(goalX, goalZ);

        var path = RoutePlanner.FindPath(grid, start, goal, 0.25f, [], 2f, 0f);

        Assert.Equal(found, path != null);
        if (path == null) return;
        Assert.Equal(start, path[0]);
        Assert.Equal(goal, path[^1]);
        // one step onto the rim cell (the way back to the start cell off the grid is found), then the goal
        Assert.Equal(3, path.Count);
    }
}
