using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The tutorial's sounds: a parchment flick as a speech opens, and one short murmur a speaker, its pitch and
/// timbre telling who talks (low growls for the lord, a chirp for the housekeeper, brassy calls for the heroes).
/// </summary>
public static class TeachSounds
{
    const string Effects = SoundFiles.Effects;

    [Sound(Effects + "sys042")] static AudioClip Speech() => SharedSoundFiles.Clip(SpeechOpens());
    [Sound(Effects + "vo_hammer")] static AudioClip Hammer() => SharedSoundFiles.Clip(Murmur("vo_hammer", 165, Wave.Square, 3));
    [Sound(Effects + "vo_spear")] static AudioClip Spear() => SharedSoundFiles.Clip(Murmur("vo_spear", 262, Wave.Triangle, 3));
    [Sound(Effects + "vo_axe")] static AudioClip Axe() => SharedSoundFiles.Clip(Murmur("vo_axe", 147, Wave.Saw, 2));
    [Sound(Effects + "vo_bow")] static AudioClip Bow() => SharedSoundFiles.Clip(Murmur("vo_bow", 392, Wave.Triangle, 4));
    [Sound(Effects + "vo_sword")] static AudioClip Sword() => SharedSoundFiles.Clip(Murmur("vo_sword", 220, Wave.Square, 3));
    [Sound(Effects + "vo_lord")] static AudioClip Lord() => SharedSoundFiles.Clip(Murmur("vo_lord", 82, Wave.Saw, 2));
    [Sound(Effects + "vo_maid")] static AudioClip Maid() => SharedSoundFiles.Clip(Murmur("vo_maid", 523, Wave.Sine, 4));
    [Sound(Effects + "vo_lord_lose")] static AudioClip LordLose() => SharedSoundFiles.Clip(Murmur("vo_lord_lose", 73, Wave.Saw, 2, falling: true));

    [Sound(Effects + "atk013")] static AudioClip Thunder() => SharedSoundFiles.Clip(ThunderCrack());
    [Sound(Effects + "sys017")] static AudioClip Finished() => SharedSoundFiles.Clip(FinishedChime());

    // A crack and a long rumble that dies away.
    static SoundRecipe ThunderCrack() => new("atk013", 1.4f,
    [
        new(Wave.Noise, 0, 0.18f, 1) { LowPass = 7000, Volume = 0.5f, Attack = 0.002f, Decay = 0.1f, Sustain = 0.3f, Release = 0.05f },
        new(Wave.Noise, 0.05f, 1.3f, 1) { LowPass = 600, Volume = 0.45f, Attack = 0.05f, Decay = 0.5f, Sustain = 0.4f, Release = 0.6f },
        new(Wave.Saw, 0, 0.5f, 70) { EndFrequency = 38, Volume = 0.2f, Decay = 0.3f, Sustain = 0.2f },
    ])
    { Peak = 0.6f };

    // Two bright notes: a job done at once.
    static SoundRecipe FinishedChime() => new("sys017", 0.5f,
    [
        new(Wave.Sine, 0, 0.2f, 784) { Volume = 0.3f, Decay = 0.1f, Sustain = 0.3f },
        new(Wave.Sine, 0.1f, 0.35f, 1175) { Volume = 0.3f, Decay = 0.15f, Sustain = 0.3f, Release = 0.1f },
    ])
    { Peak = 0.5f };

    static SoundRecipe SpeechOpens() => new("sys042", 0.3f,
    [
        new(Wave.Noise, 0, 0.12f, 1) { LowPass = 5200, Volume = 0.28f, Attack = 0.01f, Decay = 0.05f, Sustain = 0.2f, Release = 0.05f },
        new(Wave.Sine, 0.02f, 0.16f, 880) { EndFrequency = 1320, Volume = 0.16f, Decay = 0.08f, Sustain = 0.1f },
    ])
    { Peak = 0.5f };

    /// <summary>A few syllables round a base pitch, each a little step from the one before.</summary>
    static SoundRecipe Murmur(string name, float hz, Wave wave, int syllables, bool falling = false)
    {
        var tones = new List<Tone>();
        float[] steps = [1f, 1.19f, 0.94f, 1.12f];
        for (int i = 0; i < syllables; i++)
        {
            float start = i * 0.11f, pitch = hz * steps[i % steps.Length] * (falling ? 1 - i * 0.08f : 1);
            tones.Add(new(wave, start, 0.1f, pitch)
            {
                EndFrequency = pitch * 0.92f, Volume = 0.22f, LowPass = hz * 6, Attack = 0.015f, Decay = 0.04f, Sustain = 0.5f,
                Release = 0.03f, Vibrato = 0.02f, VibratoRate = 9,
            });
        }
        return new SoundRecipe(name, syllables * 0.11f + 0.1f, tones) { Peak = 0.45f };
    }
}
