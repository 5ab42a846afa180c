namespace Umbervault.Engine.Widgets;

/// <summary>Whether releasing the pointer counts as a click of the pressed object.</summary>
public enum ClickNotification
{
    None,
    /// <summary>Any release over the pressed object.</summary>
    Always,
    /// <summary>Only when the pointer moved less than the drag threshold (lists set this so a drag is not a tap).</summary>
    BasedOnDelta,
}
