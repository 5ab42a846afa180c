/*
 * Holds one building of the plan as selected and turns touches and editor buttons into the next
 * step. OnEnter reads the building from the shared selectBuildingObject, so whoever changes the
 * selection has to store it there before the transition. A drag passes the cell and touch point on
 * to the move state, a tap either re-enters this state for another building or goes back to the
 * idle editor, and the buttons arrive as notifications handled by ButotnFunc. OnExit undoes the
 * highlight, detail level and buttons that OnEnter set up.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.LayoutEdit.PanelEdit;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>
/// A building of the plan is selected: the editor shows Remove (and Turn for the turning traps). A drag on it
/// starts a move, a tap on another building selects that one, a tap elsewhere lets go.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapEditSelectBuildState(MainGameController controller, int state) : MapEditFlowState(controller, state)
{
    public readonly Transition toEditor = new((int)StateID.MapEditState);
    public readonly Transition toEditorSelect = new((int)StateID.MapEditSelectBuildState);
    public readonly Transition toBuildingMove = new((int)StateID.MapEditMoveBuildState);

    public BuildingController? buildController;
    /// <summary>
    /// The building's cell as read on entry; the move state receives it as the cell to return to.
    /// </summary>
    public int row, col;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        buildController = MainGameModel.instance?.selectBuildingObject;
        if (buildController is not { IsDestroyed: false } selected)
        {
            buildController = null;
            controller.fsm?.PerformTransition(toEditor);
            return;
        }
        var view = selected.GetComponent<IBuildingEditView>();
        view?.SetBuildView(true, selected is not ResourceController);
        // Only the jump and roll traps get the rotation button; other buildings can just be
        // removed.
        PanelEditMainController.instance?.OpenBuildingBtn(selected is TrapJumpController or TrapRollController
            ? [ButtonType.Button_Remove, ButtonType.Button_Rotation] : [ButtonType.Button_Remove]);
        if (view?.TouchClip is { } clip) AudioPlay.Instance.PlayEffect(clip);
        row = selected.GetRow();
        col = selected.GetCol();
        if (selected.IsNormal()) ShowBuildingSelect(true);
        view?.SetLodLevel(EditoringAddBuildState.DetailLevelFull);
    }

    public void ShowBuildingSelect(bool show)
    {
        // A building destroyed while selected is skipped, so OnExit can call this without checking
        // first.
        if (buildController is not { IsDestroyed: false } selected) return;
        if (selected is TrapJumpController jump) jump.SetTargetShow();
        else if (selected is TrapRollController roll) roll.SetShowRange();
        selected.GetComponent<IBuildingEditView>()?.UpdateSelectView(show);
    }

    public override void OnExit()
    {
        if (buildController is { IsDestroyed: false } selected) selected.GetComponent<IBuildingEditView>()?.SetLodLevel(EditoringAddBuildState.DetailLevelAuto);
        ShowBuildingSelect(false);
        PanelEditMainController.instance?.CloseBuildingBtn();
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        var model = normal.model ?? [];
        var touched = GetBuildingController(e);
        var picked = GetPickedObject(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.BuildingFuncClick when model is [_, ButtonType button, ..]:
                ButotnFunc(button);
                break;
            case NormalEventArgs.Action.OnDragStart when model is [_, _, Vector3 point, ..]:
                // The drag has to start on the selected building itself, and one still being
                // created cannot be moved.
                if (touched is { } building && !building.IsCreating() && building == buildController)
                {
                    // The order row, column, point has to match the pattern
                    // MapEditMoveBuildState.OnEnter tests; anything else makes it give up the
                    // move.
                    toBuildingMove.SetMessage([row, col, point]);
                    controller.fsm?.PerformTransition(toBuildingMove);
                }
                break;
            case NormalEventArgs.Action.OnTouchUp:
                OnTouchUp(touched, picked);
                break;
            case NormalEventArgs.Action.SelectDecoration when model is [_, DecoData deco, ..]:
                MapEditState.ShowDecoration(deco, hideFirst: false);
                break;
        }
    }

    void OnTouchUp(BuildingController? touched, Engine.Scene.SceneObject? picked)
    {
        // Walls and resource buildings cannot be selected here, so a tap on one falls through and
        // lets go as a tap on empty ground does.
        if (touched is not null && picked?.Tag != EditoringState.WallTag && touched is not WallController and not ResourceController)
        {
            // Tapping the selected building again changes nothing.
            if (touched == buildController) return;
            ShowBuildingSelect(false);
            // Stored before the transition because OnEnter picks its building from here, while
            // OnExit still works on the old one through buildController.
            if (MainGameModel.instance is { } model) model.selectBuildingObject = touched;
            controller.fsm?.PerformTransition(toEditorSelect);
            return;
        }
        ShowBuildingSelect(false);
        controller.CloseSelectBuilding();
        controller.fsm?.PerformTransition(toEditor);
    }

    public void ButotnFunc(ButtonType btnType)
    {
        if (buildController is not { IsDestroyed: false } selected) return;
        // The editor's remove handler in MapEditMainState sends Button_Cancel, so that value, not
        // Button_Remove, takes the building away.
        if (btnType == ButtonType.Button_Rotation) selected.NextRotation();
        else if (btnType == ButtonType.Button_Cancel) RemoveToPalette(selected);
    }

    // The Remove button: the building leaves the map for the palette. The graph and the wall art follow at once,
    // so the next mine test and the rock around the freed cells are right.
    void RemoveToPalette(BuildingController selected)
    {
        var map = MainGameModel.GetCurrentMapModel();
        // True takes the building out of the grid, which has to happen before the walls are
        // refreshed and the map change is announced.
        map?.SetBuildArray(selected, true);
        PanelEditMainController.instance?.AddDragBuildingToEdit(selected.GetBuildingSturct());
        AddressConversion.WallRefresh(selected.buildModel, selected.GetRow(), selected.GetCol());
        // The object is hidden rather than destroyed, because EditBuildingToGame shows the same
        // one again when it is taken from the palette.
        selected.SceneObject.SetActive(false);
        map?.ChangeMap();
        PanelEditMainController.instance?.CloseBuildingBtn();
        controller.fsm?.PerformTransition(toEditor);
    }
}
