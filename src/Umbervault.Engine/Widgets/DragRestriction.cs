namespace Umbervault.Engine.Widgets;

/// <summary>When a drag picks a drag-and-drop item up rather than scrolling its list.</summary>
public enum DragRestriction
{
    None,
    /// <summary>Only a mostly sideways drag (the list scrolls vertically).</summary>
    Horizontal,
    /// <summary>Only a mostly up-or-down drag (the list scrolls sideways).</summary>
    Vertical,
    /// <summary>Only after the item was held for the delay.</summary>
    PressAndHold,
}
