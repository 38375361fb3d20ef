namespace Engine.Audio.Synth;

/// <summary>A set of voices mixed into mono 16-bit PCM.</summary>
public sealed class Score
{
    public const int DefaultSampleRate = 44100;

    private readonly List<Voice> _voices = new();

    public IReadOnlyList<Voice> Voices => _voices;
    public float Length => _voices.Count == 0 ? 0 : _voices.Max(v => v.End);

    public Score Add(Voice voice)
    {
        if (voice.From <= 0 || voice.To <= 0) throw new ArgumentOutOfRangeException(nameof(voice), "frequencies must be positive");
        _voices.Add(voice);
        return this;
    }

    public Score AddRange(IEnumerable<Voice> voices)
    {
        foreach (var v in voices) Add(v);
        return this;
    }

    /// <summary>
    /// Mixes the voices. With <paramref name="loopSeconds"/> the result is exactly that long and tails that run
    /// past the end wrap to the start, so the sound loops without a seam. Peaks are softly limited below full scale.
    /// </summary>
    public short[] Render(int sampleRate = DefaultSampleRate, float? loopSeconds = null, int seed = 1)
    {
        var length = (int)MathF.Ceiling((loopSeconds ?? Length) * sampleRate);
        var mix = new float[Math.Max(1, length)];
        var random = new Random(seed);
        foreach (var voice in _voices) Oscillator.Mix(voice, mix, sampleRate, loopSeconds.HasValue, random.Next());
        var pcm = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++) pcm[i] = (short)(MathF.Tanh(mix[i]) * 30000f);
        return pcm;
    }
}
