namespace Umbervault.Engine.Rendering;

/// <summary>
/// The after-effects of a camera's picture. Exposure, contrast and saturation are factors (1 leaves the picture
/// as it is), tint multiplies; vignette darkens the corners (0 none, 1 strong); bloom lets bright parts glow.
/// </summary>
public sealed record PostEffectProfile(string Name)
{
    public float Exposure { get; init; } = 1f;
    public float Contrast { get; init; } = 1f;
    public float Saturation { get; init; } = 1f;
    public Color Tint { get; init; } = Color.White;
    public float Vignette { get; init; }
    public float Bloom { get; init; }
    /// <summary>Brightness above which bloom starts, 0 to 1.</summary>
    public float BloomThreshold { get; init; } = 0.8f;
}
