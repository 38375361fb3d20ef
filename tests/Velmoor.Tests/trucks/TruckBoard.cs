using System.Numerics;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Trucks;

/// <summary>
/// A level built on the board with the hole of empty cells (x −1..1, z 0..1) from the items given, plus the
/// truck and box helpers the tests drive: a truck walks a straight route as after a release.
/// </summary>
internal static class TruckBoard
{
    public const int EmptyBoard = 2;

    public static FieldState Build(params ItemProperty[] items)
    {
        var state = new FieldState();
        state.Host.StartLevel();
        state.Logic.currentLevel = new DataLevel { platIndex = EmptyBoard, items = items.ToList() };
        state.Scene.OnInit();
        state.Host.Step(2);
        return state;
    }

    /// <summary>
    /// A car and its target in the back row, out of the way: a level with no car to park is won as soon as a
    /// walk ends, and the flow then builds the next level over the one under test.
    /// </summary>
    public static ItemProperty[] CarStillToPark() =>
        [Item(HitabledObjectType.car, -3, 4, "waitingCar", color: 9, bound: "waitingTarget"), Item(HitabledObjectType.carPark, 3, 4, "waitingTarget", color: 9)];

    public static ItemProperty Item(HitabledObjectType type, float x, float z, string id, string variant = "1", int color = -1, string bound = "") =>
        new() { type = type, hitabledObjectID = variant, position = new Vector3(x, 0f, z), id = id, colorIndex = color, boundID = bound };

    /// <summary>The built object of the level item with the given id (found by its start point).</summary>
    public static T Get<T>(this FieldState state, string id) where T : HitabledObject
    {
        var at = state.Logic.currentLevel!.items.Single(i => i.id == id).position;
        return state.Scene.hitabledObjects.OfType<T>().Single(o => Vector3.Distance(o.m_StartPoint with { Y = 0f }, at) < 1e-3f);
    }

    /// <summary>Sends the truck along straight legs through the given board points, sampled as a drawn path, as a release would.</summary>
    public static void Walk(this FieldState state, Truck truck, params Vector2[] points)
    {
        truck.ClearPath();
        var route = Polyline.Resample([truck.Flat(), .. points], 0.3f);
        foreach (var p in route) truck.AddWayPoint(new Vector3(p.X, truck.Transform.Position.Y, p.Y));
        state.Logic.AddToMoveVehicles(truck);
        truck.Run(false);
    }

    public static Vector2 Flat(this HitabledObject o) => new(o.Transform.Position.X, o.Transform.Position.Z);
}
