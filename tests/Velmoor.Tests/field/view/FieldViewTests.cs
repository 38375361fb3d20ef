/*
 * Projects points of the board to the screen through the play camera and sends rays back, so tap
 * handling and framing are checked against the same camera the game uses. A test sets MG.level and
 * then calls StartLevel, because the level built is the one MG.level names at that moment. OnBoard
 * wraps that start for the tests that keep the default window, while the framing test sizes the
 * window first and starts the level itself. The last test starts a second level in one host to see
 * the camera fitted again.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.View;

/// <summary>The tilted play camera over every board the levels use: taps land where the finger is, the board fits the band.</summary>
public sealed class FieldViewTests
{
    /// <summary>A normal level on each board of the board table: 5 × 7, 7 × 9, 7 × 9 with holes, the tall 7 × 11, the full 7 × 11.</summary>
    public static TheoryData<int> LevelPerBoard => new(Enumerable.Range(0, 5).Select(ShippedLevels.FirstOnBoard));

    /// <summary>
    /// Each cell is tapped at its centre and at two points towards opposite corners. A hit that
    /// merely snapped to the centre would miss the first corner point by about 0.42 and fail the
    /// 0.01 tolerance.
    /// </summary>
    private static readonly Vector3[] Offsets = [Vector3.Zero, new(0.3f, 0f, 0.3f), new(-0.35f, 0f, -0.2f)];

    /// <summary>
    /// Starts the given zero-based level and hands out its board. The caller owns the returned
    /// state and has to dispose it.
    /// </summary>
    private static FieldState OnBoard(int levelIndex, out PlatTemplate plat)
    {
        var state = new FieldState();
        MG.level = levelIndex;
        state.Host.StartLevel();
        plat = FieldView.CurrentBoard()!;
        // The board in view must be the one the level data names through platIndex, otherwise the
        // checks that follow would measure some other board.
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
        // The angle above would be the same for a camera tilted the other way, so the sign of Z
        // settles the direction. At 40° off the vertical the Z part is sin 40°, about 0.64.
        Assert.True(camera.Transform.Forward.Z > 0.5f);

        for (var row = 0; row < plat.Rows; row++)
        for (var column = 0; column < plat.Columns; column++)
        {
            // A hole in the board has nothing to land on, so only solid cells are tapped.
            if (!plat.IsSolid(column, row)) continue;
            foreach (var offset in Offsets)
            {
                var aim = plat.CellCentre(column, row) + offset;
                var screen = camera.WorldToScreenPoint(aim);
                // MG.ScreenRay is given no screen point, so the pointer has to be moved here
                // before each ray.
                input.SetPointer(new Vector2(screen.X, screen.Y), false);

                // The mask holds the board's layer alone, so a figure standing in the line of
                // sight cannot take the hit.
                var hit = MG.ScreenRay(camera, 1 << LayerMask.Plat);

                Assert.True(hit.HasValue, $"no board under the tap on cell {column},{row}");
                Assert.Equal((column, row), plat.CellAt(hit.Value));
                // The cell check alone would let a hit drift anywhere inside the right cell, so
                // the exact point is compared too.
                Assert.True(Vector3.Distance(aim, hit.Value) < 0.01f, $"tap on {aim} landed on {hit.Value}");
            }
        }
    }

    /// <summary>Levels on every board, with figures side by side and one right behind another (the last).</summary>
    public static TheoryData<int> LevelsWithFigures => new([0, 4, 10, 16, 17, 18, 45]);

    [Theory]
    [MemberData(nameof(LevelsWithFigures))]
    public void A_tap_on_the_upper_body_of_each_figure_and_target_picks_that_one(int levelIndex)
    {
        using var state = OnBoard(levelIndex, out _);
        var camera = state.Host.Parts.Camera;
        var input = state.Host.World.Input;
        var items = state.Scene.hitabledObjects.Where(o => o is Car or CarPark).ToList();
        Assert.NotEmpty(items);
        foreach (var item in items)
        {
            // The height of the start point is replaced by the body height. Under the tilted
            // camera such a raised point appears over ground further back, which is where a figure
            // standing behind could wrongly take the tap.
            var screen = camera.WorldToScreenPoint(item.m_StartPoint with { Y = Bot.BodyHeight });
            input.SetPointer(new Vector2(screen.X, screen.Y), false);
            var hit = MG.HitObject(camera, 1 << LayerMask.TouchTrigger);
            // The collider hit belongs to a child object, so the owner is looked up through its
            // parents. A car is reached by way of the Shooter that refers to it, a target
            // directly, and a miss stays null and fails below as "nothing".
            HitabledObject? picked = item is Car ? hit?.GetComponentInParent<Shooter>()?.vehicle : hit?.GetComponentInParent<CarPark>();
            Assert.True(picked == item, $"a tap on the {item.type} at {item.m_StartPoint} picked {(picked == null ? "nothing" : picked.type + " at " + picked.m_StartPoint)}");
        }
    }

    /// <summary>Each board in the portrait window and in a landscape one.</summary>
    public static TheoryData<int, int, int> LevelPerBoardAndShape
    {
        get
        {
            // Four levels in two window shapes give eight cases.
            var data = new TheoryData<int, int, int>();
            foreach (var level in new[] { 0, 4, 10, 16 })
            foreach (var (width, height) in new[] { (540, 960), (1280, 720) })
                data.Add(level, width, height);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(LevelPerBoardAndShape))]
    public void The_board_and_what_stands_on_it_fill_the_area_the_hud_leaves(int levelIndex, int width, int height)
    {
        var state = new FieldState();
        using var _ = state;
        // The window gets its shape before the level starts, so the fit being measured was made
        // for that shape.
        var screen = state.Host.World.Screen;
        (screen.Width, screen.Height) = (width, height);
        MG.level = levelIndex;
        state.Host.StartLevel();
        state.Host.Step(1);
        var plat = FieldView.CurrentBoard()!;
        var camera = state.Host.Parts.Camera;
        var area = FieldLayout.BoardArea(screen);
        // Half extents suffice because the board is taken as centred on the origin in x and z.
        var (halfWidth, halfDepth) = (plat.Columns * plat.cellSize / 2f, plat.Rows * plat.cellSize / 2f);

        // The eight corners of a box from the underside of the slab up to the standing height.
        // Heights count because the tilt moves them up or down the screen, so the flat outline of
        // the board alone would understate the space needed.
        var corners = from x in new[] { -halfWidth, halfWidth }
                      from z in new[] { -halfDepth, halfDepth }
                      from y in new[] { -FieldView.SlabDepth, FieldView.StandHeight }
                      select camera.WorldToScreenPoint(new Vector3(x, y, z));
        var points = corners.ToList();

        // Half a pixel of slack absorbs rounding in the projection.
        Assert.All(points, p => Assert.InRange(p.Y, area.Y - 0.5f, area.YMax + 0.5f));
        Assert.All(points, p => Assert.InRange(p.X, area.X - 0.5f, area.XMax + 0.5f));
        var (across, up) = (points.Max(p => p.X) - points.Min(p => p.X), points.Max(p => p.Y) - points.Min(p => p.Y));
        // the board meets the area's sides or its top and bottom, whichever binds
        Assert.True(across > 0.85f * FieldView.WidthFill * area.Width || up > 0.9f * area.Height,
            $"the board takes {across} × {up} of the {area.Width} × {area.Height} area");
        // The midpoint between the outermost points has to match the middle of the area to one
        // decimal. Only the horizontal centring is checked.
        Assert.Equal(area.X + area.Width / 2f, (points.Max(p => p.X) + points.Min(p => p.X)) / 2f, 1);
        // In the 1280 × 720 window the board must be more than 576 pixels high.
        if (ScreenInfo.IsLandscapeShape(width, height))
            Assert.True(up > 0.8f * height, $"in landscape the board expected as high as the window allows, {up} of {height}");
    }

    [Fact]
    public void The_camera_refits_when_the_next_level_stands_on_another_board()
    {
        using var state = OnBoard(0, out _);
        var camera = state.Host.Parts.Camera;
        // Read before the second start, because the same camera object is looked at again
        // afterwards.
        var small = camera.OrthographicSize;

        // Index 3 is the fourth entry of the board table, the tall 7 × 11, which needs a wider
        // view than the first board.
        MG.level = ShippedLevels.FirstOnBoard(3);
        state.Host.StartLevel();

        Assert.True(camera.OrthographicSize > small * 1.2f, $"size {camera.OrthographicSize} after {small}");
    }
}
