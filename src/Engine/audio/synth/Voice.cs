namespace Engine.Audio.Synth;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    /// <summary>White noise through a low-pass filter whose cut-off follows the voice's frequency.</summary>
    Noise,
}

/// <summary>
/// One sound in a score: a waveform starting at <see cref="Start"/> seconds, held for <see cref="Held"/> seconds,
/// its pitch (or noise cut-off) gliding exponentially from <see cref="From"/> to <see cref="To"/> Hz over the hold.
/// </summary>
public sealed record Voice(Waveform Wave, float Start, float Held, float From, float To, Envelope Envelope, float Volume = 1f)
{
    /// <summary>Pitch wobble: depth in semitones, rate in Hz.</summary>
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 5f;
    /// <summary>A second oscillator this many cents above, mixed in equally, for a fuller tone.</summary>
    public float DetuneCents { get; init; }

    public float End => Start + Held + Envelope.Release;

    public float FrequencyAt(float t)
    {
        var k = Held <= 0 ? 1f : Math.Clamp(t / Held, 0f, 1f);
        var f = From * MathF.Pow(To / From, k);
        if (VibratoDepth != 0) f *= MathF.Pow(2f, VibratoDepth * MathF.Sin(2f * MathF.PI * VibratoRate * t) / 12f);
        return f;
    }

    public static Voice Tone(Waveform wave, float start, float held, float hz, Envelope envelope, float volume = 1f) =>
        new(wave, start, held, hz, hz, envelope, volume);

    /// <summary>Frequency of a note counted in semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
}
