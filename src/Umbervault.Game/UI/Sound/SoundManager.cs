using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.UI.Sound;

/// <summary>
/// The audio sources of one scene: a pair of music sources that cross-fade into each other and one effect source on
/// which effects overlap. Made on first use in the current scene, so a scene change ends it; the mute switches come
/// back from the settings store when the next one is made.
/// </summary>
public sealed partial class SoundManager : Component
{
    static SoundManager? instance;

    static SoundManager() => EngineRuntime.Resetting += () => instance = null;

    /// <summary>Entry 0 plays the music now; entry 1 takes the next cross-fade.</summary>
    public AudioSource[] BGMPlayer = [];

    public AudioSource? SEPlayer;

    [NonSerialized] CrossFade? fading;

    public static SoundManager? Instance => EngineObject.IsAlive(instance) ? instance : null;

    public static SoundManager CreateInstance()
    {
        if (Instance is { } existing) return existing;
        return new SceneObject(nameof(SoundManager)).AddComponent<SoundManager>();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        bool bgmMute = LocalDataService.GetIntData(Constants.Key.BGM_MUTE, 0) == 1;
        BGMPlayer = [MusicSource(bgmMute), MusicSource(bgmMute)];
        SEPlayer = SceneObject.AddComponent<AudioSource>();
        SEPlayer.PlayOnEnable = false;
        SEPlayer.Mute = LocalDataService.GetIntData(Constants.Key.SE_MUTE, 0) == 1;
        InterfaceSound.Volume = SEPlayer.Mute ? 0 : SEPlayer.Volume;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    AudioSource MusicSource(bool mute)
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.PlayOnEnable = false;
        source.Loop = true;
        source.Mute = mute;
        return source;
    }

    public AudioSource? GetCurrentBGMPlayer() => BGMPlayer.Length > 0 ? BGMPlayer[0] : null;

    AudioSource? OtherBGMPlayer => BGMPlayer.Length > 1 ? BGMPlayer[1] : null;

    /// <summary>Sets loop and clip on the source and starts it from the beginning.</summary>
    public void PlayBGM(AudioSource source, AudioClip? clip, bool loop)
    {
        source.Loop = loop;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>
    /// Plays on the current music source, unless that clip already plays there; the volume stays as it is. A
    /// cross-fade under way gives way to it.
    /// </summary>
    public void PlayBGM(AudioClip? clip, bool loop)
    {
        SettleCrossFade();
        if (GetCurrentBGMPlayer() is not { } current) return;
        if (ReferenceEquals(current.Clip, clip) && current.IsPlaying) return;
        PlayBGM(current, clip, loop);
    }

    public void StopBGM()
    {
        SettleCrossFade();
        if (GetCurrentBGMPlayer() is { IsPlaying: true } current) current.Stop();
    }

    /// <summary>Flips the mute flag of both music sources, which always hold the same one.</summary>
    public void ToggleBGMMute()
    {
        bool mute = !IsBGMMute();
        foreach (var source in BGMPlayer) source.Mute = mute;
    }

    public bool IsBGMMute() => GetCurrentBGMPlayer()?.Mute ?? false;

    public void PlaySE(AudioClip? clip, float volume)
    {
        if (clip is null)
        {
            Log.Warning(AudioPlay.MissingClip);
            return;
        }
        SEPlayer?.PlayOneShot(clip, volume);
    }

    /// <summary>Plays once at a world point on a temporary positional source that follows the effect mute.</summary>
    public void PlaySEWithPoint(AudioClip? clip, Vector3 point, float volume)
    {
        if (AudioSource.PlayClipAtPoint(clip, point, volume) is { } source) source.Mute = IsSEMute();
    }

    public void StopSE() => SEPlayer?.Stop();

    public bool IsSEMute() => SEPlayer?.Mute ?? false;

    public void SwitchSEMute()
    {
        if (SEPlayer is not { } source) return;
        source.Mute = !source.Mute;
        InterfaceSound.Volume = source.Mute ? 0 : source.Volume;
    }

    public void SetVolume(float volume)
    {
        volume = Math.Clamp(float.IsNaN(volume) ? 0 : volume, 0f, 1f);
        if (GetCurrentBGMPlayer() is { } current) current.Volume = volume;
        if (SEPlayer is { } effects) effects.Volume = volume;
        InterfaceSound.Volume = volume;
    }

    public void SetBGMVolume(float volume)
    {
        if (GetCurrentBGMPlayer() is { } current) SetBGMVolume(current, volume);
    }

    public void SetBGMVolume(AudioSource source, float volume) => source.Volume = Math.Clamp(float.IsNaN(volume) ? 0 : volume, 0f, 1f);

    public void SetPitch(float pitch)
    {
        if (GetCurrentBGMPlayer() is { } current) current.Pitch = pitch;
        if (SEPlayer is { } effects) effects.Pitch = pitch;
    }

    /// <summary>
    /// A routine that waits, then moves the source's volume from one level to another over the time; at the end it
    /// stops the source when it faded to silence and runs the action. The last frame sets no volume.
    /// </summary>
    public Routine FadeVolume(AudioSource source, float from, float to, float time, float waitTime, Action? action) =>
        StartRoutine(Fade(source, from, to, time, waitTime, action));

    static IEnumerator Fade(AudioSource source, float from, float to, float time, float waitTime, Action? action)
    {
        if (waitTime > 0) yield return Wait.RealSeconds(waitTime);
        float elapsed = 0;
        while (true)
        {
            elapsed += Time.UnscaledDeltaTime;
            if (elapsed >= time) break;
            source.Volume = from + (to - from) * elapsed / time;
            yield return null;
        }
        if (to == 0) source.Stop();
        action?.Invoke();
    }
}
