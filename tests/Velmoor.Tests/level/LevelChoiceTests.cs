/*
 * Pins which level Logic picks in the normal, difficult and challenge modes from a list of ids and
 * an index or stored counter. Tests first register lists and empty level assets through Normal,
 * Difficult and Challenge, then ask Logic.Instance, and IdOf turns the returned asset back into
 * its id. The lists have to be registered before a level is asked for. xUnit builds a new instance
 * of the class per test, so the game state and the map of levels start afresh each time.
 */
namespace Velmoor.Tests.Level;

public sealed class LevelChoiceTests : IDisposable
{
    private readonly GameState _state = new();
    /// <summary>
    /// Keyed by prefix plus id, so the same id under two prefixes keeps two entries. Registering an
    /// id again under one prefix replaces the earlier asset.
    /// </summary>
    private readonly Dictionary<string, DataLevel> _levels = new();

    public void Dispose() => _state.Dispose();

    // Registers a list and one level asset per id; ids starting with 'r' are in the random pool, with 'd' doubled.
    private void List(string path, string prefix, params string[] ids)
    {
        _state.Resources.Register(path, new DataLevels
        {
            levels = ids.Select(id => new DataLevels.LevelProperty { id = id, isRandom = id.StartsWith('r'), isDouble = id.StartsWith('d') }).ToArray(),
        });
        foreach (var id in ids)
        {
            // The assets are all empty, so only object identity tells them apart; that is why IdOf
            // compares references.
            var level = new DataLevel();
            _levels[prefix + id] = level;
            _state.Resources.Register(prefix + id, level);
        }
    }

    private void Normal(params string[] ids) => List(DataAssets.Levels, DataAssets.LevelPrefix, ids);
    private void Challenge(params string[] ids) => List(DataAssets.ChallengeLevels, DataAssets.ChallengePrefix, ids);
    /// <summary>
    /// Shares LevelPrefix with Normal, so a test that uses both needs different ids, such as n0 and
    /// h0, or the later call replaces the earlier asset.
    /// </summary>
    private void Difficult(params string[] ids) => List(DataAssets.DiffLevels, DataAssets.LevelPrefix, ids);

    /// <summary>
    /// Looks the asset up by reference and returns the part of its key after "D_". Single throws
    /// for an asset that List did not register, and null stays null so that a missing level can be
    /// compared.
    /// </summary>
    private string? IdOf(DataLevel? level) =>
        level == null ? null : _levels.Single(kv => ReferenceEquals(kv.Value, level)).Key.Split("D_")[1];

    /// <summary>
    /// Pool(3) gives r0, r1 and r2; the leading r puts them all in the random pool.
    /// </summary>
    private static string[] Pool(int count) => Enumerable.Range(0, count).Select(i => $"r{i}").ToArray();

    [Fact]
    public void The_authored_list_is_followed_then_the_pool_takes_over()
    {
        Normal("a", "rb", "rc");
        var logic = Logic.Instance;
        Assert.Equal("rc", IdOf(logic.GetLevel(2)));
        Assert.False(logic.isRandom);
        // Index 3 is one past the three entries, so the choice moves to the pool, which holds rb
        // and rc but not a.
        Assert.Contains(IdOf(logic.GetLevel(3)), new[] { "rb", "rc" });
        Assert.True(logic.isRandom);
        // The switch lasts: index 0 is inside the list, yet with isRandom set the level comes from
        // the pool.
        Assert.NotEqual("a", IdOf(logic.GetLevel(0)));
    }

    [Fact]
    public void Without_pool_entries_every_choice_past_the_end_replays_the_first_level()
    {
        Normal("a", "b", "c");
        var logic = Logic.Instance;
        // Asks for indices 3 to 7, all past the three entries, with no id that starts with r to
        // draw from.
        for (var i = 0; i < 5; i++) Assert.Equal("a", IdOf(logic.GetLevel(3 + i)));
    }

