using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>Digging walls in with the finger: every empty cell the finger crosses gets one; the camera stays.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapNewAddWallState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    /// <summary>How far the finger's ray looks for the ground.</summary>
    public const float RayLength = 1000f;

    public readonly Transition toMapCreate = new((int)StateID.MapCreateState);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var model = normal.model ?? [];
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.OnLongTap:
                if (model.Length > 2 && model[2] is Vector3 point) PlaceWall(point);
                break;
            case NormalEventArgs.Action.OnDrag:
                if (AddressConversion.GetRayToLayer(AddressConversion.groundLayerMask) is { } ground && ground.Distance <= RayLength) PlaceWall(ground.Point);
                break;
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnTouchUp:
                controller.fsm?.PerformTransition(toMapCreate);
                break;
        }
    }

    /// <summary>A wall at the cell under a world point, when the cell is inside the grid and empty.</summary>
    public static void PlaceWall(Vector3 point)
    {
        var cell = AddressConversion.PositionToAddress(point, 0, 0);
        if (MainGameModel.GetCurrentMapModel() is not { } map || !map.IsCanBuildingWall(cell.row, cell.col)) return;
        MapCreateController.instance?.BuildWall(cell.row, cell.col, true);
    }
}
