namespace Umbervault.Content.Art.Sound;

/// <summary>
/// The loops under the game: the dungeon at rest (slow, minor, a plucked arpeggio over a soft pad and a bell
/// tune), and battle (quicker, drums and a driving bass). Quiet by design; they sit under everything else.
/// </summary>
public static class MusicLoops
{
    public const string Home = "Music_Home";
    public const string Battle = "Music_Battle";

    public static IEnumerable<SoundRecipe> All()
    {
        yield return HomeLoop();
        yield return BattleLoop();
    }

    static SoundRecipe HomeLoop()
    {
        const float beat = 60f / 84;
        string[] roots = ["D3", "Bb2", "F3", "C3"];
        bool[] minor = [true, false, false, false];
        var tones = new List<Tone>();
        for (int bar = 0; bar < 8; bar++)
        {
            int chord = bar / 2 % 4;
            var notes = Notes.Triad(roots[chord], minor[chord]);
            float start = bar * 4 * beat;
            if (bar % 2 == 0)
                foreach (var hz in notes)
                    tones.Add(new(Wave.Triangle, start, 8 * beat + 0.6f, hz) { Volume = 0.12f, Attack = 1.2f, Decay = 2f, Sustain = 0.7f, Release = 1.2f, LowPass = 900, Pan = -0.3f });
            tones.Add(new(Wave.Sine, start, 3.5f * beat, notes[0] / 2) { Volume = 0.35f, Attack = 0.02f, Decay = 0.8f, Sustain = 0.4f, Release = 0.4f });
            // Eighth-note arpeggio, up and down the chord an octave higher.
            int[] pattern = [0, 1, 2, 1, 0, 2, 1, 2];
            for (int i = 0; i < 8; i++)
                tones.Add(new(Wave.Triangle, start + i * beat / 2, beat * 0.9f, notes[pattern[i]] * 2) { Volume = 0.14f, Attack = 0.004f, Decay = 0.18f, Sustain = 0.05f, Release = 0.2f, LowPass = 2600, Pan = 0.35f });
        }
        // A slow bell tune over the top, entering in the third bar.
        (string Note, float Beat, float Length)[] tune =
        [
            ("A4", 8, 2), ("F4", 10, 1), ("G4", 11, 1), ("A4", 12, 3), ("D5", 16, 2), ("C5", 18, 1), ("Bb4", 19, 1), ("A4", 20, 4),
            ("F4", 24, 2), ("G4", 26, 1), ("A4", 27, 1), ("C5", 28, 2), ("A4", 30, 2),
        ];
        foreach (var (note, at, length) in tune)
            tones.Add(new(Wave.Sine, at * beat, length * beat + 0.5f, Notes.Hz(note)) { Volume = 0.16f, Attack = 0.01f, Decay = 0.5f, Sustain = 0.3f, Release = 0.5f, Vibrato = 0.004f, Pan = 0.1f });
        return new(Home, 32 * beat, tones) { Loop = true, Peak = 0.35f, EchoDelay = beat * 0.75f, EchoFeedback = 0.3f, Stereo = true };
    }

    static SoundRecipe BattleLoop()
    {
        const float beat = 60f / 128;
        string[] roots = ["A2", "F2", "G2", "E2"];
        var tones = new List<Tone>();
        for (int bar = 0; bar < 4; bar++)
        {
            float start = bar * 4 * beat;
            float root = Notes.Hz(roots[bar]);
            for (int i = 0; i < 8; i++)
            {
                float at = start + i * beat / 2;
                tones.Add(new(Wave.Saw, at, beat * 0.45f, i % 4 == 3 ? root * 2 : root) { Volume = 0.2f, LowPass = 700, Decay = 0.1f, Sustain = 0.3f, Release = 0.05f });
            }
            for (int i = 0; i < 4; i++)
            {
                float at = start + i * beat;
                // Kick on every beat, a low tom answering on the off-beats of the second half.
                tones.Add(new(Wave.Sine, at, 0.25f, 120) { EndFrequency = 42, Volume = 0.6f, Decay = 0.1f, Sustain = 0, Attack = 0.002f });
                if (i % 2 == 1) tones.Add(new(Wave.Noise, at, 0.18f, 1) { LowPass = 3000, Volume = 0.3f, Decay = 0.05f, Sustain = 0, Attack = 0.002f, Pan = 0.2f });
                if (i >= 2) tones.Add(new(Wave.Sine, at + beat / 2, 0.2f, 180) { EndFrequency = 90, Volume = 0.35f, Decay = 0.08f, Sustain = 0, Pan = -0.3f });
            }
            var chord = Notes.Triad(roots[bar].Replace('2', '4'), bar != 1 && bar != 2);
            foreach (var hz in chord)
                tones.Add(new(Wave.Square, start, 4 * beat, hz) { Volume = 0.05f, LowPass = 1200, Attack = 0.2f, Decay = 0.5f, Sustain = 0.6f, Release = 0.3f, Pan = 0.3f });
        }
        return new(Battle, 16 * beat, tones) { Loop = true, Peak = 0.4f, Stereo = true };
    }
}
