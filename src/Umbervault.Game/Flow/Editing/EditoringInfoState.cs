/*
 * Shows the information panel for the selected building. Entering fills the panel and registers a
 * back-key action; the close click and the back key both go through backToSelect, and leaving
 * closes the panel and removes that action.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Editing;

/// <summary>The building panel in information mode; its close and the back key return to the selection.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringInfoState : FlowFSMState
{
    public readonly Transition toSelect = new((int)StateID.EditoringSelectBuildState);

    public BuildingController? bc;

    public EditoringInfoState(MainGameController controller, int state) : base(controller, state) =>
        BuildingUpgradeUnlockModel.Instance.InitUnlockSettingData();

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        // Kept for the whole stay, so OnExit clears the mark on this building even if the global
        // selection has changed meanwhile.
        bc = MainGameModel.instance?.selectBuildingObject;
        if (bc is not null) MainGameView.instance?.editorView?.levelUpUIView?.UpdateInfoView(bc.buildModel);
        BackButtonManager.Instance?.AddBackAction(backToSelect);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.CloseClick) backToSelect();
    }

    public void backToSelect() => controller.fsm?.PerformTransition(toSelect);

    public override void OnExit()
    {
        ShowSelect(bc, false);
        MainGameView.instance?.editorView?.levelUpUIView?.CloseView();
        // Pairs with the add in OnEnter; left registered, the action could still force this
        // transition from another state.
        BackButtonManager.Instance?.RemoveActon(backToSelect);
    }
}
