namespace Engine.Audio.Synth;

/// <summary>A named mono 16-bit sound ready for an audio backend.</summary>
public sealed record PcmClip(string Name, short[] Samples, int SampleRate)
{
    public float Seconds => Samples.Length / (float)SampleRate;

    public byte[] ToWav() => WavFile.Encode(Samples, SampleRate);
}
