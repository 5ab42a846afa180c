namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The parts of the lit program a draw needs. Each combination is compiled as its own variant, so a fragment on a
/// software rasteriser does no work whose result would be thrown away: an untextured surface samples nothing, an
/// unlit one adds up no lights, and without fog or an edge no distance is measured.
/// </summary>
[Flags]
public enum LitFeatures
{
    None = 0,
    /// <summary>Multiplies by a sprite texture; without it the surface is its colours alone, as on plain white.</summary>
    Texture = 1,
    /// <summary>Sun, point lights and ambient; without it the surface shows at full, as unlit (or wholly self-lit) ones do.</summary>
    Lighting = 2,
    /// <summary>Distance fog.</summary>
    Fog = 4,
    /// <summary>The fall into darkness past the edge of the map.</summary>
    Edge = 8,
}

/// <summary>Which <see cref="LitFeatures"/> a surface needs under a camera's lighting.</summary>
public static class LitFeatureChoice
{
    public static LitFeatures For(in Surface surface, bool textured, WorldLighting lighting)
    {
        var features = textured ? LitFeatures.Texture : LitFeatures.None;
        // The program mixes the light towards white by max(emission, unlit): at exactly 1 it is white whatever the
        // lights were (past 1 the mix runs beyond white, so the lights still count).
        if (Math.Max(surface.Emission, surface.Unlit ? 1 : 0) != 1)
            features |= LitFeatures.Lighting;
        // Fog and the edge are scaled by (1 - unlit), so an unlit surface never shows them.
        if (surface.Unlit) return features;
        if (lighting.HasFog) features |= LitFeatures.Fog;
        if (lighting.HasEdge) features |= LitFeatures.Edge;
        return features;
    }
}
