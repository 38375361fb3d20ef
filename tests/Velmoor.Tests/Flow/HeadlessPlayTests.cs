/*
 * Runs the headless game into a temporary data folder and compares three traces of the same run:
 * the printed lines, the settings file and the analytics log. Play clears the class-level state
 * before each run, so the folder alone carries progress from the first run to the second.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;
using Velmoor.Tests.Field;
using Xunit.Abstractions;

namespace Velmoor.Tests.Flow;

public sealed partial class HeadlessPlayTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// xUnit creates an instance per test and the GUID makes each folder new, so no earlier run's
    /// progress is picked up.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmoor-flow-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Twelve_levels_through_the_real_flow_store_the_counters_the_gold_and_the_reports_and_a_second_run_continues()
    {
        var (code, lines) = Play(12);
        Assert.Equal(0, code);
        Assert.Equal("played 12 levels: 12 won, 0 not won", lines[^1]);
        // The last line is the summary and is left out. A line that does not report a win fails
        // the pattern, and int.Parse then throws.
        var coins = lines.SkipLast(1).Select(l => int.Parse(WonLine().Match(l).Groups["coins"].Value)).Sum();

        var store = new FileKeyValueStore(DataFolder.Open(_data).SettingsFile);
        Assert.Equal("12", store.GetString(MG.m_LevelID));
        // Chest progress starts at 1 and gains one for each of the twelve normal levels, ending at
        // 13.
        Assert.Equal(1 + 12, store.GetInt(GameDataUtil.PROGKEY));
        Assert.Equal((5 * coins).ToString(), store.GetString(MG.m_GoldID, "0"));

        // One report for the start, then two per level, 25 in all and in this order.
        var expected = new List<string> { "statUserInfo 0 1" };
        for (var n = 1; n <= 12; n++) expected.AddRange([$"statUserInfo 4 {n}", $"levelEvent {n} PASS"]);
        Assert.Equal(expected, Reports());

        // The stored counter is 12, so a run that continues from the folder plays level 13 first.
        var (again, next) = Play(1);
        Assert.Equal(0, again);
        Assert.StartsWith("level 13 won", next[0]);
    }

    private (int code, string[] lines) Play(int levels)
    {
        // Without this, values cached in memory could stand in for what the folder really holds.
        FieldState.ResetStatics();
        var writer = new StringWriter();
        var code = HeadlessPlay.Run(levels, GameType.Normal, 5, _data, writer, AdsMode.Instant);
        output.WriteLine(writer.ToString());
        return (code, writer.ToString().Trim().Split('\n').Select(l => l.Trim()).ToArray());
    }

    /// <summary>The start, level and level-result reports of the analytics log, in order, as "method kind-or-level [result]".</summary>
    private IEnumerable<string> Reports() =>
        File.ReadLines(Path.Combine(_data, DesktopHostSettings.AnalyticsFileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Select(e => (method: e.GetProperty("method").GetString(), args: e.GetProperty("args").EnumerateArray().Select(a => a.ToString()).ToArray()))
            .Where(r => r.method == "levelEvent" || r.method == "statUserInfo")
            .Select(r => r.method == "levelEvent" ? $"levelEvent {r.args[0]} {r.args[3]}" : $"statUserInfo {r.args[0]} {r.args[2]}");

    [GeneratedRegex(@"^level \d+ won in \d+ attempts?, [\d.]+ game seconds, (?<coins>\d+) coins?$")]
    private static partial Regex WonLine();

    /// <summary>
    /// Resets the host, ad and statistics state as well, which FieldState.ResetStatics does not
    /// touch. A missing folder or a file still in use raises an IOException, which is ignored so
    /// that cleaning up cannot fail a test.
    /// </summary>
    public void Dispose()
    {
        FieldState.ResetStatics();
        HostPlatform.Reset();
        AdsUtil.ResetStatics();
        DataStatisticsManager.ResetStatics();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }
}
