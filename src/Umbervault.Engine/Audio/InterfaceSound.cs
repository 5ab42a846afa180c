namespace Umbervault.Engine.Audio;

/// <summary>
/// The widgets' own sounds (clicks, opening windows): one global volume for all of them, which the sound settings
/// set to 0 when effects are muted.
/// </summary>
public static class InterfaceSound
{
    static float volume = 1f;

    static InterfaceSound() => Runtime.EngineRuntime.Resetting += () => volume = 1f;

    /// <summary>0 to 1.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Plays a clip once at the global volume times the given one; nothing for no clip or volume 0.</summary>
    public static void Play(AudioClip? clip, float volumeScale = 1f)
    {
        float v = volume * Math.Clamp(volumeScale, 0f, 1f);
        if (clip is null || v <= 0) return;
        AudioOutput.Backend.Play(clip, 0, false, new VoiceSettings(v, 1, 0));
    }
}
