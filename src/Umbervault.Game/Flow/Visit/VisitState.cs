using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Visit;

/// <summary>Looking round another player's dungeon: a touched building is selected, and the back key goes home.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class VisitState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toSelectBuilding = new((int)StateID.VisitSelectBuildState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        PlayMainBackSound();
        MainGameModel.instance?.SetUserInfomation();
        BackButtonManager.Instance?.AddBackAction(ReturnToEdit);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        var picked = GetPickedObject(e);
        var touched = GetBuildingController(e);
        // Here the battle button means home; the common handling would open the battle choice instead.
        if (action == NormalEventArgs.Action.BattleClick)
        {
            ReturnToEdit();
            return;
        }
        CommonFunc(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.OnTouchStart:
                OnTouchStart(e);
                break;
            case NormalEventArgs.Action.OnTouchUp when picked is not null && touched is not null:
                if (MainGameModel.instance is { } model) model.selectBuildingObject = touched;
                controller.fsm?.PerformTransition(toSelectBuilding);
                break;
        }
    }

    /// <summary>Home behind the loading page, as every way out of a mode goes; the switch uncovers the home.</summary>
    public void ReturnToEdit()
    {
        BackButtonManager.Instance?.RemoveActon(ReturnToEdit);
        controller.ShowLoadingAndToRun(ResourceService.ReturnToEdit);
    }

    public override void OnExit() => BackButtonManager.Instance?.RemoveActon(ReturnToEdit);
}
