using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Battle;

/// <summary>
/// The battle's small sounds: the tick of the last ten seconds ("Audios/Effect/sys021"), a unit landing where it is
/// put down ("Audios/Effect/atk025"), the target marker appearing ("Audios/Effect/sys044") and a struck building
/// catching fire ("Audios/Effect/atk012").
/// </summary>
public static class FightSounds
{
    public const string CountDown = SoundFiles.Effects + "sys021", Deploy = SoundFiles.Effects + "atk025", Marker = SoundFiles.Effects + "sys044";

    [Sound(CountDown)] static AudioClip Sys021() => SharedSoundFiles.Clip(CountDownTick());

    [Sound(Deploy)] static AudioClip Atk025() => SharedSoundFiles.Clip(Landing());

    [Sound(Marker)] static AudioClip Sys044() => SharedSoundFiles.Clip(MarkerPing());

    [Sound(SoundFiles.Effects + "atk012")] static AudioClip Atk012() => SharedSoundFiles.Clip(Flare());

    /// <summary>A whoosh of flame taking hold, crackling as it settles.</summary>
    public static SoundRecipe Flare() => new("atk012", 0.8f,
    [
        new(Wave.Noise, 0, 0.6f, 1) { LowPass = 2400, Volume = 0.3f, Attack = 0.08f, Decay = 0.3f, Sustain = 0.25f, Release = 0.2f },
        new(Wave.Noise, 0.15f, 0.5f, 1) { LowPass = 5000, Volume = 0.12f, Attack = 0.01f, Decay = 0.05f, Sustain = 0.3f, Release = 0.15f, Pan = 0.25f },
        new(Wave.Sine, 0, 0.5f, 90) { EndFrequency = 60, Volume = 0.15f, Attack = 0.05f, Decay = 0.3f, Sustain = 0.2f, Release = 0.15f },
    ])
    { Peak = 0.4f };

    /// <summary>A soft thump of boots on stone with a puff of grit.</summary>
    public static SoundRecipe Landing() => new("atk025", 0.3f,
    [
        new(Wave.Sine, 0, 0.18f, 140) { EndFrequency = 60, Volume = 0.4f, Attack = 0.002f, Decay = 0.12f, Sustain = 0.05f, Release = 0.05f },
        new(Wave.Noise, 0.01f, 0.15f, 1) { LowPass = 1400, Volume = 0.22f, Attack = 0.004f, Decay = 0.1f, Sustain = 0.05f, Release = 0.05f },
    ])
    { Peak = 0.42f };

    /// <summary>Two quick glassy notes rising, where the marker lands.</summary>
    public static SoundRecipe MarkerPing() => new("sys044", 0.4f,
    [
        new(Wave.Triangle, 0, 0.12f, 988) { Volume = 0.16f, Attack = 0.003f, Decay = 0.08f, Sustain = 0.1f, Release = 0.05f },
        new(Wave.Triangle, 0.08f, 0.2f, 1319) { Volume = 0.14f, Attack = 0.003f, Decay = 0.12f, Sustain = 0.1f, Release = 0.08f },
    ])
    { EchoDelay = 0.07f, EchoFeedback = 0.15f, Peak = 0.36f };

    /// <summary>A dry wooden knock with a low drum under it: time running out, without alarm.</summary>
    public static SoundRecipe CountDownTick() => new("sys021", 0.35f,
    [
        new(Wave.Noise, 0, 0.04f, 1) { LowPass = 3200, Volume = 0.35f, Attack = 0.001f, Decay = 0.03f, Sustain = 0, Release = 0.01f },
        new(Wave.Triangle, 0, 0.12f, 880) { EndFrequency = 660, Volume = 0.22f, Attack = 0.002f, Decay = 0.08f, Sustain = 0.1f, Release = 0.04f },
        new(Wave.Sine, 0, 0.3f, 110) { EndFrequency = 70, Volume = 0.3f, Attack = 0.003f, Decay = 0.2f, Sustain = 0.1f, Release = 0.08f },
    ])
    { Peak = 0.4f };
}
