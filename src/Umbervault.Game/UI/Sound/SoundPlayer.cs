using Umbervault.Engine.Audio;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Sound;

/// <summary>
/// A player of positional sounds on one object: a source of its own for every clip it plays, and one source for
/// one-shots. Deactivating the object stops and removes the clip sources.
/// </summary>
public sealed partial class SoundPlayer : Component
{
    [NonSerialized] Dictionary<int, AudioSource> _audiosSources = [];
    [NonSerialized] AudioSource? _oneShot;
    [NonSerialized] Random? debugRandom;

    protected override void OnCreate()
    {
        _audiosSources = [];
        _oneShot = SceneObject.AddComponent<AudioSource>();
        _oneShot.PlayOnEnable = false;
    }

    AudioSource OneShot => _oneShot ??= SceneObject.AddComponent<AudioSource>();

    /// <summary>Plays a clip on its own source; a clip that plays already goes on unless <paramref name="reset"/>.</summary>
    public AudioSource? Play(AudioClip? audioClip, bool reset, bool loop, AudioMixerGroup? audioMixerGroup = null,
        ThreeDimesionSetting? setting = null)
    {
        if (audioClip is null) return null;
        int key = audioClip.GetHashCode();
        if (_audiosSources.TryGetValue(key, out var known))
        {
            if (!reset && known.IsPlaying) return known;
            known.Stop();
            known.Play();
            return known;
        }
        var source = SceneObject.AddComponent<AudioSource>();
        source.PlayOnEnable = false;
        setting?.ApplyTo(source);
        source.Clip = audioClip;
        source.OutputAudioMixerGroup = audioMixerGroup;
        source.Loop = loop;
        source.Mute = OneShot.Mute;
        source.Play();
        _audiosSources[key] = source;
        return source;
    }

    public void PlayOneShot(AudioClip? clip) => OneShot.PlayOneShot(clip);

    public ThreeDimesionSetting oneShot3DSetting
    {
        set
        {
            value.ApplyTo(OneShot);
            OneShot.OutputAudioMixerGroup = value.audioMixGroup;
        }
    }

    /// <summary>The volume of the clip sources (not the one-shots); 0 without any.</summary>
    public float volume
    {
        get => _audiosSources.Count == 0 ? 0 : _audiosSources.Values.First().Volume;
        set
        {
            float clamped = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
            foreach (var source in _audiosSources.Values) source.Volume = clamped;
        }
    }

    public bool mute
    {
        get => OneShot.Mute;
        set
        {
            foreach (var source in _audiosSources.Values) source.Mute = value;
            OneShot.Mute = value;
        }
    }

    public void Stop()
    {
        foreach (var source in _audiosSources.Values) source.Stop();
        OneShot.Stop();
    }

    public void Clear()
    {
        foreach (var source in _audiosSources.Values)
        {
            source.Stop();
            SceneObject.Destroy(source);
        }
        _audiosSources.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        // A leftover testing aid: the keypad's 0 throws the player's object to a random height and flattens it.
        if (!GameInput.GetKeyUp(KeyCode.Keypad0)) return;
        debugRandom ??= new Random();
        Transform.LocalPosition = new Vector3(0, debugRandom.Next(0, 100), 0);
        Transform.LocalScale = new Vector3(0, debugRandom.Next(0, 100), 0);
        Transform.LocalRotation = Quaternion.Identity;
        OnTransformChanged();
    }

    public void OnTransformChanged() => Log.Info("OnTransformChanged");
}
