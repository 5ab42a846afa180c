/*
 * Routes a unit to the first state that suits its controller type and its model's actorState.
 * OnEnter runs the model's InitSpecialData first, then asks Next for a transition and performs it
 * at once. A pair for which Next gives null leaves the unit in this state, with its special data
 * already set up.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// Where every unit starts, and starts again after an interruption: its special abilities come into force and it
/// goes on to the first state of its kind and role.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class InitState : FighterFSMState
{
    public Transition toDevilIdle = new((int)Fighter.StateID.DevilIdleState);
    public Transition toHybridIdle = new((int)Fighter.StateID.HybridIdleState);
    public Transition toBraveIdle = new((int)Fighter.StateID.BraveIdleState);
    public Transition toFollow = new((int)Fighter.StateID.FollowState);
    public Transition toAttack = new((int)Fighter.StateID.FAInitState);
    public Transition toDefend = new((int)Fighter.StateID.FDIdleState);
    public Transition toReplay = new((int)Fighter.StateID.ReplayState);

    public InitState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        if (Model is not { } model) return;
        model.InitSpecialData();
        var next = Next(model.actorState);
        if (next is null) return;
        // Only the three idle states and the follow state have CloseDetect called on the view; a
        // unit bound for attack, defence or replay skips it.
        if (next == toDevilIdle || next == toHybridIdle || next == toBraveIdle || next == toFollow) View?.CloseDetect();
        Go(next);
    }

    /// <summary>
    /// Type and role decide together: with InHomeFollow a HybridController gets toFollow, while a
    /// DevilController gets null and stays here.
    /// </summary>
    Transition? Next(ActorState role) => (controller, role) switch
    {
        (DevilController, ActorState.InHome) => toDevilIdle,
        (DevilController, ActorState.InHomeFollow) => null,
        (BraveController, ActorState.InHome) => toBraveIdle,
        (HybridController, ActorState.InHome) => toHybridIdle,
        (HybridController, ActorState.InHomeFollow) => toFollow,
        (DevilController or HybridController, ActorState.Atk) => toAttack,
        (DevilController or HybridController, ActorState.Def) => toDefend,
        (DevilController or HybridController, ActorState.Replay) => toReplay,
        _ => null,
    };
}
