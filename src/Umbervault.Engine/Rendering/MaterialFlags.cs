namespace Umbervault.Engine.Rendering;

/// <summary>How a material is lit and blended.</summary>
[Flags]
public enum MaterialFlags
{
    None = 0,
    /// <summary>Shows its colour as it is, ignoring lights and fog (glows, UI in the world).</summary>
    Unlit = 1,
    /// <summary>Blended by its alpha, drawn after the solid geometry.</summary>
    Transparent = 2,
    /// <summary>Adds its emission colour on top of the lit colour (crystal, lava).</summary>
    Emissive = 4,
}
