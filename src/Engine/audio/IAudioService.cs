namespace Engine.Audio;

/// <summary>
/// Plays named audio items from the configured set. Without an audio device every call is a silent no-op.
/// </summary>
public interface IAudioService
{
    /// <summary>Names of the items that can be played.</summary>
    IReadOnlyCollection<string> Items { get; }
    void PlayEffect(string name, float volume = 1f);
    void PlayMusic(string name, bool loop = true);
    void PauseMusic();
    void ResumeMusic();
    void StopMusic();
    bool EffectsMuted { get; set; }
    bool MusicPlaying { get; }
}

/// <summary>Records what would have played; headless play and tests use it.</summary>
public sealed class SilentAudioService : IAudioService
{
    private readonly List<string> _played = new();

    public SilentAudioService(IEnumerable<string>? items = null) => Items = (items ?? Array.Empty<string>()).ToArray();

    public IReadOnlyCollection<string> Items { get; }
    public IReadOnlyList<string> Played => _played;
    /// <summary>Off, nothing is recorded: the record grows with every sound, a cost no player's frame has.</summary>
    public bool Records { get; init; } = true;
    public bool EffectsMuted { get; set; }
    public bool MusicPlaying { get; private set; }
    public string? Music { get; private set; }

    public void PlayEffect(string name, float volume = 1f)
    {
        if (!EffectsMuted && Records) _played.Add(name);
    }

    public void PlayMusic(string name, bool loop = true)
    {
        Music = name;
        MusicPlaying = true;
    }

    public void PauseMusic() => MusicPlaying = false;
    public void ResumeMusic() => MusicPlaying = Music != null;
    public void StopMusic()
    {
        MusicPlaying = false;
        Music = null;
    }
}
