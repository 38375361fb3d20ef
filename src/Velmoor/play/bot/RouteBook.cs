using System.Numerics;

namespace Velmoor;

/// <summary>
/// Plans every car's route on the built level: from its figure, through a torch first when its target carries
/// TNT (and the skin does not burn by itself), to its target, or in challenge levels through all its targets in
/// the shortest order; around walls, holes, posts, torches, explosives, pushers, boxes, other figures and other
/// targets, and away from the cars planned before it at the moment it passes.
/// </summary>
public sealed class RouteBook
{
    private static readonly Vector2 Unit = new(0.5f, 0.5f);
    private static readonly Vector2 ExplosiveHalf = new(0.4f, 0.4f);
    private static readonly Vector2 FigureHalf = new(0.45f, 0.45f);
    private const float ViaReach = 0.25f;

    private readonly PlatTemplate m_Plat;
    private readonly List<ItemProperty> m_Items;
    private readonly float m_Speed;

    public float Speed => m_Speed;

    /// <summary>Keeps clear of the square corners of the figures, not only of a circle around them.</summary>
    public bool SquareFigures { get; init; }

    /// <summary>How far routes keep from walls; the default leaves no way through a gap one cell wide.</summary>
    public float WallClearance { get; init; } = 0.5f;

    /// <summary>A clearance that threads a projectile through a gap one cell wide between walls.</summary>
    public const float TightWallClearance = 0.35f;

    /// <summary>Goes straight for the targets, past no torch first even when a target carries TNT.</summary>
    public bool IgnoresFire { get; init; }

    /// <summary>The same board and items with other clearances.</summary>
    public RouteBook With(bool squareFigures, float wallClearance) =>
        new(m_Plat, m_Items, m_Speed) { SquareFigures = squareFigures, WallClearance = wallClearance, IgnoresFire = IgnoresFire };

    public RouteBook(PlatTemplate plat, IEnumerable<ItemProperty> items, float speed)
    {
        m_Plat = plat;
        m_Items = items.ToList();
        m_Speed = speed;
    }

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>Routes for the cars in the given order, or the cars whose route could not be found.</summary>
    /// <param name="movers">What else moves on the board from the release on (a pusher and its boxes); the cars keep clear of them.</param>
    /// <param name="vias">Points a car passes first, in order, before its torch and targets (pickups it goes for).</param>
    public Dictionary<Car, List<Vector2>> Plan(IReadOnlyList<Car> cars, bool avoidOthersInFlight, out List<Car> unrouted,
        IReadOnlyList<RoutePlanner.IMover>? movers = null, IReadOnlyDictionary<Car, List<Vector2>>? vias = null)
    {
        var routes = new Dictionary<Car, List<Vector2>>();
        var flights = new List<RoutePlanner.IMover>(movers ?? []);
        unrouted = new List<Car>();
        foreach (var car in cars)
        {
            var route = PlanCar(car, cars, avoidOthersInFlight ? flights : movers ?? [], vias?.GetValueOrDefault(car) ?? []);
            if (route == null)
            {
                unrouted.Add(car);
                continue;
            }
            routes[car] = route;
            flights.Add(new RoutePlanner.Flight(route, m_Speed));
        }
        return routes;
    }

    private List<Vector2>? PlanCar(Car car, IReadOnlyList<Car> cars, IReadOnlyList<RoutePlanner.IMover> flights, List<Vector2> vias)
    {
        var targets = Logic.Instance.gameType == GameType.Challenge
            ? car.boundItems.OfType<CarPark>().ToList()
            : car.boundItem is CarPark own ? [own] : [];
        if (targets.Count == 0) return null;
        var torch = !IgnoresFire && NeedsFire(targets) ? NearestTorch(Flat(car.m_StartPoint)) : null;
        List<Vector2>? best = null;
        foreach (var order in Orders(targets))
        {
            var stops = vias.Select(via => (at: via, reach: ViaReach)).ToList();
            if (torch is { } t) stops.Add((t, 0.2f));
            stops.AddRange(order.Select(target => (Flat(target.m_StartPoint), 0.25f)));
            var route = Chain(car, cars, targets, torch, stops, flights);
            if (route != null && (best == null || Polyline.Length(route) < Polyline.Length(best))) best = route;
        }
        return best;
    }

