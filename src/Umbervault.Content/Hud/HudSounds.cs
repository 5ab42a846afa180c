using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Hud;

/// <summary>The home screen's sound: the short brass flourish of a finished upgrade that opened something new.</summary>
public static class HudSounds
{
    [Sound(SoundFiles.Effects + "sys023")] static AudioClip Sys023() => SharedSoundFiles.Clip(Unlocked());

    static Tone Horn(float start, float hz, float duration, float volume) =>
        new(Wave.Saw, start, duration, hz) { Volume = volume, Attack = 0.02f, Decay = 0.12f, Sustain = 0.6f, Release = 0.2f, LowPass = 1800, Vibrato = 0.004f };

    /// <summary>A rising fourth and fifth on a low horn, a bell over the last note.</summary>
    internal static SoundRecipe Unlocked() => new("sys023", 1.3f,
    [
        Horn(0, 262, 0.18f, 0.22f), Horn(0.16f, 349, 0.18f, 0.22f), Horn(0.32f, 392, 0.7f, 0.26f),
        Horn(0.32f, 523, 0.7f, 0.14f),
        new(Wave.Sine, 0.32f, 0.9f, 1568) { Volume = 0.12f, Attack = 0.004f, Decay = 0.5f, Sustain = 0.1f, Release = 0.3f },
        new(Wave.Sine, 0, 0.25f, 131) { Volume = 0.3f, Attack = 0.01f, Decay = 0.2f, Sustain = 0, Release = 0.1f },
    ])
    { EchoDelay = 0.11f, EchoFeedback = 0.25f, Peak = 0.6f };
}
