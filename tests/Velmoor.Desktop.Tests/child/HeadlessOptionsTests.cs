using Velmoor.Desktop.Tests.Saves;

namespace Velmoor.Desktop.Tests.Child;

/// <summary>A headless run takes the host's options of the command line as a window run does, and keeps its log in the data folder.</summary>
public sealed class HeadlessOptionsTests
{
    [Fact]
    public void Headless_play_honours_the_language_test_and_idle_video_options_and_writes_its_log()
    {
        using var data = new TempDataFolder();
        var clip = Path.Combine(Path.GetTempPath(), "velmoor-idle-clip.mp4");
        using var child = GameChild.Start(data.Path, 1, 3, "--lang", "zh", "--test", "--idle-video", clip, "--idle-title", "Idle title");
        var lines = child.Finish();

        Assert.True(child.ExitCode == 0, string.Join('\n', lines) + child.Errors);
        var log = File.ReadAllText(Path.Combine(data.Path, "velmoor.log"));
        Assert.Contains("language: zh", log);
        // the test unit ids: the host answered "isTest" with the option
        Assert.Contains("LoadBanner unitId=tbanner001", log);
        Assert.Contains("a still frame stands in for " + new Uri(clip).AbsoluteUri, log);
        Assert.Contains("\"method\":\"getGameDictionary\"", File.ReadAllText(Path.Combine(data.Path, "analytics.jsonl")));
    }
}
