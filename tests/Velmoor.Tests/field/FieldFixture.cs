using System.Numerics;

namespace Velmoor.Tests.Field;

/// <summary>Builds the first normal level (one car, one target) and adds items to it by kind and place.</summary>
internal static class FieldFixture
{
    public static FieldState FirstLevel(GameType mode = GameType.Normal)
    {
        var state = new FieldState(mode);
        state.Host.StartLevel();
        return state;
    }

    /// <summary>A level of the given items on a board of the given index, built as a level start builds it.</summary>
    public static FieldState Built(GameType mode, int platIndex, params ItemProperty[] items)
    {
        var state = FirstLevel(mode);
        state.Logic.currentLevel = new DataLevel { platIndex = platIndex, items = items.ToList() };
        state.Scene.OnInit();
        state.Host.Step(2);
        return state;
    }

    public static ItemProperty Item(HitabledObjectType type, float x, float z, string id, int color = -1, string bound = "", params string[] bounds) =>
        new() { type = type, hitabledObjectID = "1", position = new Vector3(x, 0f, z), id = id, colorIndex = color, boundID = bound, boundIDs = bounds.ToList() };

    /// <summary>Presses on the vehicle's figure and drags the pointer through the board points, a step per frame; the pointer stays down.</summary>
    public static void Drag(this FieldState state, Vehicle vehicle, params Vector2[] through)
    {
        var start = new Vector2(vehicle.m_StartPoint.X, vehicle.m_StartPoint.Z);
        foreach (var p in Polyline.Resample([start, .. through], Bot.PointerStep))
            state.Host.Pointer(new Vector3(p.X, 0f, p.Y), true);
    }

    public static void Release(this FieldState state, Vector2 at) => state.Host.Pointer(new Vector3(at.X, 0f, at.Y), false);

    public static HitabledObject Add(this FieldState state, HitabledObjectType type, Vector3 position, string variant = "1", int color = -1) =>
        state.Scene.CraeteItem(new ItemProperty { type = type, hitabledObjectID = variant, position = position, id = type + "@" + position, colorIndex = color })!;

    public static Car Car(this FieldState state) => state.Logic.allVehicles.OfType<Car>().First();

    /// <summary>Sets the car flying as after a release (its drive begun), without a path to follow.</summary>
    public static Car Flying(this FieldState state)
    {
        var car = state.Car();
        car.AddWayPoint(car.Transform.Position);
        car.AddWayPoint(car.Transform.Position + Vector3.UnitZ * 0.1f);
        car.DoRun();
        return car;
    }
}
