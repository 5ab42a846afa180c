namespace Umbervault.Engine.Widgets;

/// <summary>The volume of interface sounds, 0 to 1; the audio settings set it (0 while effects are muted).</summary>
public static class UiSound
{
    static float volume = 1f;

    public static float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }
}
