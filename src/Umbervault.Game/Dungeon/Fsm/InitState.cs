/*
 * Picks a building's starting state at the moment of entry, so it needs no update of its own.
 * Walls, mines and traps in a fight choose their state and return; a trap outside a fight and
 * other buildings reach the shared last step. Each path performs one transition. CreatedState and
 * CreatedByPayState come back here once their ball has ended, so the choice is then made afresh.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>The first state: chooses where the building starts from its kind, its record and the game state.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class InitState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    readonly Transition toWallNormalState = To(Building.StateID.WallNormalState);
    readonly Transition toWallDigState = To(Building.StateID.WallDigState);
    readonly Transition toResourceNormalState = To(Building.StateID.ResourceNormalState);
    readonly Transition toResourceDisableState = To(Building.StateID.ResourceDisableState);
    readonly Transition toTrapIdleState = To(Building.StateID.TrapIdleState);
    readonly Transition toTrapHideState = To(Building.StateID.TrapHideState);
    readonly Transition toNormalState = To(Building.StateID.NormalState);
    readonly Transition toAddBuildingState = To(Building.StateID.AddMoveState);
    readonly Transition toPutSoliderState = new((int)Building.StateID.PutSoliderState) { message = [] };

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        switch (controller)
        {
            case WallController:
                // Outside the editor a wall with Demolish status still starts as a normal wall.
                bool digging = MainGameModel.GlobalGameState == GameState.Editoring && controller.GetBuildingStatus() == BuildingStatus.Demolish;
                if (digging) toWallDigState.SetMessage([false]);
                Go(digging ? toWallDigState : toWallNormalState);
                return;
            case ResourceController mine:
                // Other statuses, such as Upgrade, pass this switch; outside a fight NormalState's
                // update then takes an upgrading mine on to CreatingState.
                switch (mine.GetBuildingStatus())
                {
                    case BuildingStatus.Disable: Go(toResourceDisableState); return;
                    // No put-down check is needed here even in a fight: ResourceNormalState makes
                    // it on each update.
                    case BuildingStatus.Default: Go(toResourceNormalState); return;
                }
                Go(MainGameModel.IsFighting() && mine.IsCanPutSolider() ? toPutSoliderState : toNormalState);
                return;
            case TrapController trap when MainGameModel.IsFighting():
                (trap as ITrapActions)?.InitTrap(true);
                // With team traps even a trap whose model says hidden starts idle.
                bool teamTraps = MainGameModel.IsGuildingFight() && FlowLinks.IsTeamDefender();
                Go(!teamTraps && trap.GetTrapModel()?.IsHide() == true ? toTrapHideState : toTrapIdleState);
                return;
            case TrapController trap:
                (trap as ITrapActions)?.InitTrap(false);
                break;
        }
        // Only here does isAdd count, so walls and mines never enter AddMoveState from this state.
        Go(controller.isAdd ? toAddBuildingState : toNormalState);
    }
}
