/*
 * Starts the app through ScreenshotRun and checks what it produced: the button colours in the
 * gallery picture, and the log file of a run given its own folder.
 */
using Xunit.Abstractions;
using static Engine.Raylib.Tests.Render.Hues;

namespace Engine.Raylib.Tests.Render;

/// <summary>The other scenes the app can open, and what a run leaves in its data folder.</summary>
public class GalleryAndDataFolderTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_gallery_draws_its_buttons_with_the_forbidden_one_grey()
    {
        using var image = ScreenshotRun.Take(output, 30, "--gallery", "--lang", "en");
        // The four numbers are fractions of the picture: left, top, right, bottom. This area spans
        // 12% to 45% of the width and 18% to 23% of the height, and over 60% of it must be blue.
        Assert.True(image.Share(0.12, 0.18, 0.45, 0.23, Blue) > 0.6, "the open-panel button expected in blue");
        Assert.True(image.Share(0.53, 0.3, 0.88, 0.36, Grey) > 0.95, "the forbidden button expected in grey");
        Assert.True(image.Share(0.53, 0.38, 0.88, 0.43, Blue) > 0.6, "the toggle button under it expected in blue");
    }

    [WindowFact]
    public void A_run_writes_its_log_into_the_data_folder_it_was_given()
    {
        // The new GUID gives the run a folder of its own, so no earlier log can satisfy the
        // checks.
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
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
