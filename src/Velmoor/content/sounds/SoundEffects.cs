using Engine.Audio.Synth;
using static Engine.Audio.Synth.Voice;

namespace Velmoor.Content;

/// <summary>The recipes of the game's sound effects, by audio item name.</summary>
public static class SoundEffects
{
    public static readonly IReadOnlyList<string> Names =
    [
        "OnHit", "Coin", "Bomb", "fireball", "gun", "feifu", "shoulijian", "Shoot",
        "fire", "Win", "Des", "Peng", "peng1", "progressup", "openbox", "openbox1",
    ];

    public static Score Recipe(string name) => name switch
    {
        // A solid thump under a bright ping: the knock of a hit.
        "OnHit" => new Score()
            .Add(new Voice(Waveform.Sine, 0, 0.12f, 190, 55, Envelope.Pluck(0.14f), 1.1f))
            .Add(Tone(Waveform.Triangle, 0.005f, 0.08f, 1320, Envelope.Pluck(0.09f), 0.35f)),
        // Two rising square blips.
        "Coin" => new Score()
            .Add(Tone(Waveform.Square, 0, 0.06f, 988, new Envelope(0.002f, 0.05f, 0.6f, 0.01f), 0.4f))
            .Add(Tone(Waveform.Square, 0.065f, 0.05f, 1319, new Envelope(0.002f, 0.25f, 0f, 0.05f), 0.45f)),
        // Noise falling from a crack to a rumble over a deep boom.
        "Bomb" => new Score()
            .Add(new Voice(Waveform.Noise, 0, 0.7f, 2400, 90, new Envelope(0.004f, 0.9f, 0f, 0.3f), 1.4f))
            .Add(new Voice(Waveform.Sine, 0, 0.5f, 95, 32, new Envelope(0.005f, 0.6f, 0f, 0.2f), 1.2f)),
        // A roaring whoosh rising in brightness, with a low growl.
        "fireball" => new Score()
            .Add(new Voice(Waveform.Noise, 0, 0.45f, 350, 2800, new Envelope(0.08f, 0.4f, 0.3f, 0.2f), 1f))
            .Add(new Voice(Waveform.Saw, 0, 0.4f, 110, 70, new Envelope(0.05f, 0.3f, 0.3f, 0.15f), 0.25f) { VibratoDepth = 0.6f, VibratoRate = 9 }),
        // A sharp crack and a short body.
        "gun" => new Score()
            .Add(new Voice(Waveform.Noise, 0, 0.05f, 7000, 900, new Envelope(0.001f, 0.09f, 0f, 0.04f), 1.3f))
            .Add(new Voice(Waveform.Sine, 0, 0.08f, 240, 60, Envelope.Pluck(0.12f), 0.9f)),
        // A spinning axe: noise whirling on a fast wobble.
        "feifu" => new Score()
            .Add(new Voice(Waveform.Noise, 0, 0.45f, 700, 1500, new Envelope(0.05f, 0.3f, 0.5f, 0.15f), 1f) { VibratoDepth = 9, VibratoRate = 13 }),
        // A thin metallic swish with a ringing edge.
        "shoulijian" => new Score()
            .Add(new Voice(Waveform.Noise, 0, 0.18f, 4500, 9000, new Envelope(0.02f, 0.15f, 0.2f, 0.08f), 0.7f))
            .Add(new Voice(Waveform.Triangle, 0, 0.2f, 2300, 3100, new Envelope(0.005f, 0.25f, 0f, 0.08f), 0.3f) { VibratoDepth = 0.3f, VibratoRate = 30 }),
        // A soft falling "pew".
        "Shoot" => new Score()
            .Add(new Voice(Waveform.Square, 0, 0.14f, 1250, 320, new Envelope(0.003f, 0.16f, 0f, 0.03f), 0.45f)),
        // Catching fire: a breathy rise with crackles.
        "fire" => Crackle(new Score()
            .Add(new Voice(Waveform.Noise, 0, 0.5f, 250, 1100, new Envelope(0.06f, 0.4f, 0.4f, 0.25f), 0.9f))),
        // A bright arpeggio ending on a held chord.
        "Win" => Fanfare(),
        // A hollow downward poof.
        "Des" => new Score()
            .Add(new Voice(Waveform.Triangle, 0, 0.28f, 620, 140, new Envelope(0.005f, 0.3f, 0f, 0.08f), 0.8f))
            .Add(new Voice(Waveform.Noise, 0, 0.2f, 1600, 300, new Envelope(0.005f, 0.25f, 0f, 0.08f), 0.6f)),
        // A clang: inharmonic partials ringing off.
        "Peng" => new Score()
            .Add(Tone(Waveform.Sine, 0, 0.5f, 523, Envelope.Pluck(0.5f), 0.7f))
            .Add(Tone(Waveform.Sine, 0, 0.35f, 1371, Envelope.Pluck(0.35f), 0.45f))
            .Add(Tone(Waveform.Sine, 0, 0.25f, 2247, Envelope.Pluck(0.2f), 0.25f))
            .Add(new Voice(Waveform.Noise, 0, 0.02f, 5000, 3000, Envelope.Pluck(0.03f), 0.7f)),
        // A magical zap: a shimmering upward sweep with sparkles.
        "peng1" => Sparkles(new Score()
            .Add(new Voice(Waveform.Sine, 0, 0.3f, 900, 2600, new Envelope(0.01f, 0.3f, 0.2f, 0.1f), 0.6f) { VibratoDepth = 1.5f, VibratoRate = 18 }), 0.05f, 4),
        // A rising whoop with its octave.
        "progressup" => new Score()
            .Add(new Voice(Waveform.Triangle, 0, 0.3f, 420, 1250, new Envelope(0.01f, 0.2f, 0.6f, 0.12f), 0.7f))
            .Add(new Voice(Waveform.Sine, 0.03f, 0.27f, 840, 2500, new Envelope(0.01f, 0.2f, 0.4f, 0.12f), 0.25f)),
        // A wooden creak, then a sparkling reveal.
        "openbox" => Sparkles(new Score()
            .Add(new Voice(Waveform.Saw, 0, 0.3f, 170, 260, new Envelope(0.03f, 0.2f, 0.6f, 0.05f), 0.35f) { VibratoDepth = 0.8f, VibratoRate = 23 }), 0.32f, 6),
        // A pop and a two-note chime.
        "openbox1" => new Score()
            .Add(new Voice(Waveform.Sine, 0, 0.06f, 300, 950, Envelope.Pluck(0.08f), 0.8f))
            .Add(Tone(Waveform.Triangle, 0.08f, 0.05f, Note(22), Envelope.Pluck(0.35f), 0.45f))
            .Add(Tone(Waveform.Triangle, 0.18f, 0.05f, Note(27), Envelope.Pluck(0.6f), 0.5f)),
        _ => throw new ArgumentException($"no sound recipe named '{name}'", nameof(name)),
    };

