/*
 * Plays the player's finger through Host.Pointer, which takes a board position and whether it is
 * pressed, and checks what the drawing makes of it. The tests follow the way points a car records,
 * the effect of a release, and the stacking order of the lines. Strokes begin at the car's start
 * point with Y set to 0.
 */
using System.Numerics;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class DrawingRuleTests
{
    /// <summary>
    /// The limit of 0.28 is held against the squared distance: 0.5 gives 0.25 and adds nothing, 0.6
    /// gives 0.36 and adds one point. The expected number includes the point recorded before the
    /// move, hence the + 1 in the assertion.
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
        var recorded = car.m_WayPoints.Count;
        // Holding one position for seven calls adds at most one point, because once it is recorded
        // the distance to it is zero.
        for (var i = 0; i < 7; i++) state.Host.Pointer(start + new Vector3(1f + move, 0f, 0f), true);
        Assert.Equal(points, car.m_WayPoints.Count - recorded + 1);
    }

    /// <summary>
    /// Press and release at the same place must leave the car ready and the drawing mode on, so the
    /// player can try again.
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
        // Polyline works in two dimensions, so the board's Z travels as Y and is put back into Z
        // for the pointer.
        var path = Polyline.Resample([new(car.m_StartPoint.X, car.m_StartPoint.Z), new(target.X, target.Z)], 0.15f);
        foreach (var p in path) state.Host.Pointer(new Vector3(p.X, 0f, p.Y), true);
        var snapped = car.m_WayPoints.Count;
        // A further move of 0.1 beside the target must add no point; only the release then adds
        // two.
        state.Host.Pointer(target + new Vector3(0.1f, 0f, 0f), true);
        Assert.Equal(snapped, car.m_WayPoints.Count);
        state.Host.Pointer(target, false);
        Assert.True(state.Logic.isSuccess);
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
        state.Host.Pointer(new Vector3(30f, 0f, 0f), true);
        var recorded = car.m_WayPoints.Count;
        // Back on the board with the pointer still pressed, the stroke must not resume.
        state.Host.Pointer(start + new Vector3(0.3f, 0f, 0.5f), true);
        Assert.Equal(recorded, car.m_WayPoints.Count);
        state.Host.Pointer(start, false);
        Assert.Equal(VehicleRunState.running, car.state);
        Assert.False(state.Logic.isSuccess);
    }

    /// <summary>
    /// The lines start with orders 0, 1 and 2. Touching the first car gives its line order 2 and
    /// moves the other two down by one, which reads 2, 0, 1 in car order.
    /// </summary>
    [Fact]
    public void Touching_the_lowest_line_brings_it_to_the_top()
    {
        using var state = FieldFixture.FirstLevel();
        var cars = new[] { state.Car(), (Vehicle)state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1),
            (Vehicle)state.Add(HitabledObjectType.car, new Vector3(-2f, 0f, -2f), color: 2) };
        for (var i = 0; i < 3; i++)
        {
            state.Logic.AddToMoveVehicles(cars[i]);
            cars[i].drawLine!.order = i;
        }
        state.Host.Pointer(cars[0].m_StartPoint with { Y = 0f }, true);
        Assert.Equal([2, 0, 1], cars.Select(c => c.drawLine!.order));
    }
}
