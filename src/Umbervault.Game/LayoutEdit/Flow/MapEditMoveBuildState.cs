/*
 * Carries the selected building over the plan's map from the moment it is lifted until it is
 * settled. OnEnter takes it out of the grid and remembers its start cell, drag events move it and
 * record in isCan whether it can stand there, and a drag end with isCan set confirms the move.
 * OnExit is the safety net: while isDown is still false it puts the building back on its start
 * cell. Code that settles the building or gives up the move must therefore set isDown before it
 * asks for a transition.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>
/// The selected building follows the finger over the plan's map; a drop where it can stand settles it there,
/// any other way out puts it back where the move started. Nothing is sent: the plan is saved as a whole.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class MapEditMoveBuildState(MainGameController controller, int state) : MapEditFlowState(controller, state)
{
    public readonly Transition toEditor = new((int)StateID.MapEditState);

    public BuildingController? bc;
    /// <summary>
    /// The cell the move started from, taken from the message and used by OnExit to undo an
    /// unsettled move.
    /// </summary>
    public int startRow, startCol;
    /// <summary>
    /// isDown means nothing is left to put back, isTouchAdd that the current drag holds the
    /// building, and isCan that the last drag position was a valid place.
    /// </summary>
    public bool isDown, isTouchAdd, isCan;
    public Vector3 offset;

    IBuildingEditView? View => bc?.GetComponent<IBuildingEditView>();

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        isCan = isDown = false;
        bc = MainGameModel.instance?.selectBuildingObject;
        if (message is not [int row, int col, Vector3 point, ..] || bc is not { IsDestroyed: false } building)
        {
            // Clearing bc and setting isDown before the transition keeps OnExit from settling a
            // building that was never lifted.
            bc = null;
            isDown = true;
            controller.fsm?.PerformTransition(toEditor);
            return;
        }
        startRow = row;
        startCol = col;
        building.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingMove]));
        MainGameModel.GetCurrentMapModel()?.SetBuildArray(building, true);
        // Keeps the distance between the building's origin and the touched point, so the building
        // does not jump to the finger.
        offset = building.Transform.Position - point;
        View?.UpdateBuildMoveView2(true, false, point, offset, false);
        controller.CloseSelectBuilding();
        building.buildView?.UpdateWall(true);
        AddressConversion.WallRefresh(building.buildModel, startRow, startCol);
        // The drag that opened this state already began on the building, so it counts as holding
        // it without a new drag start.
        isTouchAdd = true;
        CameraManager.instance?.SetMoveCamera(building, false);
        View?.SetLodLevel(EditoringAddBuildState.DetailLevelFull);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        var model = normal.model ?? [];
        if (action == NormalEventArgs.Action.OnDragStart)
        {
            var gesture = model.Length > 1 ? model[1] as Gesture : null;
            // Each new drag decides afresh whether it holds the building; one that starts
            // elsewhere goes to CommonFinger below.
            isTouchAdd = model is [_, _, Vector3 start, ..] && OnBuilding(bc, gesture);
            if (isTouchAdd && model is [_, _, Vector3 at, ..] && bc is not null) offset = bc.Transform.Position - at;
        }
        if (!isTouchAdd)
        {
            CommonFinger(e);
            return;
        }
        switch (action)
        {
            case NormalEventArgs.Action.OnWheel when model is [_, float wheel, ..]:
                OnWheel(wheel);
                break;
            case NormalEventArgs.Action.OnDragEnd:
                // A drop on an invalid place does not leave the state: the building stays lifted
                // and a later drag can take it up again.
                if (isCan)
                {
                    // Set ahead of MoveConfirm, whose transition runs OnExit; otherwise the
                    // building would go back to its start cell.
                    isDown = true;
                    MoveConfirm();
                }
                isTouchAdd = false;
                break;
            case NormalEventArgs.Action.OnDrag when model is [_, _, _, Vector3 point, ..]:
                if (View is { } view) isCan = view.UpdateBuildMoveView2(false, false, point, offset, false);
                break;
        }
    }

    /// <summary>The touch is on the building or its touch part.</summary>
    public static bool OnBuilding(BuildingController? building, Gesture? gesture)
    {
        if (building is null || gesture?.PickedObject is not { IsDestroyed: false } picked) return false;
        return picked == building.SceneObject
            || (picked.Tag == EditoringAddBuildState.BuildingTouchTag && picked.Transform.Parent?.SceneObject == building.SceneObject);
    }

    public void MoveConfirm()
    {
        if (bc is not { } building) return;
        MoveToAddress(building.GetRow(), building.GetCol());
        if (building is RoomController room) room.GetRoomModel()?.ScanCanWalkPoint();
        controller.fsm?.PerformTransition(toEditor);
    }

    public override void OnExit()
    {
        View?.SetLodLevel(EditoringAddBuildState.DetailLevelAuto);
        MainGameView.instance?.ShowArrowObject(false, null, 1, 1);
        if (bc is { IsDestroyed: false } building)
        {
            CameraManager.instance?.SetMoveCamera(building, true);
            // Reached when something else ends the state mid-move. A building lifted from row 5,
            // column 8 gets 5 and 8 back in its model, then MoveToAddress enters it in the grid
            // there.
            if (!isDown)
            {
                isDown = true;
                building.buildModel.row = startRow;
                building.buildModel.col = startCol;
                MoveToAddress(startRow, startCol);
            }
        }
    }
}
