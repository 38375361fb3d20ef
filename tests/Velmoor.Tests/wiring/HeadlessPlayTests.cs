/*
 * Runs the headless player over whole levels and checks what it leaves behind: the exit code, the
 * printed lines, the settings store and the analytics log. Play sends each run into the test's own
 * data folder, so a second run in the same test continues from the first one's save. The three
 * patterns at the end sort the printed lines and pick out the coins and gold, from which the
 * stored balance is worked out again.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;
using Xunit.Abstractions;

namespace Velmoor.Tests.Wiring;

public sealed partial class HeadlessPlayTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets a folder of its own and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmoor-flow-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_run_on_a_settings_file_it_cannot_read_plays_on_leaves_the_file_and_fails_saying_nothing_was_saved()
    {
        // The folder must exist before the link can be created in it.
        Directory.CreateDirectory(_data);
        var settings = Path.Combine(_data, DataFolder.SettingsFileName);
        // a link to itself cannot be read, not even by root
        File.CreateSymbolicLink(settings, settings);

        var (code, lines) = Play(1);

        Assert.Equal(1, code);
        Assert.Equal(["played 1 levels: 1 won, 0 not won", "progress was not saved: the settings file could not be read, and is left as it was"], lines[^2..]);
        Assert.Equal(settings, new FileInfo(settings).LinkTarget);
    }

    [Fact]
    public void Twelve_levels_through_the_real_screens_store_the_counters_the_coin_and_panel_gold_and_the_reports_and_a_second_run_continues()
    {
        var (code, lines) = Play(12);
        Assert.Equal(0, code);
        Assert.Equal("played 12 levels: 12 won, 0 not won", lines[^1]);
        // Leaves out the summary and the line before it, which belong to the run as a whole and
        // not to a level or panel.
        var played = lines.SkipLast(2).ToArray();
        // Each line must fit one of the three patterns, so a new kind of line, perhaps one that
        // pays gold, fails here instead of being missed in the sum below.
        Assert.All(played, l => Assert.True(WonLine().IsMatch(l) || PaidLine().IsMatch(l) || OtherLine().IsMatch(l), l));
        Assert.Equal(12, played.Count(l => WonLine().IsMatch(l)));
        var coins = played.Select(l => WonLine().Match(l)).Where(m => m.Success).Sum(m => int.Parse(m.Groups["coins"].Value));
        var paid = played.Select(l => PaidLine().Match(l)).Where(m => m.Success).Select(m => (panel: m.Groups["panel"].Value, gold: int.Parse(m.Groups["gold"].Value))).ToArray();
        // the gold bar fills within twelve levels, and every chest pays five times 200 to 399
        var chests = paid.Where(p => p.panel == GameManager.ProgChestPanel).Select(p => p.gold).ToArray();
        Assert.NotEmpty(chests);
        Assert.All(chests, gold => Assert.InRange(gold, 1000, 1995));

        var store = new FileKeyValueStore(DataFolder.Open(_data).SettingsFile);
        Assert.Equal("12", store.GetString(MG.m_LevelID));
        Assert.Equal(1 + 12, store.GetInt(GameDataUtil.PROGKEY));
        // Rebuilds the balance from the printed lines alone: with 20 coins and one chest of 1000,
        // the store must hold 20 times GoldPerCoin plus 1000.
        Assert.Equal((GameManager.GoldPerCoin * coins + paid.Sum(p => p.gold)).ToString(), store.GetString(MG.m_GoldID, "0"));

        var expected = new List<string> { "statUserInfo 0 1" };
        // After the single start report each level adds a pair, its start and then its result, so
        // twelve levels give 1 + 24 = 25 entries in this order.
        for (var n = 1; n <= 12; n++) expected.AddRange([$"statUserInfo 4 {n}", $"levelEvent {n} PASS"]);
        Assert.Equal(expected, Reports());

        // The store holds 12 as the last level won, so the next run must begin at level 13.
        var (again, next) = Play(1);
        Assert.Equal(0, again);
        Assert.StartsWith("level 13 won", next[0]);
    }

    [Fact]
    public void With_simulated_adverts_the_bot_watches_the_chest_video_and_closes_each_advert_on_the_overlay()
    {
        var (code, lines) = Play(4, AdsMode.Simulated);
        Assert.Equal(0, code);
        Assert.Contains(lines, l => PaidLine().Match(l) is { Success: true } m && m.Groups["panel"].Value == GameManager.ProgChestPanel);
        Assert.Equal("played 4 levels: 4 won, 0 not won", lines[^1]);
    }

    private (int code, string[] lines) Play(int levels, AdsMode ads = AdsMode.Instant) => HeadlessRun.Play(output, levels, GameType.Normal, _data, ads);

    /// <summary>The start, level and level-result reports of the analytics log, in order, as "method kind-or-level [result]".</summary>
    private IEnumerable<string> Reports() =>
        File.ReadLines(Path.Combine(_data, DesktopHostSettings.AnalyticsFileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Select(e => (method: e.GetProperty("method").GetString(), args: e.GetProperty("args").EnumerateArray().Select(a => a.ToString()).ToArray()))
            .Where(r => r.method == "levelEvent" || r.method == "statUserInfo")
            .Select(r => r.method == "levelEvent" ? $"levelEvent {r.args[0]} {r.args[3]}" : $"statUserInfo {r.args[0]} {r.args[2]}");

    [GeneratedRegex(@"^level \d+ won in \d+ attempts?, [\d.]+ game seconds, (?<coins>\d+) coins?, id \S+$")]
    private static partial Regex WonLine();

    /// <summary>
    /// The keys and boxes before "paid" and anything after the gold are optional and not captured.
    /// "UIPanelX paid 1200 gold" gives the panel UIPanelX and 1200.
    /// </summary>
    [GeneratedRegex(@"^(?<panel>UIPanel\w+)(?: took \d+ keys?, opened \d+ box(?:es)?,)? paid (?<gold>\d+) gold(?: and .+)?$")]
    private static partial Regex PaidLine();

    /// <summary>Pickups and skins granted; the store's account of them is checked by the reward ledger tests.</summary>
    [GeneratedRegex(@"^(level \d+ picked \d+ keys?|UIPanelUnlockSkin granted .+)$")]
    private static partial Regex OtherLine();

    public void Dispose() => HeadlessRun.CleanUp(_data);
}
