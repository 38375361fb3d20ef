using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// What the bot saw of one level: won or not, the attempts, the game seconds, why not, the coins and keys of the
/// winning attempt, and the routes it drew in that attempt (a pusher's too, when one cleared the way).
/// </summary>
public sealed record BotResult(bool Won, int Attempts, float Seconds, string Reason, int Coins = 0, int Keys = 0,
    IReadOnlyDictionary<Car, List<Vector2>>? Routes = null, IReadOnlyList<Vector2>? PusherRoute = null);

/// <summary>
/// Plays the built level of a headless host as a player would: for each car, a press on its figure, pointer
/// moves along its planned route, a release on its target; then waits for the cars, and undoes and draws again
/// (with another car order) when the level is not won. When boxes close every way, a pusher clears one first.
/// </summary>
public sealed class Bot
{
    /// <summary>Pointer travel per frame: above the recording distance per sampling tick, so every tick records.</summary>
    public const float PointerStep = 0.15f;
    public const int MaxAttempts = 4;
    public const float SettleSeconds = 4f;

    private readonly HeadlessHost m_Host;

    public Bot(HeadlessHost host) => m_Host = host;

    public BotResult Play()
    {
        var start = m_Host.GameSeconds;
        var finishes = m_Host.Flow.finishedCount;
        var level = Logic.Instance.currentLevel;
        if (level == null) return new(false, 0, 0f, "no level to play");
        var plats = Logic.dataPlats;
        if (level.platIndex < 0 || level.platIndex >= plats.Length) return new(false, 0, 0f, "no board for the level");
        var cars = Logic.Instance.allVehicles.OfType<Car>().ToList();
        var book = new RouteBook(plats[level.platIndex].plat, level.items, Logic.dataGame?.carSpeed ?? 2f);
        var trucks = Logic.Instance.allVehicles.OfType<Truck>().ToList();
        if (trucks.Count > 0 && !CanRouteAsBuilt(book, cars))
            return new PusherSearch(this, m_Host, plats[level.platIndex].plat, level).Play(cars, trucks, start, finishes);
        var reason = "";
        var attempts = 0;
        foreach (var (order, routes, unrouted) in Attempts(book, cars, level.items))
        {
            attempts++;
            if (unrouted.Count > 0)
            {
                reason = "no route for " + string.Join(", ", unrouted.Select(c => c.Name));
                continue;
            }
            foreach (var car in order) Draw(car, routes[car]);
            var longest = routes.Values.Select(Polyline.Length).DefaultIfEmpty(0f).Max();
            if (WaitForFinish(finishes, longest / book.Speed + SettleSeconds))
                return new(true, attempts, m_Host.GameSeconds - start, "", Logic.Instance.goldGet, Logic.Instance.keyGet, routes);
            reason = "the cars did not all reach their targets";
            m_Host.Undo();
            m_Host.StepSeconds(1f);
        }
        return new(false, attempts, m_Host.GameSeconds - start, reason);
    }

    /// <summary>Draws a first attempt through the coins and keys it can reach, as a player going for them.</summary>
    public bool CollectsPickups { get; init; }

    /// <summary>
    /// The plans to try in turn: the routes bent through the pickups when that bends any (one attempt more), then
    /// each car order in turn, the last without keeping clear of the others in flight, then the first two orders
    /// with other clearances. Planned as they are tried.
    /// </summary>
    private IEnumerable<(List<Car> order, Dictionary<Car, List<Vector2>> routes, List<Car> unrouted)> Attempts(
        RouteBook book, List<Car> cars, IEnumerable<ItemProperty> items)
    {
        if (CollectsPickups && PickupDetours.Of(items) is { Count: > 0 } pickups)
        {
            var plain = book.Plan(cars, avoidOthersInFlight: true, out var missing);
            var bent = missing.Count == 0 ? PickupDetours.Plan(book, cars, pickups, plain) : plain;
            if (!ReferenceEquals(bent, plain)) yield return (cars, bent, []);
        }
        for (var attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            var order = Rotate(cars, attempt - 1);
            var routes = book.Plan(order, avoidOthersInFlight: attempt < MaxAttempts, out var unrouted);
            yield return (order, routes, unrouted);
        }
        // when every plain plan failed: wider round the figures' corners, then through gaps one cell wide
        foreach (var other in new[] { book.With(true, book.WallClearance), book.With(false, RouteBook.TightWallClearance), book.With(true, RouteBook.TightWallClearance) })
            for (var turn = 0; turn < Math.Min(2, Math.Max(1, cars.Count)); turn++)
            {
                var order = Rotate(cars, turn);
                var routes = other.Plan(order, avoidOthersInFlight: true, out var unrouted);
                yield return (order, routes, unrouted);
            }
    }

    /// <summary>Whether some car order finds every car a way around the boxes and pushers where they stand.</summary>
    private static bool CanRouteAsBuilt(RouteBook book, List<Car> cars) =>
        Enumerable.Range(0, Math.Max(1, cars.Count)).Any(turn =>
        {
            book.Plan(Rotate(cars, turn), avoidOthersInFlight: true, out var unrouted);
            return unrouted.Count == 0;
        });

    public static List<Car> Rotate(List<Car> cars, int by) =>
        cars.Count == 0 ? cars : cars.Skip(by % cars.Count).Concat(cars.Take(by % cars.Count)).ToList();

    /// <summary>Draws one route with the pointer: down on the figure, moves, up; then lets the returns finish.</summary>
    public void Draw(Vehicle vehicle, IReadOnlyList<Vector2> route)
    {
        DrawAndRelease(vehicle, route);
        m_Host.StepSeconds(ReturnSeconds);
    }

    /// <summary>Draws one route with the pointer and stops in the frame of the release, when the drive begins.</summary>
    public void DrawAndRelease(Vehicle vehicle, IReadOnlyList<Vector2> route)
    {
        var points = Polyline.Resample(route, PointerStep);
        m_Host.Pointer(Body(points[0]), true);
        // the press sends the cars already drawn back to their starts; one still on its way back would sit out the release
        HoldFor(ReturnSeconds, points[0]);
        foreach (var p in points.Skip(1)) m_Host.Pointer(At(p), true);
        m_Host.Pointer(At(points[^1]), true);
        m_Host.Pointer(Body(points[^1]), false);
    }

    /// <summary>
    /// The press and the release aim at the body standing at a route's end, as a player taps what they see: from
    /// the tilted camera a tap at its feet, or at the middle of a figure standing right behind another (turned, so
    /// its touch volume reaches further back), lands on the one in front; its upper body is what shows.
    /// </summary>
    public const float BodyHeight = 1.25f;

    public static Vector3 Body(Vector2 p) => new(p.X, BodyHeight, p.Y);

    private static float ReturnSeconds => (Logic.dataGame?.carReturnTime ?? 0.5f) + 0.1f;

    private void HoldFor(float seconds, Vector2 at)
    {
        for (var t = 0f; t < seconds; t += HeadlessHost.FrameTime) m_Host.Pointer(At(at), true);
    }

    private static Vector3 At(Vector2 p) => new(p.X, 0f, p.Y);

    public bool WaitForFinish(int finishesBefore, float seconds) =>
        m_Host.StepUntil(() => m_Host.Flow.finishedCount > finishesBefore, seconds);
}
