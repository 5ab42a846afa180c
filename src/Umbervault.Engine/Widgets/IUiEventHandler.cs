using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Pointer events of the interface, delivered to the enabled components of the object under the pointer (the one
/// whose collider was hit). Implement only the ones needed; the rest do nothing. Drag deltas are screen pixels;
/// a scroll is wheel notches of 0.1 (positive away from the player).
/// </summary>
public interface IUiEventHandler
{
    void OnUiHover(bool over) { }
    void OnUiPress(bool pressed) { }
    void OnUiClick() { }
    void OnUiDoubleClick() { }
    void OnUiSelect(bool selected) { }
    void OnUiDragStart() { }
    void OnUiDrag(Vector2 delta) { }
    void OnUiDragEnd() { }
    void OnUiDragOver(SceneObject dragged) { }
    void OnUiDragOut(SceneObject dragged) { }
    void OnUiDrop(SceneObject dragged) { }
    void OnUiScroll(float delta) { }

    /// <summary>Shown after the pointer is held still on the object for <see cref="UiInput.TooltipDelay"/>; hidden on release or drag.</summary>
    void OnUiTooltip(bool show) { }
}
