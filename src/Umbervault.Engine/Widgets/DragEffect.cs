namespace Umbervault.Engine.Widgets;

/// <summary>What a scroll view does after the finger lets go.</summary>
public enum DragEffect
{
    /// <summary>Stops where it was left.</summary>
    None,
    /// <summary>Coasts with the momentum of the drag.</summary>
    Momentum,
    /// <summary>Coasts, may be pulled past its ends, and springs back inside.</summary>
    MomentumAndSpring,
}
