using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// An item the player can pick up and drop elsewhere. While dragged it follows the finger (moved under the
/// <see cref="DragDropRoot"/> when there is one, else staying under its parent) and takes no touches itself;
/// dropped on a <see cref="DragDropContainer"/> it moves there,
/// otherwise it goes back. The grids and tables it leaves and joins are re-laid. Subclasses extend the press,
/// drag and stop-drag steps.
/// </summary>
public class DragDropItem : Component, IUiEventHandler
{
    [NonSerialized] bool pressed, dragging;
    [NonSerialized] float pressTime;
    [NonSerialized] Transform? homeParent;
    [NonSerialized] int homeIndex;
    [NonSerialized] Vector3 homePosition;

    public DragRestriction Restriction { get; set; } = DragRestriction.None;
    public float PressAndHoldDelay { get; set; } = 1f;

    /// <summary>Whether it can be picked up now.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDragging => dragging;

    public virtual void OnUiPress(bool isPressed)
    {
        if (isPressed)
        {
            pressed = Interactable;
            pressTime = Time.UnscaledSeconds;
            return;
        }
        pressed = false;
        if (dragging) StopDragging(UiInput.CurrentTouch.Current);
    }

    public virtual void OnUiDragStart()
    {
        if (!Interactable || dragging || !pressed) return;
        var moved = UiInput.CurrentTouch.TotalDelta;
        bool allowed = Restriction switch
        {
            DragRestriction.Horizontal => MathF.Abs(moved.X) >= MathF.Abs(moved.Y),
            DragRestriction.Vertical => MathF.Abs(moved.Y) >= MathF.Abs(moved.X),
            DragRestriction.PressAndHold => Time.UnscaledSeconds - pressTime >= PressAndHoldDelay,
            _ => true,
        };
        if (allowed) StartDragging();
    }

    public virtual void OnUiDrag(Vector2 delta)
    {
        if (dragging) OnDragDropMove(delta);
    }

    public virtual void OnUiDragEnd()
    {
        if (dragging) StopDragging(UiInput.CurrentTouch.Current);
    }

    /// <summary>Picks the item up.</summary>
    public virtual void StartDragging()
    {
        if (dragging) return;
        dragging = true;
        OnDragDropStart();
    }

    /// <summary>Lets go of the item over <paramref name="surface"/> (null for nothing).</summary>
    public virtual void StopDragging(SceneObject? surface)
    {
        if (!dragging) return;
        dragging = false;
        OnDragDropRelease(surface);
    }

    protected virtual void OnDragDropStart()
    {
        if (GetComponent<DragScrollView>() is { } forward) forward.Enabled = false;
        // The item under the finger must not hide the place it is dropped on.
        if (GetComponent<WidgetCollider>() is { } collider) collider.Enabled = false;
        if (GetComponent<BoxCollider>() is { } box) box.Enabled = false;
        homeParent = Transform.Parent;
        homeIndex = Transform.GetSiblingIndex();
        homePosition = Transform.LocalPosition;
        if (DragDropRoot.Current is { } root) Transform.SetParent(root.Transform, worldPositionStays: true);
        Relayout(homeParent);
    }

    /// <summary>Follows the finger by its screen movement.</summary>
    protected virtual void OnDragDropMove(Vector2 delta)
    {
        var cam = WidgetSystem.CameraFor(Transform, SceneObject.Layer);
        if (cam is null) return;
        var screen = cam.WorldToScreenPoint(Transform.Position);
        var moved = cam.ScreenToWorldPoint(screen + new Vector3(delta, 0));
        Transform.Position = moved;
    }

    protected virtual void OnDragDropRelease(SceneObject? surface)
    {
        if (GetComponent<DragScrollView>() is { } forward) forward.Enabled = true;
        if (GetComponent<WidgetCollider>() is { } collider) collider.Enabled = true;
        if (GetComponent<BoxCollider>() is { } box) box.Enabled = true;
        var container = surface?.GetComponentInParent<DragDropContainer>();
        if (container is not null)
        {
            var target = container.ReparentTarget ?? container.Transform;
            Transform.SetParent(target, worldPositionStays: true);
            Relayout(target);
            if (homeParent != target) Relayout(homeParent);
        }
        else if (homeParent is not null && IsAlive(homeParent))
        {
            Transform.SetParent(homeParent, worldPositionStays: false);
            Transform.SetSiblingIndex(homeIndex);
            Transform.LocalPosition = homePosition;
            Relayout(homeParent);
        }
        OnDragDropEnd();
    }

    protected virtual void OnDragDropEnd() { }

    static void Relayout(Transform? parent)
    {
        if (parent is null) return;
        parent.SceneObject.GetComponent<Grid>()?.Reposition();
        parent.SceneObject.GetComponent<Table>()?.Reposition();
    }
}
