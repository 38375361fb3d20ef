/*
 * Feeds 20 MB inputs through the desktop host by remote configuration file, idle-video file and
 * settings option, and checks that the game gets nothing but one logged error. Each host test
 * prepares its input first, then builds and installs a host, subscribes, and steps the simulated
 * world so that any delivery would be caught. Two further tests cover a small file with a byte
 * order mark and the title cut on the video card.
 */
using Engine;
using Velmoor.Tests.Guide;

namespace Velmoor.Tests.Services;

/// <summary>A huge file or message from the host never reaches the game: it is refused whole, said once, and play goes on.</summary>
public sealed class HostInputCapsTests : IDisposable
{
    private static readonly string HugeTitle = new('x', 20 * 1024 * 1024);
    private static readonly string HugeMessage = $$"""{"adName":"{{HugeTitle}}","url":"file:///tmp/t.mp4"}""";

    private readonly ServiceWorld _world = new();

    public void Dispose() => _world.Dispose();

    public enum HugeInput
    {
        RemoteConfigurationFile,
        IdleVideoFile,
        IdleVideoOption,
    }

    /// <summary>
    /// Built from the enum, so a new member becomes a test case by itself; it still needs its own
    /// setup below, or the case runs with no huge input.
    /// </summary>
    public static TheoryData<HugeInput> HugeInputs() => new(Enum.GetValues<HugeInput>());

    [Theory]
    [MemberData(nameof(HugeInputs))]
    public void A_20_MB_host_input_is_refused_with_one_error_and_nothing_reaches_the_game(HugeInput input)
    {
        var settings = _world.HostSettings(resident: input == HugeInput.IdleVideoOption ? HugeMessage : null);
        // The path comes from the settings, and the file must exist before the host is built and
        // stepped.
        if (input == HugeInput.RemoteConfigurationFile) File.WriteAllText(settings.RemoteConfigFile, $$"""{"Standbytime":"{{HugeTitle}}"}""");
        if (input == HugeInput.IdleVideoFile) File.WriteAllText(settings.ResidentFile, HugeMessage + "\n");
        var host = new DesktopHostActivity(settings, _world.World);
        HostPlatform.Install(host, null);
        var received = new List<string>();
        host.onResidentMessage += received.Add;
        var answers = new List<(bool, string)>();
        DataStatisticsManager.getGameDictionary((ok, text) => answers.Add((ok, text)));

        _world.Step(3);

        Assert.Empty(received);
        // Single also fails on a second answer: the request is answered exactly once, as a failure
        // with empty text.
        Assert.Equal((false, ""), answers.Single());
        var error = Assert.Single(_world.Log.Messages(LogLevel.Error));
        Assert.Contains(input == HugeInput.RemoteConfigurationFile ? "remote configuration" : "idle-video message", error);
    }

    [Fact]
    public void A_small_host_file_saved_with_a_byte_order_mark_reads_as_its_text()
    {
        var settings = _world.HostSettings();
        File.WriteAllBytes(settings.ResidentFile, [0xEF, 0xBB, 0xBF, .. """{"adName":"A","url":"u"}"""u8]);
        var host = new DesktopHostActivity(settings, _world.World);
        HostPlatform.Install(host, null);
        var received = new List<string>();
        host.onResidentMessage += received.Add;

        _world.Step(2);

        Assert.Equal(["""{"adName":"A","url":"u"}"""], received);
    }

    [Fact]
    public void A_title_too_long_for_its_card_is_cut_and_a_message_past_the_cap_leaves_the_card_as_it_was()
    {
        using var video = new VideoWorld();
        video.Recording.SendResident($$"""{"adName":"{{new string('y', 500)}}","url":"/videos/a.mp4"}""");
        // The three dots count towards the cap, so the cut title is exactly MaxTitleChars long.
        Assert.Equal(new string('y', HostInput.MaxTitleChars - 3) + "...", video.Title);

        video.Recording.SendResident(HugeMessage);

        Assert.True(video.CardShown);
        Assert.Equal("/videos/a.mp4", video.Player.url);
        Assert.StartsWith("yyy", video.Title);
        Assert.Contains("idle-video message", Assert.Single(video.Log.Messages(LogLevel.Error)));
    }
}
