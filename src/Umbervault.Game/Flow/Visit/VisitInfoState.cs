using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Visit;

/// <summary>
/// The information panel of a visited building; its close, or the back key, returns to looking round. Without its
/// own back action the key would reach the visit's and leave the dungeon with the panel open.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class VisitInfoState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEdit = new((int)StateID.VisitState);

    public BuildingController? bc;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        bc = MainGameModel.instance?.selectBuildingObject;
        if (bc is not null) BattleScreens.Current.ShowVisitBuildingInfo(bc.buildModel);
        controller.CloseSelectBuilding();
        BackButtonManager.Instance?.AddBackAction(Close);
    }

    void Close() => controller.fsm?.PerformTransition(toEdit);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.CloseClick) Close();
    }

    public override void OnExit()
    {
        BackButtonManager.Instance?.RemoveActon(Close);
        ShowSelect(bc, false);
        BattleScreens.Current.CloseVisitBuildingInfo();
    }
}
