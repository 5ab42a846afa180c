using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// Put beside a camera: the profile its picture is finished with while this component is enabled. The level in
/// <see cref="RenderSettings.PostEffectLevel"/> decides how much of the profile is drawn.
/// </summary>
public sealed class PostEffects : Component
{
    public PostEffectProfile? Profile { get; set; }

    /// <summary>The profile to draw now, none when switched off or the level is 0.</summary>
    public PostEffectProfile? Effective =>
        IsActiveAndEnabled && RenderSettings.PostEffectLevel > 0 ? Profile : null;
}
