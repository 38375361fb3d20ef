/*
 * Puts the app in front of a data folder it cannot use normally and checks what the player sees.
 * One test holds the folder's lock while the app starts and expects a message window and exit code
 * 3. The other makes the settings unreadable and expects the game to run on with a tip over the
 * board, the broken file untouched.
 */
using Engine.Core;
using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>What the window shows when its data folder works against it: in use by another copy, or a save it cannot read.</summary>
[Collection(nameof(SaveFolderRenderTests))]
public class SaveFolderRenderTests(ITestOutputHelper output)
{
    /// <summary>The exit code of a copy that found its data folder in use.</summary>
    private const int InUse = 3;

    [WindowFact]
    public void A_second_copy_on_a_folder_in_use_shows_why_in_its_window_and_exits_non_zero()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        // The test process plays the first copy: it holds the lock on the same "data" subfolder
        // that Take hands to the app, and must keep it until the run has ended.
        Assert.Equal(DataFolderLock.Outcome.Held, DataFolderLock.TryTake(Path.Combine(folder, "data"), out var held));
        try
        {
            // Take fails on any exit code but this one, and the picture must be saved even so.
            using var image = ScreenshotRun.Take(output, 10, folder, ["--lang", "en"], exitCode: InUse);
            Assert.True(image.Share(0, 0, 1, 0.3, Ink) > 0.98, "the message window's dark ground expected above the message");
            Assert.True(image.Share(0.05, 0.37, 0.95, 0.44, White) > 0.04, "the white message expected in the middle");
            Assert.True(image.Share(0.3, 0.65, 0.7, 0.69, Gold) > 0.03, "the golden close hint expected under it");
        }
        finally
        {
            // The lock is released before its folder is deleted.
            held!.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    [WindowFact]
    public void A_settings_file_that_cannot_be_read_is_told_in_a_tip_over_the_board_and_left_as_it_was()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        var settings = Path.Combine(folder, "data", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        // a link to itself cannot be read, not even by root
        File.CreateSymbolicLink(settings, settings);
        try
        {
            // The control run: same frame and same box, but its data lies under "plain", away from
            // the broken link, so the dark box can only be put down to the unreadable save.
            using (var before = ScreenshotRun.Take(output, 200, Path.Combine(folder, "plain"), ["--lang", "en"]))
                Assert.True(before.Share(0.25, 0.36, 0.75, 0.39, Dark) < 0.5, "no tip expected over the board of a readable save");
            using var image = ScreenshotRun.Take(output, 200, folder, ["--lang", "en"]);

            Assert.True(image.Share(0.25, 0.36, 0.75, 0.39, Dark) > 0.5, "the tip's dark box expected over the board");
            Assert.True(image.Share(0.25, 0.35, 0.75, 0.41, White) > 0.02, "the tip's white text expected");
            // LinkTarget reads the link without following it, and would be null had the app put an
            // ordinary file in its place.
            Assert.Equal(settings, new FileInfo(settings).LinkTarget);
            // The colours show only that some tip is up; the log tells which message it was.
            Assert.Contains("told the player: Your save can't be read.", File.ReadAllText(Path.Combine(folder, "data", "velmoor.log")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
