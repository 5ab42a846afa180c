using Umbervault.Content.Art.Sound;
using static Umbervault.Content.UI.Shared.Sound.Score;

namespace Umbervault.Content.UI.Shared.Sound;

/// <summary>
/// The game's music: quiet, tuneful pieces under everything else. The three pieces of the home rotation each run
/// for most of a minute, far longer than the two seconds a cross-fade between them takes.
/// </summary>
internal static class SharedMusic
{
    /// <summary>The login's music and the first of the home rotation: a stately minor theme.</summary>
    public static SoundRecipe Throne()
    {
        var s = new Score(84);
        string[] chords = ["D3m", "Bb2", "F3", "C3", "D3m", "Bb2", "G3m", "A2", "D3m", "Bb2", "F3", "C3", "G3m", "Bb2", "A2", "D3m"];
        s.Pad(chords, 4).Bass(chords, 4).Arpeggio(chords, 4, [0, 1, 2, 1, 0, 2, 1, 2], 0.5f, volume: 0.1f);
        s.Tune(Line(16, 1, "A4:2", "F4", "G4", "A4:3", "D5", "C5:2", "Bb4", "A4", "G4:4",
            "F4:2", "G4", "A4", "C5:2", "A4:2", "G4:2", "F4", "E4", "D4:4"));
        s.Tune(Line(48, 1, "D5:2", "C5", "Bb4", "A4:2", "F4:2", "G4:2", "Bb4", "A4", "G4:2", "E4:2", "F4:2", "E4", "D4", "D4:4"), 0.13f);
        return s.Recipe("bgm001", 64 * s.Beat);
    }

    /// <summary>The home rotation's calm middle piece: a slow lament in A minor over a bell.</summary>
    public static SoundRecipe Cavern()
    {
        var s = new Score(72);
        string[] chords = ["A2m", "F2", "C3", "G2", "A2m", "F2", "E2", "E2", "D3m", "A2m", "F2", "E2", "A2m", "F2", "G2", "A2m"];
        s.Pad(chords, 4, volume: 0.09f).Bass(chords, 4, volume: 0.25f).Arpeggio(chords, 4, [0, 2, 1, 2], 1, volume: 0.09f, pan: -0.2f);
        s.Tune(Line(8, 1, "E5:2", "C5", "B4", "A4:4", "C5:2", "B4", "G4", "E4:4",
            "F4:2", "A4", "C5", "B4:2", "G#4:2", "A4:4", "-:4",
            "D5:2", "C5", "A4", "C5:2", "E5:2", "D5", "C5", "B4", "A4", "G#4:4", "A4:4"), 0.14f, vibrato: 0.006f);
        return s.Recipe("bgm010", 64 * s.Beat, peak: 0.32f);
    }

    /// <summary>The home rotation's busiest piece, also the layout editor's: the dungeon at work.</summary>
    public static SoundRecipe Workshop()
    {
        var s = new Score(90);
        string[] chords = ["E3m", "C3", "G3", "D3", "E3m", "C3", "A2m", "B2", "E3m", "C3", "G3", "D3", "C3", "D3", "B2", "E3m", "C3", "E3m"];
        s.Pad(chords, 4, volume: 0.08f).Bass(chords, 4, twice: true, volume: 0.26f).Arpeggio(chords, 4, [0, 1, 2, 1], 0.5f, volume: 0.1f);
        s.Tune(Line(16, 0.5f, "B4:2", "E5:2", "D5", "B4", "G4:2", "A4:2", "B4:2", "G4:4",
            "E4:2", "G4:2", "A4", "B4", "C5:2", "B4:2", "A4:2", "F#4:4",
            "G4:2", "B4:2", "E5:3", "D5", "C5:2", "B4:2", "A4:2", "B4:6"), 0.13f, Wave.Triangle);
        s.Tune(Line(48, 0.5f, "E5:2", "D5:2", "B4:2", "G4:2", "A4:2", "B4:2", "D5:4", "C5:2", "B4:2", "A4:2", "F#4:2", "G4:4", "E4:8"), 0.12f, Wave.Triangle);
        return s.Recipe("bgm012", 72 * s.Beat);
    }

    /// <summary>The battle select, the hatchery and the barracks: plucked and a little sly.</summary>
    public static SoundRecipe Muster()
    {
        var s = new Score(100);
        string[] chords = ["G3m", "Eb3", "Bb2", "F3", "G3m", "Eb3", "C3m", "D3", "G3m", "Eb3", "D3", "G3m"];
        s.Pad(chords, 4, volume: 0.06f).Bass(chords, 4, twice: true).Arpeggio(chords, 4, [0, 2, 1, 2, 0, 2, 1, 2], 0.5f, volume: 0.12f, pan: 0.35f);
        s.Tune(Line(8, 0.5f, "D5:2", "Bb4", "G4", "A4:2", "Bb4:2", "C5:2", "A4:2", "F4:4",
            "G4:2", "Bb4:2", "D5:3", "C5", "Bb4:2", "A4:2", "F#4:2", "G4:6"), 0.12f, Wave.Triangle);
        return s.Recipe("bgm002", 48 * s.Beat);
    }

