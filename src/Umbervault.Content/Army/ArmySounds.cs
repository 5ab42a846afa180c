using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Army;

/// <summary>
/// The sounds the army's buttons play: a troop enlisted with a drum beat and a rising blip, one sent away with a
/// falling blip and a soft thump, so ordering and taking out can be told apart without looking.
/// </summary>
public static class ArmySounds
{
    /// <summary>A troop ordered in the barracks.</summary>
    public const string Order = SoundFiles.Effects + "army_enlist";

    /// <summary>A unit taken out of the training queue or sent away from the army.</summary>
    public const string Dismiss = SoundFiles.Effects + "army_dismiss";

    /// <summary>A training room row tapped: the interface's short click, as the row only opens a window.</summary>
    public const string Tap = SoundFiles.Effects + "Click";

    [Sound(Order)] static AudioClip EnlistClip() => SharedSoundFiles.Clip(Enlist());
    [Sound(Dismiss)] static AudioClip DismissClip() => SharedSoundFiles.Clip(Leave());

    static Tone Drum(float start, float from, float to, float volume) =>
        new(Wave.Sine, start, 0.14f, from) { EndFrequency = to, Volume = volume, Attack = 0.002f, Decay = 0.05f, Sustain = 0, Release = 0.04f };

    static Tone Blip(float start, float from, float to, float volume) =>
        new(Wave.Triangle, start, 0.08f, from) { EndFrequency = to, Volume = volume, Attack = 0.002f, Decay = 0.03f, Sustain = 0.1f, Release = 0.03f };

    static Tone Snare(float start, float volume) =>
        new(Wave.Noise, start, 0.05f, 1) { LowPass = 4500, Volume = volume, Attack = 0.001f, Decay = 0.02f, Sustain = 0, Release = 0.02f };

    /// <summary>A low drum struck with a snap, and a short blip stepping up a fourth.</summary>
    internal static SoundRecipe Enlist() => new("army_enlist", 0.22f,
    [
        Drum(0, 180, 90, 0.55f), Snare(0, 0.2f), Blip(0.04f, 660, 660, 0.22f), Blip(0.1f, 880, 880, 0.24f),
    ])
    { Peak = 0.5f };

    /// <summary>A blip sliding down, then a soft, dull thump: the unit steps back out of line.</summary>
    internal static SoundRecipe Leave() => new("army_dismiss", 0.22f,
    [
        Blip(0, 880, 520, 0.24f), Drum(0.07f, 130, 70, 0.4f), Snare(0.07f, 0.08f),
    ])
    { Peak = 0.45f };
}
