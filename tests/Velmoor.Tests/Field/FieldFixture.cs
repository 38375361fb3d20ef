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
