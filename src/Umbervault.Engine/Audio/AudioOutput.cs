namespace Umbervault.Engine.Audio;

/// <summary>Where sound goes: the host's backend, or silence until one is set.</summary>
public static class AudioOutput
{
    static IAudioBackend backend = new SilentAudioBackend();

    /// <summary>Setting none goes back to silence.</summary>
    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? new SilentAudioBackend();
    }
}
