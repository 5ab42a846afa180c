/*
 * Moves a building that already stands on the map. OnEnter takes it from selectBuildingObject,
 * lifts it and refreshes the walls at the cell it left; each OnDrag then records in isCan whether
 * the present spot will do, and a drag that ends with isCan true runs Confirm. Confirm writes the
 * new cell to the record, the grid and the world position before it returns to MapCreateState.
 * Events that do not belong to the building go to the common finger handling.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>
/// Dragging the selected building to another spot. A drag that ends where it may stand moves it there; one that
/// ends elsewhere leaves it lifted off the grid until a later drag ends on a valid spot.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapMoveBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEditor = new((int)StateID.MapCreateState);

    public int startRow, startCol;
    public BuildingController? bc;
    public bool isTouchAdd, isCan;

    BuildingView? View => bc?.GetComponent<BuildingView>();

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        isCan = false;
        bc = MainGameModel.instance?.selectBuildingObject;
        // The message must begin with two integers, the row and column the building stood on;
        // otherwise both fields keep the values they had.
        if (message is [int row, int col, ..]) (startRow, startCol) = (row, col);
        if (bc is null) return;
        bc.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingMove]));
        // Paired with the call in Confirm, which passes false once the building has its new cell.
        MainGameModel.GetCurrentMapModel()?.SetBuildArray(bc, true);
        View?.UpdateBuildMoveView(true, false);
        // Lifted, the building is drawn by the drag camera over everything, as at home.
        CameraManager.instance?.SetMoveCamera(bc, false);
        controller.CloseSelectBuilding();
        View?.UpdateWall(true);
        AddressConversion.WallRefresh(bc.buildModel, startRow, startCol);
        // The building counts as held from the start, so OnDrag events move it even before this
        // state has seen an OnDragStart.
        isTouchAdd = true;
    }

    public override void OnExit()
    {
        MainGameView.instance?.ShowArrowObject(false, bc?.Transform, 0, 0);
        CameraManager.instance?.SetMoveCamera(bc, true);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal || bc is null) return;
        var action = normal.GetAction();
        var model = normal.model ?? [];
        if (action == NormalEventArgs.Action.OnDragStart)
            isTouchAdd = MapAddBuildState.Touches(model.Length > 1 ? model[1] as Gesture : null, bc.SceneObject);
        if (!isTouchAdd)
        {
            CommonFinger(e);
            return;
        }
        switch (action)
        {
            case NormalEventArgs.Action.OnWheel:
                if (model.Length > 1 && model[1] is float wheel) OnWheel(wheel);
                break;
            case NormalEventArgs.Action.OnDragEnd:
                if (isCan) Confirm(bc);
                isTouchAdd = false;
                break;
            case NormalEventArgs.Action.OnDrag:
                // Without a view the answer is false, so the building cannot be confirmed.
                isCan = View?.UpdateBuildMoveView(false, false) ?? false;
                break;
        }
    }

    void Confirm(BuildingController building)
    {
        var view = View;
        view?.UpdateSelectView(false);
        building.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingSetOk]));
        // The cell is read once here and reused for the record, the position and the wall refresh,
        // and it is written back to the model after the move, so they all agree on one address.
        int row = building.buildModel.row, col = building.buildModel.col;
        int width = (int)(view?.GetRoomWidth() ?? 1), depth = (int)(view?.GetRoomDepth() ?? 1);
        // The row goes to PositionY and the column to PositionX: row 7, column 3 is stored as Y 7,
        // X 3.
        if (building.buildModel.buildingState is { } record) (record.PositionY, record.PositionX) = (row, col);
        var map = MainGameModel.GetCurrentMapModel();
        map?.SetBuildArray(building, false);
        building.Transform.Position = AddressConversion.AddressToPosition(row, col, width, depth);
        (building.buildModel.row, building.buildModel.col) = (row, col);
        AddressConversion.WallRefresh(building.buildModel, row, col);
        view?.UpdateWall(false);
        map?.ChangeMap();
        // A room scans its walkable points last, after the grid, the walls and the map have taken
        // in the new place.
        if (building is RoomController room) room.GetRoomModel()?.ScanCanWalkPoint();
        controller.fsm?.PerformTransition(toEditor);
    }
}
