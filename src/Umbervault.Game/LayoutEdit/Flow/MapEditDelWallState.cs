/*
 * Removes wall cells from the plan's map while the finger drags across them, and returns to the
 * idle editor state once the drag ends or the touch lifts. A drag casts its own ray at the wall
 * layer, while a long tap relies on the object the gesture picked; both end in DWall of the base
 * class, which decides whether the wall may go.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>Digging wall cells along the finger on a plan's map; the camera stands still meanwhile and nothing is sent.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapEditDelWallState(MainGameController controller, int state) : MapEditFlowState(controller, state)
{
    public readonly Transition toMapCreate = new((int)StateID.MapEditState);

    /// <summary>
    /// Limits the drag's ray to the wall layer, so colliders on other layers cannot take the hit.
    /// </summary>
    static readonly int wallLayer = Layers.GetMask(CameraManager.WallLayerName);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        Log.Warning(action.ToString());
        switch (action)
        {
            case NormalEventArgs.Action.OnDrag:
                // The collider may sit on a child of the wall, so the controller is looked up
                // through the parents; DWall ignores a null result.
                if (AddressConversion.GetRayToLayer(wallLayer)?.Collider is { } hit && hit.SceneObject.Tag == EditoringState.WallTag)
                    DWall(hit.GetComponentInParent<WallController>());
                break;
            case NormalEventArgs.Action.OnLongTap:
                DeleteWall(e);
                break;
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnTouchUp:
                controller.fsm?.PerformTransition(toMapCreate);
                break;
        }
    }
}
