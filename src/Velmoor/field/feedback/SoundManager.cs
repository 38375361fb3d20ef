using Engine;
using Velmoor;

/// <summary>
/// Named sound effects of the game, silenced by the stored mute switch ("game.mute", 1 = muted). The switch
/// also pauses the music, and resumes it only when it was the switch that paused it.
/// </summary>
public static partial class SoundManager
{
    public const string MuteKey = "game.mute";

    /// <summary>What this class keeps for one run.</summary>
    internal sealed class RunState
    {
        public int m_IsMute = -1;
        public bool m_PauseMusic;
    }

    private static RunState Run => GameContext.Current.Sound;

    private static int m_IsMute
    {
        get => Run.m_IsMute;
        set => Run.m_IsMute = value;
    }
    private static bool m_PauseMusic
    {
        get => Run.m_PauseMusic;
        set => Run.m_PauseMusic = value;
    }

    private static IAudioService? Audio => World.Current?.Audio;

    public static bool mute
    {
        get
        {
            if (m_IsMute < 0)
            {
                m_IsMute = GameServices.Settings.GetInt(MuteKey, 0);
                SetMute(m_IsMute == 1);
            }
            return m_IsMute == 1;
        }
        set
        {
            if (value == mute) return;
            m_IsMute = value ? 1 : 0;
            GameServices.Settings.SetInt(MuteKey, m_IsMute);
            SetMute(value);
        }
    }

    public static void SetMute(bool isMute)
    {
        if (Audio is not { } audio) return;
        audio.EffectsMuted = isMute;
        if (isMute && !m_PauseMusic)
        {
            audio.PauseMusic();
            m_PauseMusic = true;
        }
        else if (!isMute && m_PauseMusic)
        {
            audio.ResumeMusic();
            m_PauseMusic = false;
        }
    }

    private static void Play(string name)
    {
        if (mute || name.Length == 0) return;
        Audio?.PlayEffect(name);
    }
}
