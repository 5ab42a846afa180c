using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Dungeon.View;

/// <summary>
/// The sounds of editing the home: a block of rock set down, the tick of a dragged building stepping onto the next
/// cell, the thud of a moved building settling on its new spot, and the hammer blows of work beginning on a building.
/// </summary>
public static class EditingSounds
{
    [Sound(SoundFiles.Effects + "sys004")] static AudioClip Sys004() => SharedSoundFiles.Clip(RockSet());
    [Sound(SoundFiles.Effects + "sys028")] static AudioClip Sys028() => SharedSoundFiles.Clip(CellStep());
    [Sound(SoundFiles.Effects + "sys039")] static AudioClip Sys039() => SharedSoundFiles.Clip(Settle());
    [Sound(SoundFiles.Effects + "sys022")] static AudioClip Sys022() => SharedSoundFiles.Clip(WorkBegins());

    /// <summary>A low stone knock with a little grit after it.</summary>
    internal static SoundRecipe RockSet() => new("sys004", 0.35f,
    [
        new(Wave.Sine, 0, 0.22f, 140) { EndFrequency = 70, Volume = 0.6f, Attack = 0.002f, Decay = 0.06f, Sustain = 0.1f, Release = 0.1f },
        new(Wave.Noise, 0, 0.18f, 1) { Volume = 0.25f, Attack = 0.002f, Decay = 0.05f, Sustain = 0.05f, LowPass = 2200 },
    ])
    { Peak = 0.55f };

    /// <summary>A short dry wooden tick.</summary>
    internal static SoundRecipe CellStep() => new("sys028", 0.08f,
    [
        new(Wave.Triangle, 0, 0.06f, 880) { EndFrequency = 660, Volume = 0.4f, Attack = 0.001f, Decay = 0.02f, Sustain = 0, Release = 0.02f },
        new(Wave.Noise, 0, 0.03f, 1) { Volume = 0.15f, Attack = 0.001f, Decay = 0.01f, Sustain = 0, LowPass = 5000 },
    ])
    { Peak = 0.35f };

    /// <summary>A heavy thud with a short rumble of settling stone.</summary>
    internal static SoundRecipe Settle() => new("sys039", 0.6f,
    [
        new(Wave.Sine, 0, 0.4f, 95) { EndFrequency = 45, Volume = 0.7f, Attack = 0.003f, Decay = 0.12f, Sustain = 0.15f, Release = 0.2f },
        new(Wave.Noise, 0.02f, 0.45f, 1) { Volume = 0.22f, Attack = 0.01f, Decay = 0.15f, Sustain = 0.1f, Release = 0.2f, LowPass = 900 },
        new(Wave.Square, 0, 0.05f, 220) { Volume = 0.1f, Attack = 0.001f, Decay = 0.02f, Sustain = 0, LowPass = 1500 },
    ])
    { Peak = 0.6f };

    /// <summary>Two quick hammer knocks on wood, the second a little higher.</summary>
    internal static SoundRecipe WorkBegins() => new("sys022", 0.5f,
    [
        new(Wave.Triangle, 0, 0.09f, 520) { EndFrequency = 300, Volume = 0.45f, Attack = 0.001f, Decay = 0.03f, Sustain = 0, Release = 0.03f },
        new(Wave.Noise, 0, 0.05f, 1) { Volume = 0.2f, Attack = 0.001f, Decay = 0.02f, Sustain = 0, LowPass = 4000 },
        new(Wave.Triangle, 0.2f, 0.09f, 600) { EndFrequency = 340, Volume = 0.45f, Attack = 0.001f, Decay = 0.03f, Sustain = 0, Release = 0.03f },
        new(Wave.Noise, 0.2f, 0.05f, 1) { Volume = 0.2f, Attack = 0.001f, Decay = 0.02f, Sustain = 0, LowPass = 4000 },
    ])
    { EchoDelay = 0.06f, EchoFeedback = 0.2f, Peak = 0.5f };
}
