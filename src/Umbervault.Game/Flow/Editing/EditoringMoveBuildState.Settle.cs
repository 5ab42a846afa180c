using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Flow.Editing;

// Settling a move: on the new cell, or back on the start cell by a glide or at once.
public sealed partial class EditoringMoveBuildState
{
    /// <summary>The building takes its new cell on the grid and in its record; the idle state follows.</summary>
    public void MoveConfirm()
    {
        if (bc is not { } building) return;
        isMoveConfirm = true;
        CameraManager.instance?.SetMoveCamera(building, true);
        ShowSelect(building, false);
        building.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingSetOk]));
        var map = MainGameModel.GetCurrentMapModel();
        int row = building.GetRow(), col = building.GetCol();
        map?.SetBuildArray(building, false);
        building.Transform.Position = AddressConversion.AddressToPosition(row, col, building.GetWidth(), building.GetHeight());
        var record = building.GetBuildingSturct();
        MainGameView.instance?.effectUIView?.UpdateBuildEffect(building.GetWidth(), building.Transform.Position);
        AudioPlay.Instance.PlayEffect(DropSound);
        AddressConversion.WallRefresh(building.buildModel, row, col);
        building.buildView?.UpdateWall(false);
        PathFinder.Scan();
        map?.ChangeMap();
        if (building is RoomController room) room.GetRoomModel()?.ScanCanWalkPoint();
        UserData.instance.UpdateBuildingPlace(record);
        View?.SetBuildView(false, true);
        controller.fsm?.PerformTransition(toEditor);
    }

    /// <summary>A touch on another building (or on nothing) selects that and sends the moved one back in a glide.</summary>
    public void TouchOtherBuilding(BuildingController? touched)
    {
        if (bc is null || touched == bc) return;
        // Rock is never selected, so a touch on it counts as a touch on nothing.
        if (MainGameModel.instance is { } model) model.selectBuildingObject = touched is WallController ? null : touched;
        ReturnOldPos(true);
    }

    /// <summary>Back to the start cell on the grid and in the record, gliding there in 0.4 s or at once.</summary>
    public void ReturnOldPos(bool animated)
    {
        if (bc is not { } building) return;
        isMoveAni = isMoveConfirm = true;
        ShowSelect(building, false);
        building.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingSetOk]));
        building.buildModel.row = startRow;
        building.buildModel.col = startCol;
        building.GetBuildingSturct();
        MainGameModel.GetCurrentMapModel()?.SetBuildArray(building, false);
        var home = AddressConversion.AddressToPosition(startRow, startCol, building.GetWidth(), building.GetHeight());
        if (animated && View is { } view)
        {
            view.MoveToAnimation(building.SceneObject, home, () =>
            {
                isMoveAni = false;
                ReturnPos(startRow, startCol);
                // The state may have been left during the glide; then its way out already settled things.
                if (controller.fsm?.currentState != this) return;
                controller.fsm.PerformTransition(MainGameModel.instance?.selectBuildingObject is null ? toEditor : toSelect);
            });
            return;
        }
        building.Transform.Position = home;
        ReturnPos(startRow, startCol);
    }

    public void ReturnPos(int row, int col)
    {
        if (bc is not { } building) return;
        CameraManager.instance?.SetMoveCamera(building, true);
        AddressConversion.WallRefresh(building.buildModel, row, col);
        building.buildView?.UpdateWall(false);
        View?.SetBuildView(false, true);
    }

    /// <summary>Left without a valid drop (a feature button, say): the building is back at its start cell at once.</summary>
    public override void OnExit()
    {
        if (!isMoveConfirm) ReturnOldPos(false);
        ShowSelect(bc, false);
        MainGameView.instance?.ShowArrowObject(false, null, 1, 1);
    }
}
