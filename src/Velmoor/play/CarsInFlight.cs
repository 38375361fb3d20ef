namespace Velmoor;

/// <summary>
/// The level's cars on their way, for drivers that sort measured frames by what they did: counted by index, without
/// a lambda or an enumerator, so asking between frames allocates nothing.
/// </summary>
public static class CarsInFlight
{
    public static int Count()
    {
        var vehicles = Logic.Instance.allVehicles;
        var flying = 0;
        for (var i = 0; i < vehicles.Count; i++)
            if (vehicles[i] is Car { state: VehicleRunState.running }) flying++;
        return flying;
    }

    /// <summary>The level has cars and every one of them is on its way.</summary>
    public static bool All()
    {
        var vehicles = Logic.Instance.allVehicles;
        var cars = 0;
        for (var i = 0; i < vehicles.Count; i++)
        {
            if (vehicles[i] is not Car car) continue;
            if (car.state != VehicleRunState.running) return false;
            cars++;
        }
        return cars > 0;
    }
}
