using Umbervault.Engine.Scene;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>How a child behaves in its stack: its share of the room left, a fixed size, and stretching across.</summary>
public sealed class Flex : Component
{
    /// <summary>Share of the room left along the stack (0 keeps the natural size).</summary>
    public float Grow { get; set; }

    /// <summary>
    /// Grows only in whole steps of this many design pixels over the natural size (a list's whole rows); what is
    /// left short of a step goes to the stack's other growers.
    /// </summary>
    public int Step { get; set; }

    /// <summary>A fixed width or height in design pixels; 0 takes the natural one.</summary>
    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>Stretch across the stack; otherwise the stack's own alignment (or <see cref="Align"/>) places it.</summary>
    public bool Fill { get; set; }

    /// <summary>Where to sit across the stack instead of the stack's alignment.</summary>
    public CrossAlign? Align { get; set; }
}
