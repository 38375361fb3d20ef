/*
 * Checks that audio and fonts keep working when a playback device, a clip or a font file is
 * missing, and what they log about it. The tests read the service's own state (Items, Music,
 * MusicPlaying), so they hold with or without a device. A MemoryLogSink is handed to nobody and
 * collects messages from its creation on, so whether it is made before or after the service
 * decides if start-up messages are seen.
 */
using Engine.Audio.Synth;

namespace Engine.Raylib.Tests.Window;

public class AudioAndFontFallbackTests
{
    private static PcmClip Clip(string name) => new(name, new short[800], 8000);

    [Fact]
    public void Audio_keeps_its_state_and_logs_the_device_at_most_once()
    {
        using var log = new MemoryLogSink();
        using var audio = new RaylibAudioService([Clip("Coin"), Clip("Win")], [Clip("bgm")]);
        // The log was opened before the service, so a missing device must show here as exactly one
        // entry, and a present one as none.
        Assert.Equal(audio.DeviceReady ? 0 : 1, log.Entries.Count(e => e.Message.Contains("playback device")));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(["Coin", "Win", "bgm"], audio.Items);

        audio.PlayMusic("bgm");
        Assert.True(audio.MusicPlaying);
        audio.PauseMusic();
        Assert.False(audio.MusicPlaying);
        audio.ResumeMusic();
        Assert.True(audio.MusicPlaying);
        audio.StopMusic();
        // Stopping, unlike pausing, forgets the track, so a resume afterwards has nothing to
        // start.
        audio.ResumeMusic();
        Assert.False(audio.MusicPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_asked_for_while_it_is_still_synthesising_starts_as_asked_once_it_is_done(bool pausedMeanwhile)
    {
        using var log = new MemoryLogSink();
        // The test completes this task by hand, which fixes the moment when synthesis ends. The
        // service notices it only in Update, so Update is called once before and once after.
        var music = new TaskCompletionSource<PcmClip[]>();
        using var audio = new RaylibAudioService([Clip("Coin")], music.Task);

        audio.PlayMusic("bgm");
        if (pausedMeanwhile) audio.PauseMusic();
        audio.Update();
        Assert.Equal("bgm", audio.Music);
        Assert.Equal(["Coin"], audio.Items);

        music.SetResult([Clip("bgm")]);
        audio.Update();
        Assert.Equal(["Coin", "bgm"], audio.Items);
        Assert.Equal("bgm", audio.Music);
        // The pause made while waiting must outlive the arrival of the clip; otherwise music would
        // start in a paused game.
        Assert.Equal(!pausedMeanwhile, audio.MusicPlaying);
        audio.ResumeMusic();
        Assert.True(audio.MusicPlaying);
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Music_asked_for_by_a_name_the_synthesis_did_not_make_is_reported_when_it_is_done()
    {
        using var log = new MemoryLogSink();
        var music = new TaskCompletionSource<PcmClip[]>();
        using var audio = new RaylibAudioService([], music.Task);
        audio.PlayMusic("nope");

        music.SetResult([Clip("bgm")]);
        audio.Update();

        Assert.Null(audio.Music);
        Assert.False(audio.MusicPlaying);
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("'nope'"));
    }

    [Fact]
    public void Unknown_items_are_reported_once_and_the_empty_name_is_silence()
    {
        using var audio = new RaylibAudioService([Clip("Coin")], []);
        // Opened after the service, so that a message about a missing device cannot spoil the
        // count of one entry below.
        using var log = new MemoryLogSink();
        audio.PlayEffect("");
        audio.PlayEffect("Coin");
        audio.PlayEffect("Nope");
        audio.PlayEffect("Nope");
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("'Nope'"));
        Assert.Single(log.Entries);
    }

    [Fact]
    public void Missing_font_files_are_named_in_the_log_without_failing()
    {
        using var log = new MemoryLogSink();
        using var fonts = new FontLibrary(null, null, null);
        Assert.False(fonts.HasLatin);
        Assert.False(fonts.HasChinese);
        Assert.True(log.Contains("no Latin font"));
        Assert.True(log.Contains("no Chinese font"));
        Assert.True(log.Contains("built-in font"));
    }
}
