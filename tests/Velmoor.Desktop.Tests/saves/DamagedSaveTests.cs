/*
 * Plays one data folder once in a shared fixture, then gives each kind of damage its own copy of
 * it. The test reads the backup in that copy as its baseline, overwrites the settings file with
 * damaged bytes, and lets the game win two more levels. The stored result is then measured against
 * the backup, not against the settings as they stood before the damage. The fixture's folder is
 * only copied from, so the cases do not affect each other.
 */
using System.Text;
using Velmoor.Desktop.Tests.Child;
using Xunit.Abstractions;

namespace Velmoor.Desktop.Tests.Saves;

/// <summary>The game started on a damaged settings file carries on from the last good copy and keeps the damaged one.</summary>
public sealed class DamagedSaveTests(ITestOutputHelper output, DamagedSaveTests.PlayedFolder played) : IClassFixture<DamagedSaveTests.PlayedFolder>
{
    private const int Seed = 11;

    public static TheoryData<string> Damages() => ["truncated", "random bytes", "JSON of another shape"];

    /// <summary>A data folder played far enough for the last good copy to hold gold and a chest's skin; each damage starts from a copy of it.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        public const int Levels = 8;
        internal TempDataFolder Folder { get; } = new();
        /// <summary>
        /// Kept here and asserted in the test, so that a failed run is reported there with its exit
        /// code, errors and printed lines.
        /// </summary>
        internal (int exitCode, string errors, IReadOnlyList<string> lines) Played { get; }

        public PlayedFolder()
        {
            using var child = GameChild.Start(Folder.Path, Levels, Seed);
            var lines = child.Finish();
            Played = (child.ExitCode, child.Errors, lines);
        }

        public void Dispose() => Folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Started_on_a_damaged_settings_file_the_game_plays_on_from_the_last_good_copy(string damage)
    {
        var (exitCode, errors, lines) = played.Played;
        output.WriteLine(string.Join('\n', lines));
        Assert.True(exitCode == 0, $"the game exited with {exitCode}: {errors}");
        Assert.Equal(PlayedFolder.Levels, ChildReport.Of(lines).Won);
        using var folder = new TempDataFolder();
        CopyFolder(played.Folder.Path, folder.Path);
        Assert.True(StoredProgress.TryLoadAlone(folder.BackupFile, out var good, out var problem), problem);
        // Without gold and a second skin in the backup, the later checks for losses would prove
        // nothing.
        Assert.True(good!.Gold > 0 && good.Skins.Count > 1, $"the last good copy holds too little to lose: {good}");
        var damaged = Damage(damage, File.ReadAllBytes(folder.SettingsFile));
        File.WriteAllBytes(folder.SettingsFile, damaged);

        var report = Play(folder, 2);

        var stored = StoredProgress.Load(folder.SettingsFile);
        output.WriteLine($"last good copy: {good}; after two more levels: {stored}");
        // With a backup at level 7, the child must begin at level 8 and leave level 9 stored.
        Assert.Equal(good.Level + 1, report.FirstLevel);
        Assert.Equal(good.Level + 2, stored.Level);
        Assert.Equal(good.ProgKey + 2, stored.ProgKey);
        // A lower bound, because the report adds up only the gold of won lines and paid lines.
        Assert.True(stored.Gold >= good.Gold + report.Gold, $"gold {stored.Gold} lacks some of the {report.Gold} reported after {good.Gold}");
        Assert.True(good.Skins.All(stored.Skins.Contains), $"owned skins were lost: {good} before, {stored} after");
        Assert.Equal(damaged, File.ReadAllBytes(folder.DamagedFile));
    }

    private ChildReport Play(TempDataFolder folder, int levels)
    {
        using var child = GameChild.Start(folder.Path, levels, Seed);
        var lines = child.Finish();
        output.WriteLine(string.Join('\n', lines));
        Assert.True(child.ExitCode == 0, $"the game exited with {child.ExitCode}: {child.Errors}");
        var report = ChildReport.Of(lines);
        Assert.Equal(levels, report.Won);
        return report;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Truncation keeps the first half, rounded down: 101 bytes become 50. The last case is
    /// well-formed JSON, but with the level as a string and negative gold.
    /// </summary>
    private static byte[] Damage(string damage, byte[] good) => damage switch
    {
        "truncated" => good[..(good.Length / 2)],
        "random bytes" => RandomBytes(good.Length),
        _ => Encoding.UTF8.GetBytes("{\"level\": \"40\", \"gold\": -5}"),
    };

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(Seed).NextBytes(bytes);
        return bytes;
    }
}
