using Umbervault.Engine.Audio;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.UI.Sound;

public sealed partial class AudioPlay
{
    /// <summary>The volume rule for effects: quieter while the music is turned down to half or less.</summary>
    public float setEffectVolume(float defaultVolume) =>
        Manager?.GetCurrentBGMPlayer() is { } music && music.Volume <= 0.5f ? 0.3f : defaultVolume;

    public void UpdateEffectVolume()
    {
        float volume = setEffectVolume(1);
        foreach (var entry in effectList) entry.volume = volume;
    }

    public void PlayEffect(string name) => PlayEffectWithCount(name, 1, 2);

    public void PlayEffect(AudioClip? clip) => PlayEffectWithCount(clip, 1, 2);

    /// <summary>Plays an effect by resource path, unless <paramref name="count"/> copies of it are still sounding.</summary>
    public void PlayEffectWithCount(string name, float volume, int count)
    {
        if (Alive(name, count) is { } full)
        {
            full.Play();
            return;
        }
        if (Entry(name, volume) is { } entry) entry.Play();
    }

    /// <summary>
    /// The same for a clip in hand, its copies counted by clip: every live copy of that clip counts, whether it was
    /// asked for by path or handed over.
    /// </summary>
    public void PlayEffectWithCount(AudioClip? clip, float volume, int count)
    {
        if (clip is null)
        {
            Log.Warning(MissingClip);
            return;
        }
        int seen = 0;
        foreach (var entry in effectList)
            if (ReferenceEquals(entry.clip, clip) && ++seen >= count)
            {
                entry.Play();
                return;
            }
        var added = new EffectData(clip, "", setEffectVolume(volume));
        effectList.Add(added);
        added.Play();
    }

    /// <summary>The path variant played at a world point on a temporary positional source.</summary>
    public void PlayEffectPosWithCount(string name, Vector3 pos, float volume, int count)
    {
        if (Alive(name, count) is { } full)
        {
            full.PlayAt(pos);
            return;
        }
        if (Entry(name, volume) is { } entry) entry.PlayAt(pos);
    }

    // The entry at which the count of live copies of the path is reached, if it is.
    EffectData? Alive(string name, int count)
    {
        int seen = 0;
        foreach (var entry in effectList)
            if (entry.name == name && ++seen >= count) return entry;
        return null;
    }

    EffectData? Entry(string name, float volume)
    {
        var clip = LoadClip(name);
        if (clip is null)
        {
            Log.Warning(MissingClip + " " + name);
            return null;
        }
        var entry = new EffectData(clip, name, setEffectVolume(volume));
        effectList.Add(entry);
        return entry;
    }
}
