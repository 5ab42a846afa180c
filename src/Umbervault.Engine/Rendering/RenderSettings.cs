namespace Umbervault.Engine.Rendering;

/// <summary>
/// Scene-wide drawing settings: linear fog from a start to an end distance, the ambient light, and the
/// post-effect level the player chose (0 none, 1 colour grading, 2 adds the vignette, 3 adds bloom), which caps
/// what any camera's <see cref="PostEffects"/> draws.
/// </summary>
public static class RenderSettings
{
    public const int MaxPostEffectLevel = 3;
    static int postEffectLevel = MaxPostEffectLevel;

    static RenderSettings() => Runtime.EngineRuntime.Resetting += Reset;

    public static bool Fog { get; set; }
    public static Color FogColor { get; set; } = Color.Black;
    public static float FogStart { get; set; } = 20f;
    public static float FogEnd { get; set; } = 60f;
    public static Color AmbientColor { get; set; } = new(0.25f, 0.22f, 0.3f);

    public static int PostEffectLevel
    {
        get => postEffectLevel;
        set => postEffectLevel = Math.Clamp(value, 0, MaxPostEffectLevel);
    }

    static void Reset()
    {
        Fog = false;
        FogColor = Color.Black;
        FogStart = 20f;
        FogEnd = 60f;
        AmbientColor = new(0.25f, 0.22f, 0.3f);
        postEffectLevel = MaxPostEffectLevel;
    }
}
