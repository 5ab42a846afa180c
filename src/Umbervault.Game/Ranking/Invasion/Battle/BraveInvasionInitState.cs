/*
 * Turns the stage's level setting, handed over in the entry message, into the shared battle data
 * once the road check calls back, then passes control to BraveInvasionState.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion.Battle;

/// <summary>Prepares an invasion battle: opens the dungeon's roads, makes the battle's data and its hidden challengers.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class BraveInvasionInitState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public readonly Transition toInvasion = new((int)StateID.BraveInvasionState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        CheckMapWalkManager.Instance.CheckIsRoadOpen(() => Prepare(message));
    }

    void Prepare(object[]? message)
    {
        // Only the first element counts and extras are ignored; a null, empty or differently typed
        // message is logged and no transition follows.
        if (message is not [ChallengerInvasionLevelSetting level, ..])
        {
            Log.Error("Get Brave Level Setting is null");
            return;
        }
        // Must be set before the transition: the next state takes its battle from here on entry
        // and, finding null, returns before starting clock, music or screen.
        var battle = MainGameModel.braveInvasionData = new BraveInvasionData(level);
        battle.LoadResource();
        CameraManager.instance?.ResetPos();
        DungeonFraming.Reopen();
        controller.fsm?.PerformTransition(toInvasion);
    }
}
