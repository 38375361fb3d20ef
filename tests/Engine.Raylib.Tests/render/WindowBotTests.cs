using System.Text.Json;
using Xunit.Abstractions;

namespace Engine.Raylib.Tests.Render;

/// <summary>The bot in the window meets the screens between levels as the headless bot does, with the pointer.</summary>
public class WindowBotTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_window_bot_claims_the_sign_in_that_opens_with_the_second_level_and_plays_on()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
            // the day's sign-in opens with the second level: a bot that waits for a bare board stalls there
            ScreenshotRun.Take(output, 1500, folder, ["--lang", "en", "--bot"]).Dispose();

            using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "data", "settings.json")));
            var root = saved.RootElement;
            Assert.True(root.GetProperty("ints").GetProperty("lastSignDate").GetInt64() > 0, "the day's sign-in expected claimed");
            Assert.True(int.Parse(root.GetProperty("strings").GetProperty("level").GetString()!) >= 2, "the level after the sign-in expected won");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
