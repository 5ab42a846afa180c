namespace Umbervault.Content.Art.Sound;

/// <summary>Pitches by name and chords by scale step, for writing tunes as recipes.</summary>
public static class Notes
{
    static readonly Dictionary<char, int> Steps = new() { ['C'] = -9, ['D'] = -7, ['E'] = -5, ['F'] = -4, ['G'] = -2, ['A'] = 0, ['B'] = 2 };

    /// <summary>Hertz of a note such as "A4", "C#3" or "Bb2" (A4 is 440).</summary>
    public static float Hz(string note)
    {
        int semitone = Steps[char.ToUpperInvariant(note[0])];
        int i = 1;
        if (i < note.Length && note[i] == '#') { semitone++; i++; }
        else if (i < note.Length && note[i] == 'b') { semitone--; i++; }
        int octave = int.Parse(note.AsSpan(i), System.Globalization.CultureInfo.InvariantCulture);
        return 440f * MathF.Pow(2, (semitone + 12 * (octave - 4)) / 12f);
    }

    /// <summary>A pitch moved by whole semitones.</summary>
    public static float Shift(float hz, int semitones) => hz * MathF.Pow(2, semitones / 12f);

    /// <summary>The three notes of a minor or major triad on a root.</summary>
    public static float[] Triad(string root, bool minor) =>
        [Hz(root), Shift(Hz(root), minor ? 3 : 4), Shift(Hz(root), 7)];
}
