namespace Umbervault.Desktop.Rendering;

/// <summary>How a mesh takes light: lit, glowing (emission 0..1), unlit, and whether it blends over what is behind.</summary>
public readonly record struct Surface(float Emission = 0, bool Unlit = false, bool Transparent = false)
{
    public static readonly Surface Lit = new();
    public static readonly Surface Shadow = new(Unlit: true, Transparent: true);
}
