using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Visit;

/// <summary>
/// Sets up a visit: the visited player's bar, the dungeon's demon and guards at home, workers walking to what is
/// being built, and the floor traps hidden unless the visit may see them.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class VisitInitState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toVisit = new((int)StateID.VisitState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        var visit = MainGameModel.instance?.visitModel;
        if (visit is not null) BattleScreens.Current.UpdateVisitUserInfo(visit);
        EditingLinks.SetPartal(GameState.Visiting);
        var map = MainGameModel.GetCurrentMapModel();
        foreach (var building in map?.buildingArray.ToArray() ?? [])
        {
            if (building.GetInitBuildState() is BuildingStatus.Upgrade or BuildingStatus.Complete && map!.dungeonHeard is { } throne)
                MainGameModel.GetWorkerModel()?.AddUseSlave(throne, building);
            if (building is TrapController trap && visit?.IsShowTrap() != true && trap.IsHide())
                trap.SceneObject.SetActive(false);
        }
        controller.fsm?.PerformTransition(toVisit);
    }
}
