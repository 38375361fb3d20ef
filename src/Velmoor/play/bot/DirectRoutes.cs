using System.Numerics;

namespace Velmoor;

/// <summary>
/// The direct routes of the built level: each figure's shortest way to its own target (in a challenge level through
/// its targets in the shortest order) around what stands on the board, planned as if it flew alone and past no
/// torch; all drawn, then released. In a level that asks for thought they do not win: two of them meet, one passes
/// no torch before its TNT target, boxes close the way until a pusher goes first.
/// </summary>
public static class DirectRoutes
{
    /// <summary>Whether the direct routes won, the routes, and how many figures had no free way at all.</summary>
    public sealed record Outcome(bool Won, IReadOnlyDictionary<Car, List<Vector2>> Routes, int Unrouted)
    {
        public static readonly Outcome NotPlayed = new(false, new Dictionary<Car, List<Vector2>>(), 0);
    }

    /// <summary>Plays the direct routes on the level as built; a level they do not win is undone and left as it started.</summary>
    public static Outcome Play(HeadlessHost host)
    {
        var level = Logic.Instance.currentLevel;
        if (level == null || level.platIndex < 0 || level.platIndex >= Logic.dataPlats.Length) return Outcome.NotPlayed;
        var cars = Logic.Instance.allVehicles.OfType<Car>().ToList();
        var book = Book(level, Logic.dataPlats[level.platIndex].plat);
        var routes = book.Plan(cars, avoidOthersInFlight: false, out var unrouted);
        if (unrouted.Count > 0 || routes.Count == 0) return new(false, routes, unrouted.Count);
        var finishes = host.Flow.finishedCount;
        var bot = new Bot(host);
        foreach (var car in cars) bot.Draw(car, routes[car]);
        var longest = routes.Values.Select(Polyline.Length).Max();
        var won = bot.WaitForFinish(finishes, longest / book.Speed + Bot.SettleSeconds);
        if (!won)
        {
            Logic.Instance.Undo();
            host.StepSeconds(1f);
        }
        return new(won, routes, 0);
    }

    /// <summary>The planner of direct routes: straight for the targets, past no torch.</summary>
    public static RouteBook Book(DataLevel level, PlatTemplate plat) =>
        new(plat, level.items, Logic.dataGame?.carSpeed ?? 2f) { IgnoresFire = true };
}
