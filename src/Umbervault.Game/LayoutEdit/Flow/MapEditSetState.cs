/*
 * Runs the plan screen, from which the player picks a plan to edit, draw or use. OnEnter creates
 * the screen or shows the hidden one, and Init connects its handlers only when it was newly
 * created. Drawing a plan swaps it in for the visible map, waits a frame in WaitForDraw and then
 * restores the view, with _drawn holding the map in between. Editing hides the screen and passes
 * the plan to MapEditMainState, while closing destroys the screen and rebuilds the home from the
 * current mapModel.
 */
using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>
/// The plan screen over the home dungeon: opens it, draws plans whose picture is missing, makes the active plan
/// the home when it closes, and rebuilds the home then.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class MapEditSetState(MainGameController controller, int state) : MapEditFlowState(controller, state)
{
    public readonly Transition toMain = new((int)StateID.MapEditMainState);

    /// <summary>
    /// Created on the first close and reused, so later closes hand the loading page the same
    /// delegate.
    /// </summary>
    Action? _closed;
    MapModel? _drawn;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        var view = MainGameView.instance;
        view?.editorView?.SceneObject.SetActive(false);
        if (view is null) return;
        if (view.CreateSetMapEditPanelUI()) Init();
        else view.setMapController?.SceneObject.SetActive(true);
        var screen = PanelEditSetController.instance;
        // The first message item selects the opening: OpenShare opens the share view, a LayoutType
        // picks the start page, and anything else starts on DUNGEON.
        if (message is [PanelEditEventArgs.SetSelectAction.OpenShare, ..]) screen?.Open();
        screen?.SetStartPage(message is [LayoutType page, ..] ? page : LayoutType.DUNGEON);
    }

    void Init()
    {
        if (PanelEditSetController.instance is { } screen)
        {
            screen.SetCloseAction(CloseAction);
            screen.SetUsingAction(SetUsing);
            screen.ToEditDeco(ToEditDeco);
            screen.ToEditBuilding(ToEditBuilding);
        }
        PanelEditModel.instance?.SetDrawLayoutData(SetDrawData);
        // Writes the home map's current buildings into the player's data before the screen works
        // with it.
        if (MainGameModel.instance?.mapModel is { } home) UserData.instance.SetUserDungeonData(home.CreateCurrentMapData());
        controller.Reuse();
    }

    /// <summary>Builds the plan off screen with the home's decorations; the screen captures it a frame later.</summary>
    void SetDrawData(PanelEditDungeonData plan)
    {
        var map = new MapModel(plan.UserDungeonDeployList, UserData.instance.GetUsingDecoration());
        (MainGameView.instance?.mapView as Component)?.SceneObject.SetActive(false);
        // Kept so that WaitForDraw can clear this map's temporary decorations after the picture is
        // done.
        _drawn = map;
        controller.ChangeMap(map);
        PanelEditSetController.instance?.AimAt(imageMap: true);
        controller.StartRoutine(WaitForDraw());
    }

    IEnumerator WaitForDraw()
    {
        // Gives the plan one frame to be rendered; finishing at once would come before it has been
        // drawn.
        yield return null;
        PanelEditModel.instance?.FinishDrawLayout();
        var view = MainGameView.instance;
        view?.Clear3DUI();
        view?.imageMapView?.Clear();
        _drawn?.decorationModel.ClearTemp();
        _drawn = null;
        PanelEditSetController.instance?.AimAt(imageMap: false);
        (view?.mapView as Component)?.SceneObject.SetActive(true);
    }

    void ToEditDeco(PanelEditDungeonData plan) => ToEditor(true, plan);

    void ToEditBuilding(PanelEditDungeonData plan) => ToEditor(false, plan);

    /// <summary>The plan screen stays alive, hidden, while the editor has the plan open.</summary>
    void ToEditor(bool decorations, PanelEditDungeonData plan)
    {
        MainGameView.instance?.setMapController?.SceneObject.SetActive(false);
        // Decorations flag first, then the plan: MapEditMainState.OnEnter matches this order and
        // does nothing on another.
        toMain.SetMessage([decorations, plan]);
        controller.fsm?.PerformTransition(toMain);
    }

    void CloseAction()
    {
        _closed ??= () =>
        {
            var view = MainGameView.instance;
            if (EngineObject.IsAlive(view?.setMapController)) SceneObject.DestroyImmediate(view!.setMapController!.SceneObject);
            if (view is not null) view.setMapController = null;
            view?.editorView?.SceneObject.SetActive(true);
            // mapModel is read when the callback runs, not when closing begins, so a plan that
            // SetUsing made the home by then is the one rebuilt.
            if (MainGameModel.instance?.mapModel is { } home) controller.ChangeMapEditToEdit(home);
        };
        LoadingPage.Instance.FadeIn(_closed);
    }
}
