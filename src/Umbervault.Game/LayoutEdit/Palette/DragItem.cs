using Umbervault.Engine.Widgets;

namespace Umbervault.Game.LayoutEdit.Palette;

/// <summary>
/// A palette item the finger can pull up out of the strip: once it rises two thirds of its width above the strip
/// it lets go and reports, and the building takes over the drag on the map. A press while it may not move reports too.
/// </summary>
public sealed class DragItem : DragDropItem
{
    [NonSerialized] public Action? dragAction, pressAction;

    /// <summary>A third of the item's width.</summary>
    [NonSerialized] public float overPosY;

    protected override void OnCreate()
    {
        int width = GetComponent<Widget>()?.Width ?? 0;
        overPosY = width / 3;
    }

    protected override void OnUpdate()
    {
        if (IsDragging && Transform.LocalPosition.Y > 2 * overPosY)
        {
            StopDragging(SceneObject);
            dragAction?.Invoke();
        }
    }

    public override void OnUiPress(bool isPressed)
    {
        if (isPressed && !Interactable) pressAction?.Invoke();
        base.OnUiPress(isPressed);
    }

    public void SetDragAction(Action? action) => dragAction = action;

    public void SetPressAction(Action? action) => pressAction = action;
}