    private static Score Fanfare()
    {
        var score = new Score();
        int[] steps = [3, 7, 10, 15]; // C5 E5 G5 C6
        for (var i = 0; i < steps.Length; i++)
        {
            var held = i == steps.Length - 1 ? 0.5f : 0.09f;
            score.Add(Tone(Waveform.Square, i * 0.11f, held, Note(steps[i]), new Envelope(0.005f, 0.1f, 0.5f, 0.25f), 0.3f));
            score.Add(Tone(Waveform.Triangle, i * 0.11f, held, Note(steps[i] + 12), new Envelope(0.005f, 0.1f, 0.4f, 0.25f), 0.25f));
        }
        score.Add(Tone(Waveform.Triangle, 0.33f, 0.5f, Note(-2), new Envelope(0.01f, 0.1f, 0.6f, 0.3f), 0.45f));
        return score;
    }

    private static Score Crackle(Score score)
    {
        float[] at = [0.05f, 0.12f, 0.16f, 0.27f, 0.34f, 0.45f, 0.52f];
        foreach (var t in at) score.Add(new Voice(Waveform.Noise, t, 0.008f, 6000, 4000, Envelope.Pluck(0.015f), 0.8f));
        return score;
    }

    private static Score Sparkles(Score score, float from, int count)
    {
        int[] steps = [27, 31, 34, 39, 43, 46];
        for (var i = 0; i < count; i++)
            score.Add(Tone(Waveform.Sine, from + i * 0.06f, 0.03f, Note(steps[i % steps.Length]), Envelope.Pluck(0.3f), 0.3f));
        return score;
    }
}
