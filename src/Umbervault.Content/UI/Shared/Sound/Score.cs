using Umbervault.Content.Art.Sound;

namespace Umbervault.Content.UI.Shared.Sound;

/// <summary>
/// Writes a piece of music as voices: a soft pad on each chord, a bass on its root, a plucked arpeggio and a tune
/// given in beats. Chords are written as a root note and an "m" for minor ("D3m", "F3").
/// </summary>
internal sealed class Score(float bpm)
{
    readonly List<Tone> tones = [];

    public float Beat { get; } = 60f / bpm;

    public IReadOnlyList<Tone> Tones => tones;

    static float[] Chord(string chord) => Notes.Triad(chord.TrimEnd('m'), chord.EndsWith('m'));

    /// <summary>A held chord per bar, each <paramref name="barBeats"/> long, from <paramref name="fromBar"/>.</summary>
    public Score Pad(string[] chords, int barBeats, int fromBar = 0, float volume = 0.1f, Wave wave = Wave.Triangle)
    {
        for (int i = 0; i < chords.Length; i++)
            foreach (var hz in Chord(chords[i]))
                tones.Add(new(wave, (fromBar + i) * barBeats * Beat, barBeats * Beat + 0.4f, hz)
                { Volume = volume, Attack = 0.6f, Decay = 1.2f, Sustain = 0.7f, Release = 0.6f, LowPass = 1000, Pan = -0.25f });
        return this;
    }

    /// <summary>The root an octave down on the first beat of each bar, and again half-way when asked.</summary>
    public Score Bass(string[] chords, int barBeats, int fromBar = 0, bool twice = false, float volume = 0.3f, Wave wave = Wave.Sine)
    {
        for (int i = 0; i < chords.Length; i++)
        {
            float root = Chord(chords[i])[0] / 2, start = (fromBar + i) * barBeats * Beat;
            int hits = twice ? 2 : 1;
            for (int h = 0; h < hits; h++)
                tones.Add(new(wave, start + h * barBeats * Beat / hits, barBeats * Beat / hits * 0.9f, root)
                { Volume = volume, Attack = 0.02f, Decay = 0.6f, Sustain = 0.45f, Release = 0.3f, LowPass = wave == Wave.Sine ? 0 : 600 });
        }
        return this;
    }

    /// <summary>A plucked arpeggio up an octave: one note of the chord per step, in the pattern's order.</summary>
    public Score Arpeggio(string[] chords, int barBeats, int[] pattern, float stepBeats, int fromBar = 0, float volume = 0.12f, float pan = 0.3f)
    {
        for (int i = 0; i < chords.Length; i++)
        {
            var notes = Chord(chords[i]);
            float start = (fromBar + i) * barBeats * Beat;
            int steps = (int)(barBeats / stepBeats);
            for (int s = 0; s < steps; s++)
                tones.Add(new(Wave.Triangle, start + s * stepBeats * Beat, stepBeats * Beat * 1.6f, notes[pattern[s % pattern.Length]] * 2)
                { Volume = volume, Attack = 0.004f, Decay = 0.2f, Sustain = 0.08f, Release = 0.15f, LowPass = 2600, Pan = pan });
        }
        return this;
    }

    /// <summary>A tune of (note, beat, length in beats); "-" is a rest.</summary>
    public Score Tune(IEnumerable<(string Note, float Beat, float Length)> notes, float volume = 0.15f, Wave wave = Wave.Sine, float vibrato = 0.004f)
    {
        foreach (var (note, at, length) in notes)
        {
            if (note == "-") continue;
            tones.Add(new(wave, at * Beat, length * Beat + 0.3f, Notes.Hz(note))
            { Volume = volume, Attack = 0.015f, Decay = 0.45f, Sustain = 0.35f, Release = 0.35f, Vibrato = vibrato, Pan = 0.1f, LowPass = wave == Wave.Sine ? 0 : 2200 });
        }
        return this;
    }

    /// <summary>A kick on every beat and a soft snare on the off-beats, over the bars given.</summary>
    public Score Drums(int fromBar, int bars, int barBeats, float volume = 0.45f)
    {
        for (int b = 0; b < bars * barBeats; b++)
        {
            float at = (fromBar * barBeats + b) * Beat;
            tones.Add(new(Wave.Sine, at, 0.22f, 120) { EndFrequency = 45, Volume = volume, Decay = 0.09f, Sustain = 0, Attack = 0.002f });
            if (b % 2 == 1) tones.Add(new(Wave.Noise, at, 0.16f, 1) { LowPass = 3200, Volume = volume * 0.45f, Decay = 0.05f, Sustain = 0, Attack = 0.002f, Pan = 0.2f });
            tones.Add(new(Wave.Noise, at + Beat / 2, 0.05f, 1) { LowPass = 9000, Volume = volume * 0.15f, Decay = 0.015f, Sustain = 0, Attack = 0.001f, Pan = -0.3f });
        }
        return this;
    }

    /// <summary>Turns a run of notes into a tune that moves one note a step.</summary>
    public static IEnumerable<(string, float, float)> Line(float fromBeat, float stepBeats, params string[] notes)
    {
        float at = fromBeat;
        foreach (var n in notes)
        {
            // "A4:2" holds the note two steps.
            var parts = n.Split(':');
            float steps = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            yield return (parts[0], at, stepBeats * steps * 0.95f);
            at += stepBeats * steps;
        }
    }

    public SoundRecipe Recipe(string name, float seconds, bool loop = true, float peak = 0.35f, float echoBeats = 0.75f) =>
        new(name, seconds, tones) { Loop = loop, Peak = peak, EchoDelay = Beat * echoBeats, EchoFeedback = 0.28f, Stereo = true };
}