    /// <summary>The second battle piece: quick, with drums and a driving bass.</summary>
    public static SoundRecipe Onslaught()
    {
        var s = new Score(136);
        string[] chords = ["E3m", "C3", "D3", "B2", "E3m", "C3", "D3", "B2", "A2m", "C3", "D3", "B2", "E3m", "C3", "B2", "E3m"];
        s.Pad(chords, 4, volume: 0.05f, wave: Wave.Square).Bass(chords, 4, twice: true, volume: 0.3f, wave: Wave.Saw).Drums(0, 16, 4, 0.4f);
        s.Tune(Line(16, 0.5f, "E5:3", "D5", "B4:2", "G4:2", "A4:4", "B4:4", "E5:3", "F#5", "G5:2", "F#5:2", "E5:2", "D#5:6"), 0.11f, Wave.Triangle);
        s.Tune(Line(48, 0.5f, "G5:2", "F#5:2", "E5:2", "D5:2", "C5:4", "B4:4", "E5:4", "D#5:4", "E5:8"), 0.11f, Wave.Triangle);
        return s.Recipe("bgm003", 64 * s.Beat, peak: 0.38f, echoBeats: 0.5f);
    }

    /// <summary>The tutorial's story and the challenger invasion: a hushed mystery in C minor.</summary>
    public static SoundRecipe Omen()
    {
        var s = new Score(76);
        string[] chords = ["C3m", "Ab2", "F3m", "G2", "C3m", "Ab2", "Bb2", "G2", "F3m", "Ab2", "G2", "C3m"];
        s.Pad(chords, 4, volume: 0.1f).Bass(chords, 4, volume: 0.22f).Arpeggio(chords, 4, [0, 1, 2, 1], 1, volume: 0.07f);
        s.Tune(Line(8, 1, "G4:2", "Eb4", "F4", "G4:3", "Ab4", "G4:2", "F4:2", "D4:4", "Eb4:2", "F4", "G4", "Ab4:2", "Bb4:2", "G4:4", "-:2", "Eb4", "D4", "C4:6"), 0.13f, vibrato: 0.008f);
        return s.Recipe("bgm004", 48 * s.Beat, peak: 0.32f);
    }

    /// <summary>Victory, played once: a rising fanfare that holds its last chord.</summary>
    public static SoundRecipe Victory()
    {
        var s = new Score(120);
        s.Tune(Line(0, 0.5f, "C4", "E4", "G4", "C5", "E5:2", "D5", "E5", "G5:6"), 0.2f, Wave.Square);
        s.Pad(["C3", "C3"], 4, volume: 0.09f).Bass(["C3"], 8, volume: 0.3f);
        return s.Recipe("bgm005", 10 * s.Beat, loop: false, peak: 0.42f, echoBeats: 0.5f);
    }

    /// <summary>Defeat, played once: a slow fall into the dark.</summary>
    public static SoundRecipe Defeat()
    {
        var s = new Score(70);
        s.Tune(Line(0, 1, "E4", "D4", "C4", "B3:2", "A3:3"), 0.18f, Wave.Triangle, vibrato: 0.01f);
        s.Pad(["A2m", "E2"], 4, volume: 0.09f).Bass(["A2m"], 8, volume: 0.26f);
        return s.Recipe("bgm006", 8 * s.Beat, loop: false, peak: 0.38f);
    }

    /// <summary>The battle: drums, a saw bass and a short fighting tune in A minor.</summary>
    public static SoundRecipe Battle()
    {
        var s = new Score(128);
        string[] chords = ["A2m", "F2", "G2", "E2", "A2m", "F2", "G2", "E2", "D3m", "F2", "G2", "E2", "A2m", "F2", "E2", "A2m"];
        s.Bass(chords, 4, twice: true, volume: 0.32f, wave: Wave.Saw).Pad(chords, 4, volume: 0.05f, wave: Wave.Square).Drums(0, 16, 4);
        s.Tune(Line(16, 0.5f, "A4:3", "C5", "E5:2", "D5:2", "C5:2", "B4:2", "G4:4", "A4:3", "B4", "C5:2", "D5:2", "E5:2", "G#4:6"), 0.12f, Wave.Triangle);
        s.Tune(Line(48, 0.5f, "E5:2", "D5:2", "C5:2", "B4:2", "A4:4", "G#4:4", "A4:8"), 0.12f, Wave.Triangle);
        return s.Recipe("bgm011", 64 * s.Beat, peak: 0.38f, echoBeats: 0.5f);
    }

    /// <summary>The tutorial's opening film: a long swell under a rising line.</summary>
    public static SoundRecipe Opening()
    {
        var s = new Score(60);
        string[] chords = ["D3m", "D3m", "Bb2", "C3", "D3m"];
        s.Pad(chords, 4, volume: 0.1f).Bass(chords, 4, volume: 0.24f);
        s.Tune(Line(4, 1, "D4:2", "F4:2", "A4:4", "G4:2", "Bb4:2", "A4:4", "C5:2", "D5:6"), 0.14f, vibrato: 0.007f);
        return s.Recipe("opening", 20 * s.Beat, loop: false, peak: 0.34f, echoBeats: 1f);
    }
}
