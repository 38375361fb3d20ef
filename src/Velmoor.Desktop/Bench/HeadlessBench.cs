using System.Diagnostics;
using Engine;

namespace Velmoor.Desktop;

/// <summary>
/// Game seconds the headless host runs per real second while the bot plays a level, start to win, again and
/// again; and, apart, what the bot's route planning costs a play (part of the real time above).
/// </summary>
internal static class HeadlessBench
{
    public static (double GameSecondsPerSecond, int Plays, double RealSeconds, double PlanMs) Run(BusiestLevel level, double forSeconds)
    {
        using var host = new HeadlessHost(new MemoryKeyValueStore(), seed: 1, GameType.Difficult, waitForFirstLevel: false);
        var bot = new Bot(host);
        double game = 0, real = 0;
        var plays = 0;
        var watch = new Stopwatch();
        while (real < forSeconds && plays < 1000)
        {
            level.Select();
            host.StartLevel();
            var start = host.GameSeconds;
            watch.Restart();
            var result = bot.Play();
            real += watch.Elapsed.TotalSeconds;
            game += host.GameSeconds - start;
            plays++;
            if (!result.Won) EngineLog.Warning($"bench: the bot did not win {level.Id}: {result.Reason}");
        }
        return (game / real, plays, real, PlanMilliseconds());
    }

    /// <summary>One planning of every car's route on the level as built now, as the bot's first attempt plans it.</summary>
    private static double PlanMilliseconds()
    {
        var level = Logic.Instance.currentLevel!;
        var cars = Logic.Instance.allVehicles.OfType<Car>().ToList();
        var watch = Stopwatch.StartNew();
        const int repeats = 5;
        for (var i = 0; i < repeats; i++)
            new RouteBook(Logic.dataPlats[level.platIndex].plat, level.items, Logic.dataGame?.carSpeed ?? 2f).Plan(cars, avoidOthersInFlight: true, out _);
        return watch.Elapsed.TotalMilliseconds / repeats;
    }
}
