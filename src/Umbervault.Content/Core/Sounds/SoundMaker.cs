using Umbervault.Content.Core.Functions;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Core.Sounds;

/// <summary>Runs a <see cref="SoundAttribute"/> function, whichever of the two sound forms it makes.</summary>
public static class SoundMaker
{
    /// <summary>The samples the function makes; its own failure comes out as thrown.</summary>
    public static SoundSamples? Make(ContentFunction sound) => sound.Invoke() switch
    {
        SoundSamples samples => samples,
        AudioClip clip => SoundSamples.Of(clip),
        _ => null,
    };
}
