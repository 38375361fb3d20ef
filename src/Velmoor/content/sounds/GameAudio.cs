using Engine.Audio.Synth;

namespace Velmoor.Content;

/// <summary>The game's audio set, synthesised at start-up: every effect by its item name, and the music loop.</summary>
public static class GameAudio
{
    public static IReadOnlyList<PcmClip> Effects(int sampleRate = Score.DefaultSampleRate) =>
        SoundEffects.Names.Select((name, i) => new PcmClip(name, SoundEffects.Recipe(name).Render(sampleRate, seed: i + 1), sampleRate)).ToArray();

    public static PcmClip Music(int sampleRate = Score.DefaultSampleRate) => new(MusicLoop.Name, MusicLoop.Render(sampleRate), sampleRate);
}
