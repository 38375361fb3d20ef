/*
 * Checks when a level counts as won and what Undo takes back. The CheckPark tests mostly set
 * vehicle states by hand and read finishedCount and the log, while others drive a real route over
 * pickups. Undo depends on the moment: before the start it removes drawn routes, after the start
 * it brings vehicles and pickups back and keeps the routes. Setup comes before the FieldProbe
 * where the exact log is compared.
 */
using System.Numerics;
using static Velmoor.Tests.Field.FieldFixture;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class ParkAndUndoTests
{
    /// <summary>
    /// Says that other vehicles are still waiting to drive.
    /// </summary>
    private const string Waiting = "还有其他车辆等待行驶";

    /// <summary>
    /// Two cars with a park each, plus a truck that has no target and must not hold up the win.
    /// </summary>
    private static FieldState TwoCarsAndAPusher() => Built(GameType.Normal, 1,
        Item(HitabledObjectType.car, -2f, -3f, "a", 0, "ta"), Item(HitabledObjectType.carPark, -2f, 3f, "ta", 0),
        Item(HitabledObjectType.car, 2f, -3f, "b", 1, "tb"), Item(HitabledObjectType.carPark, 2f, 3f, "tb", 1),
        Item(HitabledObjectType.truck, 0f, -3f, "t"));

    /// <summary>
    /// Puts a car into its parked state without driving it. Both values are set, because a car that
    /// has merely stopped does not count as parked.
    /// </summary>
    private static void Park(Vehicle car)
    {
        car.state = VehicleRunState.pullOver;
        car.inPark = true;
    }

    [Fact]
    public void The_second_car_parking_wins_though_the_pusher_has_not_stopped()
    {
        using var state = TwoCarsAndAPusher();
        using var probe = new FieldProbe(state);
        var cars = state.Logic.allVehicles.OfType<Car>().ToList();
        var truck = state.Logic.allVehicles.OfType<Truck>().Single();
        Assert.NotEqual(VehicleRunState.pullOver, truck.state);
        Park(cars[0]);
        cars[1].state = VehicleRunState.running;
        state.Logic.CheckPark();
        Assert.Equal(0, state.Host.Flow.finishedCount);
        Assert.Contains(Waiting, probe.Lines);
        Park(cars[1]);
        state.Logic.CheckPark();
        Assert.Equal(1, state.Host.Flow.finishedCount);
    }

    /// <summary>
    /// The second car stays in the running state, so the level is neither won nor at rest. The
    /// message is logged on each check, not just the first.
    /// </summary>
    [Fact]
    public void One_car_parked_and_one_crashed_logs_waiting_on_every_check_and_is_not_won()
    {
        using var state = TwoCarsAndAPusher();
        using var probe = new FieldProbe(state);
        var cars = state.Logic.allVehicles.OfType<Car>().ToList();
        Park(cars[0]);
        cars[1].state = VehicleRunState.running;
        state.Logic.CheckPark();
        state.Logic.CheckPark();
        Assert.Equal([Waiting, Waiting], probe.Lines.Where(l => l == Waiting));
        Assert.Equal(0, state.Host.Flow.finishedCount);
    }

    [Fact]
    public void When_every_vehicle_has_stopped_a_car_away_from_its_target_leaves_the_level_unwon_without_a_message()
    {
        using var state = TwoCarsAndAPusher();
        using var probe = new FieldProbe(state);
        // Stops the truck as well. With nothing left to wait for, the message is dropped, but one
        // car is not in its park and so the level is still not won.
        foreach (var v in state.Logic.allVehicles) v.state = VehicleRunState.pullOver;
        state.Logic.allVehicles.OfType<Car>().First().inPark = true;
        state.Logic.CheckPark();
        Assert.Equal(0, state.Host.Flow.finishedCount);
        Assert.DoesNotContain(Waiting, probe.Lines);
    }

    /// <summary>
    /// With no car to wait for, the condition for winning holds at once. The second check must not
    /// count the finish again.
    /// </summary>
    [Fact]
    public void A_level_without_cars_is_won_at_the_first_check_and_a_check_after_the_win_does_nothing()
    {
        using var state = Built(GameType.Normal, 1, Item(HitabledObjectType.truck, 0f, -3f, "t"));
        var finished = state.Host.Flow.finishedCount;
        state.Logic.CheckPark();
        state.Logic.CheckPark();
        Assert.Equal(finished + 1, state.Host.Flow.finishedCount);
    }

    [Fact]
    public void Undos_before_the_start_remove_the_last_drawn_route_then_the_others_then_say_all_are_at_rest()
    {
        using var state = TwoCarsAndAPusher();
        var cars = state.Logic.allVehicles.OfType<Car>().OrderBy(c => c.m_StartPoint.X).ToArray();
        var (a, b) = (cars[0], cars[1]);
        state.Logic.AddToMoveVehicles(a);
        a.AddWayPoint(Vector3.Zero);
        a.AddWayPoint(Vector3.One);
        // The tap makes b the last vehicle drawn and leaves it with one point; the point added by
        // hand gives it a path. That is why the first Undo takes b's route and the second takes
        // a's.
        state.Host.Pointer(b.m_StartPoint with { Y = 0f }, true);
        state.Host.Pointer(b.m_StartPoint with { Y = 0f }, false);
        b.AddWayPoint(Vector3.UnitX);
        Assert.True(a.hasPath && b.hasPath && a.isReady && b.isReady);
        using var probe = new FieldProbe(state);

        state.Logic.Undo();
        Assert.Equal((true, false), (a.hasPath, b.hasPath));
        state.Logic.Undo();
        Assert.False(a.hasPath);
        state.Logic.Undo();
        // In order: the path was removed, the other lines' paths were removed, all vehicles are in
        // their initial state.
        Assert.Equal(["移除路径", "其他线路移除路径", "所有车辆都处于初始状态"], probe.Lines);
        Assert.True(a.drawLine!.isClear && b.drawLine!.isClear);
    }

    [Fact]
    public void Undo_before_anything_was_drawn_does_nothing_and_logs_nothing()
    {
        using var state = TwoCarsAndAPusher();
        var car = state.Logic.allVehicles.OfType<Car>().First();
        // The points go straight into the car, past Logic, which therefore has no drawn vehicle to
        // undo and leaves the route alone.
        car.AddWayPoint(Vector3.Zero);
        car.AddWayPoint(Vector3.One);
        using var probe = new FieldProbe(state);
        state.Logic.Undo();
        Assert.Empty(probe.Lines);
        Assert.True(car.hasPath);
    }

    [Fact]
    public void Undo_after_the_start_drives_the_moved_vehicles_back_brings_the_pickups_back_and_zeroes_the_counts()
    {
        // The route runs along X = 0 over the coin at -1 and the key at 0 towards the wall at 1.5,
        // and ends away from the car's park at (3, 3). Both pickups are collected without the car
        // parking.
        using var state = Built(GameType.Normal, 1,
            Item(HitabledObjectType.car, 0f, -3f, "a", 0, "ta"), Item(HitabledObjectType.carPark, 3f, 3f, "ta", 0),
            Item(HitabledObjectType.coin, 0f, -1f, "c"), Item(HitabledObjectType.key, 0f, 0f, "k"), Item(HitabledObjectType.wall, 0f, 1.5f, "w"));
        var car = state.Car();
        var coin = state.Scene.hitabledObjects.OfType<Coin>().Single();
        var key = state.Scene.hitabledObjects.OfType<Key>().Single();
        state.Drag(car, new Vector2(0f, 2.5f));
        state.Release(new Vector2(0f, 2.5f));
        state.Host.StepSeconds(4f);
        Assert.Equal((1, 1), (state.Logic.goldGet, state.Logic.keyGet));
        Assert.True(coin.isActived && key.isActived);
        // A copy, so that the later comparison shows the return drive left the route untouched.
        var route = car.m_WayPoints.ToList();
        using var probe = new FieldProbe(state);

        state.Logic.Undo();
        state.Host.StepSeconds(Logic.dataGame!.carReturnTime + 0.2f);
        Assert.Equal(["回复初始位置"], probe.Lines);
        Assert.True(car.isReady);
        Assert.True(Vector3.Distance(car.m_StartPoint, car.Transform.Position) < 1e-3f);
        Assert.Equal(route, car.m_WayPoints);
        Assert.Equal((0, 0), (state.Logic.goldGet, state.Logic.keyGet));
        // Each pickup must be collectable again: not activated, trigger on, and back at full size.
        Assert.All(new Pickup[] { coin, key }, p =>
        {
            Assert.False(p.isActived);
            Assert.True(p.m_Trigger!.Enabled);
            Assert.Equal(Vector3.One, p.m_MeshLayer!.LocalScale);
        });
    }

    [Fact]
    public void Three_coins_and_a_key_picked_up_on_the_way_credit_fifteen_gold_and_one_key_at_the_finish()
    {
        using var state = Built(GameType.Normal, 1,
            Item(HitabledObjectType.car, 0f, -3f, "a", 0, "ta"), Item(HitabledObjectType.carPark, 0f, 3f, "ta", 0),
            Item(HitabledObjectType.coin, 0f, -1.5f, "c1"), Item(HitabledObjectType.coin, 0f, -0.5f, "c2"),
            Item(HitabledObjectType.coin, 0f, 0.5f, "c3"), Item(HitabledObjectType.key, 0f, 1.5f, "k"));
        // G.keyNum is a static total, so the test compares it with its value from before the
        // drive.
        var keys = G.keyNum;
        var car = state.Car();
        state.Drag(car, new Vector2(0f, 3f));
        state.Release(new Vector2(0f, 3f));
        Assert.True(state.Host.StepUntil(() => state.Host.Flow.finishedCount > 0, 6f));
        Assert.Equal((3, 1), (state.Logic.goldGet, state.Logic.keyGet));
        // Three coins give 15 gold, which works out at five for each coin.
        Assert.Equal(15, state.Host.Flow.finishGold);
        Assert.Equal(keys + 1, G.keyNum);
    }
}
