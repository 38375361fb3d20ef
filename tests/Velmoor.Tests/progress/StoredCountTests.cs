/*
 * Checks that gold and the three level counters stay within their range whether the bad value
 * comes from the stored text or from a sum that overflows. The table in Changes drives one theory,
 * which goes through Key, Get and Set so that the same steps serve each counter. A final test
 * plays a level to its end with gold already at the top.
 */
using Velmoor.Tests.Wiring;

namespace Velmoor.Tests.Progress;

/// <summary>Gold and the level counters stay in their range: no wrap to a negative past the top, no count below its least.</summary>
public sealed class StoredCountTests
{
    /// <summary>
    /// Key, Get and Set send any member they don't name to the challenge level, so a new member
    /// needs its own arm in all three.
    /// </summary>
    public enum Counter
    {
        Gold,
        Level,
        DiffLevel,
        ChallengeLevel,
    }

    public static TheoryData<string, Counter, string?, int, int> Changes() => new()
    {
        // case, counter, text stored before (none: fresh), amount added (after reading), count read afterwards
        { "gold at the top plus a win", Counter.Gold, "2147483647", 15, int.MaxValue },
        { "gold near the top plus more than fits", Counter.Gold, "2147483000", 1000, int.MaxValue },
        { "gold plus the largest amount", Counter.Gold, "5", int.MaxValue, int.MaxValue },
        { "gold spent past zero", Counter.Gold, "100", -150, 0 },
        { "negative gold in the file", Counter.Gold, "-50", 0, 0 },
        { "negative gold in the file plus a win", Counter.Gold, "-50", 15, 15 },
        { "gold one short of the top plus one", Counter.Gold, "2147483646", 1, int.MaxValue },
        { "a level at the top plus a win", Counter.Level, "2147483646", 1, StoredCount.LevelMax },
        { "a level at int max in the file", Counter.Level, "2147483647", 0, StoredCount.LevelMax },
        { "a negative level in the file", Counter.Level, "-3", 0, 0 },
        { "a negative level in the file plus a win", Counter.Level, "-3", 1, 1 },
        { "a fresh level plus a win", Counter.Level, null, 1, 1 },
        { "a difficult level at the top plus a win", Counter.DiffLevel, "2147483647", 1, int.MaxValue },
        { "a difficult level of zero in the file", Counter.DiffLevel, "0", 0, 1 },
        { "a negative challenge level in the file", Counter.ChallengeLevel, "-8", 0, 1 },
        { "a challenge level at the top plus a win", Counter.ChallengeLevel, "2147483647", 1, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_counter_changed_past_its_range_stops_at_its_end(string change, Counter counter, string? stored, int added, int expected)
    {
        using var state = new GameState();
        // The text goes in before the first read of the counter, since a value once read is
        // cached.
        if (stored != null) state.Store.SetString(Key(counter), stored);

        // The stored value is clamped on reading, before the addition: "-50" reads as 0, so a win
        // of 15 gives 15 and not -35.
        if (added != 0) Set(counter, Get(counter) + added);

        Assert.Equal(expected, Get(counter));
        // Checked only after a write; the cases that add 0 make no claim about what the store then
        // holds.
        if (added != 0) Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), state.Store.GetString(Key(counter)));
    }

    [Fact]
    public void A_player_with_all_the_gold_there_is_who_wins_a_level_with_coins_keeps_it_all()
    {
        using var play = new PlayWorld();
        MG.gold = int.MaxValue;
        Logic.Instance.goldGet = 3;

        play.Flow.TriggerFinish();
        // Waits for startedCount to reach 2, so that the finish has run its course before gold and
        // its label are compared.
        Assert.True(play.Host.StepUntil(() => play.Flow.startedCount == 2, 10f));

        Assert.Equal(int.MaxValue, MG.gold);
        Assert.Equal("2147483647", play.GoldLabel);
    }

    private static string Key(Counter counter) => counter switch
    {
        Counter.Gold => MG.m_GoldID,
        Counter.Level => MG.m_LevelID,
        Counter.DiffLevel => MG.m_DiffLevelID,
        _ => MG.m_ChalLevelID,
    };

    private static int Get(Counter counter) => counter switch
    {
        Counter.Gold => MG.gold,
        Counter.Level => MG.level,
        Counter.DiffLevel => MG.difflevel,
        _ => MG.challengelevel,
    };

    private static void Set(Counter counter, int value)
    {
        switch (counter)
        {
            case Counter.Gold: MG.gold = value; break;
            case Counter.Level: MG.level = value; break;
            case Counter.DiffLevel: MG.difflevel = value; break;
            default: MG.challengelevel = value; break;
        }
    }
}
