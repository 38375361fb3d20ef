/*
 * Prepares a save, plays the difficult or challenge mode headless on it, and compares the printed
 * lines with what the store then holds. Save writes the starting counters to the same settings
 * file that the run opens, and Store and Stored read that file again afterwards. The counters
 * differ in meaning: the normal one holds the last level won, while the difficult and challenge
 * ones hold the next level to play.
 */
using Engine;
using Xunit.Abstractions;

namespace Velmoor.Tests.Wiring;

/// <summary>Headless play in the difficult and challenge modes, reached from a save as a player reaches them.</summary>
public sealed class ModeRunTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmoor-modes-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_sixteenth_difficult_level_gives_a_locked_shooter_skin_that_the_store_keeps()
    {
        Save(store =>
        {
            store.SetString(MG.m_LevelID, "9");
            // Play starts at the stored number itself, so two levels are 15 and 16; only the
            // second brings a gift, and the counter ends at 17.
            store.SetString(MG.m_DiffLevelID, "15");
        });
        var (code, lines) = HeadlessRun.Play(output, 2, GameType.Difficult, _data);

        Assert.Equal(0, code);
        Assert.Equal("played 2 levels: 2 won, 0 not won", lines[^1]);
        Assert.StartsWith("level 15 won in", lines[0]);
        Assert.DoesNotContain(lines, l => l.StartsWith("level 15 gave", StringComparison.Ordinal));
        var gift = Assert.Single(lines, l => l.StartsWith("level 16 gave shooter skin ", StringComparison.Ordinal));
        // The skin's name is taken from the printed line and then looked for in the store, so the
        // test does not depend on which locked skin is given.
        var skin = gift["level 16 gave shooter skin ".Length..];
        var stored = Stored();
        Assert.Equal([GameDataUtil.haveSkins, skin], stored.Skins);
        Assert.Equal("17", Store().GetString(MG.m_DiffLevelID));
        Assert.Equal("9", Store().GetString(MG.m_LevelID));
    }

    [Fact]
    public void With_every_shooter_skin_owned_the_sixteenth_difficult_level_gives_2000_gold()
    {
        var all = SkinNames();
        Save(store =>
        {
            store.SetString(MG.m_LevelID, "9");
            store.SetString(MG.m_DiffLevelID, "16");
            // The owned skins are stored as one string joined with "&", and reading them back must
            // give the same names in the same order.
            store.SetString(GameDataUtil.skinsKey, string.Join("&", all));
        });
        var (code, lines) = HeadlessRun.Play(output, 1, GameType.Difficult, _data);

        Assert.Equal(0, code);
        Assert.Contains($"level 16 gave {GameManager.DiffGiftGold} gold", lines);
        // The won line ends in "..., 4 coins, id X", so the second part from the end is "4 coins"
        // and its first word is the number.
        var coins = int.Parse(lines[0].Split(", ")[^2].Split(' ')[0]);
        Assert.Equal(GameManager.DiffGiftGold + GameManager.GoldPerCoin * coins, Stored().Gold);
        Assert.Equal(all, Stored().Skins);
    }

    [Fact]
    public void Past_the_last_difficult_level_the_chain_returns_to_the_normal_levels_and_play_wins_on()
    {
        Save(store =>
        {
            store.SetString(MG.m_LevelID, "9");
            store.SetString(MG.m_DiffLevelID, "1");
        });
        var resources = new ResourceStore(ResourceStore.FindContentRoot());
        // Registers a list of only two difficult levels, so the run passes the end of it after two
        // wins.
        resources.Register(DataAssets.DiffLevels, new DataLevels { levels = [new() { id = "H01" }, new() { id = "H02" }] });

        var (code, lines) = HeadlessRun.Play(output, 4, GameType.Difficult, _data, resources: resources);

        Assert.Equal(0, code);
        Assert.Equal("played 4 levels: 4 won, 0 not won", lines[^1]);
        // Difficult levels 1 and 2 are followed by normal 10 and 11, because the save has 9 as the
        // last normal level won.
        Assert.Equal(["level 1", "level 2", "level 10", "level 11"],
            lines.Where(l => l.Contains(" won in ", StringComparison.Ordinal)).Select(l => string.Join(' ', l.Split(' ')[..2])));
        Assert.Contains("every difficult level is cleared: normal play goes on at level 10", lines);
        Assert.Equal("3", Store().GetString(MG.m_DiffLevelID));
        Assert.Equal("11", Store().GetString(MG.m_LevelID));
    }

    [Fact]
    public void The_challenge_gate_opens_after_its_videos_and_a_second_run_finds_it_open()
    {
        var (code, lines) = HeadlessRun.Play(output, 2, GameType.Challenge, _data);

        Assert.Equal(0, code);
        Assert.Equal("UIPanelTrace opened after 5 videos, 5 in all", lines[0]);
        Assert.StartsWith("level 1 won in", lines[1]);
        Assert.Equal("played 2 levels: 2 won, 0 not won", lines[^1]);
        Assert.Equal(5, Store().GetInt(GameDataUtil.TRACEKEY));
        Assert.Equal("3", Store().GetString(MG.m_ChalLevelID));
        // the normal level the gate was reached from is not counted
        Assert.Equal("", Store().GetString(MG.m_LevelID));

        var (again, next) = HeadlessRun.Play(output, 1, GameType.Challenge, _data);
        Assert.Equal(0, again);
        Assert.Equal("UIPanelTrace opened after 0 videos, 5 in all", next[0]);
        Assert.StartsWith("level 3 won in", next[1]);
    }

    [Fact]
    public void Without_videos_the_gate_stays_locked_and_no_challenge_level_is_played()
    {
        var (code, lines) = HeadlessRun.Play(output, 2, GameType.Challenge, _data, AdsMode.None);

        // Levels that a locked gate keeps from being played still count as not won, and the run
        // fails.
        Assert.Equal(1, code);
        Assert.Equal(["UIPanelTrace stayed locked after 0 videos", "played 2 levels: 0 won, 2 not won"], lines);
        Assert.Equal(0, Store().GetInt(GameDataUtil.TRACEKEY));
        Assert.False(Store().HasKey(MG.m_ChalLevelID));
    }

    private void Save(Action<IKeyValueStore> write)
    {
        var store = Store();
        write(store);
        // Without the flush the values might not yet be in the file when the run opens it through
        // a store of its own.
        store.Flush();
    }

    /// <summary>
    /// Each call opens the file anew, so a check sees what the run wrote and not values held by an
    /// earlier store.
    /// </summary>
    private FileKeyValueStore Store() => new(DataFolder.Open(_data).SettingsFile);

    private StoredBalance Stored() => StoredBalance.Read(Store());

    /// <summary>Every shooter skin of the catalogue, the starting one first.</summary>
    private static List<string> SkinNames()
    {
        var text = File.ReadAllText(Path.Combine(ResourceStore.FindContentRoot(), "Data", "ShopSkin.json"));
        var names = System.Text.RegularExpressions.Regex.Matches(text, "\"objName\"\\s*:\\s*\"(?<n>[^\"]+)\"").Select(m => m.Groups["n"].Value).ToList();
        Assert.NotEmpty(names);
        // Moves the starting skin to the front without doubling it and keeps the others in
        // catalogue order: A, start, B becomes start, A, B.
        return names.Where(n => n != GameDataUtil.haveSkins).Prepend(GameDataUtil.haveSkins).ToList();
    }

    public void Dispose() => HeadlessRun.CleanUp(_data);
}
