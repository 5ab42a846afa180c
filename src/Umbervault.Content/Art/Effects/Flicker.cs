using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects;

/// <summary>
/// Makes the light on its object breathe: torches flicker fast and unevenly, crystals and lava swell slowly. Three
/// sines of unrelated speeds never quite repeat, which is all a flame needs.
/// </summary>
public sealed class Flicker : Component
{
    [NonSerialized] Light? light;
    [NonSerialized] float baseIntensity = -1;

    /// <summary>Share of the intensity that comes and goes, 0 to 1.</summary>
    public float Depth { get; set; } = 0.25f;
    /// <summary>Rough swings a second.</summary>
    public float Speed { get; set; } = 6f;
    /// <summary>Sets lights of one kind apart, so a row of torches does not pulse in step.</summary>
    public float Phase { get; set; }

    protected override void OnEnable()
    {
        light = GetComponent<Light>();
        if (light is not null && baseIntensity < 0) baseIntensity = light.Intensity;
    }

    protected override void OnUpdate()
    {
        if (light is null || baseIntensity < 0) return;
        float t = Time.GameSeconds * Speed + Phase;
        float wave = 0.5f * MathF.Sin(t) + 0.3f * MathF.Sin(t * 2.37f + 1.3f) + 0.2f * MathF.Sin(t * 5.11f + 0.4f);
        light.Intensity = baseIntensity * (1 - Depth * 0.5f + Depth * 0.5f * wave);
    }
}
