using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Dungeon.View;

/// <summary>The crack and rattle of a wall cell breaking away.</summary>
public static class RockSounds
{
    [Sound(SoundFiles.Effects + "atk015")] static AudioClip Atk015() => SharedSoundFiles.Clip(RockBreak());

    /// <summary>A sharp crack, a falling rumble and a spill of grit.</summary>
    internal static SoundRecipe RockBreak() => new("atk015", 0.7f,
    [
        new(Wave.Noise, 0, 0.08f, 1) { Volume = 0.45f, Attack = 0.001f, Decay = 0.03f, Sustain = 0.1f, Release = 0.04f, LowPass = 6000 },
        new(Wave.Sine, 0, 0.45f, 120) { EndFrequency = 50, Volume = 0.55f, Attack = 0.003f, Decay = 0.15f, Sustain = 0.15f, Release = 0.2f },
        new(Wave.Noise, 0.06f, 0.6f, 1) { Volume = 0.2f, Attack = 0.02f, Decay = 0.2f, Sustain = 0.1f, Release = 0.25f, LowPass = 1800 },
    ])
    { Peak = 0.55f };
}
