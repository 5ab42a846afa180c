/*
 * Runs the map creator while one building is selected. OnEnter takes the building from
 * MainGameModel, remembers its cell and, if it is in its normal condition, shows its highlight and
 * button bar; OnExit hides both. Notifications send button clicks to Press and a drag on the
 * selected building to the move state, while TouchUp decides whether the selection is kept,
 * dropped or passed to another building.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>
/// A building selected in the map creator, with its buttons: information, remove, upgrade below level 20, turn
/// for the two turning traps and unlock for a mine still locked. A drag on it starts a move.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class MapSelectBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEditor = new((int)StateID.MapCreateState);
    public readonly Transition toEditorSelect = new((int)StateID.MapSelectBuildState);
    public readonly Transition toBuildingMove = new((int)StateID.MapMoveBuildState);

    public BuildingController? buildController;
    public readonly List<ButtonType> buttonTypeList = [];
    public int row, col;
    public int LvMAX = 20;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        buildController = MainGameModel.instance?.selectBuildingObject;
        // With nothing selected the state is still entered, but Press and ShowButton return early
        // on the null building.
        if (buildController is null) return;
        if (buildController.GetComponent<IBuildingEditView>()?.TouchClip is { } clip) AudioPlay.Instance.PlayEffect(clip);
        row = buildController.buildModel.row;
        col = buildController.buildModel.col;
        if (buildController.IsNormal()) UpdateRoomBtn(buildController.buildModel, true, false);
    }

    public override void OnExit() => UpdateRoomBtn(null, false, false);

    public override void OnNotification(object? sender, EventArgs e)
    {
        var normal = e as NormalEventArgs;
        var action = normal?.GetAction();
        var model = normal?.model ?? [];
        var touched = GetBuildingController(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.BuildingFuncClick:
                // The button arrives as the text of its ButtonType name, such as Button_Rotation;
                // text that does not parse is ignored.
                if (model.Length > 1 && model[1] is string name && Enum.TryParse<ButtonType>(name, out var button)) Press(button);
                break;
            case NormalEventArgs.Action.OnDragStart:
                // Only the selected building can be dragged, and not while it is still being
                // created. The cell stored by OnEnter goes along as the message for the move
                // state.
                if (touched is not null && !touched.IsCreating() && touched == buildController)
                    controller.fsm?.PerformTransition(toBuildingMove.stateId, [row, col]);
                break;
            case NormalEventArgs.Action.OnTouchStart:
                OnTouchStart(e);
                break;
            case NormalEventArgs.Action.OnTouchUp:
                TouchUp(touched);
                break;
        }
    }

    /// <summary>
    /// Lifting over nothing or over a wall drops the selection, over the selected building changes
    /// nothing, and over another building selects that one.
    /// </summary>
    void TouchUp(BuildingController? touched)
    {
        if (touched is null || touched.SceneObject.Tag == EditoringState.WallTag)
        {
            ShowSelect(false);
            controller.CloseSelectBuilding();
            controller.fsm?.PerformTransition(toEditor);
            return;
        }
        if (touched == buildController) return;
        ShowSelect(false);
        // Has to be set before the transition, because OnEnter reads the building to show from
        // here.
        if (MainGameModel.instance is { } game) game.selectBuildingObject = touched;
        controller.fsm?.PerformTransition(toEditorSelect);
    }

    public void ShowSelect(bool show)
    {
        if (buildController is TrapJumpController jump) jump.SetTargetShow();
        if (buildController is TrapRollController roll) roll.SetShowRange();
        buildController?.GetComponent<IBuildingEditView>()?.UpdateSelectView(show);
    }

    /// <summary>
    /// The model matters only when showing, so callers that hide pass null. Showing with a null
    /// model switches the highlight on but leaves the button bar as it was.
    /// </summary>
    public void UpdateRoomBtn(BuildingModel? model, bool show, bool isCreate)
    {
        ShowSelect(show);
        if (!show) MainGameView.instance?.editorView?.CloseRoomShowBtn();
        else if (model is not null) ShowButton(model, false, isCreate);
    }

    public void ShowBuilding() => UpdateRoomBtn(buildController?.buildModel, true, true);

    public void CloseRoomBtn() => UpdateRoomBtn(null, false, false);
}
