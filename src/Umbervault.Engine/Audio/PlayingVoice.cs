namespace Umbervault.Engine.Audio;

/// <summary>A clip a source has started: its host voice, its play position and what was last sent to the host.</summary>
internal sealed class PlayingVoice(VoiceId id, AudioClip clip, float position, bool loop, float volumeScale, VoiceSettings sent)
{
    public VoiceId Id { get; } = id;
    public AudioClip Clip { get; } = clip;
    public float Position { get; set; } = position;
    public bool Loop { get; } = loop;
    public float VolumeScale { get; } = volumeScale;
    public VoiceSettings Sent { get; set; } = sent;

    /// <summary>Moves the play position on; false once a clip that does not loop has run out.</summary>
    public bool Advance(float seconds)
    {
        float length = Clip.Length;
        Position += seconds;
        if (length <= 0) return false;
        if (Position < length) return true;
        if (!Loop) return false;
        Position %= length;
        return true;
    }
}
