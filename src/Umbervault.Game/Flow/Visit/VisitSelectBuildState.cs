/*
 * Handles the time a building is selected during a visit. OnEnter takes the building from the
 * model's selectBuildingObject, marks it and shows its button bar; OnNotification then passes
 * button clicks to Function and the end of a touch to TouchUp, which keeps the selection, drops it
 * or moves it. Choosing another building is a transition to this same state, so OnExit clears the
 * old mark and bar and OnEnter builds the new ones. The model's field must therefore be set before
 * that transition.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Flow.Visit;

/// <summary>
/// A building of the visited dungeon is selected: its bar offers its information and, on the guild hall, the
/// visited player's guild. A touch elsewhere selects another building or none.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class VisitSelectBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const string WallTag = "Wall";

    public readonly Transition toEditor = new((int)StateID.VisitState);
    public readonly Transition toEditorSelect = new((int)StateID.VisitSelectBuildState);
    public readonly Transition toBuildingInfo = new((int)StateID.VisitInfoState);
    public readonly Transition toGuildInfo = new((int)StateID.VisitGuildState);

    public BuildingController? buildController;
    public List<ButtonType> buttonTypeList = [];

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        buildController = MainGameModel.instance?.selectBuildingObject;
        buttonTypeList = [];
        if (buildController is null) return;
        if (buildController.GetComponent<IBuildingEditView>()?.TouchClip is { } clip) AudioPlay.Instance.PlayEffect(clip);
        // The touch sound has been played by now; a building that is neither normal nor being
        // created gets no mark and no bar.
        if (!buildController.IsNormal() && !buildController.IsCreating()) return;
        ShowSelect(buildController, true);
        buttonTypeList.Add(ButtonType.Button_Information);
        if (buildController.GetBuildingID() == BuildingUnitID.GuildRoom) buttonTypeList.Add(ButtonType.Button_Bu011);
        BattleScreens.Current.UpdateVisitRoomShowBtn(buttonTypeList, buildController.buildModel, buildController.IsCreating(),
            buildController.buildModel.IsMaxLv());
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        // The button's name is element 1; a shorter payload, or another type there, gives null,
        // which TryParse turns down.
        string? function = normal.model is [_, string text, ..] ? text : null;
        // Picked and touched are read before the shared handlers run, so TouchUp judges what this
        // touch hit even if the arguments are refilled meanwhile.
        var picked = GetPickedObject(e);
        var touched = GetBuildingController(e);
        CommonFunc(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.BuildingFuncClick:
                if (Enum.TryParse<ButtonType>(function, out var button)) Function(button);
                break;
            case NormalEventArgs.Action.OnTouchStart:
                // Called for its effect alone, the catching of a random challenger; the unit it
                // returns is not used here.
                OnTouchStart(e);
                break;
            case NormalEventArgs.Action.OnTouchUp:
                TouchUp(picked, touched);
                break;
        }
    }

    /// <summary>
    /// The bar offers the guild button on a guild hall without looking at the guild id, so the id
    /// is tested here: with none, the click does nothing.
    /// </summary>
    void Function(ButtonType button)
    {
        if (button == ButtonType.Button_Information) controller.fsm?.PerformTransition(toBuildingInfo);
        else if (button == ButtonType.Button_Bu011 && !string.IsNullOrEmpty(MainGameModel.instance?.visitModel?.GetGuildID()))
            controller.fsm?.PerformTransition(toGuildInfo);
    }

    void TouchUp(Engine.Scene.SceneObject? picked, BuildingController? touched)
    {
        // A wall counts as empty ground, known either by the tag of the picked object itself or by
        // the type of the building found on it or its parents.
        if (touched is null || picked?.Tag == WallTag || touched is WallController)
        {
            ShowSelect(buildController, false);
            controller.CloseSelectBuilding();
            controller.fsm?.PerformTransition(toEditor);
            return;
        }
        if (touched == buildController) return;
        // The field still holds the old building here and in OnExit; only OnEnter replaces it.
        ShowSelect(buildController, false);
        if (MainGameModel.instance is { } model) model.selectBuildingObject = touched;
        controller.fsm?.PerformTransition(toEditorSelect);
    }

    public override void OnExit()
    {
        // Repeats what TouchUp did, for the ways out that do not pass through it, such as the
        // information button.
        ShowSelect(buildController, false);
        BattleScreens.Current.CloseVisitRoomShowBtn();
    }
}
