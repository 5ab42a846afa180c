namespace Umbervault.Desktop.Rendering;

/// <summary>
/// How a mesh takes light: lit, self-lit (emission 0..1 shows its own colours at full), unlit, blended over what is
/// behind; a colour it adds on top of the lit one (crystal, lava); and a sprite as texture, offset and scaled.
/// </summary>
public readonly record struct Surface(
    float Emission = 0,
    bool Unlit = false,
    bool Transparent = false,
    Vector3 EmissionColor = default,
    string? Texture = null,
    Vector2 TextureOffset = default,
    Vector2? TextureScale = null)
{
    public static readonly Surface Lit = new();
    public static readonly Surface Shadow = new(Unlit: true, Transparent: true);

    /// <summary>Texture offset (xy) and scale (zw) as the shaders take them.</summary>
    public Vector4 TextureTransform => new(TextureOffset, TextureScale?.X ?? 1, TextureScale?.Y ?? 1);
}
