namespace Umbervault.Engine.Navigation;

/// <summary>Where a route's last point lies.</summary>
public enum EndSnapping
{
    /// <summary>At the point that was asked for.</summary>
    Original,
    /// <summary>At the centre of the nearest node that the request may use.</summary>
    SnapToNode,
}