    private static bool NeedsFire(List<CarPark> targets) =>
        GameDataUtil.strSkinName != Car.FireSkin && targets.Any(t => t.hasTNT);

    private Vector2? NearestTorch(Vector2 from)
    {
        Vector2? best = null;
        foreach (var item in m_Items.Where(i => i.type == HitabledObjectType.torch))
        {
            var p = Flat(item.position);
            if (best == null || Vector2.Distance(from, p) < Vector2.Distance(from, best.Value)) best = p;
        }
        return best;
    }

    private static IEnumerable<List<CarPark>> Orders(List<CarPark> targets)
    {
        if (targets.Count <= 1) return [targets];
        return targets.SelectMany((first, i) =>
            Orders(targets.Where((_, j) => j != i).ToList()).Select(rest => (List<CarPark>)[first, .. rest]));
    }

    private List<Vector2>? Chain(Car car, IReadOnlyList<Car> cars, List<CarPark> targets, Vector2? torch,
        List<(Vector2 at, float reach)> stops, IReadOnlyList<RoutePlanner.IMover> flights)
    {
        var grid = GridFor(car, cars, targets, torch);
        var route = new List<Vector2> { Flat(car.m_StartPoint) };
        foreach (var (at, reach) in stops)
        {
            var leg = RoutePlanner.FindPath(grid, route[^1], at, reach, flights, m_Speed, Polyline.Length(route));
            if (leg == null) return null;
            route.AddRange(leg.Skip(1));
        }
        return route;
    }

    private BoardGrid GridFor(Car car, IReadOnlyList<Car> cars, List<CarPark> targets, Vector2? torch)
    {
        var ownStart = Flat(car.m_StartPoint);
        var ownTargets = targets.Select(t => Flat(t.m_StartPoint)).ToList();
        bool Passable(ItemProperty item)
        {
            var p = Flat(item.position);
            return item.type switch
            {
                HitabledObjectType.car => Vector2.Distance(p, ownStart) <= 0.01f,
                HitabledObjectType.carPark => ownTargets.Any(o => Vector2.Distance(o, p) < 0.01f),
                HitabledObjectType.torch => torch is { } t && Vector2.Distance(t, p) < 0.01f,
                _ => false,
            };
        }
        return GridWithout(Passable);
    }

    /// <summary>The board with every item blocked but those the caller may pass and the pickups.</summary>
    public BoardGrid GridWithout(Func<ItemProperty, bool> passable)
    {
        var grid = new BoardGrid(m_Plat);
        foreach (var item in m_Items)
        {
            if (passable(item)) continue;
            var p = Flat(item.position);
            var template = ItemTemplates.Find(ItemTemplates.NameOf(item));
            var half = template == null ? Unit * 0.6f : new Vector2(template.Width, template.Depth) * 0.5f;
            switch (item.type)
            {
                case HitabledObjectType.car when SquareFigures:
                    // a figure's touch volume is a square; a projectile grazing its corner is thrown off
                    grid.Block(p, FigureHalf, 0.35f);
                    break;
                case HitabledObjectType.car:
                    grid.Block(p, Vector2.Zero, 0.8f);
                    break;
                case HitabledObjectType.carPark:
                    grid.Block(p, Vector2.Zero, 0.85f);
                    break;
                case HitabledObjectType.coin or HitabledObjectType.key or HitabledObjectType.door:
                    break;
                case HitabledObjectType.wall:
                    grid.Block(p, half, WallClearance);
                    break;
                case HitabledObjectType.hole:
                    grid.Block(p, Vector2.Zero, 0.75f);
                    break;
                case HitabledObjectType.box or HitabledObjectType.truck:
                    grid.Block(p, half, 0.55f);
                    break;
                case HitabledObjectType.explosive:
                    // its contact volume is a square wider than the crate; a round clearance cuts its corners
                    grid.Block(p, ExplosiveHalf, 0.3f);
                    break;
                default:
                    grid.Block(p, Vector2.Zero, 0.7f);
                    break;
            }
        }
        return grid;
    }
}