    [Fact]
    public void A_pool_of_two_never_gives_the_same_level_twice_in_a_row()
    {
        Normal(Pool(2));
        var logic = Logic.Instance;
        var drawn = Enumerable.Range(0, 60).Select(_ => IdOf(logic.GetRandomLevel())).ToList();
        // Pairs each draw with the one after it; with two levels the draws have to alternate
        // strictly.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(14)]
    public void A_pool_of_eleven_or_more_avoids_the_last_nine_normal_levels(int size)
    {
        Normal(Pool(size));
        var logic = Logic.Instance;
        var drawn = Enumerable.Range(0, 300).Select(_ => IdOf(logic.GetRandomLevel())!).ToList();
        // Compares each draw with up to nine before it: at i = 3 those are draws 0 to 2, at i = 20
        // draws 11 to 19. With eleven levels this still leaves two to choose from.
        for (var i = 1; i < drawn.Count; i++)
            Assert.DoesNotContain(drawn[i], drawn.Skip(Math.Max(0, i - 9)).Take(i - Math.Max(0, i - 9)));
    }

    [Fact]
    public void A_pool_of_ten_only_avoids_the_last_level()
    {
        Normal(Pool(10));
        var logic = Logic.Instance;
        var drawn = Enumerable.Range(0, 300).Select(_ => IdOf(logic.GetRandomLevel())!).ToList();
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Barring nine of ten levels would leave a single candidate and a fixed cycle. A draw
        // equal to the one two places earlier shows that the longer memory is not applied at this
        // size.
        Assert.Contains(Enumerable.Range(2, drawn.Count - 2), i => drawn[i] == drawn[i - 2]);
    }

    [Fact]
    public void A_level_chosen_again_is_its_own_asset_by_path_in_every_mode()
    {
        Difficult("x", "y");
        Challenge("x");
        var logic = Logic.Instance;
        // The second round asks for levels already given once. The id x exists under two prefixes,
        // so anything remembered by id alone would return the wrong asset here.
        for (var round = 0; round < 2; round++)
        {
            Assert.Same(_levels[DataAssets.LevelPrefix + "x"], logic.GetDiffLevel(0));
            Assert.Same(_levels[DataAssets.LevelPrefix + "y"], logic.GetDiffLevel(1));
            Assert.Same(_levels[DataAssets.ChallengePrefix + "x"], logic.GetChallengeLevel(0));
        }
    }

    [Fact]
    public void A_challenge_past_its_list_makes_normal_choices_inside_the_list_random_too()
    {
        Normal("a", "rb", "rc");
        Challenge("c1", "rc2");
        var logic = Logic.Instance;
        Assert.Equal("a", IdOf(logic.GetLevel(0)));
        // Index 5 is past the two challenge entries, and rc2 is the only one in that pool, so the
        // draw has one possible result. It also sets isRandom, which the normal choice below reads
        // too.
        Assert.Equal("rc2", IdOf(logic.GetChallengeLevel(5)));
        Assert.True(logic.isRandom);
        Assert.NotEqual("a", IdOf(logic.GetLevel(0)));
        Assert.Equal("rc2", IdOf(logic.GetChallengeLevel(0)));
    }

    [Fact]
    public void The_same_seed_gives_the_same_random_levels()
    {
        Normal(Pool(12));
        // Taken before RunContext.Begin so that the second game can be given the same settings and
        // content.
        var (settings, resources) = (GameServices.Settings, GameServices.Resources);
        // ToList makes the draws now; a lazy query would run only at the comparison, against the
        // second game.
        var first = Enumerable.Range(0, 30).Select(_ => IdOf(Logic.Instance.GetRandomLevel())).ToList();
        // a second game in this process, on the same content and seed
        RunContext.Begin();
        (GameServices.Settings, GameServices.Resources, GameServices.Random) = (settings, resources, new Engine.Mathematics.SeededRandom(7));
        var second = Enumerable.Range(0, 30).Select(_ => IdOf(Logic.Instance.GetRandomLevel())).ToList();
        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData(GameType.Normal, true)]
    [InlineData(GameType.Difficult, false)]
    [InlineData(GameType.Challenge, false)]
    public void The_doubled_reward_is_offered_only_for_a_doubled_normal_level(GameType mode, bool expected)
    {
        Normal("dx", "b");
        var logic = Logic.Instance;
        // The doubled level dx is chosen in all three cases and only gameType differs afterwards,
        // so a false result comes from the mode.
        logic.GetLevel(0);
        logic.gameType = mode;
        Assert.Equal(expected, logic.bShowDouble);
    }

    [Fact]
    public void The_debug_override_replaces_the_counter_of_every_mode()
    {
        // With debug on, m_Level 4 takes the place of the index passed in, so 0 and 1 below both
        // lead to the fifth entry of their list.
        _state.Resources.Register(DataAssets.Game, new DataGame { debugMode = new DebugMode { debug = true, m_Level = 4 } });
        Normal("n0", "n1", "n2", "n3", "n4", "n5");
        Difficult("h0", "h1", "h2", "h3", "h4");
        Challenge("c0", "c1", "c2", "c3", "c4");
        var logic = Logic.Instance;
        Assert.Equal("n4", IdOf(logic.GetLevel(0)));
        Assert.Equal("h4", IdOf(logic.GetDiffLevel(0)));
        Assert.Equal("c4", IdOf(logic.GetChallengeLevel(1)));
    }

    [Fact]
    public void An_empty_list_logs_and_gives_no_level()
    {
        Normal();
        Assert.Null(Logic.Instance.GetLevel(0));
        // The text, which says that the DataLevels data is empty, is matched literally, so
        // rewording the log message breaks this test.
        Assert.Contains("DataLevels 数据是空的", _state.Errors);
    }

    [Fact]
    public void The_difficult_choice_gives_nothing_past_its_list()
    {
        Difficult("h0", "h1");
        Assert.Equal("h1", IdOf(Logic.Instance.GetDiffLevel(1)));
        // Index 2 is one past the two entries. Unlike the normal choice, which falls back to the
        // pool or the first level, this one returns null, as it does for a negative index.
        Assert.Null(Logic.Instance.GetDiffLevel(2));
        Assert.Null(Logic.Instance.GetDiffLevel(-1));
    }

    /// <summary>
    /// The normal counter is used as a zero-based index, so 1 gives n1, while the difficult counter
    /// counts from one, so 2 gives h1. The challenge gives c0 with these counters.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, "n1")]
    [InlineData(GameType.Difficult, "h1")]
    [InlineData(GameType.Challenge, "c0")]
    public void OnInit_plays_the_level_of_the_stored_counter_and_clears_the_attempt(GameType mode, string expected)
    {
        // Starts from a finished attempt with gold and keys, so that the reset in OnInit shows.
        var logic = ThreeListsWithCounters();
        (logic.gameType, logic.gameOver, logic.goldGet, logic.keyGet) = (mode, true, 5, 2);
        logic.OnInit();
        Assert.Equal(expected, IdOf(logic.currentLevel));
        Assert.Equal((false, 0, 0), (logic.gameOver, logic.goldGet, logic.keyGet));
    }

    [Theory]
    [InlineData(GameType.Normal, "n1")]
    [InlineData(GameType.Difficult, "h1")]
    [InlineData(GameType.Challenge, "c0")]
    public void The_level_loaded_ahead_is_the_one_the_start_plays_from_memory_and_nothing_is_chosen_before_it(GameType mode, string expected)
    {
        var logic = ThreeListsWithCounters();
        logic.gameType = mode;

        var ahead = logic.LoadAhead();

        Assert.Equal(expected, IdOf(ahead));
        // Loading ahead must leave no trace: no current level, no last id, and both counters and
        // the random switch as they were.
        Assert.Null(logic.currentLevel);
        Assert.Null(logic.lastLevelID);
        Assert.Equal((1, 2, false), (MG.level, MG.difflevel, logic.isRandom));
        // the store no longer gives that level: the start must read the one loaded ahead
        _state.Resources.Register((mode == GameType.Challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix) + expected, new DataLevel());
        logic.OnInit();
        Assert.Same(ahead, logic.currentLevel);
    }

    /// <summary>Three short lists, the normal counter at 1 and the difficult counter at 2.</summary>
    private Logic ThreeListsWithCounters()
    {
        Normal("n0", "n1", "n2");
        Difficult("h0", "h1", "h2");
        Challenge("c0", "c1");
        MG.level = 1;
        MG.difflevel = 2;
        return Logic.Instance;
    }

    [Fact]
    public void Past_the_list_nothing_is_loaded_ahead_and_the_start_draws_from_the_pool_as_before()
    {
        Normal("a", "rb", "rc");
        MG.level = 3;
        var logic = Logic.Instance;

        Assert.Null(logic.LoadAhead());
        // The random switch is not set by the look ahead; the draw is left to OnInit.
        Assert.False(logic.isRandom);
        logic.OnInit();
        Assert.Contains(IdOf(logic.currentLevel), new[] { "rb", "rc" });
    }

    [Fact]
    public void Boss_and_challenge_flags_come_from_the_current_level()
    {
        Normal("n0");
        var logic = Logic.Instance;
        // No level has been chosen yet, and the flag has to read false instead of failing on the
        // null current level.
        Assert.False(logic.bBoss);
        logic.currentLevel = new DataLevel { isBoss = true, isChallenge = true };
        Assert.True(logic.bBoss && logic.bChallenge);
    }
}
