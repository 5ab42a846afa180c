/*
 * Handles the gesture that erases walls, as one state of the game's flow machine. Touch, drag and
 * long-tap notifications look for a wall under the finger and pass it to DWall, which empties its
 * grid cell, hides it and queues it in tempWall. When the finger lifts or the drag ends, the
 * queued objects are destroyed and control returns to the map creator state.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>
/// Removing walls with the finger: each wall the finger passes leaves the grid and the screen at once; the objects
/// are destroyed when the finger lifts. Their records stay in the map's list.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapNewDelWallState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    static readonly int wallLayer = Layers.GetMask(CameraManager.WallLayerName);

    public readonly Transition toMapCreate = new((int)StateID.MapCreateState);

    /// <summary>The walls removed during the present gesture.</summary>
    public readonly List<WallController> tempWall = [];

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.OnDrag or NormalEventArgs.Action.OnTouchDown:
                // The tag is read from the object that was hit, while the WallController may sit
                // on a parent; if none is found, DWall ignores the null.
                if (AddressConversion.GetRayToLayer(wallLayer)?.Collider is { } hit && hit.SceneObject.Tag == EditoringState.WallTag)
                    DWall(hit.GetComponentInParent<WallController>());
                break;
            case NormalEventArgs.Action.OnLongTap:
                if (GetPickedObject(e) is { } picked && picked.Tag == EditoringState.WallTag) DWall(picked.GetComponentInParent<WallController>());
                break;
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnTouchUp:
                foreach (var wall in tempWall) SceneObject.DestroyImmediate(wall.SceneObject);
                tempWall.Clear();
                controller.fsm?.PerformTransition(toMapCreate);
                break;
        }
    }

    public void DWall(WallController? wall)
    {
        if (wall is null) return;
        // Only a position inside the grid has a cell to empty; the wall is hidden and queued
        // either way.
        if (MainGameModel.GetCurrentMapModel() is { } map && MapModel.IsInSide(wall.buildModel.row, wall.buildModel.col))
            map.buildArrayObject[wall.buildModel.row][wall.buildModel.col] = null;
        wall.SceneObject.SetActive(false);
        // One gesture can report the same wall repeatedly, on touch down and then on drag, yet it
        // must be destroyed only once.
        if (!tempWall.Contains(wall)) tempWall.Add(wall);
    }
}
