using System.Numerics;

namespace Velmoor;

/// <summary>
/// Bends planned routes through the coins and keys on the board, as a player goes for them: each pickup no route
/// passes yet is added to the car and place in its route where the whole plan stays routable and grows least,
/// and is left out when every way through it costs more than <see cref="MaxDetour"/>.
/// </summary>
public static class PickupDetours
{
    /// <summary>Extra route length one pickup may cost, in board units.</summary>
    public const float MaxDetour = 6f;

    /// <summary>How close a route passes a pickup to take it.</summary>
    public const float Passes = 0.3f;

    public static Dictionary<Car, List<Vector2>> Plan(RouteBook book, IReadOnlyList<Car> cars,
        IReadOnlyList<Vector2> pickups, Dictionary<Car, List<Vector2>> plain)
    {
        var vias = cars.ToDictionary(car => car, _ => new List<Vector2>());
        var routes = plain;
        foreach (var pickup in pickups.OrderBy(p => Distance(routes, p)))
        {
            if (Distance(routes, pickup) <= Passes) continue;
            var length = Total(routes);
            (Dictionary<Car, List<Vector2>> vias, Dictionary<Car, List<Vector2>> routes, float extra)? best = null;
            foreach (var car in cars)
                for (var at = 0; at <= vias[car].Count; at++)
                {
                    var trial = vias.ToDictionary(pair => pair.Key, pair => pair.Value.ToList());
                    trial[car].Insert(at, pickup);
                    var planned = book.Plan(cars, avoidOthersInFlight: true, out var unrouted, vias: trial);
                    if (unrouted.Count > 0) continue;
                    var extra = Total(planned) - length;
                    if (extra <= MaxDetour && (best == null || extra < best.Value.extra)) best = (trial, planned, extra);
                }
            if (best is not { } chosen) continue;
            vias = chosen.vias;
            routes = chosen.routes;
        }
        return routes;
    }

    /// <summary>The pickups of a level, where they lie on the board.</summary>
    public static List<Vector2> Of(IEnumerable<ItemProperty> items) =>
        items.Where(i => i.type is HitabledObjectType.coin or HitabledObjectType.key).Select(i => RouteBook.Flat(i.position)).ToList();

    private static float Total(Dictionary<Car, List<Vector2>> routes) => routes.Values.Sum(Polyline.Length);

    private static float Distance(Dictionary<Car, List<Vector2>> routes, Vector2 p) =>
        routes.Values.Select(route => Polyline.DistanceTo(route, p)).DefaultIfEmpty(float.MaxValue).Min();
}
