namespace Umbervault.Engine.Widgets;

/// <summary>
/// How a filled sprite grows with its fill amount: from the left (or bottom) edge, or round a corner, the bottom
/// edge's middle or the centre, clockwise from the top. Inverting starts from the other side or turns the other way.
/// </summary>
public enum FillDirection
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
