/*
 * Checks the sounds, music and vibration the game gives as feedback. Sound tests call the static
 * SoundManager and read what SilentAudioService logged or whether its music is playing; the
 * vibration test presses on a figure and reads LoggingHaptics. Mute and vibration settings are
 * also written to the state's key-value store, so tests that touch them build their own
 * FieldState.
 */
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class FeedbackTests
{
    /// <summary>
    /// Pairs each operation with the item it should play; an empty item means the call must play
    /// nothing.
    /// </summary>
    public static TheoryData<string, string> Operations => new()
    {
        { nameof(SoundManager.OnHit), "OnHit" },
        { nameof(SoundManager.HitCoin), "Coin" },
        { nameof(SoundManager.Bomb), "Bomb" },
        { nameof(SoundManager.Shoot), "Shoot" },
        { nameof(SoundManager.Fire), "fire" },
        { nameof(SoundManager.Win), "Win" },
        { nameof(SoundManager.Des), "Des" },
        { nameof(SoundManager.Peng), "Peng" },
        { nameof(SoundManager.Peng1), "peng1" },
        { nameof(SoundManager.ProgUp), "progressup" },
        { nameof(SoundManager.OpenBox), "openbox" },
        { nameof(SoundManager.OpenBox1), "openbox1" },
        { nameof(SoundManager.HitKey), "" },
    };

    /// <summary>
    /// The theory data carries only names, so this table turns a name into the call. An operation
    /// added above needs an entry here too, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Action> Calls = new()
    {
        [nameof(SoundManager.OnHit)] = SoundManager.OnHit, [nameof(SoundManager.HitCoin)] = SoundManager.HitCoin,
        [nameof(SoundManager.Bomb)] = SoundManager.Bomb, [nameof(SoundManager.Shoot)] = SoundManager.Shoot,
        [nameof(SoundManager.Fire)] = SoundManager.Fire, [nameof(SoundManager.Win)] = SoundManager.Win,
        [nameof(SoundManager.Des)] = SoundManager.Des, [nameof(SoundManager.Peng)] = SoundManager.Peng,
        [nameof(SoundManager.Peng1)] = SoundManager.Peng1, [nameof(SoundManager.ProgUp)] = SoundManager.ProgUp,
        [nameof(SoundManager.OpenBox)] = SoundManager.OpenBox, [nameof(SoundManager.OpenBox1)] = SoundManager.OpenBox1,
        [nameof(SoundManager.HitKey)] = SoundManager.HitKey,
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_sound_operation_plays_its_item_unless_muted(string operation, string item)
    {
        using var state = new FieldState();
        // The shoot sound depends on the skin, so the skin is fixed to one for which Shoot plays
        // the item "Shoot".
        GameDataUtil.strSkinName = "Shooter";
        var audio = (SilentAudioService)state.Host.World.Audio;
        var before = audio.Played.Count;
        Calls[operation]();
        Assert.Equal(item.Length == 0 ? [] : [item], audio.Played.Skip(before));
        SoundManager.mute = true;
        Calls[operation]();
        // The same list as before the mute: the second call must have added nothing.
        Assert.Equal(item.Length == 0 ? [] : [item], audio.Played.Skip(before));
    }

    [Fact]
    public void Muting_pauses_the_music_and_unmuting_resumes_it_only_when_the_mute_paused_it()
    {
        using var state = new FieldState();
        var audio = (SilentAudioService)state.Host.World.Audio;
        audio.PlayMusic("theme");
        Assert.False(SoundManager.mute);
        SoundManager.mute = true;
        Assert.False(audio.MusicPlaying);
        Assert.Equal(1, state.Store.GetInt(SoundManager.MuteKey));
        SoundManager.mute = false;
        Assert.True(audio.MusicPlaying);
        // The default of -1 tells a stored 0 apart from a missing entry.
        Assert.Equal(0, state.Store.GetInt(SoundManager.MuteKey, -1));

        // This pause does not come from the mute, so setting mute to false, through the property
        // or SetMute, must not restart the music.
        audio.PauseMusic();
        SoundManager.mute = false;
        SoundManager.SetMute(false);
        Assert.False(audio.MusicPlaying);
    }

    [Fact]
    public void A_stored_mute_is_applied_on_the_first_read()
    {
        var store = new MemoryKeyValueStore();
        // Stored before the state exists, as after a restart of the game. EffectsMuted is checked
        // after mute is read, so applying the stored value on that read is enough.
        store.SetInt(SoundManager.MuteKey, 1);
        using var state = new FieldState(store: store);
        var audio = (SilentAudioService)state.Host.World.Audio;
        Assert.True(SoundManager.mute);
        Assert.True(audio.EffectsMuted);
    }

    [Theory]
    [InlineData("Wizard", "fireball")]
    [InlineData("Mafia", "gun")]
    [InlineData("Pirates", "gun")]
    [InlineData("ViKings", "feifu")]
    [InlineData("Ninja", "shoulijian")]
    [InlineData("Samurai", "Shoot")]
    public void Each_skin_shoots_with_its_own_sound(string skin, string sound) =>
        Assert.Equal(sound, SoundManager.ShootSoundOf(skin));

    [Fact]
    public void A_press_on_a_figure_shakes_with_the_light_impact_only_while_vibration_is_on()
    {
        using var state = FieldFixture.FirstLevel();
        var haptics = (LoggingHaptics)state.Host.World.Haptics;
        var at = state.Car().m_StartPoint with { Y = 0f };
        MMVibration.active = false;
        // The stored value is inverted: switching vibration off writes 1.
        Assert.Equal(1, state.Store.GetInt("game.vibrate", -1));
        var count = haptics.Count;
        state.Host.Pointer(at, true);
        // Ends the first press, so the next Pointer call counts as a new press and not as a
        // continued drag.
        state.Host.Pointer(at, false);
        Assert.Equal(count, haptics.Count);

        MMVibration.active = true;
        state.Host.Pointer(at, true);
        Assert.Equal((count + 1, HapticPattern.LightImpact), (haptics.Count, haptics.Last));
    }
}
