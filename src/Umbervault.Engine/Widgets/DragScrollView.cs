using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Put on a row or item with a collider: presses, drags and the wheel on it scroll its list, so the list can be
/// dragged anywhere, not only on gaps. Finds the nearest scroll view above it unless one is set.
/// </summary>
public sealed class DragScrollView : Component, IUiEventHandler
{
    [NonSerialized] bool pressed;

    public ScrollView? ScrollView { get; set; }

    ScrollView? Target => ScrollView is { } set && IsAlive(set) ? set : ScrollView = GetComponentInParent<ScrollView>();

    public void OnUiPress(bool down)
    {
        if (Target is not { } view || !view.IsActiveAndEnabled) return;
        pressed = down;
        view.Press(down);
    }

    public void OnUiDrag(Vector2 delta)
    {
        if (pressed && Target is { } view) view.Drag();
    }

    public void OnUiScroll(float delta) => Target?.Scroll(delta);

    protected internal override void OnDisable()
    {
        if (!pressed) return;
        pressed = false;
        if (Target is { } view && IsAlive(view)) view.Press(false);
    }
}
