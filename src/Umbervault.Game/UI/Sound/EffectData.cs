using Umbervault.Engine.Audio;

namespace Umbervault.Game.UI.Sound;

/// <summary>One live copy of a sound effect, counted against the sound's limit until its clip has played out.</summary>
public sealed class EffectData(AudioClip clip, string name, float volume)
{
    public AudioClip clip = clip;

    /// <summary>The resource path the clip came from; empty for a clip that was handed over.</summary>
    public string name = name;

    /// <summary>Seconds since the entry was made.</summary>
    public float time;

    public bool playing;
    public float volume = volume;

    public bool IsOver => time > clip.Length;

    /// <summary>Plays the clip on the effect source, the first time only.</summary>
    public void Play()
    {
        if (Start()) SoundManager.Instance?.PlaySE(clip, volume);
    }

    /// <summary>Plays the clip at a world point, the first time only.</summary>
    public void PlayAt(Vector3 position)
    {
        if (Start()) SoundManager.Instance?.PlaySEWithPoint(clip, position, volume);
    }

    bool Start()
    {
        if (playing) return false;
        playing = true;
        return true;
    }
}
