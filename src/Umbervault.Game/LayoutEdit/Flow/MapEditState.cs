/*
 * Handles input while the layout editor is idle and leaves for another state when an action needs
 * one. OnNotification takes NormalEventArgs events, passes them to CommonFinger and then picks a
 * branch by action; OnTouchUp goes on to tell walls, resource buildings and other buildings apart.
 * The selected building travels through MainGameModel, not through the transition. ShowDecoration
 * is static and works only on singletons, so a caller needs no state instance.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.LayoutEdit.PanelEdit;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>
/// The layout editor at rest: a tap selects a building or, with wall editing on, digs a wall; a long tap starts
/// drawing or digging walls; a decoration chosen on the decoration page shows on the map.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapEditState(MainGameController controller, int state) : MapEditFlowState(controller, state)
{
    public readonly Transition toSelectBuilding = new((int)StateID.MapEditSelectBuildState);
    public readonly Transition toNewWall = new((int)StateID.MapEditAddWallState);
    public readonly Transition toNewDel = new((int)StateID.MapEditDelWallState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message) => PanelEditMainController.instance?.CloseBuildingBtn();

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        var model = normal.model ?? [];
        var picked = GetPickedObject(e);
        CommonFinger(e);
        switch (action)
        {
            // The decoration sits at index 1 behind the action; unlike the two tap cases, this one
            // does not ask for the building page.
            case NormalEventArgs.Action.SelectDecoration when model is [_, DecoData deco, ..]:
                ShowDecoration(deco, hideFirst: true);
                break;
            case NormalEventArgs.Action.OnLongTap when OnBuildingPage && MainGameModel.instance?.editWall == true:
                // A long tap that starts on a wall goes to removal; one on anything else, or on
                // nothing, goes to drawing.
                controller.fsm?.PerformTransition(picked is not null && picked.Tag == EditoringState.WallTag ? toNewDel : toNewWall);
                break;
            case NormalEventArgs.Action.OnTouchUp when OnBuildingPage:
                OnTouchUp(e);
                break;
        }
    }

    void OnTouchUp(EventArgs e)
    {
        switch (GetBuildingController(e))
        {
            case WallController:
                if (MainGameModel.instance?.editWall == true) DeleteWall(e);
                break;
            case null or ResourceController:
                break;
            // Reached only when the controller is neither a wall nor a resource building, as the
            // cases are tested in order. The object is stored before the transition, so it is
            // already set when the next state is entered.
            case { } building:
                if (MainGameModel.instance is { } model) model.selectBuildingObject = building;
                controller.fsm?.PerformTransition(toSelectBuilding);
                break;
        }
    }

    /// <summary>Behind the wait overlay the decoration goes onto the map on screen.</summary>
    public static void ShowDecoration(DecoData deco, bool hideFirst)
    {
        var overlay = NetworkLoading.instance;
        void Apply() => (MainGameView.instance?.mapView as Dungeon.View.MapView)?.decView.ChangeDecoration(deco.DecoID, deco.isActive);
        if (overlay is null)
        {
            Apply();
            return;
        }
        overlay.Show(true, () =>
        {
            // With hideFirst the overlay closes before the map changes; without it the overlay
            // covers the change and closes afterwards.
            if (hideFirst) overlay.Show(false);
            Apply();
            if (!hideFirst) overlay.Show(false);
        });
    }
}
