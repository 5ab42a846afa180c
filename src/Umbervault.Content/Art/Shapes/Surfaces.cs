using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// The few materials every model shares: vertex colour lit by the world, self-lit glow (crystal, lava, soul fire)
/// and flat unlit colour. Shared by reference, so a renderer that wants its own copy asks for it.
/// </summary>
public static class Surfaces
{
    public static readonly Material Lit = new("Lit");

    /// <summary>Shows its vertex colours at full whatever the light, a touch brighter still: crystal, lava, eyes.</summary>
    public static readonly Material Glow = new("Glow")
    {
        Flags = MaterialFlags.Unlit | MaterialFlags.Emissive,
        EmissionColor = new Color(0.08f, 0.08f, 0.08f),
    };

    /// <summary>Lit, with a warm glow added on top: embers in coals, hot iron, runes that glimmer.</summary>
    public static readonly Material Smoulder = new("Smoulder")
    {
        Flags = MaterialFlags.Emissive,
        EmissionColor = new Color(0.3f, 0.1f, 0.03f),
    };

    public static readonly Material Unlit = new("Unlit") { Flags = MaterialFlags.Unlit };

    /// <summary>Glowing particles: they add light and ignore it.</summary>
    public static readonly Material Spark = new("Spark") { Flags = MaterialFlags.Unlit | MaterialFlags.Emissive | MaterialFlags.Transparent };

    /// <summary>Dust and smoke: blended over what is behind.</summary>
    public static readonly Material Smoke = new("Smoke") { Flags = MaterialFlags.Transparent };
}
