using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;

namespace Engine.Raylib.Tests.Render;

/// <summary>
/// Runs the desktop app's screenshot command in a real window and checks the picture: its size, that it is not
/// blank, and that the sky, the title, the board and the loading bar are drawn where the layout puts them.
/// </summary>
public class LoadingScreenRenderTests(ITestOutputHelper output)
{
    private static readonly string DesktopAssembly = typeof(LoadingScreenRenderTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;

    private static bool Grass(RColor c) => c.G > c.R + 25 && c.G > c.B + 25;
    private static bool Sky(RColor c) => c.B > c.R + 50 && c.B > 150;
    private static bool White(RColor c) => c.R > 235 && c.G > 235 && c.B > 235;
    private static bool Ink(RColor c) => c.R < 90 && c.G < 70 && c.B < 100;

    [WindowFact]
    public void Screenshot_shows_the_loading_look_at_the_window_size()
    {
        Assert.True(DisplayEnvironment.CanOpenWindow, DisplayEnvironment.NoDisplay);
        var png = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}.png");
        try
        {
            var exit = RunScreenshot(png, "--width", "540", "--height", "960", "--lang", "en");
            Assert.Equal(0, exit);
            using var image = new PngImage(png);
            Assert.Equal((540, 960), (image.Width, image.Height));
            Assert.True(image.DistinctColours() > 500, "the picture has too few colours to be the drawn scene");
            // Sky in the top corners, the title's white letters with their dark rim in the title band.
            Assert.True(image.Share(0, 0, 0.15, 0.05, Sky) > 0.9, "sky expected at the top");
            Assert.True(image.Share(0.2, 0.27, 0.8, 0.35, White) > 0.1, "white title letters expected under the logo");
            Assert.True(image.Share(0.2, 0.27, 0.8, 0.35, Ink) > 0.05, "the title's dark rim expected under the logo");
            // The board's grass fills the middle of the window.
            Assert.True(image.Share(0.3, 0.45, 0.7, 0.65, Grass) > 0.85, "grass tiles expected in the middle");
            Assert.True(image.Share(0.3, 0.05, 0.7, 0.12, Grass) < 0.2, "no board expected behind the logo");
            // The loading bar's fill has begun on the left.
            Assert.True(image.Share(0.2, 0.885, 0.3, 0.905, Grass) > 0.5, "the bar's green fill expected at its left end");
        }
        finally
        {
            File.Delete(png);
        }
    }

    [WindowFact]
    public void Screenshot_in_chinese_and_a_resized_window_still_draws_the_board()
    {
        Assert.True(DisplayEnvironment.CanOpenWindow, DisplayEnvironment.NoDisplay);
        var png = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}.png");
        try
        {
            var exit = RunScreenshot(png, "--width", "720", "--height", "900", "--lang", "zh", "--frame-time");
            Assert.Equal(0, exit);
            using var image = new PngImage(png);
            Assert.Equal((720, 900), (image.Width, image.Height));
            Assert.True(image.Share(0.35, 0.45, 0.65, 0.62, Grass) > 0.85, "grass tiles expected in the middle");
            // The frame-time read-out: red text at the lower right.
            Assert.True(image.Share(0.7, 0.95, 1, 1, c => c.R > 200 && c.G < 90 && c.B < 90) > 0.01, "red frame-time text expected at the lower right");
        }
        finally
        {
            File.Delete(png);
        }
    }

    private int RunScreenshot(string png, params string[] extra)
    {
        Assert.True(File.Exists(DesktopAssembly), $"the desktop app is not built at {DesktopAssembly}");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = DisplayEnvironment.WindowedStart(dotnet, [DesktopAssembly, "screenshot", "--out", png, "--frames", "60", .. extra]);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the screenshot command did not finish within two minutes");
        }
        output.WriteLine(stdout.Result);
        output.WriteLine(stderr.Result);
        return process.ExitCode;
    }
}
