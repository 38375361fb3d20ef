/*
 * Plays a failed attempt in a shipped level and checks that undo brings everything back. A `Look`
 * of every field object is taken at the start, then the bot draws a route for the first car over a
 * coin into the second car's target. After the attempt has settled the level must be unwon, and
 * after `Undo` every object's new `Look` must equal the stored one. `AroundTheWall` plans the
 * route.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.EndToEnd;

public sealed class WrongRouteTests
{
    // two cars, two targets, coins and a wall
    private static int CoinsLevel => ShippedLevels.IndexOf("N07");

    /// <summary>Everything of one field object a failed attempt can change, rounded so a return to the start compares equal.</summary>
    private sealed record Look(string Position, string Rotation, bool Active, Color Color, string Model, bool Trigger, bool Collider, string Own)
    {
        public static Look Of(HitabledObject o) => new(Round(o.Transform.Position), Round(o.Transform.Rotation), o.SceneObject.ActiveInHierarchy,
            o.color, ModelOf(o), o.m_Trigger?.Enabled ?? false, o.m_Collider?.Enabled ?? false, OwnOf(o));

        /// <summary>
        /// Objects without a mesh layer give an empty string, so they compare equal before and
        /// after.
        /// </summary>
        private static string ModelOf(HitabledObject o) => o.m_MeshLayer is not { } m ? "" : $"{Round(m.LocalPosition)} x{Round(m.LocalScale)} {m.SceneObject.ActiveSelf}";

        private static string OwnOf(HitabledObject o) => o switch
        {
            Pickup p => $"collected {p.isActived}",
            CarPark t => $"fallen {t.isFallDown}, shown {t.m_Layer!.SceneObject.ActiveSelf}, hit volume {t.m_HitTrigger!.ActiveSelf}, touch volume {t.m_TouchTrigger!.ActiveSelf}",
            Vehicle v => $"{v.state}, in park {v.inPark}, figure at {Round(v.shooter!.Transform.Position)} {Round(v.shooter.Transform.Rotation)} {v.shooter.currentTrigger}",
            _ => "",
        };

        private static string Round(Vector3 v) => FormattableString.Invariant($"{v.X:F2},{v.Y:F2},{v.Z:F2}");
        /// <summary>
        /// q and -q are the same rotation, so a negative W is flipped first: (0, 0.71, 0, -0.71)
        /// becomes (0, -0.71, 0, 0.71). The flipped W is positive, so the recursion stops after one
        /// call.
        /// </summary>
        private static string Round(Quaternion q) => FormattableString.Invariant($"{q.X:F2},{q.Y:F2},{q.Z:F2},{q.W:F2}") is var s && q.W < 0
            ? Round(new Quaternion(-q.X, -q.Y, -q.Z, -q.W)) : s;
    }

    [Fact]
    public void A_route_into_the_wrong_target_leaves_the_level_unwon_shakes_undo_and_undo_restores_every_object()
    {
        using var state = new FieldState();
        var undoButton = new Flow.CountingUndoButton();
        MG.level = CoinsLevel;
        state.Host.StartLevel();
        state.Host.Flow.undoBtn = undoButton;
        var objects = state.Scene.hitabledObjects.ToList();
        // Must be taken before the route is drawn, as it is the reference for the comparison after
        // undo.
        var starts = objects.ToDictionary(o => o, Look.Of);
        var cars = state.Logic.allVehicles.OfType<Car>().ToList();
        var coin = objects.OfType<Coin>().OrderBy(c => Vector3.Distance(c.m_StartPoint, cars[0].m_StartPoint)).First();
        var wrong = (CarPark)cars[1].boundItem!;

        new Bot(state.Host).Draw(cars[0], AroundTheWall(state, cars[0], coin, wrong));
        state.Host.StepSeconds(Bot.SettleSeconds + 4f);

        Assert.Equal(0, state.Host.Flow.finishedCount);
        Assert.False(state.Logic.gameOver);
        Assert.False(wrong.isFallDown);
        Assert.True(undoButton.shakes > 0);
        Assert.True(coin.isActived);
        // The route may pick up other coins on its way, so the expected gold is counted from the
        // coins, not fixed at one.
        Assert.Equal(objects.OfType<Coin>().Count(c => c.isActived), state.Logic.goldGet);
        // Proves that the attempt changed the car; without that, the comparison after undo would
        // show nothing.
        Assert.NotEqual(starts[cars[0]], Look.Of(cars[0]));

        state.Logic.Undo();
        // The car takes `carReturnTime` to get back, so looks are compared only a second after
        // that.
        state.Host.StepSeconds(Logic.dataGame!.carReturnTime + 1f);
        Assert.All(objects, o => Assert.Equal(starts[o], Look.Of(o)));
        Assert.Equal((0, 0), (state.Logic.goldGet, state.Logic.keyGet));
        Assert.Equal(0, state.Host.Flow.finishedCount);
    }

    /// <summary>A way from the car over the coin into the wrong target that keeps clear of the wall between the two sides.</summary>
    private static List<Vector2> AroundTheWall(FieldState state, Car car, Coin coin, CarPark wrong)
    {
        var level = state.Logic.currentLevel!;
        var speed = Logic.dataGame!.carSpeed;
        var book = new RouteBook(Logic.dataPlats[level.platIndex].plat, level.items, speed);
        // Level items and field objects are matched by their flat position, within 0.01.
        bool At(ItemProperty item, Vector3 p) => Vector2.Distance(RouteBook.Flat(item.position), RouteBook.Flat(p)) < 0.01f;
        // The car and the wrong target are left out of the obstacles, because the route begins on
        // one and ends on the other.
        var grid = book.GridWithout(i => At(i, car.m_StartPoint) || At(i, wrong.m_StartPoint));
        var toCoin = RoutePlanner.FindPath(grid, RouteBook.Flat(car.m_StartPoint), RouteBook.Flat(coin.m_StartPoint), 0.25f, [], speed, 0f)!;
        // The second leg starts where the first ended and is given the length already covered.
        var toWrong = RoutePlanner.FindPath(grid, toCoin[^1], RouteBook.Flat(wrong.m_StartPoint), 0.25f, [], speed, Polyline.Length(toCoin))!;
        // The first point of the second leg repeats the last of the first, so it is dropped.
        return [.. toCoin, .. toWrong.Skip(1)];
    }
}
