/*
 * Turns one voice into samples and adds them to the buffer that Score.Render shares among its
 * voices. Each sample takes its level from the envelope and its frequency from the voice's glide,
 * then its shape from filtered noise or from Shape. Sums may pass 1 here, because Render limits
 * them afterwards.
 */
namespace Engine.Audio.Synth;

/// <summary>Adds one voice's samples into a mix buffer.</summary>
internal static class Oscillator
{
    public static void Mix(Voice voice, float[] mix, int sampleRate, bool wrap, int seed)
    {
        var first = (int)(voice.Start * sampleRate);
        var count = (int)MathF.Ceiling((voice.End - voice.Start) * sampleRate);
        var noise = new Random(seed);
        var detune = MathF.Pow(2f, voice.DetuneCents / 1200f);
        double phase = 0, phase2 = 0;
        float filtered = 0;
        for (var n = 0; n < count; n++)
        {
            var index = first + n;
            if (index >= mix.Length)
            {
                if (!wrap) break;
                // A tail adds onto the loop's start: in a 100-sample buffer, index 130 lands on
                // 30.
                index %= mix.Length;
            }
            var t = n / (float)sampleRate;
            var level = voice.Envelope.Level(t, voice.Held) * voice.Volume;
            var hz = voice.FrequencyAt(t);
            float sample;
            if (voice.Wave == Waveform.Noise)
            {
                // One-pole low-pass: the cut-off frequency shapes the noise from hiss to rumble.
                var alpha = 1f - MathF.Exp(-2f * MathF.PI * hz / sampleRate);
                filtered += alpha * ((float)noise.NextDouble() * 2f - 1f - filtered);
                // Lower cut-offs get more gain: 2 at 2000 Hz, capped at 3 from 1000 Hz down.
                sample = filtered * MathF.Min(3f, 1f + 2000f / hz);
            }
            else
            {
                // Phase accumulates in cycles instead of coming from t, so a gliding pitch makes
                // no jumps; 441 Hz at 44100 samples a second adds 0.01 each time.
                phase = (phase + hz / sampleRate) % 1.0;
                sample = Shape(voice.Wave, (float)phase);
                if (voice.DetuneCents != 0)
                {
                    phase2 = (phase2 + hz * detune / sampleRate) % 1.0;
                    sample = (sample + Shape(voice.Wave, (float)phase2)) * 0.5f;
                }
            }
            mix[index] += sample * level;
        }
    }

    private static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
        Waveform.Saw => (2f * phase - 1f) * 0.7f,
        _ => 0f,
    };
}
