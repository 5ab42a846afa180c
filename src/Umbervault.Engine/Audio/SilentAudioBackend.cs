namespace Umbervault.Engine.Audio;

/// <summary>Plays nothing: the host without a sound card, and every headless run.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    int next;

    public VoiceId Play(AudioClip clip, float startSeconds, bool loop, VoiceSettings settings) => new(++next);

    public void Update(VoiceId voice, VoiceSettings settings) { }

    public void Stop(VoiceId voice) { }
}
