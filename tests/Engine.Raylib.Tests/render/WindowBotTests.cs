using System.Text.Json;
using Xunit.Abstractions;

namespace Engine.Raylib.Tests.Render;

/// <summary>The bot in the window meets the screens between levels as the headless bot does, with the pointer.</summary>
[Collection(nameof(WindowBotTests))]
public class WindowBotTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_window_bot_claims_the_sign_in_that_opens_with_the_second_level_and_plays_on()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
            // the day's sign-in opens with the second level: a bot that waits for a bare board stalls there
            // (the bot has won the level after it by frame 800)
            ScreenshotRun.Take(output, 1200, folder, ["--lang", "en", "--bot"]).Dispose();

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

    [WindowFact]
    public void The_window_bot_wins_the_pusher_level_twenty_as_the_headless_bot_does()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-render-{Guid.NewGuid():N}");
        try
        {
            // stored level 19 is the twentieth level: a box stands across every way, and a pusher must shove it first
            var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
            File.WriteAllText(Path.Combine(data, "settings.json"), """{"version": 1, "ints": {}, "strings": {"level": "19"}}""");
            // (won by frame 800)
            ScreenshotRun.Take(output, 1200, folder, ["--lang", "en", "--bot"]).Dispose();

            using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "settings.json")));
            var level = int.Parse(saved.RootElement.GetProperty("strings").GetProperty("level").GetString()!);
            Assert.True(level >= 20, $"level twenty expected won; the stored level is {level}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
