using System.Runtime.InteropServices;
using Engine.Audio.Synth;
using Raylib_cs;

namespace Engine.Raylib.Audio;

/// <summary>
/// Plays the synthesised audio set through raylib. Each effect has a few voices so quick repeats overlap.
/// Without an audio device everything is kept as state only: one log line, then silence. The music may still be
/// synthesising when the service opens: music asked for meanwhile starts, as asked, on the first frame after it is done.
/// </summary>
public sealed unsafe class RaylibAudioService : IAudioService, IDisposable
{
    private const int VoicesPerEffect = 3;

    private readonly Dictionary<string, EffectVoices> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PcmClip> _musicClips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedUnknown = new(StringComparer.Ordinal);
    private readonly List<string> _items = new();
    private Raylib_cs.Music _music;
    private byte* _musicData;
    private string? _musicName;
    private bool _musicLoops;
    private Task<PcmClip[]>? _musicArriving;

    public RaylibAudioService(IEnumerable<PcmClip> effects, IEnumerable<PcmClip> music) : this(effects, Task.FromResult(music.ToArray())) { }

    /// <param name="music">The music, still being synthesised; it joins on the frame after it is done (see <see cref="Update"/>).</param>
    public RaylibAudioService(IEnumerable<PcmClip> effects, Task<PcmClip[]> music)
    {
        var level = TraceLogLevel.Warning;
        RL.SetTraceLogLevel(TraceLogLevel.None); // raylib's own device warning would be a second line
        RL.InitAudioDevice();
        RL.SetTraceLogLevel(level);
        DeviceReady = RL.IsAudioDeviceReady();
        if (!DeviceReady) EngineLog.Info("audio: no playback device; the game runs silent");
        foreach (var clip in effects)
        {
            _items.Add(clip.Name);
            if (DeviceReady) _effects[clip.Name] = new EffectVoices(clip);
        }
        _musicArriving = music;
        TakeArrivedMusic();
    }

    public bool DeviceReady { get; }
    public IReadOnlyCollection<string> Items => _items;
    public bool EffectsMuted { get; set; }
    public bool MusicPlaying { get; private set; }
    public string? Music => _musicName;

    public void PlayEffect(string name, float volume = 1f)
    {
        if (EffectsMuted || name.Length == 0) return;
        if (!_items.Contains(name))
        {
            if (_reportedUnknown.Add(name)) EngineLog.Warning($"audio: no item named '{name}'");
            return;
        }
        if (_effects.TryGetValue(name, out var voices)) voices.Play(volume);
    }

    public void PlayMusic(string name, bool loop = true)
    {
        TakeArrivedMusic();
        if (!_musicClips.TryGetValue(name, out var clip) && _musicArriving == null)
        {
            if (_reportedUnknown.Add(name)) EngineLog.Warning($"audio: no music named '{name}'");
            return;
        }
        StopMusic();
        _musicName = name;
        _musicLoops = loop;
        MusicPlaying = true;
        if (clip != null) StartStream(clip, loop);
    }

    /// <summary>Adds the music once synthesised, and starts the piece asked for meanwhile (paused if it was paused since).</summary>
    private void TakeArrivedMusic()
    {
        if (_musicArriving is not { IsCompleted: true } arrived) return;
        _musicArriving = null;
        if (arrived.IsCompletedSuccessfully)
            foreach (var clip in arrived.Result)
            {
                _items.Add(clip.Name);
                _musicClips[clip.Name] = clip;
            }
        else EngineLog.Error("audio: the music could not be made: " + arrived.Exception?.GetBaseException().Message);
        if (_musicName is not { } wanted) return;
        var playing = MusicPlaying;
        if (!_musicClips.TryGetValue(wanted, out var asked))
        {
            if (arrived.IsCompletedSuccessfully && _reportedUnknown.Add(wanted)) EngineLog.Warning($"audio: no music named '{wanted}'");
            StopMusic();
            return;
        }
        StartStream(asked, _musicLoops);
        if (!playing) PauseMusic();
    }

    private void StartStream(PcmClip clip, bool loop)
    {
        if (!DeviceReady) return;
        // The stream decodes from this buffer while it plays, so it must stay put until unloaded.
        var wav = clip.ToWav();
        _musicData = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(_musicData, wav.Length));
        fixed (byte* ext = ".wav\0"u8) _music = RL.LoadMusicStreamFromMemory((sbyte*)ext, _musicData, wav.Length);
        _music.Looping = loop;
        RL.SetMusicVolume(_music, 0.55f);
        RL.PlayMusicStream(_music);
    }

    public void PauseMusic()
    {
        MusicPlaying = false;
        if (_musicData != null) RL.PauseMusicStream(_music);
    }

    public void ResumeMusic()
    {
        MusicPlaying = _musicName != null;
        if (_musicData != null) RL.ResumeMusicStream(_music);
    }

    public void StopMusic()
    {
        MusicPlaying = false;
        _musicName = null;
        if (_musicData == null) return;
        RL.StopMusicStream(_music);
        RL.UnloadMusicStream(_music);
        NativeMemory.Free(_musicData);
        _musicData = null;
    }

    /// <summary>Feeds the music stream; call once a frame.</summary>
    public void Update()
    {
        TakeArrivedMusic();
        if (_musicData != null && MusicPlaying) RL.UpdateMusicStream(_music);
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var v in _effects.Values) v.Dispose();
        _effects.Clear();
        if (DeviceReady) RL.CloseAudioDevice();
    }

    private sealed class EffectVoices : IDisposable
    {
        private readonly Raylib_cs.Sound[] _voices = new Raylib_cs.Sound[VoicesPerEffect];
        private int _next;

        public EffectVoices(PcmClip clip)
        {
            fixed (short* samples = clip.Samples)
            {
                var wave = new Raylib_cs.Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = samples };
                _voices[0] = RL.LoadSoundFromWave(wave);
            }
            for (var i = 1; i < _voices.Length; i++) _voices[i] = RL.LoadSoundAlias(_voices[0]);
        }

        public void Play(float volume)
        {
            var sound = _voices[_next];
            _next = (_next + 1) % _voices.Length;
            RL.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
            RL.PlaySound(sound);
        }

        public void Dispose()
        {
            for (var i = 1; i < _voices.Length; i++) RL.UnloadSoundAlias(_voices[i]);
            RL.UnloadSound(_voices[0]);
        }
    }
}
