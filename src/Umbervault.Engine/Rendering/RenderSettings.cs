namespace Umbervault.Engine.Rendering;

/// <summary>
/// Scene-wide drawing settings: linear fog from a start to an end distance, the ambient light, and the
/// post-effect level the player chose (0 none, 1 colour grading, 2 adds the vignette, 3 adds bloom), which caps
/// what any camera's <see cref="PostEffects"/> draws.
/// </summary>
public static class RenderSettings
{
    public const int MaxPostEffectLevel = 3;
    // The dark violet of the edge of the map, and a cold dim fill for the rock.
    static readonly Color DefaultFogColor = new(0.02f, 0.015f, 0.04f);
    static readonly Color DefaultAmbient = new(0.22f, 0.2f, 0.28f);
    static int postEffectLevel = MaxPostEffectLevel;

    static RenderSettings() => Runtime.EngineRuntime.Resetting += Reset;

    public static bool Fog { get; set; }
    public static Color FogColor { get; set; } = DefaultFogColor;
    public static float FogStart { get; set; } = 30f;
    public static float FogEnd { get; set; } = 70f;
    public static Color AmbientColor { get; set; } = DefaultAmbient;

    public static int PostEffectLevel
    {
        get => postEffectLevel;
        set => postEffectLevel = Math.Clamp(value, 0, MaxPostEffectLevel);
    }

    static void Reset()
    {
        Fog = false;
        FogColor = DefaultFogColor;
        FogStart = 30f;
        FogEnd = 70f;
        AmbientColor = DefaultAmbient;
        postEffectLevel = MaxPostEffectLevel;
    }
}
