using System.Numerics;
using Engine;
using Velmoor;

namespace Velmoor.LevelTool.Trial;

/// <summary>
/// What the bot did on one level: its result, the route it planned first for each car, in board order, and, when
/// asked for, the level's measured difficulty.
/// </summary>
internal sealed record TrialResult(BotResult Bot, IReadOnlyList<PlannedRoute> Routes, IReadOnlyList<string> Unrouted,
    LevelDifficulty? Difficulty = null)
{
    public bool Won => Bot.Won;
}

/// <summary>One car's planned route on the board plane (x, z).</summary>
internal sealed record PlannedRoute(string CarId, IReadOnlyList<Vector2> Points)
{
    public float Length => Polyline.Length(Points);
}

/// <summary>
/// Plays levels that are not in the content lists, one after another, in one headless play scene: each level is
/// put at a fresh slot of a stand-in level list and the stored counter is pointed at it, so the real flow builds
/// it. A win runs the reward chain up to the next level start (the same level stands at the next slot), as in a
/// game, before the next trial; every trial starts with the default skin, so a level is judged alike wherever it
/// stands in a run. The game's class-level state is taken over: one trial per process, or reset
/// between trials by the caller.
/// </summary>
internal sealed class BotTrial : IDisposable
{
    private const string SlotPrefix = "Trial";
    private const int Slots = 1 << 15;
    private const float NextLevelSeconds = 30f;

    private readonly ResourceStore _resources;
    private readonly int _seed;
    private HeadlessHost? _host;
    private int _nextSlot;

    public BotTrial(string contentRoot, int seed) : this(new FolderContent(contentRoot), seed) { }

    public BotTrial(IContentSource content, int seed)
    {
        _seed = seed;
        _resources = new ResourceStore(content);
        DataAssets.RegisterContracts(_resources);
        var slots = new DataLevels { levels = Enumerable.Range(0, Slots).Select(i => new DataLevels.LevelProperty { id = SlotId(i) }).ToArray() };
        _resources.Register(DataAssets.Levels, slots);
        _resources.Register(DataAssets.ChallengeLevels, slots);
    }

    private static string SlotId(int slot) => SlotPrefix + slot;

    private LevelFault? Refusal(DataLevel level, bool challenge) =>
        LevelRules.CheckAsPlayed(level, _resources.Load<DataGame>(DataAssets.Game), _resources.Load<DataPlats>(DataAssets.Plats)?.plats, challenge)
            .FirstOrDefault(f => !f.Mendable);

    /// <summary>
    /// Plays a normal (or difficult) level, or a challenge level in the challenge mode; when <paramref name="measure"/>
    /// is set, the won level is built again and its difficulty measured. A level the game would skip is not played:
    /// it is not won, for the first reason the game gives.
    /// </summary>
    public TrialResult Play(DataLevel level, bool challenge, bool measure = false)
    {
        if (Refusal(level, challenge) is { } refusal)
            return new TrialResult(new BotResult(false, 0, 0f, "the game skips it: " + refusal), [], [], measure ? LevelDifficulty.NotWon : null);
        // the level stands at every slot the trial may start: the play, the next level after a win, and after the direct routes' win
        var stride = measure ? 3 : 2;
        if (_nextSlot + stride > Slots) throw new InvalidOperationException($"a trial plays at most {Slots / 3} levels");
        var slot = _nextSlot;
        _nextSlot += stride;
        var prefix = challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix;
        for (var i = 0; i < stride; i++) _resources.Register(prefix + SlotId(slot + i), level);
        var mode = challenge ? GameType.Challenge : GameType.Normal;
        // a fresh save points both counters at slot 0, and the host's own start builds that level
        var host = _host ??= NewHost(mode);
        if (slot > 0)
        {
            // a won chest may have changed the figures' skin; the fire skin passes TNT without a torch
            GameDataUtil.strSkinName = GameDataUtil.normalKey;
            SetCounter(slot, challenge);
            Logic.Instance.gameType = mode;
            host.StartLevel();
        }
        var (routes, unrouted) = PlanRoutes();
        var started = host.Flow.startedCount;
        var result = new Bot(host).Play();
        if (!measure)
        {
            if (result.Won) ToNextLevel(host, started);
            return new TrialResult(result, routes, unrouted);
        }
        var difficulty = LevelDifficulty.Measure(host, result, () =>
        {
            ToNextLevel(host, started);
            started = host.Flow.startedCount;
        });
        if (difficulty.DirectWins) ToNextLevel(host, started);
        return new TrialResult(result, routes, unrouted, difficulty);
    }

    // the finish goes through the real screens: press through them as a player would
    private static void ToNextLevel(HeadlessHost host, int startedBefore) =>
        new ScreenPlayer(host).PlayUntil(() => host.Flow.startedCount > startedBefore, NextLevelSeconds);

    private HeadlessHost NewHost(GameType mode)
    {
        RunContext.Begin();
        return new HeadlessHost(new MemoryKeyValueStore(), _seed, mode, _resources, signInPrompt: false);
    }

    // The normal counter counts from 0, the challenge counter from 1.
    private static void SetCounter(int slot, bool challenge)
    {
        if (challenge) MG.challengelevel = slot + 1;
        else MG.level = slot;
    }

    /// <summary>The routes the bot plans first: the cars in the order the level built them, keeping clear of each other.</summary>
    private static (List<PlannedRoute>, List<string>) PlanRoutes()
    {
        var level = Logic.Instance.currentLevel!;
        var cars = Logic.Instance.allVehicles.OfType<Car>().ToList();
        var book = new RouteBook(Logic.dataPlats[level.platIndex].plat, level.items, Logic.dataGame?.carSpeed ?? 2f);
        var routes = book.Plan(cars, avoidOthersInFlight: true, out var unrouted);
        string IdOf(Car car) => level.items.FirstOrDefault(i => i.type == HitabledObjectType.car
            && Vector2.Distance(RouteBook.Flat(i.position), RouteBook.Flat(car.m_StartPoint)) < 0.01f)?.id ?? car.Name;
        return (cars.Where(routes.ContainsKey).Select(c => new PlannedRoute(IdOf(c), routes[c])).ToList(), unrouted.Select(IdOf).ToList());
    }

    public void Dispose() => _host?.Dispose();
}
