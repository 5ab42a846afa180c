using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Startup;

/// <summary>
/// The start-up's own sound: the curtain of scene changes ("Audios/Effect/sys045"), played as it closes and as it
/// opens. The login music ("Audios/Effect/bgm001") is the shared interface's.
/// </summary>
public static class StartupSounds
{
    public const string Curtain = SoundFiles.Effects + "sys045";

    [Sound(Curtain)] static AudioClip Sys045() => SharedSoundFiles.Clip(CurtainSwish());

    /// <summary>A soft cloth swish over a low, settling hum, with a faint bell where the curtain meets.</summary>
    public static SoundRecipe CurtainSwish() => new("sys045", 0.9f,
    [
        new(Wave.Noise, 0, 0.55f, 1) { LowPass = 1800, Volume = 0.3f, Attack = 0.22f, Decay = 0.18f, Sustain = 0.25f, Release = 0.15f, Pan = -0.3f },
        new(Wave.Noise, 0.08f, 0.5f, 1) { LowPass = 900, Volume = 0.22f, Attack = 0.2f, Decay = 0.15f, Sustain = 0.2f, Release = 0.15f, Pan = 0.3f },
        new(Wave.Sine, 0, 0.7f, 196) { EndFrequency = 147, Volume = 0.16f, Attack = 0.15f, Decay = 0.3f, Sustain = 0.3f, Release = 0.25f },
        new(Wave.Triangle, 0.42f, 0.45f, 1175) { Volume = 0.08f, Attack = 0.004f, Decay = 0.15f, Sustain = 0.05f, Release = 0.2f },
    ])
    { EchoDelay = 0.09f, EchoFeedback = 0.2f, Peak = 0.45f, Stereo = true };
}
