using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// Digging with the finger while wall editing is on: every wall the finger passes starts digging when it may;
/// rock that may not be dug is skipped without a word.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringNewDelWallState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEditoring = new((int)StateID.EditoringState);

    static readonly int wallLayer = Layers.GetMask(CameraManager.WallLayerName);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.OnDrag or NormalEventArgs.Action.OnTouchDown:
                if (AddressConversion.GetRayToLayer(wallLayer)?.Collider is { } hit && hit.SceneObject.Tag == EditoringState.WallTag)
                    StartDelete(hit.GetComponentInParent<WallController>());
                break;
            case NormalEventArgs.Action.OnLongTap:
                DeleteWall(e);
                break;
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnTouchUp:
                controller.fsm?.PerformTransition(toEditoring);
                break;
        }
    }

    public void DeleteWall(EventArgs e)
    {
        if (GetPickedObject(e) is { } picked && picked.Tag == EditoringState.WallTag) StartDelete(picked.GetComponentInParent<WallController>());
    }
}
