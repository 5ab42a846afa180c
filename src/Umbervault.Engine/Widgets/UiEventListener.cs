/*
 * Republishes the pointer callbacks of one object as C# events. UiEvents finds the component
 * through IUiEventHandler and calls its OnUi methods, each of which raises the matching event with
 * the owning object first, so one delegate can serve several objects. An event without subscribers
 * does nothing.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>Hands an object's pointer events to delegates, for code that wires behaviour from outside.</summary>
public sealed class UiEventListener : Component, IUiEventHandler
{
    public event Action<SceneObject>? Click;
    public event Action<SceneObject>? DoubleClick;
    public event Action<SceneObject, bool>? Hover;
    /// <summary>
    /// The flag is true on press and false on release, as passed to OnUiPress.
    /// </summary>
    public event Action<SceneObject, bool>? Press;
    public event Action<SceneObject, bool>? Select;
    public event Action<SceneObject>? DragStart;
    public event Action<SceneObject, Vector2>? Drag;
    public event Action<SceneObject>? DragEnd;
    /// <summary>
    /// The first object is the one dropped on, the second the one being dragged.
    /// </summary>
    public event Action<SceneObject, SceneObject>? Drop;
    public event Action<SceneObject, float>? Scroll;
    public event Action<SceneObject, bool>? Tooltip;

    /// <summary>The listener on the object, added when it has none.</summary>
    public static UiEventListener Get(SceneObject obj) => obj.GetComponent<UiEventListener>() ?? obj.AddComponent<UiEventListener>();

    /// <summary>
    /// Subscribers run in the order added, and an exception from one keeps the later ones of that
    /// event from running.
    /// </summary>
    public void OnUiClick() => Click?.Invoke(SceneObject);
    public void OnUiDoubleClick() => DoubleClick?.Invoke(SceneObject);
    public void OnUiHover(bool over) => Hover?.Invoke(SceneObject, over);
    public void OnUiPress(bool pressed) => Press?.Invoke(SceneObject, pressed);
    public void OnUiSelect(bool selected) => Select?.Invoke(SceneObject, selected);
    public void OnUiDragStart() => DragStart?.Invoke(SceneObject);
    public void OnUiDrag(Vector2 delta) => Drag?.Invoke(SceneObject, delta);
    public void OnUiDragEnd() => DragEnd?.Invoke(SceneObject);
    public void OnUiDrop(SceneObject dragged) => Drop?.Invoke(SceneObject, dragged);
    public void OnUiScroll(float delta) => Scroll?.Invoke(SceneObject, delta);
    public void OnUiTooltip(bool show) => Tooltip?.Invoke(SceneObject, show);
}
