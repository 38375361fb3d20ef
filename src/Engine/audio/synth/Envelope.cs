namespace Engine.Audio.Synth;

/// <summary>
/// Loudness over a note's life in seconds: rises over <see cref="Attack"/>, falls over <see cref="Decay"/> to
/// <see cref="Sustain"/> (a level 0..1) while the note is held, then fades out over <see cref="Release"/>.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Short click-free pluck: instant rise, quick fall to silence.</summary>
    public static Envelope Pluck(float decay) => new(0.003f, decay, 0f, 0.02f);

    /// <summary>Level at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0) return 0;
        if (t < held) return Holding(t);
        if (Release <= 0) return 0;
        var fade = 1f - (t - held) / Release;
        return fade <= 0 ? 0 : Holding(held) * fade * fade;
    }

    private float Holding(float t)
    {
        if (t < Attack) return t / Attack;
        var d = t - Attack;
        if (Decay <= 0 || d >= Decay) return Sustain;
        var k = 1f - d / Decay;
        return Sustain + (1f - Sustain) * k * k;
    }
}
