/*
 * Checks sound synthesis in memory, without an audio device. The pitch, loop, loudness and noise
 * tests build a Score from Voice values, render it to 16-bit samples at a low rate and count or
 * bound the result. Envelope and WavFile are called directly, as the two ends of that path: level
 * over time, and samples to file bytes.
 */
using System.Buffers.Binary;
using Engine.Audio.Synth;

namespace Engine.Raylib.Tests.Synth;

public class SynthTests
{
    [Theory]
    [InlineData(0.05f, 0.5f)]   // half way up the attack
    [InlineData(0.1f, 1f)]      // top of the attack
    [InlineData(0.5f, 0.4f)]    // after the decay: the sustain level
    [InlineData(1.0f, 0.4f)]    // the moment of release
    [InlineData(1.2f, 0f)]      // past the release
    public void Envelope_rises_falls_to_sustain_and_releases(float t, float expected)
    {
        // Held for 1 s, the attack ends at 0.1 s, the decay at 0.3 s and the release at 1.2 s, the
        // first silent moment.
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.4f, Release: 0.2f);
        Assert.Equal(expected, envelope.Level(t, held: 1f), 3);
    }

    [Fact]
    public void A_sine_tone_has_the_asked_pitch()
    {
        var pcm = new Score().Add(Voice.Tone(Waveform.Sine, 0, 1f, 440, new Envelope(0.001f, 0, 1, 0))).Render(8000);
        var crossings = 0;
        for (var i = 1; i < pcm.Length; i++)
            if ((pcm[i - 1] < 0) != (pcm[i] < 0)) crossings++;
        Assert.InRange(crossings, 876, 882); // two per cycle
    }

    [Fact]
    public void A_loop_is_exactly_its_length_and_tails_wrap_to_the_start()
    {
        // The voice runs from 0.9 s to 1.2 s, so in a 1 s loop of 1000 samples its tail lands on
        // samples 0 to 199. The ranges below stay 50 samples clear of the edges at 200 and 900.
        var score = new Score().Add(Voice.Tone(Waveform.Sine, 0.9f, 0.3f, 300, new Envelope(0.001f, 0, 1, 0)));
        var pcm = score.Render(1000, loopSeconds: 1f);
        Assert.Equal(1000, pcm.Length);
        Assert.Contains(pcm[..150], s => Math.Abs(s) > 1000);
        Assert.All(pcm[250..850], s => Assert.Equal(0, s));
    }

    [Fact]
    public void Loud_mixes_are_limited_below_full_scale()
    {
        var score = new Score();
        for (var i = 0; i < 12; i++) score.Add(Voice.Tone(Waveform.Square, 0, 0.2f, 200, new Envelope(0.001f, 0, 1, 0), 2f));
        var pcm = score.Render(8000);
        // Within this bound no sample is short.MinValue, on which Math.Abs below would throw. The
        // second check shows that the mix stays loud.
        Assert.All(pcm, s => Assert.InRange((int)s, -30000, 30000));
        Assert.Contains(pcm, s => Math.Abs(s) > 25000);
    }

    [Fact]
    public void A_noise_voice_is_reproducible_from_its_seed()
    {
        var score = new Score().Add(new Voice(Waveform.Noise, 0, 0.1f, 3000, 300, Envelope.Pluck(0.1f)));
        Assert.Equal(score.Render(8000, seed: 5), score.Render(8000, seed: 5));
        Assert.NotEqual(score.Render(8000, seed: 5), score.Render(8000, seed: 6));
    }

    [Fact]
    public void Wav_file_carries_a_mono_16_bit_header_and_the_samples()
    {
        short[] samples = [0, 1000, -1000, short.MaxValue];
        var wav = WavFile.Encode(samples, 22050);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Samples start at byte 44, two bytes each, so byte 48 holds the third.
        Assert.Equal(-1000, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(48)));
        Assert.Equal(44 + 8, wav.Length);
    }
}
