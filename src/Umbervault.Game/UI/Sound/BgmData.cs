using Umbervault.Engine.Audio;

namespace Umbervault.Game.UI.Sound;

/// <summary>
/// One track of the music rotation. Its clip is read when the track's turn first comes, since a track is megabytes
/// of samples and a player may never stay long enough to hear the rotation's later ones.
/// </summary>
public sealed class BgmData(string name)
{
    /// <summary>How long before a track's end the next one starts coming in.</summary>
    public const float LeadSeconds = 1f;

    public AudioClip? clip;
    public string name = name;

    /// <summary>Always 1; the music's loudness is the source's.</summary>
    public float volume = 1f;

    /// <summary>The track's clip, read now if it is not held.</summary>
    public AudioClip? Load() => clip ??= AudioPlay.LoadClip(name);

    /// <summary>True when this track plays on the source and is within a second of its end.</summary>
    public bool UpdateTimeOut(AudioSource? source) =>
        clip is not null && source is not null && ReferenceEquals(source.Clip, clip) && source.Time >= clip.Length - LeadSeconds;
}
