using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// Runs beside every state and watches for death: a dead unit that is not already dying or interrupted goes to its
/// dead state, and the battle hears of it.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class AnyState : FighterFSMState
{
    public Transition toDie = new((int)Fighter.StateID.DeadState);

    public AnyState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void Update()
    {
        if (Model is not { } model || !model.IsDie()) return;
        int current = controller.fsm?.currentState?.stateID ?? -1;
        if (current is (int)Fighter.StateID.DeadState or (int)Fighter.StateID.DoActionState) return;
        Go(toDie);
        TellBattle(controller);
    }

    /// <summary>An attack's battle, or the invasion battle, remembers the unit as its last dead one.</summary>
    public static void TellBattle(ActorController unit)
    {
        if (MainGameModel.IsAtkState()) MainGameModel.GetBattleModel()?.SetLastDeadActor(unit);
        else if (MainGameModel.GlobalGameState == GameState.ChallengerInvasionFighting) MainGameModel.braveInvasionData?.SetLastDeadActor(unit);
    }
}
