using Engine.Audio.Synth;
using static Engine.Audio.Synth.Voice;

namespace Velmoor.Content;

/// <summary>
/// The background music: eight bars of a calm I–vi–IV–V progression in C at 90 beats a minute, soft pads,
/// a round bass and a plucked pentatonic melody, rendered as a seamless loop.
/// </summary>
public static class MusicLoop
{
    public const string Name = "bgm";
    private const float Beat = 60f / 90f;
    private const int Bars = 8;

    public static float Seconds => Bars * 4 * Beat;

    // Chord roots and thirds in semitones from A4: C, Am, F, G.
    private static readonly int[][] Chords = [[-9, -5, -2], [-12, -9, -5], [-16, -12, -9], [-14, -10, -7]];
    // Melody per bar as (beat, step of the C pentatonic scale); -1 rests.
    private static readonly (float Beat, int Step)[][] Melody =
    [
        [(0, 4), (1, 5), (2, 7), (3, 5)],
        [(0, 4), (1.5f, 2), (3, 0)],
        [(0, 2), (1, 4), (2, 5), (3, 4)],
        [(0, 2), (2, 1)],
        [(0, 4), (1, 5), (2, 7), (2.5f, 8), (3, 7)],
        [(0, 5), (1.5f, 4), (3, 2)],
        [(0, 2), (1, 4), (2, 2), (3, 1)],
        [(0, 0)],
    ];
    private static readonly int[] Pentatonic = [3, 5, 7, 10, 12, 15, 17, 19, 22]; // C5 D5 E5 G5 A5 C6 D6 E6 G6

    public static Score Score()
    {
        var score = new Score();
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * 4 * Beat;
            var chord = Chords[bar % Chords.Length];
            foreach (var note in chord)
                score.Add(Tone(Waveform.Sine, start, 4 * Beat - 0.3f, Note(note), new Envelope(0.6f, 1.5f, 0.6f, 0.8f), 0.09f) with { DetuneCents = 7 });
            for (var beat = 0; beat < 4; beat += 2)
                score.Add(Tone(Waveform.Triangle, start + beat * Beat, Beat * 1.6f, Note(chord[0] - 12), new Envelope(0.01f, 0.5f, 0.4f, 0.2f), 0.22f));
            foreach (var (at, step) in Melody[bar])
                score.Add(Tone(Waveform.Triangle, start + at * Beat, 0.08f, Note(Pentatonic[step]), Envelope.Pluck(0.9f), 0.16f) with { VibratoDepth = 0.08f });
        }
        return score;
    }

    public static short[] Render(int sampleRate = Engine.Audio.Synth.Score.DefaultSampleRate) => Score().Render(sampleRate, Seconds);
}
