namespace Umbervault.Engine.Widgets;

/// <summary>How a sprite fills its widget.</summary>
public enum SpriteType
{
    /// <summary>Stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine slices: corners keep their size, edges and centre stretch.</summary>
    Sliced,
    /// <summary>Only the part given by the fill amount and direction.</summary>
    Filled,
}
