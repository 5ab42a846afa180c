namespace Umbervault.Engine.Audio;

/// <summary>
/// What the sound host provides. A voice that does not loop ends by itself at the end of its clip; stopping a
/// voice that has ended does nothing. The engine keeps play positions on its own clock, so without a host (or
/// without a sound card) everything goes on in silence.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip at an offset in seconds.</summary>
    VoiceId Play(AudioClip clip, float startSeconds, bool loop, VoiceSettings settings);

    void Update(VoiceId voice, VoiceSettings settings);

    void Stop(VoiceId voice);
}
