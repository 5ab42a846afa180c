using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// The selected building is dragged to another spot. A valid drop moves it at once and sends the move; a touch
/// elsewhere glides it back; any other way out puts it back at once.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class EditoringMoveBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const string CellSound = "Audios/Effect/sys028", DropSound = "Audios/Effect/sys039";

    public readonly Transition toEditor = new((int)StateID.EditoringState);
    public readonly Transition toSelect = new((int)StateID.EditoringSelectBuildState);

    public int startRow, startCol;
    public BuildingController? bc;

    /// <summary>The current drag moves the building.</summary>
    public bool isTouchAdd;

    /// <summary>The building may stand at its current cell: the answer of the last drag step.</summary>
    public bool isCan;

    public Vector3 offset;
    public readonly int layer = Engine.Scene.Layers.GetMask(CameraManager.TouchMoveLayerName);

    /// <summary>The building glides back; every notification is ignored meanwhile.</summary>
    public bool isMoveAni;

    /// <summary>The move is settled: dropped on a valid spot or put back.</summary>
    public bool isMoveConfirm;

    IBuildingEditView? View => bc?.GetComponent<IBuildingEditView>();

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        isCan = isMoveAni = isMoveConfirm = false;
        bc = MainGameModel.instance?.selectBuildingObject;
        // Without its start cell (a return with no message) there is no move to make.
        if (message is not [int row, int col, ..] || bc is null || bc.IsDestroyed)
        {
            bc = null;
            isMoveConfirm = true;
            controller.fsm?.PerformTransition(toEditor);
            return;
        }
        startRow = row;
        startCol = col;
        bc.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingMove]));
        if (message is [_, _, Vector3 point, ..])
        {
            offset = bc.Transform.Position - point;
            View?.UpdateBuildMoveView2(true, false, point, offset, false);
        }
        var map = MainGameModel.GetCurrentMapModel();
        map?.SetBuildArray(bc, true);
        bc.buildView?.UpdateWall(true);
        AddressConversion.WallRefresh(bc.buildModel, startRow, startCol);
        isTouchAdd = true;
        CameraManager.instance?.SetMoveCamera(bc, false);
        ShowSelect(bc, true);
        View?.SetBuildView(true, true);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (isMoveAni || e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        var model = normal.model ?? [];
        var touched = GetBuildingController(e);
        var gesture = model.Length > 1 ? model[1] as Gesture : null;
        CommonFunc(e);
        // A feature button has left the state (and put the building back).
        if (controller.fsm?.currentState != this) return;
        CommonDrag(action, model, gesture, e);
        if (action == NormalEventArgs.Action.OnTouchUp) TouchOtherBuilding(touched);
    }

    public void CommonDrag(NormalEventArgs.Action action, object[] model, Gesture? gesture, EventArgs e)
    {
        if (action == NormalEventArgs.Action.OnDragStart) OnDragStart(gesture, model.Length > 2 ? model[2] as Vector3? : null);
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
            case NormalEventArgs.Action.OnDrag:
                if (model.Length > 3 && model[3] is Vector3 point) OnDragBuilding(point);
                break;
            case NormalEventArgs.Action.OnDragEnd:
                OnDrageEnd(gesture);
                isTouchAdd = false;
                break;
        }
    }

    public void OnDragStart(Gesture? gesture, Vector3? point)
    {
        isTouchAdd = point is not null && IsTouchAddObject(gesture);
        if (isTouchAdd && bc is not null) offset = bc.Transform.Position - point!.Value;
    }

    /// <summary>The touch is on the moved building, its touch part, or what the drag layer shows under the finger.</summary>
    public bool IsTouchAddObject(Gesture? gesture)
    {
        if (bc is null || gesture is null) return false;
        if (gesture.PickedObject is { IsDestroyed: false } picked)
        {
            if (picked == bc.SceneObject) return true;
            if (picked.Tag == EditoringAddBuildState.BuildingTouchTag && picked.Transform.Parent?.SceneObject == bc.SceneObject) return true;
        }
        return AddressConversion.GetRayToLayer(layer, new Vector3(gesture.Position, 0)) is not null;
    }

    public void OnDragBuilding(Vector3 point)
    {
        if (!isTouchAdd || bc is null || View is not { } view) return;
        int row = bc.GetRow(), col = bc.GetCol();
        isCan = view.UpdateBuildMoveView2(false, false, point, offset, false);
        if (bc.GetRow() != row || bc.GetCol() != col) UI.Sound.AudioPlay.Instance.PlayEffectWithCount(CellSound, 1, 2);
    }

    /// <summary>A drop on a valid spot settles the move (sent unless it is the start cell); elsewhere the building waits in red.</summary>
    public void OnDrageEnd(Gesture? gesture)
    {
        if (!isCan || bc is not { } building) return;
        int row = building.GetRow(), col = building.GetCol();
        long uid = building.GetBuildingUID();
        MoveConfirm();
        if (row != startRow || col != startCol) Net.NetController.instance?.SendBuildingMove(startRow, startCol, row, col, uid);
    }
}
