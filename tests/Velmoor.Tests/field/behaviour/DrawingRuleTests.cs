/*
 * Checks how pointer input on the board becomes a vehicle's route, its drawn line and the signal
 * to drive. A typical test builds a FieldState, presses on a figure's start point, moves the
 * pointer one frame per Host.Pointer call and releases. It then reads m_WayPoints for the route,
 * drawLine for the visible line, and the Logic flags isDrawing, bDrawEnd and isSuccess. The press
 * has to come first, because it picks the vehicle and records the first point. Sampling settings
 * sit in the static Logic.dataGame, so the tests that depend on them set them after building the
 * level.
 */
using System.Numerics;
using Engine;
using static Velmoor.Tests.Field.FieldFixture;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class DrawingRuleTests
{
    /// <summary>
    /// drawPointDistance is compared with the square of the distance: 0.5 gives 0.25, below 0.28,
    /// so nothing is added, while 0.6 gives 0.36 and adds a point. A comparison with the plain
    /// distance would record both moves.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.6f, 2)]
    public void A_point_is_recorded_only_past_the_squared_distance(float move, int points)
    {
        using var state = FieldFixture.FirstLevel();
        Logic.dataGame!.drawPointDistance = 0.28f;
        Logic.dataGame.drawPointInvoke = 0.1f;
        var car = state.Car();
        var start = car.m_StartPoint with { Y = 0f };
        state.Host.Pointer(start, true);
        // one board point is recorded first; the next tick compares against it
        for (var i = 0; i < 7; i++) state.Host.Pointer(start + Vector3.UnitX, true);
        // Taken once the point at one unit is stored, so the difference counts only what the
        // second move adds. The + 1 in the assertion counts that stored point itself: no new point
        // gives 1, one new point gives 2.
        var recorded = car.m_WayPoints.Count;
        for (var i = 0; i < 7; i++) state.Host.Pointer(start + new Vector3(1f + move, 0f, 0f), true);
        Assert.Equal(points, car.m_WayPoints.Count - recorded + 1);
    }

    /// <summary>
    /// The release finds a route with no second point, so the car stays ready instead of driving,
    /// and isDrawing stays set after the finger is lifted.
    /// </summary>
    [Fact]
    public void A_tap_without_a_drag_moves_nothing()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Car();
        var at = car.m_StartPoint with { Y = 0f };
        state.Host.Pointer(at, true);
        state.Host.Pointer(at, false);
        Assert.True(car.isReady);
        Assert.True(state.Logic.isDrawing);
    }

    [Fact]
    public void Reaching_the_own_target_snaps_and_a_release_on_it_succeeds()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Car();
        var target = car.boundItem!.Transform.Position;
        // Steps of 0.15 walk the pointer from the figure to its target in a straight line, so the
        // drag passes over the board as a finger would instead of jumping.
        var path = Polyline.Resample([new(car.m_StartPoint.X, car.m_StartPoint.Z), new(target.X, target.Z)], 0.15f);
        foreach (var p in path) state.Host.Pointer(new Vector3(p.X, 0f, p.Y), true);
        var snapped = car.m_WayPoints.Count;
        // Still a held pointer, 0.1 beside the target: after the snap further moves add no points,
        // even close to the target.
        state.Host.Pointer(target + new Vector3(0.1f, 0f, 0f), true);
        Assert.Equal(snapped, car.m_WayPoints.Count);
        state.Host.Pointer(target, false);
        Assert.True(state.Logic.isSuccess);
        // A release on the target adds two points to the snapped route. A release elsewhere adds
        // only one, as the test of a release away from the target shows.
        Assert.Equal(snapped + 2, car.m_WayPoints.Count);
    }

    [Fact]
    public void Leaving_the_board_ends_the_recording_but_the_release_still_drives()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Car();
        var start = car.m_StartPoint with { Y = 0f };
        state.Host.Pointer(start, true);
        for (var i = 1; i <= 6; i++) state.Host.Pointer(start + new Vector3(0.15f * i, 0f, 0f), true);
        // X = 30 lies off the board. The point after it is back on the board, yet it is not
        // recorded either: once the pointer has left, the recording stays ended until a new press.
        state.Host.Pointer(new Vector3(30f, 0f, 0f), true);
        var recorded = car.m_WayPoints.Count;
        state.Host.Pointer(start + new Vector3(0.3f, 0f, 0.5f), true);
        Assert.Equal(recorded, car.m_WayPoints.Count);
        state.Host.Pointer(start, false);
        // The points gathered before leaving are enough for a route, so the car drives them, but
        // without success because the route does not end on the target.
        Assert.Equal(VehicleRunState.running, car.state);
        Assert.False(state.Logic.isSuccess);
    }

    /// <summary>A press on the figure, a drag of <paramref name="steps"/> short moves along the board, then off it.</summary>
    private static (Car Car, DrawLine Line, List<Vector3> Drawn) DragOffTheBoard(FieldState state, int steps)
    {
        var car = state.Car();
        var start = car.m_StartPoint with { Y = 0f };
        state.Host.Pointer(start, true);
        for (var i = 1; i <= steps; i++) state.Host.Pointer(start + new Vector3(0.15f * i, 0f, 0f), true);
        var line = car.drawLine!;
        // Copied while the pointer is still on the board, so callers can compare the line during
        // and after the refusal with its undisturbed shape.
        var drawn = Points(line);
        state.Host.Pointer(new Vector3(30f, 0f, 0f), true);
        return (car, line, drawn);
    }

    private static List<Vector3> Points(DrawLine line) => Enumerable.Range(0, line.pointCount).Select(i => line.m_Line!.GetPosition(i)).ToList();

    /// <summary>Steps through the refusal: the widest sideways shake of the second line point and the faintest alpha seen.</summary>
    private static (float Shake, float Faintest) WatchRefusal(FieldState state, DrawLine line, Vector3 drawn)
    {
        // Both start at the value of an untouched line, no shake and full alpha, so a refusal that
        // does nothing fails the caller's limits.
        var (shake, faintest) = (0f, 1f);
        // Stops at 95 % of RefuseTime so that only frames inside the refusal are measured. The
        // line needs at least two points here, since point 1 is the one watched.
        for (var t = 0f; t < DrawLine.RefuseTime * 0.95f && !line.isClear; t += HeadlessHost.FrameTime)
        {
            state.Host.Step();
            // The step just taken may have cleared the line, and then there is no point 1 left to
            // read.
            if (line.isClear) break;
            shake = MathF.Max(shake, MathF.Abs(line.m_Line!.GetPosition(1).X - drawn.X));
            faintest = MathF.Min(faintest, line.m_Line.StartColor.A);
        }
        return (shake, faintest);
    }

    /// <summary>
    /// Eight moves of 0.15 make a drag of 1.2, long enough to leave a route worth keeping. The
    /// refusal is then only a signal: the line must come back to its exact points and full alpha,
    /// and the release must still drive the car.
    /// </summary>
    [Fact]
    public void A_drag_into_a_gap_shakes_and_dims_the_line_where_it_stops_and_the_release_drives_what_was_kept()
    {
        using var state = FieldFixture.FirstLevel();
        var (car, line, points) = DragOffTheBoard(state, 8);
        Assert.True(car.hasPath);
        Assert.True(line.isRefused, "the line expected to show that the drag is no longer followed");
        var (shake, faintest) = WatchRefusal(state, line, points[1]);
        Assert.True(shake > 0.05f, $"the line expected to shake, moved {shake}");
        Assert.True(faintest < 0.6f, $"the line expected to dim, faintest alpha {faintest}");
        // Together with the 95 % already watched, this runs well past the end of the refusal, so
        // the restored state is what gets checked.
        state.Host.StepSeconds(DrawLine.RefuseTime);
        Assert.False(line.isRefused);
        Assert.Equal(points, Points(line));
        Assert.Equal(1f, line.color.A, 3);
        state.Host.Pointer(new Vector3(30f, 0f, 0f), false);
        Assert.Equal(VehicleRunState.running, car.state);
    }

    /// <summary>
    /// One move of 0.15 leaves no drivable route, so here the refusal ends with the line cleared
    /// rather than restored. The alpha must return to 1 all the same, or the next line drawn with
    /// this object would start out faded.
    /// </summary>
    [Fact]
    public void A_line_that_will_not_be_driven_at_all_fades_and_clears()
    {
        using var state = FieldFixture.FirstLevel();
        var (car, line, _) = DragOffTheBoard(state, 1);
        state.Host.Pointer(new Vector3(30f, 0f, 0f), false);
        Assert.False(car.hasPath);
        Assert.True(car.isReady);
        Assert.True(line.isRefused);
        state.Host.StepSeconds(DrawLine.RefuseTime + 0.05f);
        Assert.True(line.isClear, "the refused line expected gone");
        Assert.False(line.isRefused);
        Assert.Equal(1f, line.color.A, 3);
    }

    [Fact]
    public void A_new_drag_during_the_refusal_starts_a_clean_line_in_full_colour()
    {
        using var state = FieldFixture.FirstLevel();
        var (car, line, _) = DragOffTheBoard(state, 1);
        state.Host.Pointer(new Vector3(30f, 0f, 0f), false);
        // A third of the refusal leaves the line still shaking and dimmed when the new press
        // arrives. That press must cancel the effect, drop the old points and leave just its own
        // first point.
        state.Host.StepSeconds(DrawLine.RefuseTime / 3);
        state.Host.Pointer(car.m_StartPoint with { Y = 0f }, true);
        Assert.False(line.isRefused);
        Assert.Equal(1, line.pointCount);
        Assert.Equal(1f, line.color.A, 3);
    }

    [Fact]
    public void Touching_the_lowest_line_brings_it_to_the_top()
    {
        using var state = FieldFixture.FirstLevel();
        var cars = new[] { state.Car(), (Vehicle)state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1),
            (Vehicle)state.Add(HitabledObjectType.car, new Vector3(-2f, 0f, -2f), color: 2) };
        for (var i = 0; i < 3; i++)
        {
            state.Logic.AddToMoveVehicles(cars[i]);
            // Set after AddToMoveVehicles so the starting orders are known to be 0, 1 and 2,
            // whatever adding the vehicles assigned.
            cars[i].drawLine!.order = i;
        }
        state.Host.Pointer(cars[0].m_StartPoint with { Y = 0f }, true);
        // The touched line goes from 0 to the top at 2 and the two above it each move down by one,
        // so the orders stay distinct and within 0 to 2.
        Assert.Equal([2, 0, 1], cars.Select(c => c.drawLine!.order));
    }

    /// <summary>
    /// Sixty frames are about one second, so a period of 0.1 gives 10 samples. At 0.09 a sample
    /// falls due on the sixth frame; a timer reset to zero would then sample every six frames and
    /// also reach 10. Only by carrying the remainder over does it reach 11, since 1 / 0.09 is about
    /// 11.1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(0.09f, 11)]
    public void A_moving_finger_records_one_point_per_sampling_period_and_the_timer_keeps_its_remainder(float period, int ticks)
    {
        using var state = FieldFixture.FirstLevel();
        Logic.dataGame!.drawPointInvoke = period;
        Logic.dataGame.drawPointDistance = 0.28f;
        var car = state.Car();
        // a circle through the figure, away from the target: every tick is well past the recording distance
        var centre = new Vector3(car.m_StartPoint.X, 0f, car.m_StartPoint.Z + 1.4f);
        state.Host.Pointer(centre - 1.4f * Vector3.UnitZ, true);
        for (var frame = 1; frame <= 60; frame++)
        {
            // Arc length divided by the radius of 1.4 gives the angle, so the pointer moves along
            // the circle by PointerStep each frame. Angle zero is the figure's start point, where
            // the press was made.
            var a = frame * Bot.PointerStep / 1.4f;
            state.Host.Pointer(centre + 1.4f * new Vector3(MathF.Sin(a), 0f, -MathF.Cos(a)), true);
        }
        // The 1 is the point recorded by the press itself; the others come from the timer.
        Assert.Equal(1 + ticks, car.m_WayPoints.Count);
    }

    [Fact]
    public void A_tap_logs_that_no_path_was_drawn_and_keeps_drawing_until_the_next_press()
    {
        using var state = FieldFixture.FirstLevel();
        using var probe = new FieldProbe(state);
        var car = state.Car();
        state.Release(new Vector2(car.m_StartPoint.X, car.m_StartPoint.Z));
        probe.Mark();
        state.Host.Pointer(car.m_StartPoint with { Y = 0f }, true);
        state.Host.Pointer(car.m_StartPoint with { Y = 0f }, false);
        // The two messages say that drawing a path started and that no path was drawn. The match
        // is exact, so an extra message fails the test.
        Assert.Equal(["开始绘制路径", "没有绘制路径"], probe.Lines);
        Assert.Single(car.m_WayPoints);
        Assert.True(state.Logic.isDrawing);
        Assert.DoesNotContain(state.Logic.allVehicles, v => v.state == VehicleRunState.running);
    }

    [Fact]
    public void A_release_away_from_the_target_after_a_snap_adds_only_the_snapped_point_and_is_unsuccessful()
    {
        using var state = FieldFixture.FirstLevel();
        var car = state.Car();
        var target = car.boundItem!.Transform.Position;
        state.Drag(car, new Vector2(target.X, target.Z));
        Assert.True(state.Logic.bDrawEnd);
        var snapped = car.m_WayPoints.Count;
        // The visible line and the route are counted separately, because the release adds to the
        // route while the line must not grow after the snap.
        var lineAtSnap = car.drawLine!.pointCount;
        state.Drag(car, new Vector2(target.X + 2f, target.Z - 1f));
        Assert.Equal(lineAtSnap, car.drawLine.pointCount);
        state.Release(new Vector2(target.X + 2f, target.Z - 1f));
        Assert.False(state.Logic.isSuccess);
        Assert.False(state.Logic.bDrawEnd);
        Assert.Equal(snapped + 1, car.m_WayPoints.Count);
        // The snapped point is the target's position raised by the car's height. It ends up in the
        // route twice, once from the snap and once from the release, so the car still heads for
        // the target although the finger was lifted elsewhere.
        var q = car.boundItem.Transform.LocalPosition + new Vector3(0f, car.m_Height, 0f);
        Assert.Equal(q, car.m_WayPoints[^1]);
        Assert.Equal(q, car.m_WayPoints[^2]);
        Assert.Equal(VehicleRunState.running, car.state);
    }

    [Fact]
    public void The_line_lies_flat_on_the_board_whatever_the_height_of_the_point()
    {
        using var state = FieldFixture.FirstLevel();
        var line = state.Car().drawLine!;
        // Empties the line so that the two points drawn next are at indices 0 and 1.
        line.Clear();
        line.DrawPoint(new Vector3(1f, 0.9f, 2f));
        line.DrawPoint(new Vector3(-1f, 5f, 0.5f));
        Assert.Equal([new Vector3(1f, 0f, 2f), new Vector3(-1f, 0f, 0.5f)], [line.m_Line!.GetPosition(0), line.m_Line.GetPosition(1)]);
    }

    /// <summary>
    /// Starting to draw b while a is driving sends a back to its start but keeps its route. Drawing
    /// a again afterwards replaces that route, and whichever vehicle was drawn last has its line on
    /// top.
    /// </summary>
    [Fact]
    public void Drawing_a_second_vehicle_returns_the_first_with_its_route_and_puts_the_new_line_above()
    {
        using var state = FieldFixture.Built(GameType.Normal, 1,
            Item(HitabledObjectType.car, -2f, -3f, "a", 0, "ta"), Item(HitabledObjectType.carPark, -2f, 3f, "ta", 0),
            Item(HitabledObjectType.car, 2f, -3f, "b", 1, "tb"), Item(HitabledObjectType.carPark, 2f, 3f, "tb", 1));
        // Sorted by start position so that a is the car at X = -2 and b the one at X = 2,
        // independent of the order in allVehicles.
        var cars = state.Logic.allVehicles.OfType<Car>().OrderBy(c => c.m_StartPoint.X).ToArray();
        var (a, b) = (cars[0], cars[1]);
        state.Drag(a, new Vector2(-2f, -1f));
        state.Release(new Vector2(-2f, -1f));
        var route = a.m_WayPoints.ToList();
        state.Host.StepSeconds(0.3f);
        Assert.Equal(VehicleRunState.running, a.state);

        state.Drag(b, new Vector2(2f, -2f));
        // The extra 0.2 s leaves time for the return drive to finish before a's position is
        // compared with its start.
        state.Host.StepSeconds(Logic.dataGame!.carReturnTime + 0.2f);
        Assert.True(a.isReady);
        Assert.True(Vector3.Distance(a.m_StartPoint, a.Transform.Position) < 1e-3f);
        Assert.Equal(route, a.m_WayPoints);
        Assert.True(b.drawLine!.order > a.drawLine!.order);
        state.Release(new Vector2(2f, -2f));
        state.Host.StepSeconds(0.3f);

        state.Drag(a, new Vector2(-1.5f, -2.5f));
        Assert.NotEqual(route, a.m_WayPoints);
        // The new route begins at the start point raised by the car's height, not at the end of
        // the old route.
        Assert.Equal(a.m_StartPoint + new Vector3(0f, a.m_Height, 0f), a.m_WayPoints[0]);
        Assert.True(a.drawLine.order > b.drawLine.order);
    }

    /// <summary>
    /// The car is bound to t1 and t2 but not to the third park. Crossing t1 must leave bDrawEnd
    /// unset and let points keep accumulating, unlike a normal level, where reaching the target
    /// stops the recording.
    /// </summary>
    [Fact]
    public void A_challenge_drag_tints_each_bound_target_it_crosses_and_never_snaps()
    {
        using var state = FieldFixture.Built(GameType.Challenge, 1,
            Item(HitabledObjectType.car, 0f, -3f, "car", 0, "", "t1", "t2"), Item(HitabledObjectType.carPark, -2f, 0f, "t1", 0),
            Item(HitabledObjectType.carPark, 2f, 0f, "t2", 0), Item(HitabledObjectType.carPark, 0f, 3f, "stranger", 0));
        var car = state.Car();
        // The parks are told apart by where they stand: X above 1 is t2, below -1 is t1, and the
        // one in the middle is the stranger.
        var parks = state.Scene.hitabledObjects.OfType<CarPark>().ToDictionary(p => p.m_StartPoint.X > 1f ? "t2" : p.m_StartPoint.X < -1f ? "t1" : "stranger");
        Assert.Equal([parks["t1"], parks["t2"]], car.boundItems);
        state.Drag(car, new Vector2(-2f, 0f), new Vector2(0f, 1f));
        Assert.False(state.Logic.bDrawEnd);
        var pointsAfterFirst = car.m_WayPoints.Count;
        state.Drag(car, new Vector2(0f, 1f), new Vector2(2f, 0f), new Vector2(0f, 3f));
        Assert.False(state.Logic.bDrawEnd);
        Assert.True(car.m_WayPoints.Count > pointsAfterFirst + 5);
        // The drag ends on the stranger too, so its white circle shows that crossing a park is not
        // enough; it has to be bound to the car.
        Assert.Equal([car.color, car.color, Color.White], new[] { "t1", "t2", "stranger" }.Select(id => Circle(parks[id])));
    }

    /// <summary>
    /// Reads the colour from the mesh's property block, where the tint is applied. A block without
    /// a colour counts as untinted and yields white.
    /// </summary>
    private static Color Circle(CarPark park)
    {
        var block = new MaterialPropertyBlock();
        park.m_Mesh!.GetPropertyBlock(block);
        return block.TryGetColor(Material.ColorProperty, out var c) ? c : Color.White;
    }
}
