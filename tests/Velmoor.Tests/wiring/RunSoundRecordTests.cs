using Engine;

namespace Velmoor.Tests.Wiring;

/// <summary>
/// A run on the desktop's platform (play, soak, monkey) keeps no list of the sounds it would have played, which
/// would grow with every sound of a long run; a test world keeps it, since the tests listen through it.
/// </summary>
public sealed class RunSoundRecordTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmoor-sounds-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => HeadlessRun.CleanUp(_data);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_won_level_leaves_a_record_of_its_sounds_only_in_a_test_world(bool onDesktopPlatform, bool recorded)
    {
        using var host = new HeadlessHost(new MemoryKeyValueStore(), 5, signInPrompt: false,
            installPlatform: onDesktopPlatform ? w => HeadlessPlay.InstallPlatform(w, _data, AdsMode.Instant, 5) : null);
        host.Step(2);
        host.StartLevel();
        var result = new Bot(host).Play();
        Assert.True(result.Won, result.Reason);

        var audio = Assert.IsType<SilentAudioService>(host.World.Audio);
        Assert.Equal(recorded, audio.Played.Count > 0);
    }
}
