/*
 * Follows one folder through three child processes: the first plays and holds it, the second is
 * refused, and after the first is killed a third must get the folder and play on from the stored
 * progress.
 */
using Velmoor.Desktop.Tests.Child;

namespace Velmoor.Desktop.Tests.Saves;

/// <summary>Two copies of the game on one data folder: the second stops at once, and a killed first leaves the folder free.</summary>
public sealed class FolderLockTests
{
    private const int Seed = 23;
    private const int InUseExitCode = 3;

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_exits_non_zero_and_a_killed_first_frees_the_folder()
    {
        using var folder = new TempDataFolder();
        using var first = GameChild.Start(folder.Path, 1000, Seed);
        // A won line shows that the first copy is past its start-up and has the folder before the
        // second one tries.
        Assert.True(first.WaitForLine(ChildReport.IsWon), "the first copy won no level");

        using (var second = GameChild.Start(folder.Path, 1, Seed))
        {
            var printed = second.Finish();
            Assert.Equal(InUseExitCode, second.ExitCode);
            Assert.Contains($"the data folder {folder.Path} is in use by another copy of Velmoor", second.Errors);
            Assert.DoesNotContain(printed, ChildReport.IsWon);
        }
        var storedByFirst = StoredProgress.Load(folder.SettingsFile);

        Assert.True(first.Kill(), "the first copy ended before the kill");
        first.Finish();
        using var next = GameChild.Start(folder.Path, 1, Seed);
        var lines = next.Finish();
        Assert.True(next.ExitCode == 0, $"after the kill the next copy did not play: {string.Join('\n', lines)}\n{next.Errors}");
        // The third copy wins one level on top of what is stored, so the level must end above the
        // one read while the first still ran.
        Assert.True(StoredProgress.Load(folder.SettingsFile).Level > storedByFirst.Level);
    }
}
