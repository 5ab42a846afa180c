using Umbervault.Engine;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.UI.Sound;

/// <summary>
/// The one way the game makes sound: music (single tracks, cross-fades and a rotation of tracks played one after
/// another), effects with a limit of overlapping copies per sound, and the two stored mute switches. Made on first
/// use in the current scene, over that scene's <see cref="SoundManager"/>; a scene change ends both.
/// </summary>
public sealed partial class AudioPlay : Component
{
    public const string ObjectName = "AudioPlay";
    public const string MissingClip = "AudioClip is null";

    static AudioPlay? s_audioPlay;

    static AudioPlay() => EngineRuntime.Resetting += () =>
    {
        s_audioPlay = null;
        ClipLoader = null;
    };

    /// <summary>Loads a clip by resource path; none uses the bundle loader.</summary>
    public static Func<string, AudioClip?>? ClipLoader { get; set; }

    public List<EffectData> effectList = [];
    public List<BgmData> bgmList = [];
    public int bgmIndex;
    public bool stopRound;

    public static AudioPlay Instance
    {
        get
        {
            if (EngineObject.IsAlive(s_audioPlay)) return s_audioPlay!;
            return new SceneObject(ObjectName).AddComponent<AudioPlay>();
        }
    }

    static SoundManager? Manager => SoundManager.Instance;

    protected override void OnCreate()
    {
        if (!EngineObject.IsAlive(s_audioPlay)) s_audioPlay = this;
        SoundManager.CreateInstance();
        effectList = [];
        bgmList = [];
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_audioPlay, this)) s_audioPlay = null;
    }

    public static AudioClip? LoadClip(string name) =>
        ClipLoader is { } loader ? loader(name) : AssetBundleManager.Instance.LoadAsset<AudioClip>(name);

    protected override void OnUpdate()
    {
        float frame = Time.UnscaledDeltaTime;
        for (int i = effectList.Count - 1; i >= 0; i--)
        {
            var entry = effectList[i];
            entry.time += frame;
            if (entry.IsOver) effectList.RemoveAt(i);
        }
        if (bgmList.Count == 0 || stopRound) return;
        if (bgmList[bgmIndex % bgmList.Count].UpdateTimeOut(Manager?.GetCurrentBGMPlayer())) NextBGM();
    }

    void NextBGM()
    {
        bgmIndex = (bgmIndex + 1) % bgmList.Count;
        Manager?.SwitchBGMByFade(bgmList[bgmIndex].Load(), 2, 1);
    }

    /// <summary>Plays a track at once on the current music source and takes the music over from the rotation.</summary>
    public void PlayBGM(string name, bool iPlayOneShot = false)
    {
        Manager?.PlayBGM(LoadClip(name), !iPlayOneShot);
        stopRound = true;
    }

    /// <summary>Cross-fades to a track over the time, the fade-in a second late, and takes the music over.</summary>
    public void FadeVolume(string name, float time)
    {
        stopRound = true;
        Manager?.SwitchBGMByFade(LoadClip(name), time, 1);
    }

    /// <summary>
    /// Adds a track to the rotation (a name already in it is not added again) and goes back to the rotation,
    /// restarting its current track when the music had been taken over.
    /// </summary>
    public void PlayBGMByRound(string name)
    {
        if (stopRound)
        {
            stopRound = false;
            Manager?.StopBGM();
            if (bgmList.Count > 0) Manager?.PlayBGM(bgmList[bgmIndex].Load(), false);
        }
        if (!bgmList.Exists(track => track.name == name)) bgmList.Add(new BgmData(name));
        if (bgmList.Count == 1) Manager?.PlayBGM(bgmList[0].Load(), false);
    }

    public void StopBGM() => Manager?.StopBGM();

    public void StopSE() => Manager?.StopSE();

    public bool IsBGMMute() => Manager?.IsBGMMute() ?? false;

    public bool IsSEMute() => Manager?.IsSEMute() ?? false;

    public void SwitchBGMMute()
    {
        if (Manager is not { } manager) return;
        manager.ToggleBGMMute();
        LocalDataService.SaveIntData(Constants.Key.BGM_MUTE, manager.IsBGMMute() ? 1 : 0);
    }

    public void SwitchSEMute()
    {
        if (Manager is not { } manager) return;
        manager.SwitchSEMute();
        LocalDataService.SaveIntData(Constants.Key.SE_MUTE, manager.IsSEMute() ? 1 : 0);
    }

    public void SetBGMVolume(float volume) => Manager?.SetBGMVolume(volume);

    public void SetVolume(float volume) => Manager?.SetVolume(volume);

    public void SetPitch(float pitch) => Manager?.SetPitch(pitch);

    /// <summary>Plays a clip once as a positional sound on the target.</summary>
    public void Play3DEffect(SceneObject target, string clipPath, bool reset = false, bool loop = false)
    {
        var clip = LoadClip(clipPath);
        if (clip is null)
        {
            Log.Warning(MissingClip + " " + clipPath);
            return;
        }
        Manager?.Play3DEffect(target, clip, reset, loop, null);
    }
}
