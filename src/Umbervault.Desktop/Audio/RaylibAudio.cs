using Raylib_cs;
using Umbervault.Engine.Audio;

namespace Umbervault.Desktop.Audio;

/// <summary>
/// Plays the engine's voices on the sound device. A clip is loaded once and each voice plays an alias of it, so
/// one-shots overlap; a voice starting part-way through gets a copy of the rest of the clip (a loop always starts
/// from the top, since it comes round again anyway). Looping voices are restarted when they run out, and finished
/// voices are let go, in <see cref="Pump"/> once a frame.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    readonly Dictionary<int, Voice> voices = [];
    readonly List<int> finished = [];
    readonly List<ClipSound> loaded = [];
    int next;

    sealed class Voice(Sound sound, bool loop, bool ownsSamples)
    {
        public Sound Sound { get; } = sound;
        public bool Loop { get; } = loop;
        public bool OwnsSamples { get; } = ownsSamples;
    }

    public VoiceId Play(AudioClip clip, float startSeconds, bool loop, VoiceSettings settings)
    {
        var id = ++next;
        if (clip.Frames == 0) return new VoiceId(id);
        var startFrame = (int)Math.Clamp(MathF.Round(startSeconds * clip.SampleRate), 0, clip.Frames - 1);
        var voice = startFrame > 0 && !loop
            ? new Voice(Load(clip, startFrame), loop, ownsSamples: true)
            : new Voice(Raylib.LoadSoundAlias(SoundFor(clip).Sound), loop, ownsSamples: false);
        Apply(voice.Sound, settings);
        Raylib.PlaySound(voice.Sound);
        voices[id] = voice;
        return new VoiceId(id);
    }

    public void Update(VoiceId voice, VoiceSettings settings)
    {
        if (voices.TryGetValue(voice.Value, out var playing))
            Apply(playing.Sound, settings);
    }

    public void Stop(VoiceId voice)
    {
        if (!voices.Remove(voice.Value, out var playing)) return;
        Raylib.StopSound(playing.Sound);
        Release(playing);
    }

    /// <summary>Once a frame: loops go round again, voices that have ended are let go.</summary>
    public void Pump()
    {
        finished.Clear();
        foreach (var (id, voice) in voices)
        {
            if (Raylib.IsSoundPlaying(voice.Sound)) continue;
            if (voice.Loop) Raylib.PlaySound(voice.Sound);
            else finished.Add(id);
        }
        foreach (var id in finished)
            if (voices.Remove(id, out var voice)) Release(voice);
    }

    static void Apply(Sound sound, VoiceSettings settings)
    {
        Raylib.SetSoundVolume(sound, Math.Clamp(settings.Volume, 0, 1));
        Raylib.SetSoundPitch(sound, Math.Max(0.01f, settings.Pitch));
        // The device's pan runs from 0 (left) to 1 (right).
        Raylib.SetSoundPan(sound, (Math.Clamp(settings.Pan, -1, 1) + 1) / 2);
    }

    ClipSound SoundFor(AudioClip clip)
    {
        if (clip.HostData is ClipSound sound) return sound;
        sound = new ClipSound(Load(clip, 0));
        clip.HostData = sound;
        loaded.Add(sound);
        return sound;
    }

    static Sound Load(AudioClip clip, int startFrame)
    {
        if (!clip.Pcm16.IsEmpty)
        {
            using var pinned = clip.Pcm16.Pin();
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Frames - startFrame),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = (short*)pinned.Pointer + startFrame * clip.Channels,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                // The window library names the frame count a sample count.
                SampleCount = (uint)(clip.Frames - startFrame),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples + startFrame * clip.Channels,
            };
            // The device copies the samples, so the clip's array need only stay put for this call.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    static void Release(Voice voice)
    {
        if (voice.OwnsSamples) Raylib.UnloadSound(voice.Sound);
        else Raylib.UnloadSoundAlias(voice.Sound);
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
        {
            Raylib.StopSound(voice.Sound);
            Release(voice);
        }
        voices.Clear();
        foreach (var sound in loaded)
            Raylib.UnloadSound(sound.Sound);
        loaded.Clear();
    }
}
