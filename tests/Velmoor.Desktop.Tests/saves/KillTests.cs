using System.Diagnostics;
using System.Globalization;
using Velmoor.Desktop.Tests.Child;
using Xunit.Abstractions;

namespace Velmoor.Desktop.Tests.Saves;

/// <summary>
/// The game killed with SIGKILL at random moments of bot play, again and again on the same data folder: what it
/// reported done is stored, the stored values never go back, and the settings always load clean.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    // several folders at once keep the run short; each folder is killed in turn
    private const int Lanes = 5;
    private const int KillsPerLane = 10;
    private const int Seed = 1607;
    /// <summary>More levels than a child to be killed ever reaches.</summary>
    private const int EndlessLevels = 1000;

    [Fact]
    public void Fifty_kills_at_random_moments_lose_no_reported_finish_and_leave_the_settings_loadable_and_sound()
    {
        var clock = Stopwatch.StartNew();
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, KillLane);
        output.WriteLine($"{Lanes * KillsPerLane} kills and {Lanes} runs to the end in {clock.Elapsed.TotalSeconds.ToString("F1", CultureInfo.InvariantCulture)} s");
    }

    [Fact]
    public void Killed_right_after_a_won_line_the_level_its_gold_and_its_chest_step_are_stored()
    {
        using var folder = new TempDataFolder();
        using var child = GameChild.Start(folder.Path, EndlessLevels, Seed);
        // a level with coins, so its gold is something to lose
        Assert.True(child.WaitForLine(l => ChildReport.IsWon(l) && ChildReport.Of([l]).Gold > 0), "no level with coins was won");
        var won = ChildReport.Of(child.Lines);
        var killed = child.Kill();
        var printed = ChildReport.Of(child.Finish());
        Assert.True(killed, "the child ended before the kill");

        var stored = StoredProgress.Load(folder.SettingsFile);
        output.WriteLine($"killed after level {won.LastWonLevel} won ({printed.Won} won lines printed in all): stored {stored}");
        AssertNothingLost("the kill", StoredProgress.Fresh, printed, stored);
        Assert.True(stored.Level >= won.LastWonLevel);
        Assert.True(stored.GoldDue >= won.Gold && won.Gold > 0);
    }

    private void KillLane(int lane)
    {
        using var folder = new TempDataFolder();
        var random = new Random(Seed + lane);
        var before = StoredProgress.Fresh;
        for (var kill = 1; kill <= KillsPerLane; kill++)
        {
            var moment = KillMoment.Draw(random);
            var name = $"lane {lane} kill {kill}, {moment}";
            using var child = GameChild.Start(folder.Path, EndlessLevels, random.Next(1, 10_000));
            var killed = moment.Reach(child) && child.Kill();
            var lines = child.Finish();
            Assert.True(killed, $"{name}: the child ended before the kill:\n{string.Join('\n', lines)}\n{child.Errors}");
            var printed = ChildReport.Of(lines);
            var after = StoredProgress.Load(folder.SettingsFile);
            AssertNothingLost(name, before, printed, after);
            output.WriteLine($"{name}: {printed.Won} won, stored {after}{HeldNote(after)}{BackupNote(folder, after)}");
            before = after;
        }

        using var last = GameChild.Start(folder.Path, 2, Seed);
        var played = last.Finish();
        Assert.True(last.ExitCode == 0, $"lane {lane}: after the kills the game did not play on:\n{string.Join('\n', played)}\n{last.Errors}");
        var report = ChildReport.Of(played);
        var final = StoredProgress.Load(folder.SettingsFile);
        AssertNothingLost($"lane {lane} run to the end", before, report, final);
        Assert.Equal(before.Level + 2, final.Level);
        Assert.Equal(before.ProgKeyDue + 2, final.ProgKey);
        Assert.Equal(0, final.HeldGold + final.HeldStep);
        Assert.True(StoredProgress.TryLoadAlone(folder.BackupFile, out _, out var damage), damage);
        output.WriteLine($"lane {lane} run to the end: stored {final}");
    }

    /// <summary>
    /// The folder after a kill against the one before it and what the child printed: progress only forward,
    /// the child began where the store stood, and every printed finish and payment is in the store.
    /// </summary>
    private static void AssertNothingLost(string name, StoredProgress before, ChildReport printed, StoredProgress after)
    {
        Assert.True(after.Level >= before.Level, $"{name}: stored level {after.Level} is below the {before.Level} stored before");
        if (printed.FirstLevel > 0)
            Assert.True(printed.FirstLevel == before.Level + 1, $"{name}: the child began at level {printed.FirstLevel}, not after the stored {before.Level}");
        Assert.True(after.Level >= printed.LastWonLevel, $"{name}: level {printed.LastWonLevel} was reported won, the store holds {after.Level}");
        Assert.True(after.ProgKeyDue >= before.ProgKeyDue + printed.Won,
            $"{name}: progkey {after.ProgKeyDue} lacks a step of the {printed.Won} finishes reported after {before.ProgKeyDue}");
        // every normal finish takes one chest step, stored or held: a kill between the two loses none
        Assert.True(after.ProgKeyDue - after.Level == before.ProgKeyDue - before.Level,
            $"{name}: a finish lost its chest step: before {before}, after {after}");
        Assert.True(after.GoldDue >= before.GoldDue + printed.Gold,
            $"{name}: gold {after.GoldDue} lacks some of the {printed.Gold} reported after {before.GoldDue}");
        Assert.True(before.Skins.All(after.Skins.Contains) && before.MonsterSkins.All(after.MonsterSkins.Contains),
            $"{name}: owned skins were lost: before {before}, after {after}");
    }

    /// <summary>The level is stored at the finish, its gold and chest step held until the overlay credits them.</summary>
    private static string HeldNote(StoredProgress after) =>
        after.HeldGold + after.HeldStep > 0 ? $"; the kill fell before the overlay: {after.HeldGold} gold and {after.HeldStep} step held" : "";

    /// <summary>
    /// The last good copy loads and is never ahead of the file; a kill inside the copy itself may leave it damaged
    /// while the file stays whole, and the next save rewrites it (the run to the end checks that).
    /// </summary>
    private static string BackupNote(TempDataFolder folder, StoredProgress stored)
    {
        if (!File.Exists(folder.BackupFile)) return "";
        if (!StoredProgress.TryLoadAlone(folder.BackupFile, out var copy, out var damage)) return $"; the kill fell inside the backup copy: {damage}";
        Assert.True(copy!.Level <= stored.Level && copy.ProgKey <= stored.ProgKey, $"the backup {copy} is ahead of the file {stored}");
        return "";
    }
}
