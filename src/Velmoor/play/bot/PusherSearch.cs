using System.Numerics;

namespace Velmoor;

/// <summary>
/// Plays a level whose cars have no way past its boxes: tries pusher routes that walk up behind a box and shove
/// it along one of the board's axes, rehearses each one alone in the simulation while recording where the pusher
/// and the boxes go, plans the cars around what the rehearsal left and around those tracks in time, and then
/// draws the cars so that everything sets off together.
/// </summary>
public sealed class PusherSearch
{
    public const int MaxRuns = 12;
    private static readonly Vector2[] Axes = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
    private static readonly int[] PushLengths = [1, 2, 3];
    /// <summary>The pusher's centre behind a box it is about to shove: half a crate, half a pusher and a hair.</summary>
    private const float Behind = 0.85f;
    private const float RehearsalSettle = 1.5f;

    private readonly Bot m_Bot;
    private readonly HeadlessHost m_Host;
    private readonly PlatTemplate m_Plat;
    private readonly DataLevel m_Level;
    private readonly float m_CarSpeed;
    private readonly float m_TruckSpeed;

    public PusherSearch(Bot bot, HeadlessHost host, PlatTemplate plat, DataLevel level)
    {
        (m_Bot, m_Host, m_Plat, m_Level) = (bot, host, plat, level);
        m_CarSpeed = Logic.dataGame?.carSpeed ?? 2f;
        m_TruckSpeed = Logic.dataGame?.truckSpeed ?? 0.8f;
    }

    private IReadOnlyList<HitabledObject> built => GameScene.Instance?.hitabledObjects ?? [];

    public BotResult Play(List<Car> cars, List<Truck> trucks, float start, int finishes)
    {
        var runs = 0;
        var reason = "no pusher route clears the way for the cars";
        foreach (var (truck, route) in Candidates(trucks))
        {
            var tracks = Rehearse(truck, route);
            var book = new RouteBook(m_Plat, FieldSnapshot.Items(m_Level, built), m_CarSpeed);
            for (var turn = 0; turn < Math.Max(1, cars.Count); turn++)
            {
                var order = Bot.Rotate(cars, turn);
                var routes = book.Plan(order, avoidOthersInFlight: true, out var unrouted, tracks);
                if (unrouted.Count > 0) continue;
                runs++;
                // the first press sends the pusher back to its start; the last release sets it off with the cars
                foreach (var car in order) m_Bot.Draw(car, routes[car]);
                var longest = routes.Values.Select(Polyline.Length).DefaultIfEmpty(0f).Max();
                if (m_Bot.WaitForFinish(finishes, Math.Max(longest / m_CarSpeed, Polyline.Length(route) / m_TruckSpeed) + Bot.SettleSeconds))
                    return new(true, runs, m_Host.GameSeconds - start, "", Logic.Instance.goldGet, Logic.Instance.keyGet, routes, route);
                reason = "the cars did not all reach their targets behind the pusher";
                if (runs >= MaxRuns) return new(false, runs, m_Host.GameSeconds - start, reason);
                ClearField();
                tracks = Rehearse(truck, route);
            }
            ClearField();
        }
        return new(false, runs, m_Host.GameSeconds - start, reason);
    }

    /// <summary>Every object back at its start and every path gone, as before the first drawing.</summary>
    private void ClearField()
    {
        m_Host.ResetField();
        m_Host.Step(2);
    }

    /// <summary>How long a rehearsal watches the pusher after its release: its drive and the boxes' settling.</summary>
    public static float RehearsalSeconds(IReadOnlyList<Vector2> route, float truckSpeed) => Polyline.Length(route) / truckSpeed + RehearsalSettle;

    /// <summary>Draws the pusher's route alone and records, frame by frame from the release, where it and every box are.</summary>
    private List<RoutePlanner.IMover> Rehearse(Truck truck, List<Vector2> route)
    {
        m_Bot.DrawAndRelease(truck, route);
        var boxes = built.OfType<Box>().ToList();
        var truckTrack = new RecordedTrack();
        var boxTracks = boxes.Select(_ => new RecordedTrack()).ToList();
        var frames = (int)MathF.Ceiling(RehearsalSeconds(route, m_TruckSpeed) / HeadlessHost.FrameTime);
        for (var f = 0; f < frames; f++)
        {
            m_Host.Step(1);
            truckTrack.Add(RouteBook.Flat(truck.Transform.Position));
            for (var i = 0; i < boxes.Count; i++)
                boxTracks[i].Add(FieldSnapshot.IsGone(boxes[i]) ? null : RouteBook.Flat(boxes[i].Transform.Position));
        }
        return [truckTrack, .. boxTracks];
    }

    /// <summary>For every pusher and box, a walk up behind the box and a shove of one to three cells along each axis, shortest first.</summary>
    private IEnumerable<(Truck truck, List<Vector2> route)> Candidates(List<Truck> trucks)
    {
        var book = new RouteBook(m_Plat, m_Level.items, m_TruckSpeed);
        var candidates = new List<(Truck, List<Vector2>)>();
        foreach (var truck in trucks)
        {
            var from = RouteBook.Flat(truck.m_StartPoint);
            var grid = book.GridWithout(item => item.type == HitabledObjectType.truck && Vector2.Distance(RouteBook.Flat(item.position), from) < 1e-3f);
            foreach (var box in m_Level.items.Where(i => i.type == HitabledObjectType.box))
                foreach (var axis in Axes)
                {
                    var behind = RouteBook.Flat(box.position) - axis * Behind;
                    var approach = Vector2.Distance(from, behind) < 0.3f
                        ? [from]
                        : RoutePlanner.FindPath(grid, from, behind, 0.3f, [], m_TruckSpeed, 0f);
                    if (approach == null) continue;
                    foreach (var length in PushLengths)
                    {
                        var end = behind + axis * length;
                        if (!StaysOnBoard(grid, behind, end)) break;
                        candidates.Add((truck, [.. approach, end]));
                    }
                }
        }
        return candidates.OrderBy(c => Polyline.Length(c.Item2));
    }

    // the drawing stops where the pointer leaves the board
    private static bool StaysOnBoard(BoardGrid grid, Vector2 a, Vector2 b)
    {
        for (var t = 0f; t <= 1f; t += 0.05f)
            if (!grid.OnBoard(Vector2.Lerp(a, b, t))) return false;
        return true;
    }
}
