using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Audio;

/// <summary>
/// Plays one clip at a time (looping or not, with a play position that can be read and set) plus any number of
/// overlapping one-shots, all at the source's volume, pitch and mute. With a spatial blend above 0 the sound fades
/// with its distance from the listener and sits left or right of it. Play positions follow real time, not the time
/// scale. Hiding or disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    AudioClip? clip;
    bool loop, mute;
    float volume = 1f, pitch = 1f;
    [NonSerialized] PlayingVoice? main;
    [NonSerialized] List<PlayingVoice>? oneShots;
    [NonSerialized] float startAt;
    [NonSerialized] bool destroyWhenSilent;

    /// <summary>Changing the clip stops what plays.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            StopMain();
            clip = value;
            startAt = 0;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            loop = value;
            if (main is not null) Restart(main.Position);
        }
    }

    /// <summary>A muted source keeps playing, unheard.</summary>
    public bool Mute { get => mute; set { mute = value; Push(); } }

    /// <summary>0 to 1.</summary>
    public float Volume { get => volume; set { volume = Clamp(value, 0f, 1f); Push(); } }

    /// <summary>Playing speed, 0 to 3; the play position moves at this rate.</summary>
    public float Pitch { get => pitch; set { pitch = Clamp(value, 0f, 3f); Push(); } }

    /// <summary>Starts the clip when the source is enabled, if it has one.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>0 plain (same everywhere), 1 fully positional.</summary>
    public float SpatialBlend { get; set; }
    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Logarithmic;
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;
    /// <summary>Degrees; 360 sounds the same in both ears however the listener turns.</summary>
    public float Spread { get; set; }

    /// <summary>The group of the mix this source's sound goes to; none routes it straight to the output.</summary>
    public AudioMixerGroup? OutputAudioMixerGroup { get; set; }

    public bool IsPlaying => main is not null;

    /// <summary>Seconds into the clip. Setting it while playing jumps there; before playing, sets where play starts.</summary>
    public float Time
    {
        get => main?.Position ?? startAt;
        set
        {
            float length = clip?.Length ?? 0;
            float t = length <= 0 ? 0 : Clamp(value, 0, length);
            if (main is not null) Restart(t);
            else startAt = t;
        }
    }

    /// <summary>Seconds of the clip, 0 without one.</summary>
    public float ClipLength => clip?.Length ?? 0;

    /// <summary>One-shots still sounding.</summary>
    public int OneShotCount => oneShots?.Count ?? 0;

    /// <summary>Starts the clip (from the start, or from a position set before); a clip that plays starts over.</summary>
    public void Play()
    {
        if (clip is null || !IsActiveAndEnabled) return;
        float from = main is null ? startAt : 0;
        StopMain();
        main = Start(clip, from, loop, 1f);
        startAt = 0;
    }

    /// <summary>Plays a clip once over whatever the source plays; one-shots overlap freely.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot is null || !IsActiveAndEnabled) return;
        (oneShots ??= []).Add(Start(shot, 0, false, Clamp(volumeScale, 0f, 1f)));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        startAt = 0;
        if (oneShots is null) return;
        foreach (var v in oneShots) AudioOutput.Backend.Stop(v.Id);
        oneShots.Clear();
    }

    /// <summary>Plays a clip once at a point on a temporary positional source that removes itself when done.</summary>
    public static AudioSource? PlayClipAtPoint(AudioClip? shot, Vector3 position, float volume = 1f)
    {
        if (shot is null) return null;
        var holder = new SceneObject("One shot audio");
        holder.Transform.Position = position;
        var source = holder.AddComponent<AudioSource>();
        source.SpatialBlend = 1f;
        source.Volume = volume;
        source.destroyWhenSilent = true;
        source.PlayOneShot(shot);
        return source;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && clip is not null && main is null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnLateUpdate()
    {
        float seconds = Runtime.Time.UnscaledDeltaTime * pitch;
        if (main is not null && !main.Advance(seconds))
        {
            AudioOutput.Backend.Stop(main.Id);
            main = null;
        }
        if (oneShots is not null)
            for (int i = oneShots.Count - 1; i >= 0; i--)
                if (!oneShots[i].Advance(seconds))
                {
                    AudioOutput.Backend.Stop(oneShots[i].Id);
                    oneShots.RemoveAt(i);
                }
        Push();
        if (destroyWhenSilent && main is null && OneShotCount == 0) SceneObject.Destroy(SceneObject);
    }

    void StopMain()
    {
        if (main is null) return;
        AudioOutput.Backend.Stop(main.Id);
        main = null;
    }

    void Restart(float position)
    {
        if (clip is null) return;
        StopMain();
        main = Start(clip, position, loop, 1f);
    }

    PlayingVoice Start(AudioClip c, float position, bool looping, float volumeScale)
    {
        var settings = SettingsFor(volumeScale);
        var id = AudioOutput.Backend.Play(c, position, looping, settings);
        return new PlayingVoice(id, c, position, looping, volumeScale, settings);
    }

    /// <summary>Sends changed volume, pitch or placement to the host.</summary>
    void Push()
    {
        if (main is null && OneShotCount == 0) return;
        if (main is not null) Push(main);
        if (oneShots is not null)
            foreach (var v in oneShots) Push(v);
    }

    void Push(PlayingVoice v)
    {
        var settings = SettingsFor(v.VolumeScale);
        if (settings == v.Sent) return;
        v.Sent = settings;
        AudioOutput.Backend.Update(v.Id, settings);
    }

    VoiceSettings SettingsFor(float volumeScale)
    {
        var (gain, pan) = AudioPlacement.Of(this);
        return new VoiceSettings(mute ? 0 : volume * volumeScale * gain, pitch, pan);
    }

    static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);
}
