using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Pins one side of a widget to a target: a point <see cref="Relative"/> of the way across the target's rectangle
/// (0 its left or bottom edge, 1 its right or top edge) plus <see cref="Absolute"/> pixels. The target is a widget,
/// a panel (its clip region, or the screen when it does not clip), a UI root (the screen) or any object (its point).
/// </summary>
[Serializable]
public sealed class WidgetAnchor(Transform? target, float relative, int absolute)
{
    public Transform? Target { get; set; } = target;
    public float Relative { get; set; } = relative;
    public int Absolute { get; set; } = absolute;
}
