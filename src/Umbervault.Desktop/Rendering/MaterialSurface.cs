/*
 * Translates an engine material, which may be null, into the surface and the colour the renderer
 * takes, as two separate lookups.
 */
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>Reads an engine material as the renderer's surface; no material is plain lit white.</summary>
public static class MaterialSurface
{
    /// <summary>
    /// A material that is not emissive gives zero emission whatever its emission colour, and an
    /// empty texture name becomes null.
    /// </summary>
    public static Surface Of(Material? material) => material is null
        ? Surface.Lit
        : new Surface(
            Unlit: material.IsUnlit,
            Transparent: material.IsTransparent,
            EmissionColor: material.IsEmissive ? new Vector3(material.EmissionColor.R, material.EmissionColor.G, material.EmissionColor.B) : default,
            Texture: material.TextureName.Length == 0 ? null : material.TextureName,
            TextureOffset: material.TextureOffset,
            TextureScale: material.TextureScale);

    public static Color ColorOf(Material? material) => material?.Color ?? Color.White;
}
