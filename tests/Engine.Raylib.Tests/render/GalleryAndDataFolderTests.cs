/*
 * Runs the app's screenshot command and checks the gallery's colours, the log a run leaves behind
 * and the window size carried from one run to the next. The gallery test uses the
 * ScreenshotRun.Take overload that makes and removes its own folder. The others pass a folder in,
 * because they need it after the run has ended, and delete it themselves in a finally block.
 */
using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>The other scenes the app can open, and what a run leaves in its data folder.</summary>
[Collection(nameof(GalleryAndDataFolderTests))]
public class GalleryAndDataFolderTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_gallery_draws_its_buttons_with_the_forbidden_one_grey()
    {
        // The boxes below are fractions of the picture. At 540 × 960 the first covers x 64 to 242
        // and y 172 to 219.
        using var image = ScreenshotRun.Take(output, 30, "--gallery", "--lang", "en");
        Assert.True(image.Share(0.12, 0.18, 0.45, 0.23, Blue) > 0.6, "the open-panel button expected in blue");
        // Grey accepts any near-neutral colour, white and black included, so a neutral caption
        // counts too and the bar can be 0.95. Blue rejects white, hence 0.6 for the other buttons.
        Assert.True(image.Share(0.53, 0.3, 0.88, 0.36, Grey) > 0.95, "the forbidden button expected in grey");
        Assert.True(image.Share(0.53, 0.38, 0.88, 0.43, Blue) > 0.6, "the toggle button under it expected in blue");
    }

    [WindowFact]
    public void A_run_writes_its_log_into_the_data_folder_it_was_given()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
            // Take returns only after the process has exited with code 0, so the log is read when
            // the run is over.
            using var image = ScreenshotRun.Take(output, 5, folder, ["--demo-scene"]);
            var log = Path.Combine(folder, "data", "velmoor.log");
            Assert.True(File.Exists(log), "the log file expected in the data folder");
            var text = File.ReadAllText(log);
            Assert.Contains("data folder: " + Path.Combine(folder, "data"), text);
            Assert.Contains("screenshot saved", text);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

/// <summary>The window's size is kept in the data folder's settings from one run to the next.</summary>
[Collection(nameof(WindowMemoryRenderTests))]
public class WindowMemoryRenderTests(ITestOutputHelper output)
{
    [WindowFact]
    public void A_run_without_a_size_opens_at_the_size_the_last_run_had_and_one_with_a_size_takes_it()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
            // The three runs share one folder and their order matters: this one leaves the size
            // that the next, given none, must open at.
            using (var first = ScreenshotRun.Take(output, 3, folder, ["--gallery", "--width", "600", "--height", "1000"]))
                Assert.Equal((600, 1000), (first.Width, first.Height));
            using (var again = ScreenshotRun.Take(output, 3, folder, ["--gallery"]))
                Assert.Equal((600, 1000), (again.Width, again.Height));
            // A width alone also sets aside the remembered height: 960 is expected, not 1000.
            using (var asked = ScreenshotRun.Take(output, 3, folder, ["--gallery", "--width", "500"]))
                Assert.Equal((500, 960), (asked.Width, asked.Height));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
