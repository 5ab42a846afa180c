using Umbervault.Engine.Audio;

namespace Umbervault.Game.UI.Sound;

/// <summary>One track of the music rotation.</summary>
public sealed class BgmData(AudioClip? clip, string name)
{
    /// <summary>How long before a track's end the next one starts coming in.</summary>
    public const float LeadSeconds = 1f;

    public AudioClip? clip = clip;
    public string name = name;

    /// <summary>Always 1; the music's loudness is the source's.</summary>
    public float volume = 1f;

    /// <summary>True when this track plays on the source and is within a second of its end.</summary>
    public bool UpdateTimeOut(AudioSource? source) =>
        clip is not null && source is not null && ReferenceEquals(source.Clip, clip) && source.Time >= clip.Length - LeadSeconds;
}
