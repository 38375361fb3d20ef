using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.View;

/// <summary>The tilted play camera over every board the levels use: taps land where the finger is, the board fits the band.</summary>
public sealed class FieldViewTests
{
    /// <summary>A normal level on each board of the board table: 5 × 7, 7 × 9, 7 × 9 with holes, the tall 7 × 11, the full 7 × 11.</summary>
    public static TheoryData<int> LevelPerBoard => new(Enumerable.Range(0, 5).Select(ShippedLevels.FirstOnBoard));

    private static readonly Vector3[] Offsets = [Vector3.Zero, new(0.3f, 0f, 0.3f), new(-0.35f, 0f, -0.2f)];

    private static FieldState OnBoard(int levelIndex, out PlatTemplate plat)
    {
        var state = new FieldState();
        MG.level = levelIndex;
        state.Host.StartLevel();
        plat = FieldView.CurrentBoard()!;
        Assert.Equal(Logic.dataPlats[state.Logic.currentLevel!.platIndex].plat, plat);
        return state;
    }

    [Theory]
    [MemberData(nameof(LevelPerBoard))]
    public void A_tap_on_the_projected_point_of_a_cell_lands_on_that_cell_and_point(int levelIndex)
    {
        using var state = OnBoard(levelIndex, out var plat);
        var camera = state.Host.Parts.Camera;
        var input = state.Host.World.Input;
        // the camera really is tilted: 40° off the vertical, looking towards the far rows
        Assert.Equal(90f - FieldView.Tilt, MathF.Acos(-camera.Transform.Forward.Y) * Mathf.Rad2Deg, 1);
        Assert.True(camera.Transform.Forward.Z > 0.5f);

        for (var row = 0; row < plat.Rows; row++)
        for (var column = 0; column < plat.Columns; column++)
        {
            if (!plat.IsSolid(column, row)) continue;
            foreach (var offset in Offsets)
            {
                var aim = plat.CellCentre(column, row) + offset;
                var screen = camera.WorldToScreenPoint(aim);
                input.SetPointer(new Vector2(screen.X, screen.Y), false);

                var hit = MG.ScreenRay(camera, 1 << LayerMask.Plat);

                Assert.True(hit.HasValue, $"no board under the tap on cell {column},{row}");
                Assert.Equal((column, row), plat.CellAt(hit.Value));
                Assert.True(Vector3.Distance(aim, hit.Value) < 0.01f, $"tap on {aim} landed on {hit.Value}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(LevelPerBoard))]
    public void The_board_and_what_stands_on_it_fill_the_width_inside_the_band_the_hud_leaves(int levelIndex)
    {
        using var state = OnBoard(levelIndex, out var plat);
        var camera = state.Host.Parts.Camera;
        var screen = state.Host.World.Screen;
        var scale = screen.Width / FieldView.CanvasWidth;
        var (halfWidth, halfDepth) = (plat.Columns * plat.cellSize / 2f, plat.Rows * plat.cellSize / 2f);

        var corners = from x in new[] { -halfWidth, halfWidth }
                      from z in new[] { -halfDepth, halfDepth }
                      from y in new[] { -FieldView.SlabDepth, FieldView.StandHeight }
                      select camera.WorldToScreenPoint(new Vector3(x, y, z));
        var points = corners.ToList();

        // screen y runs up from the bottom: above the thumb room, under the top bar
        Assert.All(points, p => Assert.InRange(p.Y, FieldView.HudBottom * scale - 0.5f, screen.Height - FieldView.HudTop * scale + 0.5f));
        Assert.All(points, p => Assert.InRange(p.X, 0f, screen.Width));
        var width = points.Max(p => p.X) - points.Min(p => p.X);
        Assert.True(width > 0.7f * screen.Width, $"the board takes {width} of {screen.Width} pixels");
        Assert.Equal(screen.Width / 2f, (points.Max(p => p.X) + points.Min(p => p.X)) / 2f, 1);
    }

    [Fact]
    public void The_camera_refits_when_the_next_level_stands_on_another_board()
    {
        using var state = OnBoard(0, out _);
        var camera = state.Host.Parts.Camera;
        var small = camera.OrthographicSize;

        MG.level = ShippedLevels.FirstOnBoard(3);
        state.Host.StartLevel();

        Assert.True(camera.OrthographicSize > small * 1.2f, $"size {camera.OrthographicSize} after {small}");
    }
}
