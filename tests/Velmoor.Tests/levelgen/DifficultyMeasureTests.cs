using System.Numerics;
using Velmoor.LevelTool;
using Velmoor.LevelTool.Trial;

namespace Velmoor.Tests.LevelGen;

/// <summary>The difficulty measure from the bot's play and the direct routes, on small levels whose answer is plain.</summary>
public sealed class DifficultyMeasureTests
{
    private static ItemProperty Car(float x, float z, int colour, string id, string target) =>
        Fixtures.Item(HitabledObjectType.car, "1", x, z, id, colour, target);

    /// <summary>Two figures with a lane each: nothing to think about.</summary>
    private static DataLevel Lanes() => Fixtures.Level(1,
        Car(-2, -3, 0, "carA", "a"), Car(2, -3, 1, "carB", "b"), Fixtures.Target(-2, 3, 0, "a"), Fixtures.Target(2, 3, 1, "b"));

    /// <summary>Each figure's target in the other's far corner: the direct routes meet in the middle.</summary>
    private static DataLevel Swapped() => Fixtures.Level(1,
        Car(-3, -3, 0, "carA", "a"), Car(3, -3, 1, "carB", "b"), Fixtures.Target(3, 3, 0, "a"), Fixtures.Target(-3, 3, 1, "b"));

    /// <summary>A TNT target straight ahead and the torch off to the side: the direct route passes no fire.</summary>
    private static DataLevel Torchlit() => Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t", tnt: true),
        Fixtures.Item(HitabledObjectType.torch, "1", 3, 0, "torch"));

    private static TrialResult Measure(DataLevel level) => GenerationRun.InCleanState(trial => trial.Play(level, challenge: false, measure: true));

    [Fact]
    public void Figures_with_a_lane_each_win_on_their_direct_routes_and_score_only_their_figures()
    {
        var d = Measure(Lanes()).Difficulty!;
        Assert.Equal((true, 2, 0, 0, true, false), (d.Won, d.Figures, d.Rejected, d.Crossings, d.DirectWins, d.Pusher));
        Assert.Equal(1.0f, d.Score);
    }

    [Fact]
    public void Direct_routes_that_meet_fail_and_the_winning_routes_cross_in_time()
    {
        var d = Measure(Swapped()).Difficulty!;
        Assert.False(d.DirectWins);
        Assert.Equal(1, d.Crossings);
        Assert.Equal(1, d.TimedCrossings);
        Assert.True(d.Score >= Measure(Lanes()).Difficulty!.Score + 3f, $"score {d.Score}");
    }

    [Fact]
    public void A_tnt_target_fails_the_direct_route_and_the_way_through_the_torch_strays_from_it()
    {
        var d = Measure(Torchlit()).Difficulty!;
        Assert.False(d.DirectWins);
        Assert.InRange(d.Stray, 0.3f, 2f);
        Assert.Equal(1, d.Figures);
    }

    [Fact]
    public void Measuring_changes_nothing_of_the_bot_s_play_and_the_next_level_still_plays()
    {
        var (plain, measured, after) = GenerationRun.InCleanState(trial =>
            (trial.Play(Swapped(), challenge: false), trial.Play(Swapped(), challenge: false, measure: true), trial.Play(Lanes(), challenge: false)));
        Assert.Equal(plain.Bot.Attempts, measured.Bot.Attempts);
        Assert.Equal(plain.Routes.Select(r => r.Points), measured.Routes.Select(r => r.Points));
        Assert.True(after.Won, after.Bot.Reason);
        Assert.Null(plain.Difficulty);
    }

    [Fact]
    public void A_level_measures_the_same_whatever_was_played_before_it()
    {
        // wins fill the chests, and a chest's skin changes what stands on the board; each level starts a fresh game
        var content = GenerationRun.Content();
        var ids = new[] { "N01", "N02", "N03", "N06", "N22", "N04", "N10", "N23", "N09", "N24", "N25", "N11", "N26", "N14", "N13", "N19" };
        var batch = ids.Select((id, i) => content.FindLevel(id, new Faults())!.Value is var (level, _, file)
            ? (new LevelJob(i, file, false), level) : default).ToList();
        var (afterOthers, alone) = GenerationRun.InCleanState(_ =>
            (LevelPlays.Run(content.Root, 1, batch, measure: true, workers: 1)[^1],
             LevelPlays.Run(content.Root, 1, [batch[^1] with { Item1 = batch[^1].Item1 with { Index = 0 } }], measure: true, workers: 1)[0]));
        Assert.Equal(alone with { Index = ids.Length - 1 }, afterOthers);
    }

    [Fact]
    public void A_level_the_bot_does_not_win_has_no_difficulty()
    {
        var walled = Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t"),
            Fixtures.Wall("3", -2, 1), Fixtures.Wall("3", 1, 1), Fixtures.Wall("1", 3, 1));
        var d = Measure(walled).Difficulty!;
        Assert.Equal(LevelDifficulty.NotWon, d);
        Assert.Equal(0f, d.Score);
    }

    public static TheoryData<Vector2[], Vector2[], float[]> CrossingCases => new()
    {
        // an X, both halfway at once
        { [new(0, 0), new(2, 2)], [new(0, 2), new(2, 0)], [0f] },
        // the second starts two units further back: one second later at speed 2
        { [new(0, 0), new(2, 2)], [new(-2, 2), new(0, 2), new(2, 0)], [1f] },
        // side by side
        { [new(0, 0), new(0, 4)], [new(1, 0), new(1, 4)], [] },
        // touching at an end is no crossing
        { [new(0, 0), new(2, 0)], [new(2, 0), new(2, 2)], [] },
        // a zigzag across a straight line crosses it twice
        { [new(0, 0), new(4, 0)], [new(1, -1), new(2, 1), new(3, -1)], [0.19f, 0.43f] },
    };

    [Theory]
    [MemberData(nameof(CrossingCases))]
    public void Crossings_are_found_with_the_seconds_between_the_cars(Vector2[] a, Vector2[] b, float[] gaps)
    {
        var found = RouteCrossings.Between(a, b, speed: 2f);
        Assert.Equal(gaps.Length, found.Count);
        for (var i = 0; i < gaps.Length; i++) Assert.Equal(gaps[i], found[i].Gap, 0.02f);
    }
}
