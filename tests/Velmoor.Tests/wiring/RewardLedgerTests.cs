/*
 * Plays thirty headless levels into a folder of its own and treats the printed lines as a ledger.
 * The regexes at the bottom sort the lines into won levels, key pickups, panel payments, opened
 * boxes and unlocked skins, and their named groups carry the amounts. The test sums those amounts
 * and compares them with the gold, keys and skins read back from the settings file. A change to
 * the wording of a printed line must therefore be matched in its pattern.
 */
using System.Text.RegularExpressions;
using Engine;
using Velmoor.Tests.Field;
using Xunit.Abstractions;

namespace Velmoor.Tests.Wiring;

/// <summary>Headless play from a fresh save: what the reward panels showed adds up to what the store holds.</summary>
public sealed partial class RewardLedgerTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The random part of the name gives each test instance an empty save. The sums rest on that,
    /// because a balance left from earlier play would appear in the store but in no printed line.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmoor-ledger-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Thirty_levels_pass_an_open_box_and_an_unlock_panel_and_the_store_holds_exactly_what_the_screens_gave()
    {
        var (code, lines) = HeadlessRun.Play(output, 30, GameType.Normal, _data);
        Assert.Equal(0, code);
        Assert.Equal("played 30 levels: 30 won, 0 not won", lines[^1]);

        var boxes = lines.Select(l => OpenBoxLine().Match(l)).Where(m => m.Success).ToList();
        var unlocks = lines.Select(l => UnlockLine().Match(l)).Where(m => m.Success).ToList();
        Assert.NotEmpty(boxes);
        Assert.NotEmpty(unlocks);
        // three uses and three more for the video: at least three opened, never more than six
        Assert.All(boxes, m => Assert.InRange(int.Parse(m.Groups["opened"].Value), UIPanelOpenBox.KeyUses, 2 * UIPanelOpenBox.KeyUses));
        // The keys group holds what the panel took, so this also shows that it opened only with
        // more keys than the threshold.
        Assert.All(boxes, m => Assert.True(int.Parse(m.Groups["keys"].Value) > GameManager.OpenBoxAboveKeys, m.Value));
        // every line is a level, a pickup, a panel or the closing pair
        Assert.All(lines.SkipLast(2), l => Assert.True(Known(l), l));

        var coins = Sum(lines, WonLine(), "coins");
        var picked = Sum(lines, PickedLine(), "keys");
        var taken = boxes.Sum(m => int.Parse(m.Groups["keys"].Value));
        // Box gold is added separately because PaidLine can't match a box line: there the panel
        // name is followed by "took", not "paid". Nothing is counted twice.
        var panelGold = Sum(lines, PaidLine(), "gold") + boxes.Sum(m => int.Parse(m.Groups["gold"].Value));
        // A payment without skins leaves the skins group empty, and Skins then yields no pairs for
        // it.
        var granted = lines.Select(l => PaidLine().Match(l)).Where(m => m.Success).Select(m => m.Groups["skins"].Value)
            .Concat(boxes.Select(m => m.Groups["skins"].Value))
            .Concat(unlocks.Select(m => m.Groups["skins"].Value))
            .SelectMany(Skins).ToList();

        // The store is opened anew from the file, so the comparison is with what reached the disk
        // and not with values the game still holds in memory.
        var stored = StoredBalance.Read(new FileKeyValueStore(DataFolder.Open(_data).SettingsFile));
        Assert.Equal(stored.Line(), lines[^2]);
        Assert.Equal(GameManager.GoldPerCoin * coins + panelGold, stored.Gold);
        Assert.Equal(picked - taken, stored.Keys);
        Assert.Equal(Owned(GameDataUtil.haveSkins, granted, "shooter"), stored.Skins.Order());
        Assert.Equal(Owned(GameDataUtil.haveMonsterSkins, granted, "monster"), stored.Monsters.Order());
    }

    private static bool Known(string line) =>
        WonLine().IsMatch(line) || PickedLine().IsMatch(line) || PaidLine().IsMatch(line) || OpenBoxLine().IsMatch(line) || UnlockLine().IsMatch(line);

    /// <summary>
    /// Lines that don't match the pattern are skipped, so the whole output can be passed in; with
    /// no match the sum is 0.
    /// </summary>
    private static int Sum(IEnumerable<string> lines, Regex pattern, string group) =>
        lines.Select(l => pattern.Match(l)).Where(m => m.Success).Sum(m => int.Parse(m.Groups[group].Value));

    /// <summary>"shooter skin A, monster skin B" as (kind, name) pairs.</summary>
    private static IEnumerable<(string kind, string name)> Skins(string text) =>
        SkinName().Matches(text).Select(m => (m.Groups["kind"].Value, m.Groups["name"].Value));

    /// <summary>The starting skin and every skin granted of one kind, each once, sorted.</summary>
    private static IEnumerable<string> Owned(string starting, List<(string kind, string name)> granted, string kind)
    {
        var names = granted.Where(g => g.kind == kind).Select(g => g.name).ToList();
        // A skin granted twice would be hidden by a set comparison, so repeats fail here before
        // the lists are compared.
        Assert.Equal(names.Distinct().Count(), names.Count);
        return names.Prepend(starting).Order().ToList();
    }

    [GeneratedRegex(@"^level \d+ won in \d+ attempts?, [\d.]+ game seconds, (?<coins>\d+) coins?, id \S+$")]
    private static partial Regex WonLine();

    [GeneratedRegex(@"^level \d+ picked (?<keys>\d+) keys?$")]
    private static partial Regex PickedLine();

    /// <summary>
    /// For example, "UIPanelFinish paid 50 gold and shooter skin A, monster skin B" gives gold 50
    /// and leaves the text after "and" in skins, which SkinName then splits into two pairs.
    /// </summary>
    [GeneratedRegex(@"^(?<panel>UIPanel\w+) paid (?<gold>\d+) gold(?: and (?<skins>.+))?$")]
    private static partial Regex PaidLine();

    [GeneratedRegex(@"^UIPanelOpenBox took (?<keys>\d+) keys?, opened (?<opened>\d+) box(?:es)?, paid (?<gold>\d+) gold(?: and (?<skins>.+))?$")]
    private static partial Regex OpenBoxLine();

    [GeneratedRegex(@"^UIPanelUnlockSkin granted (?<skins>(?:shooter|monster) skin \w+)$")]
    private static partial Regex UnlockLine();

    [GeneratedRegex(@"(?<kind>shooter|monster) skin (?<name>\w+)")]
    private static partial Regex SkinName();

    public void Dispose() => HeadlessRun.CleanUp(_data);
}
